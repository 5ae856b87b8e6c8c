using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Millrace.Playtest;

/// <summary>
/// The books of a data folder, read from its save files and its preferences alone: the balance, the money earned,
/// every good that money buys, and what the preferences hold that must change in the same step as the saves.
/// Between two readings, the balance must have fallen by exactly the price of the goods that came, and the earnings
/// must have come from somewhere: the shop's receipts, or as much of the river's income as the caller allows.
/// </summary>
/// <param name="Purchases">Props bought so far, which sets the price of the next.</param>
/// <param name="Worth">The saved props' worth in props of level 1.</param>
/// <param name="Areas">The board and train areas that are open.</param>
/// <param name="Upgrades">The level of each upgrade ever raised.</param>
/// <param name="Pins">The level of each pin that is open.</param>
/// <param name="RiverRows">The river rows open, from 1.</param>
/// <param name="Column">The last charger column open, from 0.</param>
/// <param name="Cosmetics">The costumes and accessories bought or taken.</param>
/// <param name="Receipts">The shop's receipts in the preferences: the day of each product's last purchase.</param>
/// <param name="Level">The funnel level of the core record.</param>
/// <param name="StartedLevel">The level that the preferences say was started last, if any.</param>
/// <param name="Unmigrated">The records whose migration flag the preferences lack.</param>
/// <param name="LeastCoinGrant">What a pile of coins from the shop pays on this board as it is launched.</param>
/// <param name="MostCoinGrant">What it pays once water has reached every prop.</param>
/// <param name="MostRiverRate">The most that the river can pay in a second on these props, with these purchases.</param>
public sealed record SaveLedger(
    decimal Balance,
    decimal Earned,
    int Purchases,
    long Worth,
    string[] Areas,
    Dictionary<string, int> Upgrades,
    Dictionary<string, int> Pins,
    int RiverRows,
    int Column,
    string[] Cosmetics,
    Dictionary<string, string> Receipts,
    int Level,
    int? StartedLevel,
    string[] Unmigrated,
    decimal LeastCoinGrant,
    decimal MostCoinGrant,
    decimal MostRiverRate
)
{
    /// <summary>Money is summed in decimals of up to 28 digits: the balances of the late game leave a little over.</summary>
    private const decimal Rounding = 0.01m;

    /// <summary>
    /// The board's income changes a little between the moment the coins are bought and the readings on either side:
    /// a wheel dragged away dries a cell, a full row lights up. A second pile paid for one receipt is far beyond it.
    /// </summary>
    private const decimal CoinLeeway = 0.1m;

    /// <summary>The chargers still pay now and then on a board whose wheels all stand dry, which pays nothing else.</summary>
    private const decimal DryBoardLump = 500;

    /// <summary>A charger pays a tenth of the energy that fills it, and the energy is what the props earn.</summary>
    private const decimal ChargerShare = 0.1m;

    private const string ReceiptSuffix = "_bought_on";
    private const string CoinsReceipt = "coin_pile" + ReceiptSuffix;
    private const string WheelReceipt = "twin_wheel" + ReceiptSuffix;

    private static readonly string[] MigratedRecords =
    [
        MigrateKeys.CoreKey,
        MigrateKeys.UpgradeKey,
        MigrateKeys.StoreKey,
        MigrateKeys.ZoneKey,
        MigrateKeys.RemoteKey,
        MigrateKeys.MergeKey,
        MigrateKeys.MultiplierPinKey,
        MigrateKeys.TutorialKey,
    ];

    /// <summary>A game may be running on the folder meanwhile.</summary>
    /// <param name="prices">Prices from a game on these records, for what the shop's coins pay.</param>
    public static SaveLedger Of(string folder, PriceBook prices)
    {
        var core = Read(folder, SavePathHelper.CorePath2);
        var merge = Read(folder, SavePathHelper.MergePath2);
        var pins = Read(folder, SavePathHelper.MultiplierPinPath2);
        var store = Read(folder, SavePathHelper.StorePath2);
        var preferences = File.Exists(Path.Join(folder, PreferenceStore.FileName))
            ? Read(folder, PreferenceStore.FileName)
            : new JsonObject();

        return new(
            Money(core[nameof(CoreSaveData.Score)]!),
            Money(core[nameof(CoreSaveData.TotalEarning)]!),
            (int)merge[nameof(MergeSaveData.buyButtonLevel)]!,
            SavedProgress.LevelsIn(folder).Where(level => level > 0).Sum(level => 1L << (level - 1)),
            Texts(merge[nameof(MergeSaveData.OpenedMergeAreaNameList)]),
            Read(folder, SavePathHelper.UpgradePath2)[nameof(UpgradeSaveData.upgradeList)]!
                .AsArray()
                .Select(entry => ((string)entry!).Split(','))
                .ToDictionary(parts => parts[0], parts => int.Parse(parts[1], CultureInfo.InvariantCulture)),
            Texts(pins[nameof(MultiplierPinSaveData.MultiplierPinLevelData)])
                .Select(entry => PinSaveEntry.Parse(entry)!.Value)
                .ToDictionary(pin => pin.PinName, pin => pin.Level),
            (int)pins[nameof(MultiplierPinSaveData.MultiplierAreaRiverLevel)]!,
            (int)pins[nameof(MultiplierPinSaveData.EnergyModeChargerOpenedLevel)]!,
            [
                .. ((string[])[nameof(StoreSaveData.CostumeList), nameof(StoreSaveData.AccessoryList)])
                    .SelectMany(list => CosmeticEncoder.GetCosmeticFlags(string.Concat(Texts(store[list]))))
                    .Where(item => item.Value.purchased)
                    .Select(item => item.Key)
                    .Order(StringComparer.Ordinal),
            ],
            preferences
                .AsObject()
                .Where(pair => pair.Key.EndsWith(ReceiptSuffix, StringComparison.Ordinal))
                .ToDictionary(pair => pair.Key, pair => (string)pair.Value!),
            (int)core[nameof(CoreSaveData.LevelNumber)]!,
            (int?)preferences[PublisherEvents.CurrentLevelKey],
            [.. MigratedRecords.Where(record => (int?)preferences[MigrateKeys.IsMigratedKey + record] != 1)],
            prices.LeastCoinGrant,
            prices.MostCoinGrant,
            prices.MostRiverRate
        );
    }

    /// <summary>
    /// The most that the river and the chargers may pay in so many seconds of play between two readings. Purchases
    /// only raise the upgrades, the lines' boosts and the speed of the cycles, so the later board's are the highest that
    /// applied in between; what its props earn is taken at both readings, once the water has spread.
    /// </summary>
    /// <remarks>
    /// A wheel that stands dry at both readings is not in it: a chain of props bought or dragged in between can water
    /// it for a few cycles, as a wheel of level 12 paid twice 38,112 on a board that earned nothing at either end.
    /// Counting every prop as watered covers that, but allows many times what the river pays on the trial's world, and
    /// would hide a payment made twice.
    /// </remarks>
    public static decimal RiverAllowance(SaveLedger before, SaveLedger after, double seconds) =>
        Math.Max(before.MostRiverRate, after.MostRiverRate) * (1 + ChargerShare) * (decimal)seconds + DryBoardLump;

    /// <summary>What is wrong with the books since <paramref name="before"/>; null when they balance.</summary>
    /// <param name="riverIncome">The most that the river may have paid meanwhile.</param>
    public string? FaultSince(SaveLedger before, PriceBook prices, decimal riverIncome = 0)
    {
        List<string> faults = [];
        var cost = PriceGoods(before, prices, faults);

        // What came in is accounted for apart from the balance, so that a payment made twice shows.
        var coinPiles = NewReceipts(before, CoinsReceipt);
        var (fewestCoins, mostCoins) = (
            coinPiles * Math.Min(before.LeastCoinGrant, LeastCoinGrant) * (1 - CoinLeeway),
            coinPiles * Math.Max(before.MostCoinGrant, MostCoinGrant) * (1 + CoinLeeway)
        );
        var earned = Earned - before.Earned;
        if (earned < fewestCoins - Rounding)
            faults.Add(
                $"{Text(earned)} was earned, where {coinPiles} piles of coins from the shop pay {Text(fewestCoins)}."
            );
        if (earned > mostCoins + riverIncome + Rounding)
            faults.Add(
                $"{Text(earned)} was earned, where the shop's {coinPiles} piles of coins and the river pay at most "
                    + $"{Text(mostCoins + riverIncome)}."
            );

        var paid = before.Balance + earned - Balance;
        if (paid < cost - Rounding)
            faults.Add($"Goods that cost {Text(cost)} came, and only {Text(paid)} was paid.");
        if (paid > cost + Rounding)
            faults.Add($"{Text(paid)} was paid, and the goods that came cost only {Text(cost)}.");

        if (StartedLevel is { } started && started != Level + 1)
            faults.Add($"The preferences started level {started}, and the core record is at level {Level + 1}.");
        if (Unmigrated.Length > 0)
            faults.Add($"The preferences lost the migration flags of {string.Join(", ", Unmigrated)}.");
        foreach (var receipt in before.Receipts.Keys.Except(Receipts.Keys))
            faults.Add($"The receipt {receipt} is gone.");
        var wheels = NewReceipts(before, WheelReceipt);
        if (Worth - before.Worth < Purchases - before.Purchases + wheels)
            faults.Add(
                $"{Purchases - before.Purchases} props were bought and {wheels} given by the shop, and the board's "
                    + $"worth went from {before.Worth} to {Worth}."
            );
        return faults.Count == 0 ? null : string.Join('\n', faults);
    }

    /// <summary>How many goods of each kind came since <paramref name="before"/>.</summary>
    public Dictionary<GoodKind, int> GoodsSince(SaveLedger before)
    {
        var trains = Areas.Except(before.Areas).Count(area => area is "Level_1_Area9" or "Level_1_Area10");
        var goods = new Dictionary<GoodKind, int>
        {
            [GoodKind.Prop] = Purchases - before.Purchases,
            [GoodKind.Area] = Areas.Except(before.Areas).Count() - trains,
            [GoodKind.Train] = trains,
            [GoodKind.Upgrade] = Upgrades.Sum(upgrade =>
                upgrade.Value - before.Upgrades.GetValueOrDefault(upgrade.Key)
            ),
            [GoodKind.Pin] = Pins.Sum(pin => pin.Value - before.Pins.GetValueOrDefault(pin.Key, 1)),
            [GoodKind.RiverRow] = RiverRows - before.RiverRows,
            [GoodKind.Column] = Column - before.Column,
            [GoodKind.Cosmetic] = Cosmetics.Except(before.Cosmetics).Count(),
            [GoodKind.ShopProduct] = Receipts.Count(receipt =>
                before.Receipts.GetValueOrDefault(receipt.Key) != receipt.Value
            ),
        };
        return goods.Where(good => good.Value > 0).ToDictionary();
    }

    /// <summary>What the goods that came since <paramref name="before"/> cost; a good that went is a fault.</summary>
    private decimal PriceGoods(SaveLedger before, PriceBook prices, List<string> faults)
    {
        var cost = 0m;
        cost += Rise("props bought", before.Purchases, Purchases, count => prices.Prop(count));
        cost += Rise("river rows", before.RiverRows, RiverRows, level => prices.RiverRow(level + 1));
        cost += Rise("charger columns", before.Column, Column, column => prices.Column(column + 1));
        foreach (var area in Areas.Except(before.Areas))
        {
            if (!prices.KnowsArea(area))
                faults.Add($"The area {area} is not for sale.");
            cost += prices.Area(area);
        }
        foreach (var (name, level) in Upgrades)
            cost += Rise($"{name} level", before.Upgrades.GetValueOrDefault(name), level, l => prices.Upgrade(name, l));

        // A pin opens at level 1 with its row or column.
        foreach (var (name, level) in Pins)
            cost += Rise($"{name} level", before.Pins.GetValueOrDefault(name, 1), level, l => prices.Pin(name, l));
        foreach (var item in Cosmetics.Except(before.Cosmetics))
        {
            if (prices.Cosmetic(item) is not { } price)
                faults.Add($"The cosmetic {item} is not for sale.");
            else
                cost += price;
        }

        foreach (var area in before.Areas.Except(Areas))
            faults.Add($"The area {area} closed again.");
        foreach (var name in before.Pins.Keys.Except(Pins.Keys))
            faults.Add($"The pin {name} is gone.");
        foreach (var item in before.Cosmetics.Except(Cosmetics))
            faults.Add($"The cosmetic {item} is no longer owned.");
        return cost;

        decimal Rise(string what, int from, int to, Func<int, decimal?> price)
        {
            if (to < from)
                faults.Add($"The {what} went down from {from} to {to}.");
            var sum = 0m;
            for (var step = from; step < to; step++)
            {
                if (price(step) is { } each)
                    sum += each;
                else
                    faults.Add($"The {what} {step + 1} is not for sale.");
            }
            return sum;
        }
    }

    private int NewReceipts(SaveLedger before, string key) =>
        Receipts.TryGetValue(key, out var day) && before.Receipts.GetValueOrDefault(key) != day ? 1 : 0;

    private static string Text(decimal money) => money.ToString("0.##", CultureInfo.InvariantCulture);

    private static string[] Texts(JsonNode? list) => [.. list!.AsArray().Select(entry => (string)entry!)];

    private static JsonNode Read(string folder, string file) =>
        JsonNode.Parse(File.ReadAllText(Path.Join(folder, file)))!;

    /// <summary>The game writes money as text in the player's number format, with no grouping.</summary>
    private static decimal Money(JsonNode value) =>
        value.GetValueKind() == JsonValueKind.String
            ? decimal.Parse(
                ((string)value!).Replace(',', '.').Replace('\u2212', '-'),
                NumberStyles.Float,
                CultureInfo.InvariantCulture
            )
            : (decimal)value;
}
