namespace TolvikCore.Essential.MergeSystem;

/// <summary>What each board or train area costs, from a remote text of <c>name$price</c> entries.</summary>
public sealed class MergeAreaPriceData : DataAsset
{
    /// <summary>The price of an area that is opened by an ad.</summary>
    public const float Rewarded = -1;

    private Dictionary<string, float> _mergeAreaPriceDict = [];

    public void InitializeDict()
    {
        if (_mergeAreaPriceDict.Count == 0)
            _mergeAreaPriceDict = RemoteText.Parse(MergeRemoteKeys.MergeAreaPriceList, Parse);
    }

    public float GetPrice(string key) => _mergeAreaPriceDict.GetValueOrDefault(key, Rewarded);

    private static Dictionary<string, float> Parse(string text)
    {
        var prices = new Dictionary<string, float>();
        foreach (var fields in text.Split('#').Select(entry => entry.Split('$')))
        {
            if (!prices.ContainsKey(fields[0]))
                prices[fields[0]] = ParsePrice(fields[1]);
        }
        return prices;
    }

    private static float ParsePrice(string text) =>
        text.Contains("RW", StringComparison.Ordinal) ? Rewarded
        : RemoteText.ToFloat(text) is var price && Math.Abs(price) < (float)decimal.MaxValue ? price
        : throw new OverflowException($"'{text}' is more money than there is.");
}
