namespace TolvikCore;

/// <summary>The total earnings that complete each level of the analytics funnel.</summary>
public sealed class LevelFunnelData : DataAsset
{
    private Dictionary<int, decimal> _levelFunnelDict = [];

    public void InitializeDict()
    {
        if (_levelFunnelDict.Count == 0)
            _levelFunnelDict = RemoteText.Parse(CoreRemoteKeys.LevelFunnelList, ParsePrices);
    }

    /// <summary>The price of a level counted from 0, or -1 past the table.</summary>
    public decimal GetPrice(int key) => _levelFunnelDict.GetValueOrDefault(key, -1);

    /// <summary>Past the table one level is free, and each after it costs the last entry once more.</summary>
    public bool IsReached(int level, decimal totalEarning)
    {
        if (GetPrice(level) is >= 0 and var price)
            return price <= totalEarning;

        // Dividing the total can't overflow, as multiplying the price could.
        var multiples = level - _levelFunnelDict.Count;
        return multiples <= 0 ? totalEarning >= 0 : GetPrice(_levelFunnelDict.Count - 1) <= totalEarning / multiples;
    }

    /// <summary>A remote list reads the same on every device, whatever its language.</summary>
    private static Dictionary<int, decimal> ParsePrices(string list) =>
        list.Split('#').Index().ToDictionary(piece => piece.Index, piece => RemoteText.ToDecimal(piece.Item));
}
