namespace Millrace.Content;

/// <summary>
/// The measures of the car wash, in the space of a column: its station stands at the origin, cars drive along +z
/// (to the right on screen), and +x leads away from the river, toward the main road and the viewer.
/// </summary>
/// <remarks>
/// Cars go from station to station along the wash lane. Between two stations there is room for exactly one to wait,
/// and from there a bypass leads to the main road's inner lane. Traffic that the wash turns away keeps to the outer.
/// </remarks>
public static class RoadPlan
{
    public const float SurfaceY = 0.06f;
    public const float LaneWidth = 2.5f;
    public const float InnerLaneX = 5.3f;
    public const float OuterLaneX = InnerLaneX + LaneWidth;
    public const float RoadEdgeX = InnerLaneX - LaneWidth / 2;

    /// <summary>Where the quay ends and paving may begin.</summary>
    public const float QuayX = 0.5f - WashLaneDepth;
    public const float SpawnZ = -16;
    public const float EntryZ = -14;
    public const float EndZ = 63;

    /// <summary>Where a car is set down after a station, and waits for the next.</summary>
    public const float ForkZ = 3.1f;
    public const float BypassZ = ForkZ + PullOutRadius;
    public const float MergeZ = BypassZ + MergeRadius;

    private const float WashLaneDepth = 4.6f;
    private const float PullOutRadius = 1;
    private const float MergeRadius = 2;

    public static readonly SplinePoint[] MainRoad = [Ahead(InnerLaneX, SpawnZ), Ahead(InnerLaneX, EndZ + 4)];
    public static readonly SplinePoint[] EntryRoad = [Ahead(InnerLaneX, EntryZ), Ahead(0, -5.6f), Ahead(0, 0)];
    public static readonly SplinePoint[] StationRoad = [Ahead(0, ForkZ), Ahead(0, Layout.ColumnSpacing)];
    public static readonly SplinePoint[] Bypass =
    [
        Ahead(0, ForkZ),
        Knot(PullOutRadius, BypassZ, Vector3.UnitX),
        Knot(InnerLaneX - MergeRadius, BypassZ, Vector3.UnitX),
        Ahead(InnerLaneX, MergeZ),
        Ahead(InnerLaneX, MergeZ + 1),
    ];

    /// <summary>From a car's origin down to the road.</summary>
    public static Vector3 BelowRideHeight => new(0, SurfaceY - CarWashCar.RideHeight, 0);

    /// <summary>An object on the moving land that has the space of a column.</summary>
    public static SceneObject Site(string name, int column) =>
        new(name)
        {
            LocalPosition = new(Layout.LandEdgeX - WashLaneDepth, 0, Layout.ColumnZ(column)),
            LocalAngles = new(0, 180, 0),
        };

    public static Vector3 OnRoad(float x, float z) => new(x, CarWashCar.RideHeight, z);

    public static SplinePoint Knot(float x, float z, Vector3 direction) => new(OnRoad(x, z), direction);

    public static SplinePoint Ahead(float x, float z) => Knot(x, z, Vector3.UnitZ);
}
