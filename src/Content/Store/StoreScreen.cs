/*
 * Builds the store's canvas and joins it to the managers that run it. The constructor lays out the
 * scenery, the showroom's live picture, the two shelves and the keys, hands the controls to
 * StoreUIManager and adds everything to the scene. The canvas starts inactive; Open updates the
 * unlocks, opens the store and then picks the costume tab. Selecting an item or changing what is
 * worn makes the showroom present it again.
 */
namespace Millrace.Content;

/// <summary>The store: the beaver under an awning, over a counter with the tabs and the one key that applies.</summary>
public sealed class StoreScreen
{
    public const string CostumesName = "Costumes";
    public const string AccessoriesName = "Accessories";
    public const string BuyName = "Buy item";
    public const string TakeName = "Take item";
    public const string ClaimName = "Claim item";
    public const string WearName = "Wear item";
    public const string CloseName = "Close store";

    private const float CounterTop = 900;
    private const float StageY = 1335;
    private const float TopRowY = 1842;

    private readonly CosmeticManager _cosmetics = new() { cosmeticResources = StoreCatalogue.Build() };
    /// <summary>
    /// Kept as a field because Open returns to this tab; the accessories are needed only while the
    /// constructor runs.
    /// </summary>
    private readonly StoreTabCostume _costumes = StoreShelves.Costumes();
    private readonly Canvas _canvas = new("Store")
    {
        Order = CanvasOrder.Store,
        IsModal = true,
        IsActive = false,
        Components = { new Cover(isWholeScreen: true), new InFront() },
    };

    public StoreScreen(SceneAssembly scene)
    {
        var showroom = new Showroom();
        var accessories = StoreShelves.Accessories();
        var title = new Ribbon("", Palette.Neutral, 520).AtHeight(CounterTop);
        var description = Dialog.Text(36, opacity: 0.85f).AtHeight(CounterTop - 108);
        description.Size = new(980, 0);
        var price = new IconText(StoreIcons.Bag, "", 54, maxWidth: 480);
        var close = ToyButton.Disc(CloseName, Palette.Alert, Icons.Close, 104).AtHeight(TopRowY, x: 466);

        // The order is from back to front: the scenery first, then the picture and the controls
        // over it. Key adds the action keys later, so they come after all of these.
        _canvas.Children.Add([
            .. Scenery(),
            new Picture(showroom.Picture, 820).AtHeight(StageY),
            title,
            description,
            _costumes.Owner,
            accessories.Owner,
            Purse(),
            close,
        ]);
        // The turntable is listed beside the canvas in storeObjectList because it sits in the
        // scene outside the canvas and would not follow its active state.
        Manager = new()
        {
            storeTabCostumeList = [_costumes],
            storeTabAccessoryList = [accessories],
            titleText = title.Title,
            descriptionText = description,
            costText = price.Label,
            buyButton = Key(BuyName, Palette.Buy, price),
            freeButton = Key(TakeName, Palette.Buy, new(OfferIcons.Present, "Free", 54)),
            rewardedButton = Key(ClaimName, Palette.Ad, new(Icons.Star, "Claim reward", 54)),
            selectButton = Key(WearName, Palette.Neutral, new(StoreIcons.Shirt, "Wear", 54)),
            selectedButton = Key("Wearing", Palette.Neutral, new(Icons.Check, "Wearing", 54)),
            closeButton = close,
            storeObjectList = [_canvas, showroom.Turntable],
        };
        // These events all lead to Present, which kills a running bounce before it starts another,
        // so events that come close together don't leave two tweens pulling at one scale.
        Manager.OnSelect += (_, _) => showroom.Present();
        _cosmetics.OnChangeCurrentCostume += _ => showroom.Present();
        _cosmetics.OnChangeAccessoryCostume += _ => showroom.Present();

        scene.AddSecondary(_cosmetics);
        scene.AddSecondary(Manager);
        scene.Add(_canvas);
        scene.Add(showroom.Root);
    }

    public StoreUIManager Manager { get; }

