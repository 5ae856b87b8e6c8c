/*
 * Extends MeshBuilder with ground cover that is worked out from position alone, so the same
 * arguments give the same result on each run. Lawn colours its corners by place through GrassAt,
 * while Quay and Scatter seed a Random of their own from where they start. Their draws are taken
 * in a fixed order, so adding, removing or swapping one changes the look of what follows it.
 */
namespace Millrace.Content;

/// <summary>Grass, river banks and scattered plants over rectangles of the ground, whose y is the world's z.</summary>
public static class Meadow
{
    private const float PatchSize = 3;

    /// <summary>
    /// Repeats are weights, since Scatter picks an entry evenly: 3 in 8 plants are pines and 2 in 8
    /// are oaks. Verge works likewise.
    /// </summary>
    public static readonly Mesh[] Wood =
    [
        Flora.Pine,
        Flora.Pine,
        Flora.Pine,
        Flora.Oak,
        Flora.Oak,
        Flora.Birch,
        Flora.Cherry,
        Flora.Bush,
    ];
    public static readonly Mesh[] Verge =
    [
        Flora.Tuft,
        Flora.Tuft,
        Flora.Tuft,
        Flora.Daisies,
        Flora.Daisies,
        Flora.Poppies,
        Flora.Bush,
        Flora.Rock,
    ];

    /// <summary>
    /// Takes both x bounds first, then both z bounds, each from low to high; nothing here swaps
    /// them if they are reversed.
    /// </summary>
    public static Rect Plot(float fromX, float toX, float fromZ, float toZ) => new(new(fromX, fromZ), new(toX, toZ));

    /// <summary>Grass in gently varying greens, which depend on the place alone so that plots join up.</summary>
    public static MeshBuilder Lawn(this MeshBuilder mesh, Rect plot, float height = 0)
    {
        // At least one patch each way, stretched to fit the plot exactly. A strip of 58 by 19.33
        // gets 19 by 6 patches of about 3.05 by 3.22.
        var counts = Vector2.Max(Vector2.One, Vector2.Round(plot.Size / PatchSize));
        // Neighbouring patches add their shared corners separately, but the same point gives the
        // same colour, so no seam shows.
        int Corner(int x, int z)
        {
            var point = plot.Min + plot.Size * new Vector2(x, z) / counts;
            return mesh.AddVertex(new(point.X, height, point.Y), Vector3.UnitY, GrassAt(point));
        }

        return mesh.Each(
            (int)counts.X,
            x =>
                mesh.Each(
                    (int)counts.Y,
                    z => mesh.AddFan(Corner(x, z), Corner(x + 1, z), Corner(x + 1, z + 1), Corner(x, z + 1))
                )
        );
    }

    /// <summary>A quay of uneven stones along the water's edge, with a line of foam at its foot.</summary>
    public static MeshBuilder Quay(this MeshBuilder mesh, Vector2 from, Vector2 to)
    {
        var random = new Random((int)(from.X * 31 + from.Y));
        // The ends must be at least 1.5 apart, since Point divides by this count. Rounding down
        // makes stones slightly longer than 1.5: a quay of 11.2 has 7 stones of 1.6.
        var count = (int)(Vector2.Distance(from, to) / 1.5f);
        Vector3 Point(float stone, float y) =>
            new(float.Lerp(from.X, to.X, stone / count), y, float.Lerp(from.Y, to.Y, stone / count));

        return mesh.Beam(
                Point(0, Layout.RiverY),
                Point(count, Layout.RiverY),
                new(0.95f, 0.04f),
                Palette.Foam,
                bevel: 0
            )
            .Each(
                count,
                i =>
                {
                    var y = random.Range(-0.3f, -0.24f);
                    var color = Color.Lerp(Palette.Stone, Palette.Rock, random.Range(0, 0.35f));
                    mesh.Beam(Point(i, y), Point(i + 1, y), new(random.Range(0.58f, 0.7f), 0.8f), color, bevel: 0.1f);
                }
            );
    }

    /// <summary>Plants one of the kinds in each square of a loose grid, the same way every time.</summary>
    public static MeshBuilder Scatter(this MeshBuilder mesh, Rect plot, float spacing, Mesh[] kinds, float height = 0)
    {
        // Neither kinds nor height enters the seed, so plots with the same corner and spacing draw
        // the same sequence.
        var random = new Random((int)(plot.Min.X * 131 + plot.Min.Y * 17 + spacing * 7));
        var counts = Vector2.Max(Vector2.One, Vector2.Round(plot.Size / spacing));
        return mesh.Each(
            (int)(counts.X * counts.Y),
            i =>
            {
                // Goes row by row along x: with 4 columns, i = 13 is column 1 of row 3. Staying
                // 0.15 inside the square keeps neighbours at least 0.3 of a square apart.
                var square = new Vector2(
                    i % (int)counts.X + random.Range(0.15f, 0.85f),
                    i / (int)counts.X + random.Range(0.15f, 0.85f)
                );
                var point = plot.Min + plot.Size * square / counts;
                // Needs at least one kind, or the index fails.
                var kind = kinds[random.Next(kinds.Length)];
                mesh.At(
                    new(point.X, height, point.Y),
                    new(0, random.Range(0, 360), 0),
                    new(random.Range(0.75f, 1.15f)),
                    plant => plant.Add(kind)
                );
            }
        );
    }

    private static Color GrassAt(Vector2 point)
    {
        // The product stays between −1 and 1. Its sign picks the lighter or the darker green and
        // its size says how far to go, so 0.5 is halfway to the lighter one. At 0 both give plain
        // grass, so the change of sign leaves no edge.
        var wave =
            MathF.Sin(point.X * 0.61f + 2 * MathF.Sin(point.Y * 0.37f)) * MathF.Sin(point.Y * 0.53f + point.X * 0.21f);
        return Color.Lerp(Palette.Grass, wave > 0 ? Color.Hex(0xA6DC6C) : Color.Hex(0x7AC45C), MathF.Abs(wave));
    }
}
