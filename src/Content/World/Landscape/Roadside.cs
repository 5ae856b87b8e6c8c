/*
 * Builds two alternative dressings for the strip beyond the road, a park and a plain meadow, each
 * repeated once per column along z. The meshes are made once in static fields and shared by the
 * models that BuildPark and BuildMeadow place. Both methods return lazy sequences, so enumerating
 * one again creates new models. Sights and promenade are modelled around zero and moved to their
 * x, whereas the wildflowers already hold their x in the mesh.
 */
namespace Millrace.Content;

/// <summary>
/// The park across the main road, in the space of the moving land. Each piece is modelled about its middle and is
/// seen from −x.
/// </summary>
public static class Roadside
{
    private const float PathX = -29.2f;
    /// <summary>
    /// The café's deck is 4.2 wide and so reaches x −31.1, only 0.05 short of the promenade's side
    /// path, which ends at −31.05. Moving either line or widening a sight can make them overlap.
    /// </summary>
    private const float ParkX = -33.2f;
    /// <summary>
    /// Matches the distance between stretches, so the footpath joins up from one to the next, and a
    /// sight has 3.5 to either side before it enters its neighbour's stretch.
    /// </summary>
    private const float Pitch = Layout.ColumnSpacing;

    /// <summary>
    /// The rail runs from z 0.8 to 3.5, half the pitch, and is mirrored, which leaves a gap of 1.6
    /// for the side path of 1.2. The outermost posts of two stretches stand 0.74 apart, close to
    /// the 0.76 between the others, so the fence seems continuous.
    /// </summary>
    private static readonly Mesh Promenade = BuildPromenade();
    /// <summary>
    /// Taken in turn by position in Stretches, which counts from 0 although the first column is −1.
    /// The ten stretches therefore show pond, café, garden, campsite, and so on, ending with a
    /// second café after two full rounds.
    /// </summary>
    private static readonly Mesh[] Sights = [Pond(), Cafe(), Garden(), Campsite()];

    /// <summary>
    /// Covers x −37.2 to −31.2 and one pitch in z, a grid of 3 by 4 plants. The stretches share
    /// this mesh, so the pattern repeats every 7.
    /// </summary>
    private static readonly Mesh Wildflowers = new MeshBuilder()
        .Scatter(
            Meadow.Plot(ParkX - 4, PathX - 2, -Pitch / 2, Pitch / 2),
            2,
            [Flora.Tuft, Flora.Daisies, Flora.Poppies]
        )
        .Build();

    /// <summary>The z of each column, and of one more at either end to fill the view.</summary>
    private static IEnumerable<float> Stretches => Enumerable.Range(-1, Layout.Columns + 2).Select(Layout.ColumnZ);

    /// <summary>
    /// The models are placed in the moving land's space and need to become its children to move
    /// with it.
    /// </summary>
    public static IEnumerable<Model> BuildPark() =>
        Stretches.SelectMany(
            (z, i) =>
                new Model[]
                {
                    new(Promenade, nameof(Promenade)) { LocalPosition = new(PathX, 0, z) },
                    new(Sights[i % Sights.Length], "Sight") { LocalPosition = new(ParkX, 0, z) },
                }
        );

    /// <summary>In place of the park, and low enough for the parking lots to be built over it.</summary>
    public static IEnumerable<Model> BuildMeadow() =>
        Stretches.Select(z => new Model(Wildflowers, nameof(Wildflowers))
        {
            LocalPosition = new(0, 0, z),
            CastsShadow = false,
        });

    /// <summary>A footpath, and a fence with a hedge and a gap that leads into the park.</summary>
    private static Mesh BuildPromenade() =>
        new MeshBuilder()
            .Tile(new(0.2f, 0.02f, 0), new(1.1f, Pitch), Palette.Sand)
            .Tile(new(-1.1f, 0.02f, 0), new(1.5f, 1.2f), Palette.Sand)
            .Mirrored(
                Axis.Z,
                side =>
                    side.Box(new(-0.55f, 0.45f, 2.15f), new(0.1f, 0.14f, 2.7f), Color.White, 0)
                        .Each(
                            4,
                            i =>
                                side.Box(
                                    new(-0.55f, 0.34f, 0.85f + 0.76f * i),
                                    new(0.18f, 0.68f, 0.18f),
                                    Color.White,
                                    0
                                )
                        )
                        .At(new(-1.2f, 0, 1.6f), bed => bed.Add(Flora.Poppies))
            )
            .Plant(Flora.Bush, -1.3f, 3.2f)
            .Build();