    /// <summary>Opens on the costume being worn, with whatever the levels played since the last visit have unlocked.</summary>
    public void Open()
    {
        // Comes before OpenStore so that the store opens on the new state of the items.
        _cosmetics.UnlockByLevel();
        Manager.OpenStore();
        // Comes last so that the costumes are in front whichever tab the last visit ended on.
        _costumes.OpenTab();
    }

    /// <summary>
    /// Yields the backdrop from back to front, so a new piece belongs at the point in the sequence
    /// that matches its depth.
    /// </summary>
    private static IEnumerable<UiElement> Scenery()
    {
        // Stretches over the whole canvas and blocks the pointer, so presses that miss the
        // controls stop here.
        yield return new Image("Sky")
        {
            Stretch = Stretch.Both,
            Color = Color.Hex(0x8FD8F5),
            BlocksPointer = true,
        };
        yield return new Picture(OfferIcons.Rays, 1500)
        {
            Color = Color.White.WithAlpha(0.2f),
            Components = { Spin.Clockwise(5) },
        }.AtHeight(StageY);
        yield return Blob(640, Color.White.WithAlpha(0.6f), softness: 320).AtHeight(StageY);
        yield return Blob(1100, Palette.Leaf).AtHeight(620, x: -430);
        yield return Blob(1000, Palette.Leaf.Lighter(0.12f)).AtHeight(620, x: 470);
        yield return Blob(2600, Palette.Grass).AtHeight(-215);
        yield return Awning();
        // The card is 1000 high with its centre at 400, which puts the top edge at 900, level with
        // CounterTop, and the lower edge at -100, out of sight.
        yield return new Card(Screen.Width + 16, CounterTop + 100).AtHeight(CounterTop / 2 - 50);
    }

    private static Image Blob(float size, Color color, float softness = 0) =>
        new()
        {
            Size = new(size),
            Color = color,
            CornerRadius = Image.Round,
            Softness = softness,
        };

    private static UiElement Awning()
    {
        // An odd count gives both ends the same colour: stripes 0 and 8 are both paper.
        const int stripes = 9;
        var awning = new Stack(Axis.X, "Awning").AtHeight(Screen.Height);
        for (var i = 0; i < stripes; i++)
        {
            awning.Children.Add(
                new Image("Stripe")
                {
                    Size = new(Screen.Width / stripes, 380),
                    Color = i % 2 == 0 ? Palette.Paper : Palette.Roof,
                    BottomTint = Color.Hex(0xFAF1EA),
                    CornerRadius = Image.Round,
                }
            );
        }
        return awning;
    }

    private static UiElement Purse()
    {
        var amount = new Caption("", 60) { Size = new(270, 84), Offset = new(38, 0) };
        return new Pill(400, 104)
        {
            Components = { new BalanceText(amount) },
            Children =
            {
                new Picture(Icons.Coin, 84) { Offset = new(-146, 0) },
                amount,
            },
        }.AtHeight(TopRowY);
    }

    /// <summary>
    /// Each key lands at the same height of 172, one on top of the other, so only the one that
    /// applies should be active at a time. The key is also added to the canvas here, so callers
    /// must not add it again.
    /// </summary>
    private ToyButton Key(string name, Color tint, IconText face) =>
        _canvas.AddChild(
            new ToyButton(name, tint, 560, 140) { Content = { face }, Components = { new PopIn() } }.AtHeight(172)
        );

    /// <summary>
    /// Follows the balance only while enabled, so a closed store does no work when money comes in.
    /// </summary>
    private sealed class BalanceText(Label label) : Component
    {
        private static FloatVariable Balance => Economy.Current.Balance;

        protected override void WhenEnabled()
        {
            // Paired with the removal in WhenDisabled; without that, each new opening would add
            // another handler. The text is then written at once, because changes made while
            // disabled were not heard.
            Balance.OnValueChanged += Show;
            Show();
        }

        protected override void WhenDisabled() => Balance.OnValueChanged -= Show;

        private void Show() => label.Text = MoneyUnitConverter.GetMoneyText(Balance.Value, "");
    }
}
