namespace Millrace.Content;

/// <summary>The board's eight areas, each under its own piece of land until it is opened.</summary>
public sealed class BoardAreas
{
    /// <summary>Each cell's area, from the source row on. A player who watches no ad can still reach the far end.</summary>
    private static readonly int[,] Map =
    {
        { 1, 1, 1, 1 },
        { 1, 1, 1, 1 },
        { 2, 2, 2, 2 },
        { 3, 3, 3, 3 },
        { 6, 6, 4, 5 },
        { 6, 6, 4, 5 },
        { 8, 8, 7, 7 },
        { 8, 8, 7, 7 },
    };

    /// <summary>With the lock system on, the areas past this one wear a padlock until it is opened.</summary>
    private const int GateArea = 3;

    private readonly FloatingNumber _notice = new() { OutlineColor = Palette.Alert.Darker(0.3f), FontSize = 44 };

    public BoardAreas(IEnumerable<MergePoint> cells, MergeAreaPriceData prices)
    {
        Manager = new() { CustomCellDrawing = (int[,])Map.Clone() };
        foreach (var number in Map.Cast<int>().Distinct().Order())
        {
            var area = Manager.mergePointAreaList[number] = BuildArea(number, prices);
            area.lockedContainer.IsUnlocked = number <= GateArea;
            if (number > GateArea)
                area.lockTargetMergePointAreaList.Add(Manager.mergePointAreaList[GateArea]);
            Root.Children.Add(area.Owner);
        }
        Manager.FillMergePointList(cells);
        Manager.SyncDict();
    }

    public SceneObject Root { get; } = new("Areas");
    public MergePointAreaManager Manager { get; }

    public static string NameOf(int number) => $"Level_1_Area{number}";

    private static Bounds Footprint(int number)
    {
        var centres =
            from row in Enumerable.Range(0, Layout.Rows)
            from column in Enumerable.Range(0, Layout.CellsPerRow)
            where Map[row, column] == number
            select Layout.Cell(row, column);
        var bounds = Bounds.Around([.. centres]);
        var margin = new Vector3(Layout.CellSize / 2, 0, Layout.CellSize / 2);
        return new(bounds.Min - margin, bounds.Max + margin);
    }

    private MergePointArea BuildArea(int number, MergeAreaPriceData prices)
    {
        var footprint = Footprint(number);
        var container = AreaCover.Build($"Area {number}", footprint);
        var area = new MergePointArea
        {
            areaName = NameOf(number),
            lockedContainer = container,
            data = prices,
            notEnoughMoneyTemplate = _notice,
            onLockedEvent = { container.Lock },
            onUnLockedEvent = { container.UnLock },
        };
        return new SceneObject(area.areaName) { LocalPosition = footprint.Centre, Children = { container.Owner } }.Add(
            area
        );
    }
}
