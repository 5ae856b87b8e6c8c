/*
 * Defines the products and the popup that sells them. The constructor builds the product list and
 * hands BuildPopup over as the popup's template, and each build makes a new dialog with one card
 * per product. The coin and wheel actions are kept as fields because the products carry them and
 * the cards read their amount and level. StoreFront opens the popup and passes the products on to
 * the receipts.
 */
namespace Millrace.Content;

/// <summary>The shop popup and its three products. Their prices are make-believe, and every card says so.</summary>
public sealed class Shop
{
    public const string CoinsName = "Pile of coins";
    public const string WheelName = "Twin wheel";
    public const string NoAdsName = "Quiet river";
    public const string NoMoneyNotice = "No money is taken";

    private const float CardHeight = 270;
    private const float FirstCardDepth = 310;

    private readonly GrantMoneyAction _coins = new()
    {
        actionID = "coins",
        cycles = 120,
        minimum = 500,
    };
    private readonly GrantPropAction _wheel = new() { actionID = "wheel" };

    public Shop()
    {
        // BuildPopup picks these by index, 0 to 2, so a change of order here must be matched by
        // the cards there.
        Products =
        [
            Product<ConsumableIAPProduct>(
                "coin_pile",
                CoinsName,
                0.99f,
                _coins,
                "<value> coins for your purse.\nOne a day."
            ),
            Product<ConsumableIAPProduct>(
                "twin_wheel",
                WheelName,
                1.99f,
                _wheel,
                "Level <value>, like your best.\nOne a day."
            ),
            Product<NonConsumableIAPProduct>(
                "no_ads",
                NoAdsName,
                2.99f,
                new RemoveAdsAction { actionID = "no_ads" },
                "No banner and no ad breaks, for good."
            ),
        ];
        Popup = new()
        {
            popupID = "Shop",
            popupTemplate = BuildPopup,
            popupOpeningData = Popups.Current.Opening,
        };
    }

    public List<IAPProductBase> Products { get; }
    public PopupDataDefault Popup { get; }

    /// <summary>
    /// The new() constraint lets one initialiser serve both consumable and lasting products; the
    /// type argument alone decides which kind comes out.
    /// </summary>
    private static T Product<T>(string id, string name, float price, IAPProductActionBase action, string description)
        where T : IAPProductBase, new() =>
        new()
        {
            iapID = id,
            productName = name,
            price = price,
            iapActionsList = [action],
            description = description,
        };

    private PopupShop BuildPopup()
    {
        var dialog = new Dialog("Shop popup", Palette.Buy, 1090) { Title = "Shop" };
        dialog.Row(118, Dialog.Text(32, "The prices are pretend: it's all on the house.", opacity: 0.8f));
        // Amount and Level are read here, as the popup is built, to fill the gap in each
        // description. The third description has no gap, so its value is empty.
        ShopCard[] cards =
        [
            new(Products[0], OfferIcons.CoinPile, Palette.Gold, MoneyUnitConverter.GetMoneyText(_coins.Amount, "")),
            new(Products[1], PropTemplates.SpriteOf(_wheel.Level), Palette.Water, $"{_wheel.Level}"),
            new(Products[2], StoreIcons.NoAds, Palette.Ad, ""),
        ];
        // Rows are 294 apart, 270 of card and 24 of gap, so they land at 310, 604 and 898.
        foreach (var (index, card) in cards.Index())
            dialog.Row(FirstCardDepth + index * (CardHeight + 24), card).Size = new(740, CardHeight);
        return dialog.Framing(
            new PopupShop { activeShopCards = [.. cards.Select(card => card.Card)], closeButton = dialog.CornerCross() }
        );
    }
}
