/*
 * Builds solids with MeshBuilder and measures the finished meshes by volume, bounds, triangle
 * count and normals, without fixing the vertices themselves. The table of solids feeds two
 * theories by name, at full detail and at two coarser settings; the other tests build their own
 * shapes. Lower Detail gives round parts fewer sides, and a Tolerance above zero lets the builder
 * drop more, including faces hidden inside closed parts.
 */
namespace Millrace.Tests;

public sealed class MeshBuilderTests
{
    private static readonly Color Paint = Color.White;
    /// <summary>
    /// An L of area 3, a 2 by 2 square less a 1 by 1 corner, so a prism 2 deep holds 6.
    /// </summary>
    private static readonly Vector2[] Ell = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// Volumes come from geometry. The beam from (1, 0, 0) to (4, 4, 0) is 5 long with a section of
    /// 1, so the pair makes 10; if mirroring left the winding alone, the second would count as -5
    /// and the sum would be 0. The pipe holds π(2² - 1²) = 3π. A circle of 48 sides keeps 0.997 of
    /// its area, so round solids come out slightly low.
    /// </summary>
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

    public static TheoryData<string, float, float> Names()
    {
        var cases = new TheoryData<string, float, float>();
        foreach (var name in Solids.Keys)
        {
            cases.Add(name, 1, 0);
            cases.Add(name, 0.6f, 0);
            cases.Add(name, 0.6f, 0.01f);
        }
        return cases;
    }

    // The signed volume is right only when a solid is closed and every face looks outward.
    [Theory]
    [MemberData(nameof(Names))]
    public void Solids_are_closed_and_face_outward(string name, float detail, float tolerance)
    {
        var builder = new MeshBuilder { Detail = detail, Tolerance = tolerance };
        Solids[name].Build(builder);
        var mesh = builder.Build();

        var volume = 0f;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            Vector3 Corner(int offset) => mesh.Positions[mesh.Indices[i + offset]];
            // A triangle and the origin span a tetrahedron whose volume is a sixth of this triple
            // product, negative when the face looks towards the origin. Over a closed surface the
            // parts outside the solid cancel.
            volume += Vector3.Dot(Corner(0), Vector3.Cross(Corner(1), Corner(2))) / 6;
        }
        // Fewer sides cut a little more off a round solid.
        Assert.InRange(volume / Solids[name].Volume, tolerance > 0 ? 0.95f : 0.98f, 1.001f);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_coarse_solid_keeps_its_outline_with_fewer_triangles(string name, float detail, float tolerance)
    {
        var (fine, coarse) = (new MeshBuilder(), new MeshBuilder { Detail = detail, Tolerance = tolerance });
        Solids[name].Build(fine);
        Solids[name].Build(coarse);
        var (full, plain) = (fine.Build(), coarse.Build());

        // The lower bound of 1 keeps an empty mesh from passing.
        Assert.InRange(plain.Indices.Length, 1, full.Indices.Length);
        // A dropped bevel or a side fewer may move the outline by about a bevel's width, and no further.
        Assert.True(Vector3.Distance(full.Bounds.Min, plain.Bounds.Min) < 0.05f, $"{plain.Bounds} for {full.Bounds}");
        Assert.True(Vector3.Distance(full.Bounds.Max, plain.Bounds.Max) < 0.05f, $"{plain.Bounds} for {full.Bounds}");
    }

    [Fact]
    public void Facets_stay_facets_and_round_parts_stay_round_when_coarse()
    {
        var octagon = new MeshBuilder { Detail = 0.5f }
            .Cylinder(default, Vector3.UnitY, 1, Paint, 8)
            .Build();
        var round = new MeshBuilder { Detail = 0.5f }
            .Cylinder(default, Vector3.UnitY, 1, Paint, 24)
            .Build();

        // Half detail takes 24 sides to 12 but leaves 8 alone, as so low a count is kept as
        // facets.
        Assert.Equal(8, Sides(octagon));
        Assert.Equal(12, Sides(round));
        // SideNormals picks vertices whose normal is level, which leaves out the caps. On the
        // octagon a facet's normal is 22.5 degrees off its corners, a distance of 0.39, far over
        // the 0.001 allowed.
        Assert.All(SideNormals(round), pair => Assert.True(pair.IsRadial, $"{pair}"));
        Assert.All(SideNormals(octagon), pair => Assert.False(pair.IsRadial, $"{pair}"));

        // Counts distinct places on the ring at y = 0. The length test drops the middle of the
        // cap, and rounding to thousandths merges vertices that share a place but differ in
        // normal.
        static int Sides(Mesh mesh) =>
            mesh
                .Positions.ToArray()
                .Where(p => Math.Abs(p.Y) < 1e-3f && p.Length() > 0.5f)
                .Select(p => Vector3.Round(p * 1000))
                .Distinct()
                .Count();

        // A round side's normal points straight out from the axis at every vertex; a facet's only at its middle.
        static IEnumerable<(Vector3 Position, Vector3 Normal, bool IsRadial)> SideNormals(Mesh mesh) =>
            Enumerable
                .Range(0, mesh.Positions.Length)
                .Where(i => Math.Abs(mesh.Normals[i].Y) < 1e-3f)
                .Select(i =>
                    (
                        mesh.Positions[i],
                        mesh.Normals[i],
                        Vector3.Distance(mesh.Normals[i], (mesh.Positions[i] with { Y = 0 }).Normalized()) < 1e-3f
                    )
                );
    }

