using static Millrace.Content.Layout;

namespace Millrace.Content;

/// <summary>Holds the bands across the river, and keeps them as long as it is wide and their rubber in step with the pieces.</summary>
public sealed class Bands : Component
{
    private const float StartX = BeltX - Conveyors.HalfWidth + 0.25f;

    /// <summary>The bands end inside the chargers, at this x of the moving land.</summary>
    private const float EndX = LandEdgeX - 0.4f;

    // One unit long, to be stretched.
    private static readonly Mesh Trough = new MeshBuilder()
        .At(new(0, 0.01f, 0), band => band.Trough(1, bevel: 0))
        .Build();
    private static readonly Mesh Surface = Conveyors.Rubber(1);

    private readonly SceneObject _land;

    public Bands(SceneObject land)
    {
        _land = land;
        this.AsObject().LocalPosition = new(StartX, 0, 0);
    }

    public Material Rubber { get; } = new() { Surface = Conveyors.RunningAlongX };

    /// <summary>A column's band, hidden until the column opens.</summary>
    public SceneObject AddBand(int column) =>
        Owner.AddChild(
            new Model(Trough, "Band")
            {
                IsActive = false,
                LocalPosition = new(0, 0, ColumnZ(column)),
                LocalAngles = new(0, 90, 0),
                Children =
                {
                    new Model(Surface, "Rubber")
                    {
                        LocalPosition = new(0, 0.16f, 0),
                        Material = Rubber,
                        CastsShadow = false,
                    },
                },
            }
        );

    protected override void LateFrame() => Owner.LocalScale = new(StartX - (_land.Position.X + EndX), 1, 1);
}
