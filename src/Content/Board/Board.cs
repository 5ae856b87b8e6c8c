namespace Millrace.Content;

/// <summary>The merge board: the basin and its cells, the jetty, the areas, and what lets the player drag props about.</summary>
public sealed class Board
{
    /// <summary>Props are held on this plane, clear of the walls.</summary>
    private const float DragHeight = 1;

    /// <summary>Small enough that a press on a prop never lifts its neighbour.</summary>
    private const float PickRadius = 0.35f;

    public Board(SceneAssembly scene)
    {
        Rows = BoardCells.Grid();
        Inventory = BoardCells.Jetty();
        List<MergePoint> cells = [.. Rows.SelectMany(row => row), .. Inventory];
        if (scene.HasEnergy)
            PlaceDefaultProp(Rows[0][0]);

        Areas = new(cells, Economy.Current.AreaPrices);
        scene.AddSecondary(Areas.Manager);
        scene.Add(
            new SceneObject(nameof(Board))
            {
                Components = { new MergePointNameSetter(), AddDragging(scene, cells) },
                Children =
                {
                    new Model(BasinModels.Basin, "Basin"),
                    new Model(BasinModels.Jetty, "Jetty"),
                    Tailrace.Build(Rows[^1]),
                    cells.Select(cell => cell.Owner),
                    Areas.Root,
                    DragPlane(),
                    new BoardEffects(cells),
                },
            }
        );

        // After the cells, so that they and the default prop are awake when it loads them.
        scene.Add(
            new MergeablePointManager
            {
                mergeDataSet = MergeChains.Current.DataSet,
                mergePointList = cells,
                inventoryMergePointList = [.. Inventory],
                inventoryPlusMergePointList = [.. Inventory, .. cells.Except(Inventory)],
            }
        );
    }

    /// <summary>The cells by row from the source on, each row from the left.</summary>
    public IReadOnlyList<IReadOnlyList<MergePoint>> Rows { get; }
    public IReadOnlyList<MergePoint> Inventory { get; }
    public BoardAreas Areas { get; }

    private static void PlaceDefaultProp(MergePoint cell)
    {
        cell.defaultMergeableObject = PropTemplates.For(1)();
        cell.snapPoint.Children.Add(cell.defaultMergeableObject.Owner);
    }

    private static DragFeel AddDragging(SceneAssembly scene, List<MergePoint> cells)
    {
        scene.AddInitial(new MergeInputManager());
        var finder = scene.AddInitial(new MergePointFindManager { layer = LayerMask.Of(Layers.Cell) });
        var touch = scene.AddInitial(
            new MergeTouchManager
            {
                sphereCastRadius = PickRadius,
                touchableLayer = LayerMask.Of(Layers.Prop),
                groundLayer = LayerMask.Of(Layers.DragPlane),
            }
        );
        return new(cells, touch, finder, MergeChains.Current.DataSet);
    }

    private static SceneObject DragPlane() =>
        new("Drag plane")
        {
            Layer = Layers.DragPlane,
            LocalPosition = new(0, DragHeight - 0.5f, Layout.BasinEndZ / 2),
            Components = { new Body(), new BoxCollider(new(200, 1, 200)) },
        };
}
