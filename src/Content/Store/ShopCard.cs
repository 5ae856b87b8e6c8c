/*
 * Lays out one product's card and keeps its key in step with what the player may buy. The
 * validator ties the key, the price label and the product together, and a purchase is recorded
 * before the icon bounces. When the popup card raises checkPurchasedEvent, CheckStock asks
 * ExcuseFor for a reason, then shows either the price or that reason on a key that can't be
 * pressed.
 */
namespace Millrace.Content;

/// <summary>One product of the shop, with a key that shows its price or why it can't be had.</summary>
internal sealed class ShopCard : Image
{
    private const float TextX = 116;
    private const float TextWidth = 450;

    private readonly IAPProductButtonValidator _validator;
    private readonly Label _excuse = new Caption("", 32) { Size = new(180, 0) };

    /// <param name="value">What the product's description promises just now.</param>
    public ShopCard(IAPProductBase product, Sprite icon, Color color, string value)
        : base("Shop card")
    {
        (Color, CornerRadius, BorderWidth, BorderColor) = (color.Lighter(0.8f), 40, 5, color.Lighter(0.35f));
        var price = new Caption("", 46);
        var picture = new Picture(icon, 180);
        var key = new ToyButton(product.ProductName, Palette.Buy, 210, 96)
        {
            Offset = new(238, -70),
            Content = { price, _excuse },
        };
        Children.Add([
            new Image("Stage")
            {
                Size = new(220),
                Offset = new(-238, 0),
                Color = color.Lighter(0.45f),
                CornerRadius = Round,
                BorderWidth = 6,
                Children = { picture },
            },
            Line(product.ProductName, 48, y: 90, TextWidth),
            Line(StringReplacer.ReplaceValue(product.Description, value), 30, y: 24, TextWidth),
            Line(Shop.NoMoneyNotice, Caption.Small, y: -72, width: 200, opacity: 0.65f),
            key,
        ]);

        // Assigned before the popup card is added, because CheckStock, which that card's event
        // calls, reads this field.
        _validator = Add(
            new IAPProductButtonValidator
            {
                claimButton = key,
                priceTextField = price,
                productBase = product,
                onPurchasedEvent = { () => ProductReceipts.Record(product), Celebrate },
            }
        );
        Card = Add(new PopupShopCard { claimButton = key, checkPurchasedEvent = { CheckStock } });

        void Celebrate()
        {
            PlayFx.Purchase();
            picture.LocalScale = new(1.5f);
            picture.ScaleTo(1, 0.7f).Eased(Ease.OutElastic);
        }
    }

    public PopupShopCard Card { get; }

    /// <summary>
    /// Lines of different widths share a left edge, as the offset shifts by half the difference. At
    /// width 200 it is 116 - 125 = -9, and -9 - 100 gives -109, just as 116 - 225 does at width
    /// 450.
    /// </summary>
    private static Label Line(string text, float fontSize, float y, float width, float opacity = 1) =>
        new(text)
        {
            FontSize = fontSize,
            Color = Palette.Ink.WithAlpha(opacity),
            Align = TextAlign.Left,
            Wraps = true,
            Size = new(width, 76),
            Offset = new(TextX + (width - TextWidth) / 2, y),
        };

    /// <summary>Empty while the product is on sale.</summary>
    private static string ExcuseFor(IAPProductBase product)
    {
        // Checked first, so being sold out wins over a lack of room.
        if (ProductReceipts.IsSoldOut(product))
            return product.Consumable ? "Tomorrow" : "Yours";
        // One action that can't apply is enough to stop the sale; an empty list counts as on sale.
        return product.iapActionsList.TrueForAll(action => action.CanApply) ? "" : "No room";
    }

    private void CheckStock()
    {
        _excuse.Text = ExcuseFor(_validator.productBase);
        // Empty text is the sign for being on sale, so any new excuse must have some text.
        var isOnSale = _excuse.Text.Length == 0;
        _validator.canPurchase = _validator.claimButton.IsInteractable = _validator.priceTextField.IsActive = isOnSale;
    }
}
