namespace Millrace.Tests;

public sealed class MeshBuilderTests
{
    private static readonly Color Paint = Color.White;
    private static readonly Vector2[] Ell = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    private static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(new(5), new(1, 2, 3), Paint), 6),
        ["mirrored beams"] = (
            mesh => mesh.Mirrored(Axis.X, m => m.Beam(new(1, 0, 0), new(4, 4, 0), new(1), Paint)),
            10
        ),
        ["concave prism"] = (mesh => mesh.Prism(Ell, 2, Paint), 6),
        ["cylinder"] = (mesh => mesh.Cylinder(default, new(0, 0, 2), 1, Paint, 48, 0.05f), MathF.Tau),
        ["pipe"] = (mesh => mesh.Pipe(default, Vector3.UnitX, 2, 1, Paint, 48), 3 * MathF.PI),
        ["sphere"] = (mesh => mesh.Sphere(new(3), 1, Paint, 48), 4 * MathF.PI / 3),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    // The signed volume is right only when a solid is closed and every face looks outward.
    [Theory]
    [MemberData(nameof(Names))]
    public void Solids_are_closed_and_face_outward(string name)
    {
        var builder = new MeshBuilder();
        Solids[name].Build(builder);
        var mesh = builder.Build();

        var volume = 0f;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            Vector3 Corner(int offset) => mesh.Positions[mesh.Indices[i + offset]];
            volume += Vector3.Dot(Corner(0), Vector3.Cross(Corner(1), Corner(2))) / 6;
        }
        Assert.InRange(volume / Solids[name].Volume, 0.98f, 1.001f);
    }
}
