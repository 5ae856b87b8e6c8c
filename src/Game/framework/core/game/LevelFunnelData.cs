namespace TolvikCore;

/// <summary>The total earnings that complete each level of the analytics funnel.</summary>
public sealed class LevelFunnelData : DataAsset
{
    private const string DefaultList =
        "25#100#500#1000#10000#100000#1000000#10000000#100000000#1000000000#10000000000#100000000000";

    private decimal[] _prices = [];

    public void InitializeDict()
    {
        if (_prices.Length == 0)
            _prices = RemoteText.Parse("v3_level_funnel_list", DefaultList, ParsePrices);
    }

    /// <summary>The price of a level counted from 0, or -1 past the table.</summary>
    public decimal GetPrice(int key) => key >= 0 && key < _prices.Length ? _prices[key] : -1;

    /// <summary>Past the table one level is free, and each after it costs the last entry once more.</summary>
    public bool IsReached(int level, decimal totalEarning)
    {
        if (GetPrice(level) is >= 0 and var price)
            return price <= totalEarning;

        // Dividing the total can't overflow, as multiplying the price could.
        var multiples = level - _prices.Length;
        return multiples <= 0 ? totalEarning >= 0 : _prices[^1] <= totalEarning / multiples;
    }

    private static decimal[] ParsePrices(string list) =>
        [.. list.Split('#').Select(piece => decimal.Parse(piece, Device.Culture))];
}
