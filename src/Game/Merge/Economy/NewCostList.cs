namespace TolvikGame.InGame.Economy;

/// <summary>The growth of the levels above <c>minLevel</c>, up to and including <c>maxLevel</c>.</summary>
public sealed class MinMaxMultiplier(int minLevel, int maxLevel, string exponentialGrowthValue)
{
    public int minLevel = minLevel;
    public int maxLevel = maxLevel;
    public string exponentialGrowthValue = exponentialGrowthValue;
}

/// <summary>A cost curve: one amount for each level, as authored or as a remote text reshapes it for the run.</summary>
public sealed class NewCostList : DataAsset
{
    /// <summary>Its name in the remote economy; several curves may share one.</summary>
    public string id = "";
    public List<MinMaxMultiplier> minMaxMultipliers = [];

    /// <summary>Where growth starts, and starts again after an amount of zero.</summary>
    public string baseValue = "0";

    /// <summary>Fixed amounts for the levels that lie below their range.</summary>
    public List<string> baseCosts = [];
    public List<string> allCosts = [];
    public bool canOverrideBaseCosts;
    public BaseCosts? overrideBaseCosts;
    public int listLength;

    /// <summary>Growth adds in place of multiplying.</summary>
    public bool useSecondPriceCalculation;

    private NewCostList? _copyCostList;

    public List<MinMaxMultiplier> MinMaxMultipliers => minMaxMultipliers;
    public bool IsInitialized { get; private set; }

    public decimal PriceCalculation2(decimal beforeValue, decimal growthValue, int index) =>
        growthValue * index + beforeValue;

    /// <summary>The amount of a level counted from 1; past the end, the last one.</summary>
    public decimal GetCost(int level)
    {
        var costs = (_copyCostList ?? this).allCosts;
        return RemoteText.ToDecimal(costs[Math.Clamp(level, 1, costs.Count) - 1]);
    }

    /// <summary>Readies the curve for the run; with a blank text it answers as authored.</summary>
    public void Init(string remoteValue)
    {
        TakeSharedBaseCosts();
        _copyCostList = GetCopy();
        if (!string.IsNullOrWhiteSpace(remoteValue))
            SetFromRemote(remoteValue);
        IsInitialized = true;
    }

    /// <summary>Reads "id-base:base-min-max-growth-min-max-growth…". A malformed text throws and changes no amount.</summary>
    public void SetFromRemote(string remoteValue)
    {
        TakeSharedBaseCosts();
        if (remoteValue.Split('-') is not [_, var baseField, .. var rangeFields] || rangeFields.Length < 3)
            throw new FormatException($"'{remoteValue}' has no growth range.");

        var copy = GetCopy();
        var amounts = baseField.Split(':').Where(amount => !string.IsNullOrWhiteSpace(amount));
        copy.baseCosts = [.. baseCosts.Count > 0 ? amounts.Take(baseCosts.Count) : amounts];
        copy.minMaxMultipliers = [.. rangeFields.Chunk(3).Where(fields => fields.Length == 3).Select(ParseRange)];
        copy.SetCosts();
        _copyCostList = copy;
    }

    /// <summary>Works out every level's amount. Each is stored whole, but the next builds on its exact value.</summary>
    public void SetCosts()
    {
        TakeSharedBaseCosts();
        allCosts.Clear();
        var amount = 0m;
        for (var index = 0; index < listLength; index++)
        {
            var range = GetRelevantMultiplier(index + 1);
            if (index < range.minLevel - 1)
            {
                amount = RemoteText.ToDecimal(BaseCostAt(index));
                allCosts.Add(baseCosts[index]);
            }
            else
            {
                amount = Grow(amount > 0 ? amount : RemoteText.ToDecimal(baseValue), range, index);
                allCosts.Add(decimal.Round(amount, MidpointRounding.AwayFromZero).ToString(RemoteText.Culture));
            }
        }
    }

    /// <summary>A level equal to the first range's minimum takes the last range; stored texts rely on that.</summary>
    public MinMaxMultiplier GetRelevantMultiplier(int level) =>
        level < minMaxMultipliers[0].minLevel
            ? minMaxMultipliers[0]
            : minMaxMultipliers.Find(range => range.minLevel < level && level <= range.maxLevel)
                ?? minMaxMultipliers[^1];

    public NewCostList GetCopy() =>
        new()
        {
            id = id,
            minMaxMultipliers = minMaxMultipliers.ConvertAll(range => new MinMaxMultiplier(
                range.minLevel,
                range.maxLevel,
                range.exponentialGrowthValue
            )),
            baseValue = baseValue,
            baseCosts = [.. baseCosts],
            allCosts = [.. allCosts],
            canOverrideBaseCosts = canOverrideBaseCosts,
            overrideBaseCosts = overrideBaseCosts,
            listLength = listLength,
            useSecondPriceCalculation = useSecondPriceCalculation,
        };

    private static MinMaxMultiplier ParseRange(string[] fields) =>
        new(
            RemoteText.ToInt(fields[0]),
            RemoteText.ToInt(fields[1]),
            RemoteText.ToDecimal(fields[2]).ToString(RemoteText.Culture)
        );

    private decimal Grow(decimal previous, MinMaxMultiplier range, int index)
    {
        var growth = index == 0 ? 1 : RemoteText.ToDecimal(range.exponentialGrowthValue);
        return useSecondPriceCalculation ? PriceCalculation2(previous, growth, index) : previous * growth;
    }

    private string BaseCostAt(int index) =>
        index < baseCosts.Count ? baseCosts[index] : throw new FormatException($"'{id}' has no base cost {index + 1}.");

    private void TakeSharedBaseCosts()
    {
        if (canOverrideBaseCosts && overrideBaseCosts is { } shared)
            baseCosts = [.. shared.Costs];
    }
}
