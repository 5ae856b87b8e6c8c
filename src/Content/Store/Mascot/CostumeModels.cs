/*
 * Builds the beaver's six outfits as full meshes when the class is initialised, and their bust
 * versions only on demand. A builder starts from BeaverModels.Body, wraps the trunk with Cloth,
 * Bib, Roll and Stud, and adds what the paw carries through Holding. Heights count up from his
 * feet, angles go round the trunk from his front, and a higher layer lies outside a lower one.
 * InBust looks a costume up by its mesh, builds its bust once, and hands back a mesh it does not
 * know unchanged.
 */
using static Millrace.Content.BeaverModels;
using static Millrace.Content.Tailoring;

namespace Millrace.Content;

/// <summary>The beaver from the neck down, in each of his outfits.</summary>
internal static class CostumeModels
{
    /// <summary>
    /// Collars are placed at this height or up to 0.06 below it, which is above the head's
    /// underside at 1.38, so they close round it.
    /// </summary>
    private const float Neck = 1.5f;

    /// <summary>
    /// Needed before the meshes below: static initialisers run from top to bottom, and the builders
    /// read these colours.
    /// </summary>
    private static readonly Color Linen = Color.Hex(0xFFFDF6);
    private static readonly Color Navy = Color.Hex(0x2B4C8C);

    /// <summary>
    /// These six have to stay above Busts, which uses them as its keys. Were Busts initialised
    /// first, the keys would be null and the class would fail to load. A new outfit also needs an
    /// entry there, or its bust keeps the tail and the tool.
    /// </summary>
    public static Mesh Miller { get; } = BuildMiller(isBust: false);
    public static Mesh Angler { get; } = BuildAngler(isBust: false);
    public static Mesh Sailor { get; } = BuildSailor(isBust: false);
    public static Mesh Mechanic { get; } = BuildMechanic(isBust: false);
    public static Mesh Astronaut { get; } = BuildAstronaut(isBust: false);
    public static Mesh King { get; } = BuildKing(isBust: false);

    /// <summary>
    /// The apron is two bibs that meet at 0.86, 58 degrees to either side below and 32 above, with
    /// a roll over the seam. The pocket takes layer 3 to lie on top of the apron's layer 2. The
    /// three ears of wheat fan out from the paw at 0, 15 and 30 degrees.
    /// </summary>
    private static Mesh BuildMiller(bool isBust)
    {
        var shirt = Color.Hex(0x5FAE6B);
        return Body(shirt, hasTail: !isBust)
            .Cloth(0.62f, 2, shirt)
            .Bib(0.28f, 0.86f, 58, Linen, layer: 2)
            .Bib(0.86f, 1.3f, 32, Linen, layer: 2)
            .Bib(0.46f, 0.7f, 20, Palette.Sand, layer: 3)
            .Roll(0.86f, 0.035f, Linen)
            .Mirrored(Axis.X, side => side.Stud(1.2f, 24, Palette.Wood, 0.045f))
            .Neckerchief(Palette.Roof)
            .Holding(
                isBust,
                held => held.At(Paw, sheaf => sheaf.Each(3, i => sheaf.At(Vector3.Zero, new(0, 0, i * 15), WheatEar)))
            )
            .Build();

        // Grains alternate sides as they climb: even ones sit at x -0.035 and odd ones at 0.035,
        // in steps of 0.06. Grain 3, for example, is at (0.035, 0.73).
        static void WheatEar(MeshBuilder ear) =>
            ear.Cylinder(new(0, -0.36f, 0), new(0, 0.6f, 0), 0.02f, Palette.Gold.Darker(0.15f))
                .Each(
                    7,
                    i =>
                        ear.Ellipsoid(
                            new(i % 2 * 0.07f - 0.035f, 0.55f + i * 0.06f, 0),
                            new(0.045f, 0.07f, 0.045f),
                            Palette.Gold
                        )
                );
    }

