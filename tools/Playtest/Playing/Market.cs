/*
 * Lists what the player could buy now, with a price, an estimated gain in income per second and
 * the action that buys it. WatchIncome measures the real income and has to run before ForSale,
 * since Income starts at 0 and would scale each gain to 0. ForSale gathers the offers from one
 * iterator per kind of goods, which read the live game and its saves. A bought thing must lose its
 * name from the next list, because Player.Shop takes a name that is still there for a failed
 * purchase.
 */
namespace Millrace.Playtest;

/// <summary>
/// What is for sale, and what each thing would add to the income. Props and pins pay in steps (at the next merge, or
/// when a charger needs one piece fewer), so their gains are averages over those steps.
/// </summary>
public sealed class Market(GameHost game)
{
    private const double ChargerShare = 0.1;
    private const double IncomeStep = 0.01;
    private const double SpeedStep = 0.01;
    private const double IncomeWindow = 60;

    /// <summary>
    /// Kept apart from the board's areas; the position here gives the train its number, so area 9
    /// is train 1.
    /// </summary>
    private static readonly int[] TrainAreas = [9, 10];

    private readonly MultiplierPinController _pins = game.Find<MultiplierPinController>();
    private readonly List<MergePoint> _cells = game.Cells();
    private readonly Queue<(double Time, decimal Earned)> _earnings = new();

    public static decimal Balance => Economy.Current.Balance.Value;
    /// <summary>
    /// The saved level counts from zero, so the sum is the number of open columns and also the
    /// index of the next one to buy.
    /// </summary>
    public static int Columns => Saves.MultiplierPinSaveData.EnergyModeChargerOpenedLevel + 1;
    public static int RiverRows => Saves.MultiplierPinSaveData.MultiplierAreaRiverLevel;
    public static int Trains => TrainAreas.Count(IsOpen);
    public static int Areas => BoardAreaNumbers.Count(IsOpen);

    public int TopLevel => _cells.Max(cell => cell.Level());

    /// <summary>What has really come in a second, over the last minute.</summary>
    public double Income { get; private set; }

    /// <summary>A second's income on paper: the props' own and the chargers' bonuses, with no energy wasted.</summary>
    private double PaperIncome => CycleIncome / CycleLength + Enumerable.Range(0, Columns).Sum(ColumnIncome);

    private static GameManager Saves => Singleton.Get<GameManager>()!;
    private static IEnumerable<int> BoardAreaNumbers => Singleton.Get<MergePointAreaManager>()!.mergePointAreaList.Keys;
    /// <summary>
    /// The floor of 1 keeps PaperIncome above zero, as ForSale divides by it.
    /// </summary>
    private static double CycleIncome => Math.Max((double)MoneyTracker.GetTotalIncome(), 1);
    private static double CycleLength =>
        Singleton.Get<TurbineIncomeSynchronicityManager>()!.DeactivatedBoostThresholdTime;

    /// <summary>What a column with no pins would add.</summary>
    private static double BareColumnIncome => CycleIncome * ChargerShare / Creator.RoundTime;

    private double NewPinMultiplier => MultiplierOf(1);

    /// <summary>
    /// Compares the total earned now with the oldest reading of the last 60 seconds: 600 more over
    /// 60 seconds makes 10. The reading just added is never too old, so the queue can't run empty.
    /// On the first call, or after a gap of over a minute, it is the only one left and Income falls
    /// to its floor of 1.
    /// </summary>
    public void WatchIncome()
    {
        var earned = Economy.Current.TotalEarning.Value;
        _earnings.Enqueue((Time.Now, earned));
        while (_earnings.Peek().Time < Time.Now - IncomeWindow)
            _earnings.Dequeue();
        var then = _earnings.Peek();
        Income = Math.Max((double)(earned - then.Earned) / Math.Max(Time.Now - then.Time, 1), 1);
    }

    /// <summary>Each gain is worked out on paper, and then scaled by how the real income compares with that.</summary>
    public List<Purchase> ForSale()
    {
        // With a real income of 50 against 100 on paper, each gain is halved. The order of the
        // gains stays, but payback times come out in real seconds.
        var scale = Income / PaperIncome;
        List<Purchase> onPaper = [.. Props(), .. Upgrades(), .. Pins(), .. Land(), .. River()];
        return onPaper.ConvertAll(purchase => purchase with { Gain = purchase.Gain * scale });
    }

    private static bool IsOpen(int area) => Saves.GetMergeAreaSaveList().Contains(BoardAreas.NameOf(area));

    private double MultiplierOf(int level) => _pins.multiplierPinDataRoot.GetNextLevelData(level)!.multiplier;

    /// <summary>
    /// Rows are keyed from 1, while columns are list indexes from 0.
    /// </summary>
    private IEnumerable<MultiplierPin> PinsOf(int column) =>
        Enumerable.Range(1, RiverRows).Select(row => _pins.pinDict[row].List[column]);

    /// <summary>
    /// The pins of a column multiply each other, so pins of 2 and 3 make six times the bare income.
    /// </summary>
    private double ColumnIncome(int column) =>
        PinsOf(column).Aggregate(BareColumnIncome, (income, pin) => income * pin.PinData.multiplier);

