namespace Millrace.Content;

/// <summary>Ads, the banner's strip and the small offers.</summary>
public static class Monetization
{
    public const float BannerHeight = 64;

    public static void AddTo(SceneAssembly scene)
    {
        scene.AddSecondary(Offers());
        scene.Add(BannerArea());
        scene.Add(Windmill.Build());
    }

    /// <summary>It belongs in the first scene, so that ads are ready by the time the game is.</summary>
    public static SceneObject Ads()
    {
        var manager = new AdsManager { _appkey = Resources.Load<AdAccount>(nameof(AdAccount))?.AppKey ?? "" };
        var note = new NoAdNote();
        manager.OnRewardedRefused += note.Show;
        var owner = manager.AsObject();
        owner.Children.Add(note);
        return owner;
    }

    public static SceneObject BannerArea()
    {
        var strip = new Image("Strip")
        {
            Anchor = Anchors.Bottom,
            Size = new(Screen.Width, BannerHeight),
            // A banner brings its own ground; without one, an empty bar would look broken.
            Color = Color.Clear,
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
        // The rules hide the first to the left and the second to the right, so each keeps to its side.
        var minis = Shelf("Mini offers", Axis.Y, x: 24);
        minis.Add(new GivesWay { Rank = 1 });
        var cooldowns = Shelf("Cooldown offers", Axis.Y, x: 732);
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

    private static Stack Shelf(string name, Axis direction, float x) =>
        new(direction, name)
        {
            Anchor = Anchors.TopLeft,
            Offset = new(x, -146),
            Spacing = 14,
        };
}

/// <summary>Who the game is to its ad source. The host puts it among the resources.</summary>
public sealed class AdAccount(string? appKey) : DataAsset
{
    public string? AppKey => appKey;
}