    /// <summary>
    /// The scaling makes the round shape an oval about 4.4 by 5.8, which still fits the pitch. At
    /// radius 2.4, where the water ends, the sand is about 0.053 high against the water's 0.05, so
    /// the rim is tucked just under the shore.
    /// </summary>
    private static Mesh Pond() =>
        new MeshBuilder()
            .At(
                Vector3.Zero,
                Vector3.Zero,
                new(0.8f, 1, 1.05f),
                pond =>
                    pond.Lathe(Palette.Sand, 14, (2.75f, 0), (2.6f, 0.1f), (2.3f, 0.03f))
                        .Lathe(Palette.Water.Lighter(0.1f), 14, (2.4f, 0.05f), (0, 0.05f))
            )
            .At(new(0.6f, 0.05f, 1.1f), pad => pad.Add(Flora.LilyPad))
            .At(new(-0.3f, 0.1f, -0.2f), duck => Duck(duck, Color.White))
            .At(new(-0.55f, 0.1f, 0.65f), Vector3.Zero, new(0.6f), duck => Duck(duck, Palette.Energy))
            .Plant(Flora.Rock, 1.3f, -2.2f)
            .Plant(Flora.Tuft, -1.6f, 2)
            .Build();

    /// <summary>
    /// Faces −z, with the beak furthest out. Position and size come from the caller's transform.
    /// </summary>
    private static void Duck(MeshBuilder mesh, Color feathers) =>
        mesh.Ellipsoid(new(0, 0.1f, 0), new(0.28f, 0.22f, 0.42f), feathers, 7)
            .Sphere(new(0, 0.45f, -0.28f), 0.2f, feathers, 6)
            .Cone(new(0, 0.43f, -0.42f), new(0, 0.4f, -0.68f), 0.1f, Palette.Accent, 4);

    /// <summary>
    /// The deck's top is at 0.12 and what stands on it starts at 0.1, slightly sunk in so that no
    /// gap shows. The dark opening and the counter are on the −x side, which faces the viewer. The
    /// cup stands at 1.83, the top of the roof slab (1.7 + 0.13), and has to follow if the roof
    /// moves.
    /// </summary>
    private static Mesh Cafe() =>
        new MeshBuilder()
            .Box(new(0, 0.04f, 0), new(4.2f, 0.16f, 6.2f), Palette.Wood.Lighter(0.3f))
            .At(
                new(0.2f, 0.1f, 1.4f),
                hut =>
                    hut.Box(new(0, 0.8f, 0), new(1.8f, 1.6f, 2.5f), Palette.Paper, 0.1f)
                        .Box(new(-0.9f, 0.85f, 0), new(0.1f, 0.7f, 1.8f), Palette.Ink.Lighter(0.2f), 0)
                        .Box(new(-1.05f, 0.48f, 0), new(0.4f, 0.1f, 2.1f), Palette.Wood, 0)
                        .Box(new(0.1f, 1.7f, 0), new(2, 0.26f, 2.8f), Color.Hex(0x1FA99A), 0.1f)
                        .At(new(0, 1.83f, 0), Cup)
            )
            .At(new(0.6f, 0.1f, -1.3f), table => Parasol(table, Palette.Roof))
            .At(new(-1.2f, 0.1f, -2), table => Parasol(table, Palette.Gold))
            .Build();

    /// <summary>
    /// The white profile runs from the saucer up the outside to the rim and turns inwards to 0.46.
    /// The drink's disc is 0.47 wide and 0.03 lower, so its edge is hidden under the rim.
    /// </summary>
    private static void Cup(MeshBuilder mesh) =>
        mesh.Lathe(Color.White, 10, (0.7f, 0.02f), (0.3f, 0.06f), (0.52f, 0.4f), (0.56f, 0.75f), (0.46f, 0.75f))
            .Lathe(Palette.Wood.Darker(0.4f), 10, (0.47f, 0.72f), (0, 0.72f))
            .Torus(new(0, 0.45f, -0.62f), Vector3.UnitX, 0.22f, 0.12f, Color.White, 8);

