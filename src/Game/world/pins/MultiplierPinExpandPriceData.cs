/*
 * Turns two remote texts into price tables and looks prices up by river level or charger column.
 * InitializeDict has to run before the getters, which otherwise answer with the very high unpriced
 * amounts. Parse is handed to RemoteText as the reader, and one bad piece makes it reject the
 * whole text.
 */
namespace TolvikGame.InGame.MultiplierPinSystem;

/// <summary>The prices of river rows and charger columns, from remote texts of the form "1=0#2=5000".</summary>
public sealed class MultiplierPinExpandPriceData : DataAsset
{
    public const string DefaultRiverPrices = "1=0#2=5000#3=1000000";
    public const string DefaultChargerPrices = "0=0#1=1000#2=10000#3=50000#4=100000#5=1000000#6=5000000#7=10000000";

    private const decimal UnpricedRiver = 99_999_999_999_999;
    private const decimal UnpricedCharger = 9_999_999_999;

    private Dictionary<int, decimal> _expandPriceDict = [];
    private Dictionary<int, decimal> _newChargerPriceDict = [];

    public void InitializeDict()
    {
        // Only the river table is checked, so once it holds an entry a further call changes
        // neither table.
        if (_expandPriceDict.Count > 0)
            return;
        _expandPriceDict = RemoteText.Parse("v8_multiplier_pin_expand_costs", DefaultRiverPrices, Parse);
        _newChargerPriceDict = RemoteText.Parse("v8_energy_mode_charger_buy_costs", DefaultChargerPrices, Parse);
    }

    public decimal GetPrice(int riverLevel) => _expandPriceDict.GetValueOrDefault(riverLevel, UnpricedRiver);

    public decimal GetChargerPrice(int column) => _newChargerPriceDict.GetValueOrDefault(column, UnpricedCharger);

    /// <summary>Throws when any piece is malformed. Of two prices for one key the later holds.</summary>
    public static Dictionary<int, decimal> Parse(string text)
    {
        var prices = new Dictionary<int, decimal>();
        foreach (var piece in text.Split('#'))
        {
            // "1" splits into one part and "1=2=3" into three, so both throw. A price of 0 passes,
            // a negative one throws.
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
