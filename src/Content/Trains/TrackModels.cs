namespace Millrace.Content;

/// <summary>A stretch of railway along z, with its middle at the origin.</summary>
public static class TrackModels
{
    private const float SleeperSpacing = 0.62f;
    private const float HalfGauge = 0.44f;

    public static Mesh Track(float length)
    {
        var sleepers = (int)(length / SleeperSpacing);
        var mesh = new MeshBuilder().Box(default, new(1.45f, 0.12f, length + 0.4f), Color.Hex(0xD5CBB4));
        return mesh.Each(
                sleepers,
                i =>
                    mesh.Box(
                        new(0, 0.08f, SleeperSpacing * (i - (sleepers - 1) / 2f)),
                        new(1.25f, 0.08f, 0.28f),
                        Palette.Wood.Darker(0.12f),
                        0
                    )
            )
            .Mirrored(Axis.X, side => side.Box(new(HalfGauge, 0.16f, 0), new(0.12f, 0.12f, length), Palette.Road, 0))
            .Mirrored(Axis.Z, end => end.At(new(0, 0, length / 2), BufferStop))
            .Build();
    }

    /// <summary>What grows between the sleepers until the line is bought.</summary>
    public static Mesh Weeds(float length) =>
        new MeshBuilder()
            .Scatter(
                Meadow.Plot(-0.7f, 0.7f, -length / 2, length / 2),
                1.3f,
                [Flora.Tuft, Flora.Tuft, Flora.Daisies],
                0.08f
            )
            .Build();

    /// <summary>The flower beds that lie where a line would be when the trains are switched off.</summary>
    public static Mesh Flowers(float length) =>
        new MeshBuilder().Scatter(Meadow.Plot(-0.7f, 0.7f, -length / 2, length / 2), 1.4f, Meadow.Verge).Build();

    private static void BufferStop(MeshBuilder mesh) =>
        mesh.Box(new(0, 0.62f, 0), new(1.15f, 0.32f, 0.22f), Palette.Alert)
            .Box(new(0, 0.62f, 0), new(0.4f, 0.34f, 0.24f), Color.White)
            .Mirrored(Axis.X, side => side.Box(new(HalfGauge, 0.3f, 0.05f), new(0.18f, 0.6f, 0.26f), Palette.Wood));
}
