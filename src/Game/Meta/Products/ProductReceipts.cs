using System.Globalization;

namespace TolvikEssential.IAPProducts;

/// <summary>
/// Remembers what was bought, as a platform's store would. Nothing costs real money, so a consumable is sold
/// once a day; anything else is sold once, and restored at every start.
/// </summary>
public sealed class ProductReceipts : Component
{
    public List<IAPProductBase> products = [];

    private static string Today => Device.Now.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    public static bool IsSoldOut(IAPProductBase product) =>
        product.Consumable
            ? Device.Preferences.GetString(KeyOf(product)) == Today
            : Device.Preferences.Has(KeyOf(product));

    public static void Record(IAPProductBase product)
    {
        Device.Preferences.SetString(KeyOf(product), Today);
    }

    protected override void WhenStarted()
    {
        foreach (var product in products.Where(product => !product.Consumable && IsSoldOut(product)))
            product.Purchase();
    }

    private static string KeyOf(IAPProductBase product) => product.iapID + "_bought_on";
}
