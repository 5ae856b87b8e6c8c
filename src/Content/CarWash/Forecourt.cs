/*
 * Builds the still scenery of the car wash: ground, roads, gateway, trees, street furniture and
 * the two tunnels. The meshes are made once, when the class is first used, and Build only wraps
 * them in new models and places them. BuildGround joins all the flat surfaces in one mesh, with
 * AddMainRoad for the through road and AddColumn for what repeats at each station. Positions come
 * from RoadPlan and Layout, so the paint follows when those numbers change.
 */
using static Millrace.Content.RoadPaint;
using static Millrace.Content.RoadPlan;

namespace Millrace.Content;

/// <summary>The paving and the roads of the car wash, in the space of its first column.</summary>
public static class Forecourt
{
    private const float Pitch = Layout.ColumnSpacing;
    /// <summary>
    /// The line between the two lanes, half a lane out from the middle of the inner one.
    /// </summary>
    private const float RoadCentreX = InnerLaneX + LaneWidth / 2;
    private const float PavingEndZ = Pitch * Layout.Columns + 1;

    /// <summary>
    /// These meshes are shared by all the models that show them. Furniture and Tunnel are used more
    /// than once, so a change to either shows in each place.
    /// </summary>
    private static readonly Mesh Ground = BuildGround();
    private static readonly Mesh Furniture = BuildFurniture();
    private static readonly Mesh Gateway = BuildGateway();
    /// <summary>
    /// Fills the strip beyond the paving, starting 1 past its end so that no tree is planted on the
    /// stones.
    /// </summary>
    private static readonly Mesh Grove = new MeshBuilder()
        .Scatter(Meadow.Plot(-2.8f, 2.4f, PavingEndZ + 1, EndZ), 2.5f, Meadow.Wood)
        .Build();
    private static readonly Mesh Tunnel = BuildTunnel();

    /// <summary>
    /// The ground is flat and would cast no useful shadow. Furniture is placed once per column, a
    /// pitch apart. A tunnel's mouth looks along +z, which suits the start of the road; the one at
    /// the far end is turned by 180 degrees to face back down it.
    /// </summary>
    public static SceneObject Build() =>
        new(nameof(Forecourt))
        {
            Children =
            {
                new Model(Ground, "Roads") { CastsShadow = false },
                new Model(Gateway, "Gateway"),
                new Model(Grove, "Grove"),
                Enumerable
                    .Range(0, Layout.Columns)
                    .Select(i => new Model(Furniture, "Street furniture") { LocalPosition = new(0, 0, Pitch * i) }),
                new Model(Tunnel, "Tunnel") { LocalPosition = new(RoadCentreX, 0, SpawnZ) },
                new Model(Tunnel, "Tunnel") { LocalPosition = new(RoadCentreX, 0, EndZ), LocalAngles = new(0, 180, 0) },
            },
        };

    /// <summary>
    /// Draws the ground in the space of the first column, where x 0 is the line of cars that passes
    /// through the stations.
    /// </summary>
    private static Mesh BuildGround()
    {
        // The straight driveway stops at the fork of the last column: with a pitch of 10 and three
        // columns, it would end at 20 + ForkZ.
        var mesh = new MeshBuilder()
            .Paving(Meadow.Plot(QuayX, RoadEdgeX, -7, PavingEndZ))
            .Driveway(EntryRoad)
            .Driveway([Ahead(0, 0), Ahead(0, Pitch * (Layout.Columns - 1) + ForkZ)])
            .Arrow(0, -3.4f)
            .Arrow(2.65f, -9.8f, -48);
        AddMainRoad(mesh);
        // At moves the origin to each column in turn, so AddColumn can draw every one of them as
        // if it were the first.
        return mesh.Each(Layout.Columns, i => mesh.At(new(0, 0, Pitch * i), column => AddColumn(column, i))).Build();
    }

    /// <summary>
    /// Lays the two-lane road from one tunnel to the other, along the whole stretch from SpawnZ to
    /// EndZ.
    /// </summary>
    private static void AddMainRoad(MeshBuilder mesh)
    {
        // A dash is 1.2 long, so dashes and gaps are equal.
        const float dashPitch = 2.4f;
        const float length = EndZ - SpawnZ;
        // Tiles are placed by their centre, so a strip that begins at SpawnZ needs its midpoint.
        const float middle = SpawnZ + length / 2;
        // The lower tile is 0.5 wider than the asphalt on top of it, which leaves a line of 0.25
        // along either side. The added 0.007 lifts the road off anything that lies at AsphaltY
        // itself. The cast rounds the number of dashes down, so the last one stays on the road: a
        // length of 25 gives 10 dashes, the last centred at 22.6 and ending at 23.2.
        mesh.Tile(new(RoadCentreX, KerbY, middle), new(2 * LaneWidth + 0.5f, length), Line)
            .Tile(new(RoadCentreX, AsphaltY + 0.007f, middle), new(2 * LaneWidth, length), Palette.Road)
            .Tile(new(OuterLaneX + 1, MarkingY, middle), new(0.1f, length), Palette.Energy)
            .Each(
                (int)(length / dashPitch),
                i => mesh.Tile(new(RoadCentreX, MarkingY, SpawnZ + 1 + dashPitch * i), new(0.14f, 1.2f), Line)
            );
    }

