namespace TolvikCore.Essential.MergeSystem;

/// <summary>The books of the props that earn right now.</summary>
public static class MoneyTracker
{
    private const int TapBoostFactor = 2;

    /// <summary>Each earning turbine's last known income per cycle.</summary>
    public static IReadOnlyDictionary<Turbine, decimal> TurbineIncomeDict => Run.State<Books>().Incomes;

    /// <summary>The earning turbines, in the order in which they began.</summary>
    public static IReadOnlyList<Turbine> turbineList => Run.State<Books>().Turbines;

    public static void AddToMoneyTracker(Turbine turbine)
    {
        var books = Run.State<Books>();
        if (books.Incomes.TryAdd(turbine, turbine.IncomeValue))
            books.Turbines.Add(turbine);
    }

    public static void RemoveFromMoneyTracker(Turbine turbine)
    {
        var books = Run.State<Books>();
        if (books.Incomes.Remove(turbine))
            books.Turbines.Remove(turbine);
    }

    /// <summary>What one income cycle pays.</summary>
    public static decimal GetTotalIncome()
    {
        var books = Run.State<Books>();
        var total = 0m;
        foreach (var turbine in books.Turbines)
            total += books.Incomes[turbine] = turbine.IncomeValue;
        return total;
    }

    /// <summary>
    /// A cycle's income with the tap boost on top; not divided by the cycle's length. The money offer is in it already,
    /// since every prop's income carries it.
    /// </summary>
    public static decimal GetIncomePerSecond()
    {
        var boost = Singleton.Get<ClickBoostManager>() is { IsClickBoostActive: true } ? TapBoostFactor : 1;
        return GetTotalIncome() * boost;
    }

    private sealed class Books
    {
        public Dictionary<Turbine, decimal> Incomes { get; } = [];
        public List<Turbine> Turbines { get; } = [];
    }
}
