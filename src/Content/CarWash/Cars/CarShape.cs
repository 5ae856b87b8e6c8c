/*
 * Defines the three models of car and builds the body mesh of each from its waist height and the
 * corners of its windows. The constructor stores those measures and calls BuildBody, which
 * extrudes two side profiles and then adds roof, bumpers, pillars, lights and wheel arches. The
 * measures stay public because foam, vinyls, the spoiler and the colliders are placed by them.
 * Static fields are set in the order they are written, so the colours must come before the models,
 * and the models before All.
 */
namespace Millrace.Content;

/// <summary>
/// One model of car. It stands on the ground at its origin and faces +z. Its painted panels are pure white, which
/// is how <see cref="CarPaint"/> tells them from the trim.
/// </summary>
public sealed class CarShape
{
    /// <summary>The same for every model, so that one mark on the road fits all their noses.</summary>
    public const float Length = 2.7f;
    /// <summary>
    /// The colliders go by this width. The flanks are 0.06 narrower, while the wheels and mirrors
    /// stick out past it.
    /// </summary>
    public const float Width = 1.4f;
    public const float Height = 1.36f;
    public const float WheelRadius = 0.32f;
    public const float AxleZ = 0.8f;

    /// <summary>
    /// Any part that is to keep its own colour has to stay off pure white, as this does, or
    /// CarPaint would paint it with the panels.
    /// </summary>
    public static readonly Color Trim = Color.Hex(0x343D4D);
    private static readonly Color Glass = Color.Hex(0x3F6F9A);
    private static readonly Color Paint = Color.White;

    public static readonly CarShape Hatchback = new(
        "Hatchback",
        CarWashCarType.Zoe,
        0.78f,
        new(0.62f, 0.2f, -0.9f, -1.2f)
    );
    public static readonly CarShape PickUp = new(
        "Pick-up",
        CarWashCarType.Rivian,
        0.86f,
        new(0.66f, 0.42f, -0.22f, -0.28f)
    );
    public static readonly CarShape Saloon = new(
        "Saloon",
        CarWashCarType.Tesla,
        0.74f,
        new(0.62f, 0.22f, -0.46f, -0.84f)
    );
    public static readonly IReadOnlyList<CarShape> All = [Hatchback, PickUp, Saloon];

    private CarShape(string name, CarWashCarType type, float waist, Cabin cabin)
    {
        (Name, Type, Waist, Windows) = (name, type, waist, cabin);
        // Has to follow the assignments above, since it reads the type, the waist and the windows.
        Body = BuildBody();
    }

    public string Name { get; }
    public CarWashCarType Type { get; }

    /// <summary>The height of the bonnet, where the windows begin.</summary>
    public float Waist { get; }
    public Cabin Windows { get; }
    public Mesh Body { get; }

    /// <summary>
    /// The hatchback's roof reaches almost to the tail, so its spoiler sits on the roof's rear
    /// edge; the others carry it at waist height behind the cabin.
    /// </summary>
    public Vector3 SpoilerMount => this == Hatchback ? new(0, Height - 0.08f, -0.95f) : new(0, Waist, -1.14f);

    private Mesh BuildBody()
    {
        var (roofZ, roofLength) = (Windows.RoofCentre, Windows.RoofLength);
        // The profiles are drawn with x forward and y up. The quarter turn lays their x along the
        // car's z, and the depth of each prism becomes the car's width.
        var mesh = new MeshBuilder()
            .At(
                Vector3.Zero,
                new(0, -90, 0),
                side => side.Prism(Flank(), Width - 0.06f, Paint, 0.11f).Prism(Glazing(), 1.12f, Glass, 0.05f)
            )
            .Box(new(0, Height - 0.06f, roofZ), new(1.2f, 0.12f, roofLength + 0.16f), Paint)
            .Mirrored(Axis.Z, end => end.Box(new(0, 0.33f, 1.24f), new(1.3f, 0.18f, 0.22f), Palette.Steel))
            .Box(new(0, 0.54f, 1.28f), new(0.5f, 0.14f, 0.08f), Trim, 0.03f)
            .Mirrored(Axis.X, AddFittings);
        if (Type == CarWashCarType.Rivian)
            AddLoadBed(mesh);
        return mesh.Build();
    }