    /// <summary>
    /// Takes the column's number only to tell the last one from the rest; all positions are
    /// relative to the column.
    /// </summary>
    private static void AddColumn(MeshBuilder mesh, int column)
    {
        // The bypass leads from the column to the main road, so its arrow is turned by 90 degrees
        // to point across.
        mesh.Driveway(Bypass).Bay(new(2.7f, 3), Palette.Energy).Arrow(2.2f, BypassZ, 90);
        // The arrow points straight on past the fork, and after the last column there is no road
        // ahead to point to.
        if (column < Layout.Columns - 1)
            mesh.Arrow(0, ForkZ + 0.4f);

        // The give-way line.
        mesh.Each(
            4,
            i => mesh.Tile(new(RoadEdgeX - 0.15f, MarkingY, BypassZ - 0.6f + 0.5f * i), new(0.14f, 0.3f), Line)
        );
    }

    /// <summary>A flower bed in front of a station, and a lamp and a bench on the quay beside it.</summary>
    private static Mesh BuildFurniture() =>
        new MeshBuilder()
            .FlowerBed(new(3.25f, 0, 0.5f), new(1, 4))
            .At(
                new(-2.2f, 0, Pitch / 2),
                bench =>
                    bench
                        .Box(new(0, 0.36f, 0), new(0.5f, 0.1f, 1.3f), Palette.Wood, 0.04f)
                        .Box(new(-0.26f, 0.62f, 0), new(0.1f, 0.32f, 1.3f), Palette.Wood.Lighter(0.12f), 0.04f)
                        .Mirrored(Axis.Z, end => end.Box(new(0, 0.16f, 0.5f), new(0.44f, 0.32f, 0.1f), Palette.Ink, 0))
            )
            .At(
                new(-3.3f, 0, Pitch / 2),
                lamp =>
                    lamp.Cone(Vector3.Zero, new(0, 1.6f, 0), 0.13f, Palette.Ink, 6, tipRadius: 0.05f)
                        .Sphere(new(0, 1.75f, 0), 0.24f, Color.Hex(0xFFF3B8), 10)
            )
            .Build();

    /// <summary>A kiosk under a striped awning, to greet the queue.</summary>
    private static Mesh BuildGateway() =>
        new MeshBuilder()
            .At(
                new(-2.8f, 0, -5),
                kiosk =>
                    kiosk
                        .Box(new(0, 0.8f, 0), new(1.7f, 1.6f, 2.6f), Palette.Paper, 0.1f)
                        .Box(new(0.84f, 0.85f, 0), new(0.1f, 0.7f, 1.9f), Color.Hex(0x3F6F9A), 0.04f)
                        .Box(new(0.95f, 0.48f, 0), new(0.34f, 0.1f, 2.1f), Palette.Wood, 0.04f)
                        .At(
                            new(0, 1.74f, 0),
                            new(0, 0, -9),
                            roof =>
                                roof.Each(
                                    7,
                                    i =>
                                        roof.Box(
                                            new(0, 0, 0.42f * (i - 3)),
                                            new(2, 0.18f, 0.43f),
                                            i % 2 == 0 ? Palette.Roof : Color.White
                                        )
                                )
                        )
            )
            .FlowerBed(new(3.25f, 0, -4.2f), new(1, 3.6f))
            .Scatter(Meadow.Plot(-2.8f, -1, -16, -8), 2.4f, Meadow.Wood)
            .Build();

    /// <summary>A grassy mound with its mouth toward +z, in which cars appear and vanish.</summary>
    private static Mesh BuildTunnel() =>
        new MeshBuilder()
            .Prism(
                [new(-4.2f, 0), new(4.2f, 0), new(3, 1.9f), new(1.6f, 2.5f), new(-1.6f, 2.5f), new(-3, 1.9f)],
                3.8f,
                Palette.Leaf,
                0.3f
            )
            .At(
                new(0, 0, 1.9f),
                mouth =>
                    mouth
                        .Box(new(0, 0.9f, 0), new(5.2f, 1.8f, 0.1f), Palette.Ink, 0)
                        .Box(new(0, 2.1f, 0), new(6.4f, 0.7f, 0.6f), Palette.Stone, 0.12f)
                        .Mirrored(
                            Axis.X,
                            side => side.Box(new(2.85f, 0.9f, 0), new(0.7f, 1.8f, 0.6f), Palette.Stone, 0.12f)
                        )
            )
            .Scatter(Meadow.Plot(-1.5f, 1.5f, -1.4f, 1.2f), 1.4f, Meadow.Verge, 2.5f)
            .Build();
}