    [Fact]
    public void Within_a_tolerance_thin_parts_have_few_sides_and_wide_ones_keep_theirs()
    {
        static int Triangles(Action<MeshBuilder> build)
        {
            // A ring of n sides and radius r strays from its circle by r(1 - cos(π / n)). At
            // radius 1, 10 sides stray 0.049 and 9 stray 0.060, so 0.05 needs 10; at radius 0.1, 4
            // sides stray just 0.029.
            var builder = new MeshBuilder { Detail = 0.6f, Tolerance = 0.05f };
            build(builder);
            return builder.Build().Indices.Length / 3;
        }

        // A closed cylinder has four triangles a side: one in each cap, two along it.
        Assert.Equal(4 * 10, Triangles(mesh => mesh.Cylinder(default, Vector3.UnitX, 1, Paint, 16)));
        Assert.Equal(4 * 4, Triangles(mesh => mesh.Cylinder(default, Vector3.UnitX, 0.1f, Paint, 16)));
        // Scaled up, the same thin part is wide and needs its sides again.
        Assert.Equal(
            4 * 10,
            Triangles(mesh =>
                mesh.At(default, default, new(10), big => big.Cylinder(default, Vector3.UnitX, 0.1f, Paint, 16))
            )
        );
        // A straight hose is one length however many points it is given; a bent one keeps its bend.
        Assert.Equal(
            2 * 4,
            Triangles(mesh => mesh.Hose([.. Enumerable.Range(0, 9).Select(i => new Vector3(i, 0, 0))], 0.1f, Paint))
        );
        // Two lengths of 4 sides at 2 triangles a side; the ends of a hose add none.
        Assert.Equal(2 * 2 * 4, Triangles(mesh => mesh.Hose([default, Vector3.UnitX, new(1, 1, 0)], 0.1f, Paint)));
    }

    /// <summary>
    /// A box has 12 triangles and the 8-sided pipe 8 * 4 * 2 = 64. The box half out spans 0.5 to
    /// 1.5 in x, so its face at 0.5 lies within the larger one and 2 triangles go. Faces that
    /// merely meet stay, and so does a box in a hole or an open cup, since no closed part surrounds
    /// it.
    /// </summary>
    public static TheoryData<string, int, int> Hidden() =>
        new()
        {
            // name, triangles of the parts together, of those that show
            { "a box inside a box", 24, 12 },
            { "a box half out of a box, whose face inside it goes", 24, 22 },
            { "two boxes side by side, face to face", 24, 24 },
            { "a box in the hole of a pipe", 12 + 64, 12 + 64 },
            { "a box in an open cup", 12 + 16, 12 + 16 },
        };

    [Theory]
    [MemberData(nameof(Hidden))]
    public void A_stand_in_leaves_out_only_what_is_wholly_inside_a_closed_part(string name, int all, int shown)
    {
        // The names must match those in Hidden: one without an arm of its own builds the cup.
        Action<MeshBuilder> build = name switch
        {
            "a box inside a box" => mesh => mesh.Box(default, new(2), Paint).Box(default, new(1), Paint),
            "a box half out of a box, whose face inside it goes" => mesh =>
                mesh.Box(default, new(2), Paint).Box(new(1, 0, 0), new(1), Paint),
            "two boxes side by side, face to face" => mesh =>
                mesh.Box(default, new(1), Paint).Box(new(1, 0, 0), new(1), Paint),
            "a box in the hole of a pipe" => mesh =>
                mesh.Pipe(new(0, -1, 0), new(0, 1, 0), 2, 1, Paint, 8).Box(default, new(0.5f), Paint),
            _ => mesh => mesh.Lathe(Paint, 8, (0.5f, 0), (2, 2)).Box(new(0, 1.5f, 0), new(0.5f), Paint),
        };
        // Equal detail in both leaves the tolerance as the sole difference, so it accounts for the
        // missing triangles.
        var (whole, coarse) = (
            new MeshBuilder { Detail = 0.6f },
            new MeshBuilder { Detail = 0.6f, Tolerance = 0.001f }
        );
        build(whole);
        build(coarse);

        Assert.Equal(all, whole.Build().Indices.Length / 3);
        Assert.Equal(shown, coarse.Build().Indices.Length / 3);
    }

    [Fact]
    public void Squares_share_out_the_triangles_whole_by_where_their_middles_lie()
    {
        // The first two boxes share a square though they differ in height and colour. x = 13 lies
        // in the next square, and z = -3 in the one below zero, which rounding towards zero would
        // merge with the first.
        var mesh = new MeshBuilder()
            .Box(new(1, 0, 1), new(1), Paint)
            .Box(new(1.5f, 5, 1.5f), new(1), Color.Red)
            .Box(new(13, 0, 1), new(1), Paint)
            .Box(new(1, 0, -3), new(1), Paint)
            .Build();

        var squares = mesh.InSquares(10).ToList();

        var box = new MeshBuilder().Box(default, new(1), Paint).Build().Indices.Length;
        Assert.Equal([2 * box, box, box], squares.Select(square => square.Indices.Length));
        // Comparing sorted text ignores the order of triangles and the numbering of vertices, yet
        // shows a triangle lost, doubled or changed.
        Assert.Equal(Triangles(mesh).Order(), squares.SelectMany(Triangles).Order());

        static IEnumerable<string> Triangles(Mesh mesh)
        {
            for (var i = 0; i < mesh.Indices.Length; i += 3)
            {
                var corners = mesh.Indices[i..(i + 3)].ToArray();
                yield return string.Join(
                    ' ',
                    corners.Select(c => (mesh.Positions[c], mesh.Normals[c], mesh.Colors[c]))
                );
            }
        }
    }
}