    private static void Parasol(MeshBuilder mesh, Color cloth)
    {
        // Must be even, or the last panel would have the same colour as the first beside it.
        const int Panels = 8;
        // Steps round the circle by 45 degrees; Rim(8) comes back to Rim(0), which closes the
        // canopy.
        Vector3 Rim(int i) => new(0.85f * Maths.Cos(360f * i / Panels), 1.55f, 0.85f * Maths.Sin(360f * i / Panels));
        mesh.Cylinder(Vector3.Zero, new(0, 1.6f, 0), 0.05f, Color.White, 4)
            .Cylinder(new(0, 0.5f, 0), new(0, 0.58f, 0), 0.45f, Color.White, 8)
            .Mirrored(Axis.Z, side => side.Box(new(0, 0.18f, 0.7f), new(0.34f), cloth, 0))
            .Each(
                Panels,
                i => mesh.Face(i % 2 == 0 ? cloth : Color.White, Vector3.UnitY, new(0, 1.95f, 0), Rim(i), Rim(i + 1))
            );
    }

    /// <summary>A fountain between beds of tulips.</summary>
    private static Mesh Garden() =>
        new MeshBuilder()
            .Lathe(Palette.Sand, 14, (1.95f, 0.025f), (0, 0.025f))
            .Lathe(Palette.Stone, 12, (1.3f, 0), (1.3f, 0.4f), (1.05f, 0.4f), (1.05f, 0.2f))
            .Lathe(Palette.Water, 12, (1.06f, 0.28f), (0, 0.28f))
            .Lathe(Palette.Stone, 8, (0.22f, 0.2f), (0.16f, 0.8f), (0.55f, 1), (0, 1))
            .Lathe(Palette.Water.Lighter(0.6f), 8, (0.42f, 1), (0.1f, 1.15f), (0.22f, 1.55f), (0, 1.7f))
            .At(new(0, 0, 2.6f), bed => Tulips(bed, Color.Hex(0xFF6F91)))
            .At(new(0, 0, -2.6f), bed => Tulips(bed, Palette.Energy))
            .Build();

    /// <summary>
    /// Ten flowers 0.29 apart run from x −1.305 to 1.305, within the bed's ±1.6. Odd and even ones
    /// stand at z 0.2 and −0.2, making two staggered rows. Their height of 0.25 is the top of the
    /// box, 0.1 + 0.15.
    /// </summary>
    private static void Tulips(MeshBuilder mesh, Color petals) =>
        mesh.Box(new(0, 0.1f, 0), new(3.2f, 0.3f, 0.95f), Palette.Pine, 0.12f)
            .Each(
                10,
                i =>
                    mesh.At(
                        new(0.29f * (i - 4.5f), 0.25f, i % 2 * 0.4f - 0.2f),
                        tulip => tulip.Lathe(petals, 5, (0.05f, 0), (0.18f, 0.2f), (0, 0.34f))
                    )
            );

    /// <summary>
    /// The dark prism is 1.86 long inside a tent of 1.8, so it shows by 0.03 at the ends and looks
    /// like an opening. The turn of 78 degrees brings an end round to face the viewer, a little
    /// askew.
    /// </summary>
    private static Mesh Campsite() =>
        new MeshBuilder()
            .At(
                new(0.2f, 0, 1.3f),
                new(0, 78, 0),
                tent =>
                    tent.Prism([new(-1.1f, 0), new(1.1f, 0), new(0, 1.6f)], 1.8f, Palette.Accent, 0.08f)
                        .Prism([new(-0.5f, 0), new(0.5f, 0), new(0, 1.1f)], 1.86f, Palette.Ink.Lighter(0.1f), 0)
                        .Box(new(0, 1.55f, 0), new(0.16f, 0.16f, 2.1f), Palette.Paper, 0)
            )
            .At(
                new(-0.9f, 0, -1.2f),
                fire =>
                    fire.Lathe(Palette.Rock, 7, (0.6f, 0), (0.5f, 0.18f), (0.35f, 0.02f))
                        .Lathe(Palette.Gold, 5, (0.3f, 0), (0.34f, 0.25f), (0, 0.85f))
            )
            .Cylinder(new(-1.5f, 0.2f, -2.4f), new(-0.2f, 0.2f, -2.3f), 0.22f, Palette.Wood, 7)
            .Plant(Flora.Pine, 0.9f, -2.4f, size: 0.7f)
            .Build();

    /// <summary>
    /// Stands the plant on the ground without turning it, and returns the builder so that calls can
    /// be chained.
    /// </summary>
    private static MeshBuilder Plant(this MeshBuilder mesh, Mesh plant, float x, float z, float size = 1) =>
        mesh.At(new(x, 0, z), Vector3.Zero, new(size), spot => spot.Add(plant));
}