    /// <summary>
    /// The strip of 2 degrees to either side of the front is the coat's fastening, and the studs
    /// sit just beside it. The pocket flap is drawn once and mirrored.
    /// </summary>
    private static Mesh BuildAngler(bool isBust)
    {
        var (oilskin, seam) = (Palette.Energy, Color.Hex(0xE9A91F));
        // Measured from the paw, since the rod is drawn inside At(Paw). The rod ends and the line
        // begins at this point, so moving it carries the fish along.
        var tip = new Vector3(-0.42f, 1.5f, -0.1f);
        // The fish hangs 0.74 straight below the tip. Its tail is a cone with the wide end 0.34
        // under the middle, and as the body ends at 0.22, the last 0.12 shows.
        var fish = tip - new Vector3(0, 0.74f, 0);
        return Body(oilskin, boots: Palette.Pine, hasTail: !isBust)
            .Cloth(0.34f, 2, oilskin)
            .Bib(0.34f, Neck, 2, seam, layer: 2)
            .Roll(0.34f, 0.045f, seam)
            .Roll(Neck, 0.1f, seam)
            .Stud(0.62f, 9, Navy)
            .Stud(0.9f, 9, Navy)
            .Stud(1.18f, 10, Navy)
            .Mirrored(Axis.X, side => side.Cloth(0.52f, 0.74f, seam, layer: 2, from: 28, to: 54))
            .Holding(
                isBust,
                held =>
                    held.At(
                        Paw,
                        rod =>
                            rod.Hose(
                                    [new(0.04f, -0.35f, 0), new(-0.04f, 0.5f, 0), new(-0.18f, 1.1f, -0.04f), tip],
                                    0.03f,
                                    Palette.Wood
                                )
                                .Cylinder(tip, fish, 0.008f, Linen)
                                .Ellipsoid(fish, new(0.12f, 0.22f, 0.06f), Palette.Accent)
                                .Cone(fish - new Vector3(0, 0.34f, 0), fish, 0.11f, Palette.Roof)
                                .Sphere(fish + new Vector3(0.03f, 0.1f, -0.05f), 0.022f, Palette.Ink)
                    )
            )
            .Build();
    }

    private static Mesh BuildSailor(bool isBust)
    {
        var mesh = Body(Linen, hasTail: !isBust)
            .Cloth(0, 0.56f, Navy, layer: 2)
            .Cloth(0.56f, 2, Linen)
            .Roll(0.56f, 0.04f, Navy);
        // Given in the body's coordinates, not the paw's, because the ring is added without an
        // At(Paw).
        var buoy = Paw + new Vector3(-0.1f, -0.32f, -0.06f);
        // Each hands over just an index, so its callback adds to the captured builder, which is
        // why the mesh has a variable. The stripes are 0.09 tall with gaps of 0.09: 0.68 to 0.77,
        // 0.86 to 0.95, 1.04 to 1.13 and 1.22 to 1.31.
        return mesh.Each(4, i => mesh.Cloth(0.68f + i * 0.18f, 0.77f + i * 0.18f, Palette.Neutral, layer: 2))
            .Neckerchief(Navy)
            .Holding(
                isBust,
                held =>
                    held.Torus(buoy, Vector3.UnitZ, 0.3f, 0.2f, Palette.Roof, Smooth)
                        .At(buoy, new(0, 0, 45), ring => ring.Around(Axis.Z, 4, Band))
            )
            .Build();

        // The ring's tube is 0.2 thick, so a radius of 0.112 wraps it with 0.012 to spare. The
        // enclosing turn of 45 degrees puts the four bands on the diagonals.
        static void Band(MeshBuilder band) => band.Cylinder(new(0.3f, -0.06f, 0), new(0.3f, 0.06f, 0), 0.112f, Linen);
    }