    private IEnumerable<Purchase> Props()
    {
        // Without a free cell that is available, no prop is offered.
        if (!_cells.Exists(cell => cell is { HasMergeable: false, IsAvailable: true }))
            yield break;

        // Counted in first-level props, the income grows with a power of what stands on the board.
        var (screen, incomes) = (Singleton.Get<MergeUIManager>()!, Economy.Current.PropIncome);
        // Two props merge into one a level higher, so a prop of level 3 counts as 4 of the first
        // level.
        var owned = _cells.Where(cell => cell.HasMergeable).Sum(cell => Math.Pow(2, cell.Level() - 1));
        var bought = Math.Pow(2, screen.GetCurrentLayerIndex() - 1);
        var level = Math.Max(TopLevel, 1);
        // One level up stands for twice the first-level props, so the exponent is the log2 of the
        // income ratio between two levels: a ratio of 2 gives 1, a ratio of 4 gives 2. The gain
        // below is the slope of that power: with an exponent of 1.5, 30 owned and 2 bought, it is
        // 1.5 * 2 / 30, a tenth of the paper income.
        var power = Math.Log2((double)(incomes.GetCost(level + 1) / incomes.GetCost(level)));
        yield return new(
            PurchaseKind.Prop,
            $"prop {Saves.MergeSaveData.buyButtonLevel + 1}",
            screen.CurrentBuyCost,
            PaperIncome * power * bought / Math.Max(owned, 1),
            game.BuyProp
        );
    }

    private IEnumerable<Purchase> Upgrades()
    {
        foreach (
            var name in (string[])[UpgradeNames.ActiveIncome, UpgradeNames.TurbineSpeed, UpgradeNames.OfflineIncome]
        )
        {
            if (Singleton.Get<UpgradeManager>()!.GetUpgradeData(name) is not { IsMaxed: false } upgrade)
                continue;

            // Active income adds a hundredth of the base per level, so at level 50 one more is
            // worth 0.01 / 1.5 of the present income. Speed takes a hundredth off the cycle
            // length. The offline upgrade gains nothing during play, so Player.Choose picks it by
            // price alone.
            var (kind, gain) = name switch
            {
                UpgradeNames.ActiveIncome => (
                    PurchaseKind.Upgrade,
                    PaperIncome * IncomeStep / (1 + IncomeStep * upgrade.level)
                ),
                UpgradeNames.TurbineSpeed => (
                    PurchaseKind.Upgrade,
                    CycleIncome / (CycleLength - SpeedStep) - CycleIncome / CycleLength
                ),
                _ => (PurchaseKind.NightShift, 0),
            };
            yield return new(kind, $"{name} {upgrade.level + 1}", upgrade.Cost, gain, () => game.BuyUpgrade(name));
        }
    }

    /// <summary>
    /// Only one factor of the column's product changes, so going from a multiplier of 2 to 3 adds
    /// half the column's income.
    /// </summary>
    private IEnumerable<Purchase> Pins() =>
        from pin in Enumerable.Range(0, Columns).SelectMany(PinsOf)
        let level = pin.PinData.level
        where level < _pins.GetMaxLevel()
        select new Purchase(
            PurchaseKind.Pin,
            $"{pin.pinName} {level + 1}",
            pin.GetNextCost(),
            ColumnIncome(pin.column) * (MultiplierOf(level + 1) / MultiplierOf(level) - 1),
            () => game.UpgradePin(pin.row, pin.column)
        );

    /// <summary>
    /// A negative price keeps an area off the list. The gain of 0 shuts land out of the payback
    /// comparison in Player.Choose, which can take it only as something new.
    /// </summary>
    private IEnumerable<Purchase> Land() =>
        from area in BoardAreaNumbers.Concat(TrainAreas)
        let price = (decimal)Economy.Current.AreaPrices.GetPrice(BoardAreas.NameOf(area))
        where !IsOpen(area) && price >= 0
        select TrainAreas.IndexOf(area) is >= 0 and var train
            ? new Purchase(
                PurchaseKind.Train,
                $"train {train + 1}",
                price,
                0,
                () => game.Click($"Buy {BoardAreas.NameOf(area)}")
            )
            : new Purchase(PurchaseKind.Area, $"area {area}", price, 0, () => game.Click($"Area {area}"));

    private IEnumerable<Purchase> River()
    {
        var prices = _pins.multiplierPinExpandPriceData;
        if (Columns < Layout.Columns)
        {
            // A new column is valued with a first-level pin in each row: at a multiplier of 1.5
            // and 2 rows, 2.25 times the bare income.
            var gain = BareColumnIncome * Math.Pow(NewPinMultiplier, RiverRows);
            yield return new(
                PurchaseKind.Column,
                $"column {Columns + 1}",
                prices.GetChargerPrice(Columns),
                gain,
                game.BuyColumn
            );
        }
        if (RiverRows < Layout.RiverLevels)
        {
            // A new row puts one more first-level pin into each open column, so a multiplier of
            // 1.5 adds half of what the columns make.
            var gain = Enumerable.Range(0, Columns).Sum(ColumnIncome) * (NewPinMultiplier - 1);
            yield return new(
                PurchaseKind.RiverRow,
                $"river row {RiverRows + 1}",
                prices.GetPrice(RiverRows + 1),
                gain,
                game.WidenRiver
            );
        }
    }
}
