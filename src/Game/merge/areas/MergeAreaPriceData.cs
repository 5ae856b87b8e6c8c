/*
 * Turns the remote price text into a lookup from area name to price, falling back to the built-in
 * list as a whole if any entry is malformed. InitializeDict must run before GetPrice.
 */
using System.Globalization;

namespace TolvikCore.Essential.MergeSystem;

/// <summary>What each board or train area costs, from a remote text of <c>name$price</c> entries.</summary>
public sealed class MergeAreaPriceData : DataAsset
{
    /// <summary>The price of an area that is opened by an ad.</summary>
    public const float Rewarded = -1;

    private const string PriceListKey = "v3_merge_area_price_list";
    private const string DefaultPriceList =
        "Level_1_Area1$0#Level_1_Area2$10000#Level_1_Area3$100000#Level_1_Area4$RW#Level_1_Area5$RW#"
        + "Level_1_Area6$750000#Level_1_Area7$RW#Level_1_Area8$1500000#Level_1_Area9$20000000#Level_1_Area10$60000000";

    private Dictionary<string, float> _mergeAreaPriceDict = [];

    public void InitializeDict()
    {
        // Prices are read once; later calls keep the first result.
        if (_mergeAreaPriceDict.Count > 0)
            return;

        var prices = Parse(PublisherExtension.GetRemoteString(PriceListKey, DefaultPriceList));
        if (prices is null)
            Log.PlayerWarning($"The remote value '{PriceListKey}' is not a list of prices; the default is kept.");
        // The default list must itself parse, or the dictionary becomes null.
        _mergeAreaPriceDict = prices ?? Parse(DefaultPriceList)!;
    }

    /// <summary>
    /// An unknown name, or a call before InitializeDict, yields -1 and so reads as opened by an ad.
    /// </summary>
    public float GetPrice(string key) => _mergeAreaPriceDict.GetValueOrDefault(key, Rewarded);

    private static Dictionary<string, float>? Parse(string text)
    {
        var prices = new Dictionary<string, float>();
        foreach (var entry in text.Split('#'))
        {
            // "Level_1_Area2$10000" gives that name and 10000. Further fields are ignored, but a
            // trailing '#' leaves an empty entry that rejects the whole text.
            if (entry.Split('$') is not [var name, var priceText, ..] || ParsePrice(priceText) is not { } price)
                return null;
            // The first of two equal names wins.
            prices.TryAdd(name, price);
        }
        return prices;
    }

    private static float? ParsePrice(string text)
    {
        if (text.Contains("RW", StringComparison.Ordinal))
            return Rewarded;
        var isNumber = float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var price);
        // The bound keeps prices within decimal range and also rejects NaN and infinity.
        return isNumber && Math.Abs(price) < (float)decimal.MaxValue ? price : null;
    }
}