    /// <summary>
    /// Shirt and trousers overlap between 0.7 and 0.78, so no fur shows at the waist. The front
    /// straps begin where the bib ends, at 1.2, and share its outer edge at 34 degrees; the pieces
    /// at 150 to 164 carry them down the back.
    /// </summary>
    private static Mesh BuildMechanic(bool isBust)
    {
        var (shirt, denim) = (Palette.Alert, Color.Hex(0x3F79C9));
        return Body(shirt, boots: Palette.Road, gloves: Linen, hasTail: !isBust)
            .Cloth(0.7f, 2, shirt)
            .Cloth(0, 0.78f, denim, layer: 2)
            .Bib(0.78f, 1.2f, 34, denim, layer: 2)
            .Bib(0.86f, 1.08f, 16, denim.Lighter(0.3f), layer: 3)
            .Mirrored(
                Axis.X,
                side =>
                    side.Cloth(1.2f, 2, denim, layer: 2, from: 20, to: 34)
                        .Cloth(0.78f, 2, denim, layer: 2, from: 150, to: 164)
                        .Stud(1.16f, 26, Palette.Gold)
            )
            .Holding(isBust, held => held.At(Paw, new(0, 0, 14), Spanner))
            .Build();

        static void Spanner(MeshBuilder tool)
        {
            // Half of the head's outline, closed along x = 0 and completed by the mirror. The
            // inner edge at 0.09 leaves an opening 0.18 wide above y 0.7, and the handle ends at
            // 0.6, inside the solid part.
            Vector2[] jaw =
            [
                new(0, 0.5f),
                new(0.16f, 0.54f),
                new(0.25f, 0.74f),
                new(0.17f, 0.98f),
                new(0.09f, 0.98f),
                new(0.09f, 0.74f),
                new(0, 0.7f),
            ];
            tool.Box(new(0, 0.1f, 0), new(0.15f, 1, 0.09f), Palette.Steel, 0.03f)
                .Mirrored(Axis.X, half => half.Prism(jaw, 0.12f, Palette.Steel, 0.008f));
        }
    }

    private static Mesh BuildAstronaut(bool isBust)
    {
        var suit = Color.Hex(0xEEF3FA);
        // The front of the trunk at chest height. The box and its lamps are both placed from this
        // point and so move together.
        var panel = OnTrunk(1.02f, 0);
        Color[] lamps = [Palette.Alert, Palette.Energy, Palette.FullLine];
        var mesh = Body(suit, boots: Palette.Accent, gloves: Palette.Accent, hasTail: !isBust)
            .Cloth(0, 2, suit)
            .Roll(0.6f, 0.06f, Palette.Accent)
            .Roll(Neck - 0.04f, 0.12f, Palette.Steel)
            .Box(panel, new(0.56f, 0.32f, 0.14f), Navy, 0.05f)
            .Mirrored(Axis.X, Tank)
            .Holding(isBust, held => held.At(Paw, Flag));
        // Spreads the lamps at x -0.16, 0 and 0.16. At 0.06 in front of the panel's centre, just
        // behind its face at 0.07, they show as domes. The count must not exceed the length of the
        // lamps array.
        return mesh.Each(3, i => mesh.Sphere(panel + new Vector3((i - 1) * 0.16f, 0, -0.06f), 0.055f, lamps[i]))
            .Build();

        // Stands behind him, at +z, and is mirrored into a pair.
        static void Tank(MeshBuilder pack) =>
            pack.Cylinder(new(0.22f, 0.82f, 0.7f), new(0.22f, 1.4f, 0.7f), 0.21f, Palette.Steel, Smooth, 0.04f)
                .Sphere(new(0.22f, 1.38f, 0.7f), 0.19f, Palette.Accent, Smooth);

        // The pole's foot is 0.95 below the paw, which is at 0.98, so it all but touches the
        // ground. The disc is 0.05 thick against the cloth's 0.03 and therefore shows on both
        // sides.
        static void Flag(MeshBuilder flag) =>
            flag.Cylinder(new(0, -0.95f, 0), new(0, 1.3f, 0), 0.025f, Palette.Steel)
                .Box(new(-0.28f, 1.06f, 0), new(0.56f, 0.42f, 0.03f), Palette.Ad, 0.01f)
                .Cylinder(new(-0.28f, 1.06f, -0.025f), new(-0.28f, 1.06f, 0.025f), 0.12f, Palette.Energy);
    }

