namespace Millrace.Content;

/// <summary>A prop's cable, which reaches one cell toward the belt, and the current that runs in it.</summary>
internal sealed class PropCable : SceneObject
{
    private static readonly Mesh WireMesh = Strand(0.05f, Palette.Ink.Lighter(0.15f)).Build();

    // The dark bed outlines the current against foam and pale stone.
    private static readonly Mesh CurrentMesh = Strand(0.075f, Color.White)
        .Tile(new(-Layout.CellSize / 2, 0, 0), new(Layout.CellSize, 0.22f), Palette.Ink)
        .Build();

    // In world space, so that the pulses run unbroken from one prop's cable into the next.
    private static readonly SurfaceShader Pulses = new(
        "color.rgb += 0.6 * color.g * smoothstep(0.75, 1.0, sin(worldPosition.x * 4.2 + time * 9.0));"
    );

    public PropCable()
        : base(nameof(PropCable))
    {
        LocalPosition = WheelStands.Reel;
        Wire = AddChild(new Model(WireMesh, "Wire") { CastsShadow = false }).Add(new Cable());
        WhenUnrolled = AddChild(new SceneObject("Unrolled") { IsActive = false });
        Current = WhenUnrolled.AddChild(new SceneObject("Current") { IsActive = false });
        Yellow = Current.AddChild(Glowing(Palette.Energy));
        Green = Current.AddChild(Glowing(Palette.FullLine));
        Green.IsActive = false;
    }

    public Cable Wire { get; }
    public SceneObject WhenUnrolled { get; }
    public SceneObject Current { get; }
    public SceneObject Yellow { get; }
    public SceneObject Green { get; }

    private static Model Glowing(Color color) =>
        new(CurrentMesh, "Energy")
        {
            CastsShadow = false,
            Material = new()
            {
                Tint = color,
                Glow = 0.8f,
                Surface = Pulses,
            },
        };

    private static MeshBuilder Strand(float radius, Color color) =>
        new MeshBuilder().Cylinder(Vector3.Zero, new(-Layout.CellSize, 0, 0), radius, color, 6);
}
