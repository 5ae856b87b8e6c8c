namespace Millrace.Playtest;

/// <summary>
/// What each good of the save records costs in money, as a running game prices it: prices come from content and from
/// the remote configuration of the folder that the game was started on. It keeps no reference to the game.
/// </summary>
/// <remarks>
/// Ads are never watched where the books are kept, so a good that an ad could open counts as paid for. Making the book
/// plays the game on until water has reached every prop.
/// </remarks>
public sealed class PriceBook
{
    private readonly Func<int, decimal> _propCost;
    private readonly Dictionary<string, decimal> _areas = [];
    private readonly Dictionary<string, Func<int, decimal>> _upgrades = [];
    private readonly Dictionary<string, Func<int, decimal>> _pins = [];
    private readonly Func<int, decimal> _riverRow;
    private readonly Func<int, decimal> _column;
    private readonly Dictionary<string, decimal> _cosmetics = [];

    public PriceBook(GameHost game)
    {
        game.Run.MakeCurrent();
        var economy = Economy.Current;
        var buyCost = game.Find<MergeUIManager>().relevantCostList;
        _propCost = purchase => buyCost.GetCost(purchase);

        economy.AreaPrices.InitializeDict();
        foreach (var number in Enumerable.Range(1, 10).Select(BoardAreas.NameOf))
            _areas[number] = Math.Max(0, (decimal)economy.AreaPrices.GetPrice(number));

        var upgrades = game.Find<UpgradeManager>();
        foreach (var asset in upgrades.upgradeList)
        {
            var copy = upgrades.GetUpgradeData(asset.UpgradeName)!.GetCopy();
            _upgrades[asset.UpgradeName] = level =>
            {
                copy.level = level;
                copy.SyncCurrentCost();
                return copy.Cost;
            };
        }

        var pins = game.Find<MultiplierPinController>();
        foreach (var pin in pins.pinDict.Values.SelectMany(row => row.List))
        {
            var (row, column, costs) = (pin.row, pin.column, pins.multiplierPinUpgradeCostData);
            _pins[pin.pinName] = level => costs.GetCost(row, column, level);
        }
        var expansion = pins.multiplierPinExpandPriceData;
        (_riverRow, _column) = (expansion.GetPrice, expansion.GetChargerPrice);

        var cosmetics = game.Find<CosmeticManager>();
        foreach (
            CosmeticData item in cosmetics.GetCostumeDataList().Concat<CosmeticData>(cosmetics.GetAccessoryDataList())
        )
            _cosmetics[item.CosmeticID] = item.Flags.priced ? item.Cost : 0;

        // The coins pay for the props that have water, and after a launch it takes a while to reach them all.
        var coins = game.Find<ProductReceipts>()
            .products.SelectMany(product => product.iapActionsList)
            .OfType<GrantMoneyAction>()
            .Single();
        LeastCoinGrant = coins.Amount;
        for (var (grant, waits) = (coins.Amount, 0); waits < MostWaits; waits++, grant = coins.Amount)
        {
            game.Play(0.5f);
            if (coins.Amount == grant)
                break;
        }
        MostCoinGrant = coins.Amount;

        // What the props earn once the water has spread, with every line full, the money offer taken and every cycle
        // boosted.
        var clock = game.Find<TurbineIncomeSynchronicityManager>();
        var lines = Scene.FindAll<LineMultiplier>(includeInactive: true).Select(line => (decimal)line.GetMultiplier());
        MostRiverRate =
            MoneyTracker.GetTotalIncome()
            * Math.Max(1, lines.DefaultIfEmpty(1).Max())
            * (decimal)(OfferStatic.MostMoneyMultiplier / Math.Max(1, OfferStatic.MoneyMultiplier))
            / (decimal)Math.Min(clock.ActivatedBoostThresholdTime, clock.DeactivatedBoostThresholdTime);
    }

    private const int MostWaits = 30;

    /// <summary>What a pile of coins from the shop pays on the board that the game had, as it was launched.</summary>
    public decimal LeastCoinGrant { get; }

    /// <summary>What a pile of coins from the shop pays on that board once every prop has water.</summary>
    public decimal MostCoinGrant { get; }

    /// <summary>
    /// The most that the river can pay in a second on this board: what its props earn once the water has spread, as if
    /// every line were full, the money offer taken and every cycle boosted.
    /// </summary>
    public decimal MostRiverRate { get; }

    /// <summary>The price of the purchase that took the count of props bought from <paramref name="count"/> to one more.</summary>
    public decimal Prop(int count) => count == 0 ? 0 : _propCost(count);

    public decimal Area(string name) => _areas.GetValueOrDefault(name);

    public bool KnowsArea(string name) => _areas.ContainsKey(name);

    /// <summary>The price of raising an upgrade from <paramref name="level"/> to the next.</summary>
    public decimal? Upgrade(string name, int level) => _upgrades.TryGetValue(name, out var cost) ? cost(level) : null;

    /// <summary>The price of raising a pin from <paramref name="level"/> to the next.</summary>
    public decimal? Pin(string name, int level) => _pins.TryGetValue(name, out var cost) ? cost(level) : null;

    /// <summary>The price of opening this river row, counted from 1.</summary>
    public decimal RiverRow(int row) => _riverRow(row);

    /// <summary>The price of opening this charger column, counted from 0.</summary>
    public decimal Column(int column) => _column(column);

    public decimal? Cosmetic(string name) => _cosmetics.TryGetValue(name, out var price) ? price : null;
}