    /// <summary>
    /// The cape runs from 34 to 326 degrees, which leaves it open for 34 degrees to either side of
    /// the front. The belt reaches 40 degrees, so its ends disappear under the cape.
    /// </summary>
    private static Mesh BuildKing(bool isBust)
    {
        var (velvet, tunic) = (Color.Hex(0xC92F4E), Color.Hex(0x6B46C1));
        var mesh = Body(velvet, boots: Palette.Gold, gloves: Linen, hasTail: !isBust)
            .Cloth(0, 2, tunic)
            .Bib(0.68f, 0.8f, 40, Palette.Gold, layer: 2)
            .Stud(0.74f, 0, Palette.FullLine, 0.09f)
            .Cloth(0.26f, 2, velvet, layer: 4, from: 34, to: 326)
            .Roll(0.26f, 0.08f, Linen)
            .Roll(Neck - 0.06f, 0.15f, Linen)
            .Mirrored(Axis.X, Ermine)
            .Holding(isBust, held => held.At(Paw, new(0, 0, 8), Sceptre));
        return mesh.Build();

        // Trims the cape's open edge, so its angle of 34 must match the cape's; the mirror covers
        // the edge at 326. Nine points climb from the hem at 0.26 to 1.46, up to the collar. The
        // dark spots use layer 8 to stand clear of the fur instead of drowning in it.
        static void Ermine(MeshBuilder trim) =>
            trim.Hose([.. Enumerable.Range(0, 9).Select(i => OnTrunk(0.26f + i * 0.15f, 34))], 0.085f, Linen, 10)
                .Each(3, i => trim.Sphere(OnTrunk(0.55f + i * 0.28f, 32, layer: 8), 0.028f, Palette.Ink));

        static void Sceptre(MeshBuilder staff) =>
            staff
                .Cylinder(new(0, -0.5f, 0), new(0, 0.75f, 0), 0.04f, Palette.Gold)
                .Torus(new(0, 0.72f, 0), Vector3.UnitY, 0.08f, 0.08f, Palette.Gold)
                .Sphere(new(0, 0.9f, 0), 0.17f, Palette.Water, Smooth)
                .Cone(new(0, 1.04f, 0), new(0, 1.22f, 0), 0.06f, Palette.Gold);
    }

    /// <summary>The costume as a bust shows it, or the costume itself for a mesh that is none.</summary>
    public static Mesh InBust(Mesh costume) => Busts.TryGetValue(costume, out var bust) ? bust.Value : costume;

    /// <summary>
    /// A bust stands in the stump, and what hangs below his chest would show out of its side: his tail, and what he
    /// holds in his paw.
    /// </summary>
    private static readonly Dictionary<Mesh, Lazy<Mesh>> Busts = new()
    {
        [Miller] = new(() => BuildMiller(isBust: true)),
        [Angler] = new(() => BuildAngler(isBust: true)),
        [Sailor] = new(() => BuildSailor(isBust: true)),
        [Mechanic] = new(() => BuildMechanic(isBust: true)),
        [Astronaut] = new(() => BuildAstronaut(isBust: true)),
        [King] = new(() => BuildKing(isBust: true)),
    };

    /// <summary>What he holds in his left paw.</summary>
    private static MeshBuilder Holding(this MeshBuilder mesh, bool isBust, Action<MeshBuilder> held)
    {
        // The callback draws on the same builder, still in body coordinates, so callers move to
        // Paw themselves. A bust skips it and passes through unchanged.
        if (!isBust)
            held(mesh);
        return mesh;
    }

    /// <summary>
    /// A roll round the neck, a knot at the front and two ends that taper from the knot downwards.
    /// The tips use layer 6 to hang clear of the clothes beneath.
    /// </summary>
    private static MeshBuilder Neckerchief(this MeshBuilder mesh, Color color) =>
        mesh.Roll(Neck - 0.04f, 0.085f, color)
            .Stud(1.38f, 0, color, 0.1f)
            .Mirrored(Axis.X, end => end.Cone(OnTrunk(1.36f, 4), OnTrunk(1.12f, 14, layer: 6), 0.08f, color));
}
