/*
 * Assembles the upgrade sheet in its constructor: it registers an UpgradeManager with the
 * catalog's three upgrades, builds a card with one tile for each, and adds it to the scene on its
 * own canvas. The card starts inactive, and SlideIn animates it whenever it is enabled. Holder and
 * CloseButton are exposed for code that opens and closes it.
 */
namespace Millrace.Content;

/// <summary>The sheet of upgrades that rises over the button row, and the manager behind it.</summary>
public sealed class UpgradePanel
{
    public const string CloseName = "Close upgrades";

    /// <summary>
    /// Three tiles of 318 with two gaps of 16 take 986, which leaves 27 free on each side.
    /// </summary>
    private const float Width = 1040;
    private const float Height = 560;
    private const float BottomEdge = 76;

    public UpgradePanel(SceneAssembly scene)
    {
        var upgrades = UpgradeCatalog.Current;
        scene.AddInitial(
            new UpgradeManager { upgradeList = [upgrades.ActiveIncome, upgrades.TurbineSpeed, upgrades.OfflineIncome] }
        );

        // Made before the card, because the card's InFront component needs its click event. The
        // positive y offset lifts it above the card's top edge.
        var close = CloseButton = ToyButton.Disc(CloseName, Palette.Alert, Icons.Close, 96);
        (close.Anchor, close.Offset) = (Anchors.TopRight, new Vector2(-14, 44));
        Holder = new Card(Width, Height)
        {
            Name = "Upgrades",
            IsActive = false,
            Anchor = Anchors.Bottom,
            Offset = new(0, BottomEdge),
            Components =
            {
                new SlideIn(new(0, -Height, 0)),
                new Foreground(),
                new Cover(),
                // A popup that comes up closes it, as the close button does.
                new InFront(close.OnClick.Raise),
            },
            Children =
            {
                new Ribbon("Upgrades", Palette.Neutral, 440),
                new Stack(Axis.X)
                {
                    Anchor = Anchors.Bottom,
                    Offset = new(0, 28),
                    Spacing = 16,
                    Children =
                    {
                        new UpgradeTile(upgrades.ActiveIncome, Palette.Accent),
                        // A level takes a hundredth of a second off the income cycle.
                        new UpgradeTile(upgrades.TurbineSpeed, Palette.Neutral, effectPerLevel: 0.01f),
                        new UpgradeTile(upgrades.OfflineIncome, Palette.Ad, effectCurve: Economy.Current.OfflinePay),
                    },
                },
                CloseButton,
            },
        };
        scene.Add(new Canvas("Upgrade panel") { Order = CanvasOrder.Panel, Children = { Holder } });
    }

    public UiElement Holder { get; }
    public Button CloseButton { get; }

    /// <summary>
    /// UpgradeTile names its buy button through this, so a lookup by name should use it too.
    /// </summary>
    public static string KeyName(string upgradeName) => $"Upgrade {upgradeName}";

    private sealed class SlideIn(Vector3 from) : Component
    {
        private Tween? _slide;

        protected override void WhenEnabled()
        {
            // The resting place is read afresh at each opening, so the card has to be at rest by
            // then.
            var home = Owner.LocalPosition;
            Owner.LocalPosition += from;
            _slide = Owner.MoveLocalTo(home, 0.22f).Eased(Ease.OutCubic).InRealTime();
        }

        /// <summary>
        /// Closing in mid-slide must finish the move. A card left 280 short of its place would take
        /// that point as home next time and settle lower at each such closing.
        /// </summary>
        protected override void WhenDisabled() => _slide?.Complete();
    }
}
