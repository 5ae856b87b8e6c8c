namespace Millrace.Content;

/// <summary>What the belt and the bands have in common: a railed trough along z, and rubber that runs in it.</summary>
public static class Conveyors
{
    public const float Top = 0.6f;

    /// <summary>From the middle to the outside of a rail.</summary>
    public const float HalfWidth = 1.05f;

    public static readonly Color Rail = Color.Hex(0xF7B733);
    public static readonly Color Frame = Color.Hex(0x73829A);
    public static readonly ShaderProperty Speed = "speed";

    /// <summary>Chevrons that run along the world's −z, whatever the mesh's own scale.</summary>
    public static readonly SurfaceShader RunningAlongZ = Chevrons("worldPosition.z");
    public static readonly SurfaceShader RunningAlongX = Chevrons("worldPosition.x");

    /// <summary>A trough from the origin toward −z.</summary>
    public static MeshBuilder Trough(this MeshBuilder mesh, float length, float bevel) =>
        mesh.Box(new(0, Top - 0.2f, -length / 2), new(2 * HalfWidth - 0.2f, 0.34f, length), Frame, bevel: 0)
            .Mirrored(
                Axis.X,
                side =>
                    side.Box(new(HalfWidth - 0.12f, Top - 0.04f, -length / 2), new(0.24f, 0.36f, length), Rail, bevel)
            );

    public static Mesh Rubber(float length) =>
        new MeshBuilder()
            .Tile(new(0, Top, -length / 2), new(2 * HalfWidth - 0.4f, length), Color.Hex(0x3B4458))
            .Build();

    private static SurfaceShader Chevrons(string along) =>
        new(
            $"""
            float phase = fract(({along} + time * speed - abs(localPosition.x) * 0.55) * 0.5);
            color.rgb *= 1.0 + 0.4 * (smoothstep(0.0, 0.04, phase) - smoothstep(0.16, 0.2, phase));
            """
        )
        {
            Floats = [Speed],
        };
}
