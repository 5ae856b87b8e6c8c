using System.Globalization;
using System.Text.RegularExpressions;

namespace TolvikCore.Essential.MergeSystem;

// Authoring: a grid of area numbers decides which cells each area gets. A cell's key is "column-row".
public sealed partial class MergePointAreaManager
{
    private const int GridRows = 8;
    private const int GridColumns = 4;

    public SerializedDictionary<string, MergePoint> mergePointDict = [];

    /// <summary>The area number of each cell key.</summary>
    public SerializedDictionary<string, int> areaDict = [];
    public List<Color> areaColors =
    [
        new(1, 0.58f, 0),
        new(1, 0, 0.06f),
        new(0.11f, 0.19f, 0.5f),
        new(0.61f, 0.02f, 0.5f),
        new(0.25f, 0.65f, 0.21f),
        new(1, 0.17f, 0.35f),
        new(0.58f, 0.58f, 0.58f),
        new(1, 0.11f, 0.91f),
        new(1, 0.99f, 0),
    ];

    /// <summary>Area numbers by row and column.</summary>
    public int[,] CustomCellDrawing = new int[GridRows, GridColumns];

    public static event Action<int, int, int>? OnValueChanged
    {
        // Painting takes effect through SyncDict alone.
        add { }
        remove { }
    }

    public int[,] Transposed => CustomCellDrawing;

    /// <summary>Keys the board's cells by their object names, which read like <c>Merge_Point_2 (1)</c>: column 2, row 0.</summary>
    public void FillMergePointList(IEnumerable<MergePoint>? cells = null)
    {
        mergePointDict.Clear();
        foreach (var cell in cells ?? Scene.FindAll<MergePoint>())
        {
            var name = cell.Owner.Name;
            if (
                !name.Contains("Inventory", StringComparison.Ordinal)
                && CellName().Match(name) is { Success: true } match
            )
                mergePointDict[Key(Number(match.Groups["column"].Value), Number(match.Groups["row"].Value) - 1)] = cell;
        }
    }

    public void CreateData()
    {
        CustomCellDrawing = new int[GridRows, GridColumns];
        foreach (var (area, column, row) in areaDict.Keys.Select(GetAreaValue))
            CustomCellDrawing[row, column] = area;
    }

    /// <summary>Stores the grid and hands each area its cells.</summary>
    public void SyncDict()
    {
        for (var row = 0; row < GridRows; row++)
        {
            for (var column = 0; column < GridColumns; column++)
                areaDict[Key(column, row)] = CustomCellDrawing[row, column];
        }

        var cellsByArea = mergePointDict.ToLookup(entry => areaDict[entry.Key], entry => entry.Value);
        foreach (var (number, area) in mergePointAreaList)
            area.SetMergeAreaList([.. cellsByArea[number]]);
    }

    public (int Area, int Column, int Row) GetAreaValue(string key)
    {
        var coordinates = key.Split('-');
        return (areaDict[key], Number(coordinates[0]), Number(coordinates[1]));
    }

    /// <summary>The number that a grid cell has next: a click moves it on to the following colour.</summary>
    public int DrawColoredEnumElement(int value, bool isClicked) => isClicked ? (value + 1) % areaColors.Count : value;

    private static string Key(int column, int row) => string.Create(CultureInfo.InvariantCulture, $"{column}-{row}");

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"^[^_]*_[^_]*_(?<column>[0-9]+).*\((?<row>[0-9]+)\)")]
    private static partial Regex CellName();
}
