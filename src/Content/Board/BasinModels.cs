/*
 * Builds the fixed meshes of the board once, as the class is set up: walls, weirs, beds, piers and
 * jetty. Sizes and positions come from Layout, with Z running downstream from the source. Basin,
 * beds and jetty are laid out in board coordinates, while Piers is made about the origin for a
 * single cell. Masonry must stay above the meshes that use it, because static fields are set from
 * the top down.
 */
using static Millrace.Content.Layout;

namespace Millrace.Content;

/// <summary>The board's masonry and timber, which never move.</summary>
public static class BasinModels
{
    public const float BedY = -1.13f;
    public const float TailraceBedY = -0.48f;
    public const float DeckY = 0.1f;

    /// <summary>The gap in the middle of each cross wall that the water spills through.</summary>
    public const float WeirWidth = 1.5f;
    public const float WallWidth = 0.2f;
    /// <summary>
    /// The weirs' sills are 0.19 lower than this, so water goes over them before it reaches the top
    /// of a wall.
    /// </summary>
    public const float WallTop = 0.05f;
    private const float WeirTop = -0.14f;

    /// <summary>Wet stone, close to the water in colour so that the walls stay behind the wheels.</summary>
    private static readonly Color Masonry = Color.Hex(0x8CC4E4);

    public static readonly Mesh Basin = BuildBasin();
    public static readonly Mesh StoneBeds = Beds(Palette.Rock, BedY);
    /// <summary>
    /// The sand lies 0.02 above the stone, so the two beds never share a plane.
    /// </summary>
    public static readonly Mesh SandBeds = Beds(Color.Hex(0xF4CD84), BedY + 0.02f);
    public static readonly Mesh Jetty = BuildJetty();

    /// <summary>The ledges that a wheel's trestles stand on.</summary>
    public static readonly Mesh Piers = new MeshBuilder()
        .Mirrored(
            Axis.X,
            side => side.Box(new(1.28f, (BedY - 0.25f) / 2, 0), new(0.26f, -0.25f - BedY, CellSize), Masonry, 0)
        )
        .Build();

    private static Mesh BuildBasin()
    {
        var mesh = new MeshBuilder();
        // Only the walls between columns are built here, one fewer than the columns; Coping closes
        // the outer sides.
        mesh.Each(CellsPerRow - 1, i => Wall(mesh, CellX(i) + CellSize / 2));
        // One more weir than there are rows, because the head and the foot of the basin each have
        // one too.
        mesh.Each(
            Rows + 1,
            i => mesh.Each(CellsPerRow, column => Weir(mesh, CellX(column), BasinStartZ + CellSize * i))
        );
        mesh.Each(CellsPerRow, column => mesh.At(new(CellX(column), 0, BasinStartZ), Sluice));
        mesh.Mirrored(Axis.X, Coping);
        return mesh.Tile(
                new(0, TailraceBedY, (BasinEndZ + TailraceEndZ) / 2),
                new(BasinHalfWidth * 2, TailraceEndZ - BasinEndZ),
                Palette.Sand
            )
            .Box(new(0, -0.3f, TailraceEndZ), new(BasinHalfWidth * 2 + 0.8f, 1, 0.5f), Palette.Stone, 0.1f)
            .Build();
    }

    /// <summary>Each cell's floor, with a ring that says a wheel belongs there.</summary>
    private static Mesh Beds(Color color, float height)
    {
        var mesh = new MeshBuilder();
        // The index runs along each row in turn: with four cells to a row, 6 is row 1, column 2.
        return mesh.Each(
                Rows * CellsPerRow,
                i => mesh.At(Cell(i / CellsPerRow, i % CellsPerRow) with { Y = height }, Bed)
            )
            .Build();

        // The ring is lifted by 0.008 so that it does not flicker against the floor.
        void Bed(MeshBuilder bed) =>
            bed.Tile(Vector3.Zero, new(CellSize), color)
                .At(new(0, 0.008f, 0.4f), ring => ring.Lathe(color.Darker(0.12f), 12, (0.62f, 0), (0.46f, 0)));
    }

    private static void Wall(MeshBuilder mesh, float x) =>
        mesh.Box(
            new(x, (WallTop + BedY) / 2, (BasinStartZ + BasinEndZ) / 2),
            new(WallWidth, WallTop - BedY, Rows * CellSize),
            Masonry,
            0
        );