    /// <summary>
    /// Ends at 1.3, and the bumpers carry the car on to 1.35, which is half of Length.
    /// </summary>
    private Vector2[] Flank() =>
        [
            new(-1.3f, 0.22f),
            new(1.3f, 0.22f),
            new(1.3f, Waist - 0.18f),
            new(1.1f, Waist),
            new(-1.2f, Waist),
            new(-1.3f, Waist - 0.1f),
        ];

    /// <summary>
    /// The glass sinks 0.04 into the body and ends inside the roof box, so that neither edge shows
    /// a gap.
    /// </summary>
    private Vector2[] Glazing() =>
        [
            new(Windows.Rear, Waist - 0.04f),
            new(Windows.Front, Waist - 0.04f),
            new(Windows.RoofFront, Height - 0.08f),
            new(Windows.RoofRear, Height - 0.08f),
        ];

    private void AddFittings(MeshBuilder side)
    {
        // Runs from just below the waist to inside the roof, leaning in slightly. AddFittings is
        // called under a mirror, so one call gives a pillar on both sides.
        void Pillar(float foot, float top) =>
            side.Beam(new(0.55f, Waist - 0.05f, foot), new(0.53f, Height - 0.07f, top), new(0.11f), Paint, 0.03f);

        Pillar(Windows.Front, Windows.RoofFront);
        Pillar(Windows.Rear, Windows.RoofRear);
        // Long windows get a middle pillar. The hatchback's roof is 1.1 long and the saloon's
        // 0.68, so both have one; the pick-up's 0.64 falls just short.
        if (Windows.RoofLength > 0.65f)
            Pillar(Windows.RoofCentre, Windows.RoofCentre);
        side.Box(new(0.47f, Waist - 0.14f, 1.2f), new(0.3f, 0.18f, 0.22f), Color.Hex(0xFFF3B8))
            .Box(new(0.5f, Waist - 0.14f, -1.24f), new(0.3f, 0.16f, 0.16f), Color.Hex(0xB82E35), 0.04f)
            .Box(new(0.68f, Waist + 0.06f, Windows.Front - 0.1f), new(0.18f, 0.12f, 0.1f), Paint, 0.04f)
            .Mirrored(Axis.Z, end => end.Cylinder(new(0.5f, 0.34f, AxleZ), new(0.68f, 0.34f, AxleZ), 0.38f, Trim, 10));
    }

    /// <summary>
    /// The bed is not hollow: a dark tile lies on the flat top, and low walls stand around it. Its
    /// places along z are fixed numbers that fit behind the pick-up's cabin, which ends at -0.28.
    /// </summary>
    private void AddLoadBed(MeshBuilder mesh) =>
        mesh.Tile(new(0, Waist + 0.01f, -0.78f), new(1.05f, 0.9f), Trim)
            .Box(new(0, Waist + 0.04f, -1.22f), new(1.24f, 0.2f, 0.12f), Paint, 0.04f)
            .Mirrored(Axis.X, side => side.Box(new(0.57f, Waist + 0.04f, -0.78f), new(0.14f, 0.2f, 1), Paint, 0.04f))
            .Box(new(-0.14f, Waist + 0.14f, -0.62f), new(0.46f, 0.28f, 0.4f), Palette.Wood, 0.04f);

    /// <summary>The corners of the windows along z, from the foot of the windscreen backwards.</summary>
    public readonly record struct Cabin(float Front, float RoofFront, float RoofRear, float Rear)
    {
        /// <summary>
        /// Positive lengths need the corners in falling order. For the hatchback, 0.2 and -0.9 give
        /// a centre of -0.35 and a length of 1.1.
        /// </summary>
        public float RoofCentre => (RoofFront + RoofRear) / 2;
        public float RoofLength => RoofFront - RoofRear;
    }
}
