namespace Millrace.Content;

/// <summary>What a wheel hangs in: two trestles and the axle. The stands grow finer with the wheels.</summary>
internal static class WheelStands
{
    public static readonly Vector3 Hub = new(0, 0.8f, -0.1f);

    /// <summary>A wheel stands a little askew, to show the camera its round side as well as its paddles.</summary>
    public static readonly Vector3 Turn = new(0, 34, 0);

    /// <summary>Where the cable begins, under the prop's number.</summary>
    public static readonly Vector3 Reel = new(1.1f, 0.3f, -0.8f);

    public static readonly Mesh Timber = Build(Color.Hex(0x8A5A34), Color.Hex(0x5E6B7D));
    public static readonly Mesh Masonry = Build(Color.Hex(0xB08A62), Color.Hex(0x8A5A34));
    public static readonly Mesh Steel = Build(Color.Hex(0x4A586E), Palette.Energy);
    public static readonly Mesh Gilded = Build(Color.Hex(0x3A2F66), Palette.Gold);

    private const float TrestleX = 1.12f;

    private static Mesh Build(Color frame, Color bearing) =>
        Build(new(), frame, bearing).Build(Build(WheelDesign.Coarse(), frame, bearing).Build());

    private static MeshBuilder Build(MeshBuilder mesh, Color frame, Color bearing) =>
        mesh.At(
            Hub,
            stand =>
                stand
                    .Cylinder(new(-TrestleX, 0, 0), new(TrestleX, 0, 0), 0.11f, Palette.Steel, 6)
                    .BothEnds(end => Trestle(end, frame, bearing))
        );

    private static void Trestle(MeshBuilder mesh, Color frame, Color bearing) =>
        mesh.At(
                new(TrestleX, 0, 0),
                new(0, 90, 0),
                side =>
                    side.Prism([new(-0.7f, -1.1f), new(-0.2f, 0.05f), new(0.2f, 0.05f), new(0.7f, -1.1f)], 0.24f, frame)
            )
            .Drum(TrestleX, 0.32f, 0.27f, bearing, 8);
}