    private static void Weir(MeshBuilder mesh, float x, float z)
    {
        // What is left of the cell on each side of the gap. The sill is 0.2 wider than the gap, so
        // it runs 0.1 into each shoulder and leaves no crack. It is also thinner, and the
        // shoulders are 0.01 lower than the walls, which keeps their faces from coinciding.
        const float Shoulder = (CellSize - WeirWidth) / 2;
        mesh.At(
            new(x, 0, z),
            weir =>
                weir.Box(
                        new(0, (WeirTop + BedY) / 2, 0),
                        new(WeirWidth + 0.2f, WeirTop - BedY, WallWidth - 0.06f),
                        Masonry.Darker(0.08f),
                        0
                    )
                    .Mirrored(
                        Axis.X,
                        side =>
                            side.Box(
                                new((WeirWidth + Shoulder) / 2, (WallTop + BedY) / 2 - 0.01f, 0),
                                new(Shoulder, WallTop - BedY, WallWidth),
                                Masonry,
                                0
                            )
                    )
        );
    }

    /// <summary>The timber chute that brings the river to the head of a column.</summary>
    private static void Sluice(MeshBuilder mesh) =>
        mesh.Mirrored(
            Axis.X,
            side => side.Box(new(WeirWidth / 2 + 0.05f, -0.2f, -0.35f), new(0.18f, 0.75f, 1), Palette.Wood, 0.05f)
        );

    /// <summary>The outer wall, a stone to each half cell.</summary>
    private static void Coping(MeshBuilder mesh)
    {
        const float Length = CellSize / 2;
        // A fixed seed gives the same stones in every run. Each stone draws its height and then
        // its shade, so an added draw would change the ones after it.
        var random = new Random(7);
        // The extra stone carries the wall past the basin's end: the row starts 0.1 of a stone
        // before the basin and stops 0.9 of one beyond it.
        mesh.Each(
            Rows * 2 + 1,
            i =>
                mesh.Box(
                    new(BasinHalfWidth + 0.14f, -0.52f + random.Range(0, 0.04f), BasinStartZ + Length * (i + 0.4f)),
                    new(0.62f, 1.4f, Length),
                    Color.Lerp(Palette.Stone, Palette.Rock, random.Range(0, 0.3f)),
                    0.1f
                )
        );
    }

    private static Mesh BuildJetty()
    {
        const int Planks = 20;
        const float Width = BasinHalfWidth * 2 - 0.1f;
        const float Depth = 3.2f;
        var random = new Random(3);
        var mesh = new MeshBuilder();
        // The three helpers draw into mesh and not into deck, so they count on At moving that same
        // builder. Their heights are measured from DeckY.
        mesh.At(
            new(0, DeckY, JettyZ),
            deck => deck.Each(Planks, Plank).Each(CellsPerRow, Berth).Each(CellsPerRow + 1, Piles)
        );
        return mesh.Build();

        // Centres run from -0.475 to 0.475 of the width, with a gap of 0.03 between planks. The
        // tops lie level with DeckY.
        void Plank(int i) =>
            mesh.Box(
                new(Width * ((i + 0.5f) / Planks - 0.5f), -0.1f, random.Range(-0.05f, 0.05f)),
                new(Width / Planks - 0.03f, 0.2f, Depth),
                Palette.Wood.Lighter(random.Range(0, 0.14f)),
                0.04f
            );

        // The pale panel is 0.12 smaller on each side and 0.02 higher than the dark one, which
        // therefore shows as a frame.
        void Berth(int column) =>
            mesh.Box(new(CellX(column), 0, 0), new(2.56f, 0.1f, 2.5f), Palette.Wood.Darker(0.16f), 0.05f)
                .Box(new(CellX(column), 0.02f, 0), new(2.32f, 0.1f, 2.26f), Color.Hex(0xF0D3A0), 0.05f);

        // Piles stand at the cell edges, both ends included, and the mirror repeats them along the
        // other side of the jetty. The sand band is 0.03 wider than the pile, so it shows around
        // it.
        void Piles(int i) =>
            mesh.Mirrored(
                Axis.Z,
                side =>
                    side.At(
                        new(CellSize * i - BasinHalfWidth, 0, Depth / 2),
                        pile =>
                            pile.Cylinder(
                                    new(0, -0.7f, 0),
                                    new(0, 0.4f, 0),
                                    0.19f,
                                    Palette.Wood.Darker(0.22f),
                                    8,
                                    0.05f
                                )
                                .Cylinder(new(0, 0.12f, 0), new(0, 0.24f, 0), 0.22f, Palette.Sand, 8)
                    )
            );
    }
}
