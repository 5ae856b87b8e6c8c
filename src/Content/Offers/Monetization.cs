namespace Millrace.Content;

/// <summary>The ads manager, the banner's strip and the offer manager with its two columns of small offers.</summary>
public static class Monetization
{
    public const float BannerHeight = 64;

    /// <summary>Every scene may hold one: the first to wake stays, and the others remove themselves.</summary>
    public static SceneObject Ads() => new AdsManager().AsObject();

    public static SceneObject BannerArea()
    {
        var strip = new Image("Strip")
        {
            Anchor = Anchors.Bottom,
            Size = new(Screen.Width, BannerHeight),
            Color = Palette.Ink,
            BlocksPointer = true,
        };
        return new Canvas("Banner area")
        {
            Order = CanvasOrder.Banner,
            Components = { new Banner { root = strip } },
            Children = { strip },
        };
    }

    public static OfferManager Offers()
    {
        var minis = Column("Mini offers", Anchors.TopLeft, new(18, -160));
        var cooldowns = Column("Cooldown offers", Anchors.TopRight, new(-22, -570));
        var canvas = new Canvas("Small offers") { Order = CanvasOrder.Hud, Children = { minis, cooldowns } };
        return canvas.Add(
            new OfferManager
            {
                miniOfferSpawnRoot = minis,
                cooldownOfferSpawnRoot = cooldowns,
                moneyMiniOffer = Popups.Current.MoneyMini,
                overflowMiniOfferData = Popups.Current.OverflowMini,
            }
        );
    }

    private static Stack Column(string name, Vector2 corner, Vector2 offset) =>
        new(Axis.Y, name)
        {
            Anchor = corner,
            Offset = offset,
            Spacing = 20,
        };
}
