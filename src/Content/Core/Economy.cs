namespace Millrace.Content;

/// <summary>The money and every table of prices and incomes, shared by all builders of a run.</summary>
public sealed class Economy
{
    private const int PinLevels = 8;

    /// <summary>What opening each river row and each column costs by default; a pin's upgrades follow from these.</summary>
    private static readonly decimal[] RowPrices = [0, 5e3m, 1e6m];
    private static readonly decimal[] ColumnPrices = [0, 1e3m, 1e4m, 5e4m, 1e5m, 1e6m, 5e6m, 1e7m];

    public Economy()
    {
        for (var row = 1; row <= Layout.RiverLevels; row++)
        {
            PinCosts.costDict[row] = [];
            for (var column = 0; column < Layout.Columns; column++)
                PinCosts.costDict[row][column] = (row, column) == (1, 0) ? FirstPinCurve() : PinCurve(row, column);
        }
    }

    public static Economy Current => Run.State<Economy>();

    public FloatVariable Balance { get; } = new();
    public FloatVariable LevelScore { get; } = new();
    public FloatVariable TotalEarning { get; } = new();

    /// <summary>A prop's income for one cycle, by its level.</summary>
    public NewCostList PropIncome { get; } = Curve("turbine", 4, (21, 2.3m));

    /// <summary>
    /// The price of a prop, by the number bought before. Each new level takes twice the props of the last, so the curve
    /// flattens to keep one at about ten seconds of income. Check a change with the playtest tool's <c>play</c>.
    /// </summary>
    public NewCostList BuyCost { get; } =
        Curve("buy", 10, (30, 1.12m), (100, 1.036m), (350, 1.016m), (520, 1.01m), (700, 1.006m), (2500, 1.003m));
    public NewCostList ActiveIncomeCost { get; } = Curve("ActiveIncome", 25, (300, 1.09m));
    public NewCostList TurbineSpeedCost { get; } = Curve("TurbineSpeed", 20, (100, 1.14m));
    public NewCostList OfflineIncomeCost { get; } = Curve("OfflineIncome", 200, (40, 1.5m));

    /// <summary>What an hour away pays, by the level of the offline upgrade.</summary>
    public NewCostList OfflinePay { get; } = Curve("OfflinePay", 3600, (40, 1.45m));

    /// <summary>The task tutorial grants 10 for each of the first pin's first two upgrades.</summary>
    public BaseCosts FirstPinCosts { get; } = new() { id = "pin", costs = ["10", "10", "300"] };
    public MultiplierPinUpgradeCostData PinCosts { get; } = new();
    public MergeAreaPriceData AreaPrices { get; } = new();

    /// <summary>Every curve that the remote economy can reshape.</summary>
    public List<NewCostList> Curves =>
        [
            PropIncome,
            BuyCost,
            ActiveIncomeCost,
            TurbineSpeedCost,
            OfflineIncomeCost,
            OfflinePay,
            .. PinCosts.costDict.Values.SelectMany(row => row.Values),
        ];

    private static NewCostList Curve(string id, decimal first, params (int UpTo, decimal Growth)[] ranges)
    {
        var curve = new NewCostList
        {
            id = id,
            baseValue = Text(first),
            listLength = ranges[^1].UpTo,
            minMaxMultipliers =
            [
                .. ranges.Select(
                    (range, i) => new MinMaxMultiplier(i == 0 ? 0 : ranges[i - 1].UpTo, range.UpTo, Text(range.Growth))
                ),
            ],
        };
        curve.SetCosts();
        return curve;
    }

    private static NewCostList PinCurve(int row, int column) =>
        Curve(PinId(row, column), Math.Max(RowPrices[row - 1], ColumnPrices[column]) / 4, (PinLevels, 2.5m));

    private static string PinId(int row, int column) => $"pin_{row}_{column}";

    private static string Text(decimal value) => value.ToString(RemoteText.Culture);

    private NewCostList FirstPinCurve()
    {
        var curve = new NewCostList
        {
            id = PinId(1, 0),
            canOverrideBaseCosts = true,
            overrideBaseCosts = FirstPinCosts,
            listLength = PinLevels,
            minMaxMultipliers = [new(FirstPinCosts.Costs.Count + 1, PinLevels, "3")],
        };
        curve.SetCosts();
        return curve;
    }
}
