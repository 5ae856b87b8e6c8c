namespace Millrace.Content;

/// <summary>The row of buttons under the board: upgrades, buy, and a prop for an ad.</summary>
public sealed class MergeScreen
{
    public const string BuyName = "Buy";
    public const string RewardedName = "Free prop";
    public const string UpgradesName = "Upgrades";

    private const float RowY = 84;
    private const float RowHeight = 160;
    private const float Margin = 24;
    private const float SideWidth = 280;

    public MergeScreen(SceneAssembly scene)
    {
        var cost = new IconText(Icons.Coin, "", 58, 262) { Offset = new(66, -26) };
        var buyLevel = new Caption("", 36) { Offset = new(62, 36) };
        var rewardedLevel = new Caption("", 40) { Offset = new(0, -30), Size = new(SideWidth - 30, 0) };
        var wheel = new Picture(PropTemplates.SpriteOf(1), 128) { Offset = new(-138, 0) };

        var upgrades = Key(UpgradesName, Palette.Neutral, SideWidth, Anchors.BottomLeft, Margin);
        upgrades.Content.Add([
            new Picture(Icons.ArrowUp, 58) { Offset = new(0, 28) },
            new Caption("Upgrades", 40) { Offset = new(0, -30) },
        ]);
        var buy = Key(BuyName, Palette.Buy, 432, Anchors.Bottom, 0);
        buy.Content.Add([wheel, buyLevel, cost]);
        var rewarded = Key(RewardedName, Palette.Ad, SideWidth, Anchors.BottomRight, -Margin);
        rewarded.Content.Add([new IconText(Icons.Ad, "Watch ad", 36) { Offset = new(0, 28) }, rewardedLevel]);

        var tray = Tray();
        Root = new UiElement("Buttons") { Stretch = Stretch.Both, Children = { tray, upgrades, buy, rewarded } };
        Manager = scene.AddInitial(
            new MergeUIManager
            {
                mergeDataSet = MergeChains.Current.DataSet,
                layerName = PropTemplates.ChainName,
                layerIndex = "1",
                mergeUIRoot = Root,
                blackLine = tray,
                upgradePopUpButton = upgrades,
                buyNewPieceButton = buy,
                buyMoneyText = cost.Label,
                buyLevelText = buyLevel,
                buyLevelTextPrefix = "Buy level ",
                rwNewPieceButton = rewarded,
                rwLevelText = rewardedLevel,
                rwLevelTextPrefix = "Level ",
                relevantCostList = Economy.Current.BuyCost,
                turbineIncomeList = Economy.Current.PropIncome,
                mergeOfferData = Popups.Current.MergeOffer,
                mergeInformationOfferData = Popups.Current.NewLevel,
                mergeInformationEnergyOfferData = Popups.Current.NewLevelEnergy,
            }
        );
        Manager.OnBuyLevelChanged.Add(index => wheel.Sprite = MergeChains.Current.Wheels.NameToSpriteDict[index]);
        Canvas = scene.Add(new Canvas(nameof(MergeScreen)) { Order = CanvasOrder.Hud, Children = { Root } });
        Canvas.Add(HopOnGrant(wheel));
    }

    /// <summary>Hide this, not <see cref="Root"/>, to take the screen away: the upgrade panel switches the root.</summary>
    public Canvas Canvas { get; }
    public UiElement Root { get; }
    public MergeUIManager Manager { get; }

    private static ToyButton Key(string name, Color tint, float width, Vector2 anchor, float x) =>
        new(name, tint, width, RowHeight) { Anchor = anchor, Offset = new(x, RowY) };

    /// <summary>A soft shade that sets the buttons off from the river.</summary>
    private static Image Tray() =>
        new("Tray")
        {
            Anchor = Anchors.Bottom,
            Stretch = Stretch.Width,
            Size = new(200, RowY + RowHeight + 60),
            Offset = new(0, -100),
            Softness = 90,
            Color = Palette.Ink.WithAlpha(0.3f),
        };

    private static BuyMergeObjectAndPlayAnimation HopOnGrant(SceneObject wheel)
    {
        var hop = new AnimationClip("Hop", 0.3f) { Tracks = { Track.Size(wheel, (0, 1), (0.1f, 1.25f), (0.3f, 1)) } };
        return new() { mAnimator = wheel.Add(new Animator { Clips = { new("Rest"), hop } }), animationName = hop.Name };
    }
}
