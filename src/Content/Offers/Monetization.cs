namespace Millrace.Content;

/// <summary>Ads, the banner's strip, the two columns of small offers, and offline income.</summary>
public static class Monetization
{
    public const float BannerHeight = 64;

    public static void AddTo(SceneAssembly scene)
    {
        scene.AddSecondary(Offers());
        scene.Add(BannerArea());
        scene.Add(Windmill.Build());
        scene.Add(
            new OfflineIncomeManager
            {
                relatedUpgradeData = UpgradeCatalog.Current.OfflineIncome,
                offlineOffer = Popups.Current.Offline,
                relevantCostList = Economy.Current.OfflinePay,
            }
        );
    }

    /// <summary>It belongs in the first scene, so that ads are ready by the time the game is.</summary>
    public static SceneObject Ads() =>
        new AdsManager { _appkey = Resources.Load<AdAccount>(nameof(AdAccount))?.AppKey ?? "" }.AsObject();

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
        var cooldowns = Column("Cooldown offers", Anchors.TopLeft, new(18, -520));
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

/// <summary>Who the game is to its ad source. The host puts it among the resources.</summary>
public sealed class AdAccount(string? appKey) : DataAsset
{
    public string? AppKey => appKey;
}
