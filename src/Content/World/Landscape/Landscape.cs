/*
 * Turns a ground plan of rectangles into meshes once, in static fields, which Build and
 * BuildMovingLand then hang in two separate trees. Banks, Rivers and Land are the plan, and the
 * lawns, the water and the tap colliders derive from it; quays and plants mostly carry coordinates
 * of their own, so a changed plot needs them checked too. Long plots go through Strips, and
 * scenery goes on through InPieces to be cut smaller. Static fields initialise from top to bottom,
 * so the plan must stay above the meshes that read it.
 */
using static Millrace.Content.Layout;
using static Millrace.Content.Meadow;

namespace Millrace.Content;

/// <summary>The countryside: banks, rivers and woods, with a hole left for the basin.</summary>
public static class Landscape
{
    private const float West = -64;
    private const float East = 28;
    private const float North = 48;
    /// <summary>
    /// Where the land's edge stands at the highest river level: −14.5 − 4 × 2 = −22.5, the same as
    /// LandEdgeX + Layout.LandX(3). The river plots reach this far from the start, and the land,
    /// lying 0.4 higher, covers the part it stands on.
    /// </summary>
    private const float WidestRiverX = LandEdgeX - PinRowSpacing * (RiverLevels - 1);

    /// <summary>Long strips are cut into lengths, so that those out of view needn't be drawn.</summary>
    private const float StripLength = 24;

    /// <summary>
    /// How far the scenery's pieces reach across. When a shadow that lies on them changes, only the pieces there are
    /// drawn again, instead of the whole bank.
    /// </summary>
    private const float PieceSize = 12;

    /// <summary>
    /// The plots meet edge to edge without overlapping. They leave x −6 to 6 open from z −10 to
    /// 26.9: the first river plot fills that up to z 1.5, and the rest is the hole for the basin
    /// and its gutter.
    /// </summary>
    private static readonly Rect[] Banks =
    [
        Plot(West, -BasinHalfWidth, ChannelStartZ, North),
        Plot(-BasinHalfWidth, BasinHalfWidth, TailraceEndZ, North),
        Plot(BasinHalfWidth, East, ChannelEndZ, North),
        Plot(RiverBankX, East, WorldEndZ, ChannelEndZ),
    ];

    /// <summary>
    /// In order: the river that feeds the basin, the channel across, and the wide river. They share
    /// edges, so a change to one plot's bounds must be matched in its neighbour or a gap opens in
    /// both the water and its tap targets.
    /// </summary>
    private static readonly Rect[] Rivers =
    [
        Plot(-BasinHalfWidth, BasinHalfWidth, ChannelStartZ, BasinStartZ),
        Plot(WidestRiverX, BasinHalfWidth, ChannelEndZ, ChannelStartZ),
        Plot(WidestRiverX, RiverBankX, WorldEndZ, ChannelEndZ),
    ];

    /// <summary>
    /// Given in the land's own space. At river level 1 it overlaps the river plots between x −22.5
    /// and −14.5, and it ends at z −10, where the first bank begins.
    /// </summary>
    private static readonly Rect Land = Plot(West, LandEdgeX, WorldEndZ, ChannelStartZ);

    private static readonly Mesh[] Lawns = Strips(Banks, (mesh, plot) => mesh.Lawn(plot));
    private static readonly Mesh[] LandLawns = Strips([Land], (mesh, plot) => mesh.Lawn(plot));
    private static readonly Mesh RiverSurface = BuildRiverSurface();
    private static readonly Mesh[] Scenery = InPieces([.. MillScenery(), .. WashScenery()]);
    private static readonly Mesh[] LandScenery = InPieces([.. BuildLandQuays(), .. BuildLandWoods()]);

    /// <summary>The bank that the older layout needs for its cars.</summary>
    private static readonly Mesh[] LeftWood = InPieces([
        new MeshBuilder()
            .Scatter(Plot(-15.6f, -12.9f, 6, 31), 2.6f, Wood)
            .Scatter(Plot(-18, -10.4f, 31, 42), 2.8f, Wood)
            .Scatter(Plot(-12.9f, -10.4f, 2, 31), 2.3f, Verge)
            .Scatter(Plot(-12, -9.9f, -8, 0), 1.8f, Verge)
            .Build(),
    ]);

    /// <summary>Everything that never moves.</summary>
    public static SceneObject Build() =>
        new(nameof(Landscape))
        {
            Children =
            {
                Lawns.Select(Grass),
                Scenery.Select(mesh => new Model(mesh, "Scenery")),
                InEnergyLayoutOnly(
                    new("Left bank") { Children = { LeftWood.Select(mesh => new Model(mesh, "Left wood")) } }
                ),
                new Model(RiverSurface, "River") { Material = Waters.NewMaterial(), CastsShadow = false },
                Banks.Select(plot => TapTarget(plot, 0, Layers.Ground)),
                Rivers.Select(plot => TapTarget(plot, RiverY, Layers.Water)),
            },
        };

    /// <summary>The far bank of the wide river, which gives way as the river grows.</summary>
    public static SceneObject BuildMovingLand() =>
        new("Moving land")
        {
            Children =
            {
                LandLawns.Select(Grass),
                LandScenery.Select(mesh => new Model(mesh, "Scenery")),
                TapTarget(Land, 0, Layers.Ground),
            },
        };

    /// <summary>
    /// The scenery is entered twice: as a child, to be part of the tree, and in the switcher's
    /// list, to be what the switcher acts on. The switcher sits on a parent of its own, outside the
    /// object it switches.
    /// </summary>
    private static SceneObject InEnergyLayoutOnly(SceneObject scenery) =>
        new("Energy layout")
        {
            Components = { new EnergyModeGameObjSetSwitcher { modeOpenObjectList = [scenery] } },
            Children = { scenery },
        };

