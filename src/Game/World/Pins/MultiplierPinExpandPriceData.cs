namespace TolvikGame.InGame.MultiplierPinSystem;

/// <summary>The prices of river rows and charger columns, from remote texts of the form "1=0#2=5000".</summary>
public sealed class MultiplierPinExpandPriceData : DataAsset
{
    private const decimal UnpricedRiver = 99_999_999_999_999;
    private const decimal UnpricedCharger = 9_999_999_999;

    private Dictionary<int, decimal> _expandPriceDict = [];
    private Dictionary<int, decimal> _newChargerPriceDict = [];

    public void InitializeDict()
    {
        if (_expandPriceDict.Count > 0)
            return;
        _expandPriceDict = RemoteText.Parse(WorldRemoteKeys.MultiplierPinExpandCosts, Parse);
        _newChargerPriceDict = RemoteText.Parse(WorldRemoteKeys.EnergyModeChargerBuyCosts, Parse);
    }

    public decimal GetPrice(int riverLevel) => _expandPriceDict.GetValueOrDefault(riverLevel, UnpricedRiver);

    public decimal GetChargerPrice(int column) => _newChargerPriceDict.GetValueOrDefault(column, UnpricedCharger);

    /// <summary>Throws when any piece is malformed. Of two prices for one key the later holds.</summary>
    public static Dictionary<int, decimal> Parse(string text)
    {
        var prices = new Dictionary<int, decimal>();
        foreach (var piece in text.Split('#'))
        {
            if (
                piece.Split('=') is not [var key, var amount]
                || RemoteText.ToDecimal(amount) is not (>= 0 and var price)
            )
                throw new FormatException($"'{piece}' is not a key and a price.");
            prices[RemoteText.ToInt(key)] = price;
        }
        return prices;
    }
}