    /// <summary>
    /// Cuts each mesh separately, so pieces of different meshes are not joined even where they
    /// share a square.
    /// </summary>
    private static Mesh[] InPieces(Mesh[] meshes) => [.. meshes.SelectMany(mesh => mesh.InSquares(PieceSize))];

    private static Model Grass(Mesh mesh) => new(mesh, "Grass") { CastsShadow = false };

    /// <summary>
    /// The box is 1 high and its centre lies half of that below top, so its upper face is level
    /// with the surface: for water at −0.4 the centre is at −0.9. The plot's y becomes the world's
    /// z.
    /// </summary>
    private static SceneObject TapTarget(Rect plot, float top, int layer) =>
        new("Tap target")
        {
            Layer = layer,
            LocalPosition = new(plot.Centre.X, top - 0.5f, plot.Centre.Y),
            Components = { new BoxCollider(new(plot.Size.X, 1, plot.Size.Y)) },
        };

    /// <summary>
    /// All the river plots go into one mesh, so a single model with a single water material covers
    /// them.
    /// </summary>
    private static Mesh BuildRiverSurface()
    {
        var mesh = new MeshBuilder();
        foreach (var river in Rivers)
            mesh.Tile(new(river.Centre.X, RiverY, river.Centre.Y), river.Size, Palette.Water);
        return mesh.Build();
    }

    /// <summary>
    /// The quays stand 0.2 outside the water's edge. The right one starts at ChannelEndZ, further
    /// out than the left, because the channel opens only towards −x. The stone box at BeltX is 5.6
    /// long over a channel 4.5 wide, so it rests 0.55 on either side.
    /// </summary>
    private static IEnumerable<Mesh> MillScenery()
    {
        yield return new MeshBuilder()
            .Quay(new(-BasinHalfWidth - 0.2f, ChannelStartZ), new(-BasinHalfWidth - 0.2f, BasinStartZ - 0.3f))
            .Quay(new(BasinHalfWidth + 0.2f, ChannelEndZ), new(BasinHalfWidth + 0.2f, BasinStartZ - 0.3f))
            .Scatter(Plot(-5.2f, 5.2f, -9, -3.6f), 3.6f, [Flora.LilyPad], RiverY)
            .Scatter(Plot(6.9f, 9.5f, -12, -0.5f), 1.5f, Verge)
            .Scatter(Plot(7, 9.2f, 17.5f, 25.5f), 1.5f, Verge)
            .Scatter(Plot(8.4f, 9.8f, 5, 27), 2, Verge)
            .Scatter(Plot(9.8f, 12.6f, 8, 31), 2.9f, Wood)
            .Build();
        yield return new MeshBuilder()
            .Scatter(Plot(-6, 12, FarTrackZ + 1.2f, 32), 2, Verge)
            .Scatter(Plot(-10, 15, 31.4f, 41), 2.8f, Wood)
            .Build();
        yield return new MeshBuilder()
            .Quay(new(WidestRiverX, ChannelStartZ + 0.2f), new(-BasinHalfWidth, ChannelStartZ + 0.2f))
            .Quay(new(RiverBankX, ChannelEndZ - 0.2f), new(BasinHalfWidth, ChannelEndZ - 0.2f))
            .Box(new(BeltX, -0.2f, (ChannelStartZ + ChannelEndZ) / 2), new(3.4f, 0.5f, 5.6f), Palette.Stone, 0.15f)
            .Build();
    }

    /// <summary>
    /// Only the z range of each strip is used inside; the x ranges are written out. The plot stops
    /// 1 short of the channel, where MillScenery lays the quay that runs along it.
    /// </summary>
    private static Mesh[] WashScenery() =>
        Strips(
            [Plot(RiverBankX, East, WorldEndZ, ChannelEndZ - 1)],
            (mesh, plot) =>
                mesh.Quay(new(RiverBankX + 0.2f, plot.Min.Y), new(RiverBankX + 0.2f, plot.Max.Y))
                    .Scatter(Plot(-4.4f, -1, plot.Min.Y, plot.Max.Y), 2, Verge)
                    .Scatter(Plot(-1.5f, 10, plot.Min.Y, plot.Max.Y), 3.1f, Wood)
        );

    private static Mesh[] BuildLandQuays() =>
        Strips([Land], (mesh, plot) => mesh.Quay(new(LandEdgeX - 0.2f, plot.Min.Y), new(LandEdgeX - 0.2f, plot.Max.Y)));

    /// <summary>
    /// The trees fill x −43 to −37.5, which leaves room between them and LandClearX for the park
    /// that Roadside builds.
    /// </summary>
    private static Mesh[] BuildLandWoods() =>
        Strips(
            [Plot(LandClearX - 13, LandClearX - 7.5f, Land.Min.Y, Land.Max.Y)],
            (mesh, plot) => mesh.Scatter(plot, 2.8f, Wood)
        );

    /// <summary>
    /// Cuts along z only, into equal lengths no longer than StripLength, each built with a new
    /// builder. The third bank is 62.5 long: 62.5 / 24 rounds up to 3 strips of about 20.8. A plot
    /// without depth gives no mesh.
    /// </summary>
    private static Mesh[] Strips(Rect[] plots, Func<MeshBuilder, Rect, MeshBuilder> build) =>
        [
            .. from plot in plots
            let count = (int)MathF.Ceiling(plot.Size.Y / StripLength)
            let length = plot.Size.Y / count
            from i in Enumerable.Range(0, count)
            let start = plot.Min.Y + length * i
            select build(new(), Plot(plot.Min.X, plot.Max.X, start, start + length)).Build(),
        ];
}
