/*
 * Describes and builds the upgrade bubble of a pin. Describe returns settings whose popupTemplate
 * is Build, so the UI is made when that template is invoked and not before. Build lays out the
 * texts, picture, level bar and two buttons, then hands the parts that change to a PopupOffer; the
 * picture and the price start empty. The tail needs no wiring there: it reads the body's pivot
 * when it is arranged and moves along the lower edge.
 */
namespace Millrace.Content;

/// <summary>The bubble over a pin that sells its next level, for money or for an ad.</summary>
public static class PinPopup
{
    public const string PriceButtonName = "Upgrade pin";
    public const string AdButtonName = "Upgrade pin for an ad";

    private const float Width = 600;

    /// <summary>Low enough to fit between the first row of pins and the HUD.</summary>
    private const float Height = 250;

    /// <summary>The middle of the text beside the picture.</summary>
    private const float TextX = 78;

    public static PopupDataOffer Describe() =>
        new()
        {
            popupID = "multiplier_pin_upgrade",
            popupTemplate = Build,
            popupOpeningData = new PopupOpeningDataScale { openingDuration = 0.2f, openingEase = Ease.OutCubic },
            ignoreInitalSet = true,
            ignoreQueue = true,
            hasPriceButton = true,
            hasRewardedButton = true,
            hasMultipleRewarded = true,
        };

    private static PopupOffer Build()
    {
        var title = new Label
        {
            FontSize = 32,
            Color = Palette.Ink,
            Size = new(150, 0),
            Offset = new(TextX - 116, 84),
        };
        var current = new Label
        {
            FontSize = 44,
            Color = Palette.Disabled,
            Offset = new(TextX - 108, 32),
        };
        var next = new Label
        {
            FontSize = 44,
            Color = Palette.Buy,
            Offset = new(TextX + 104, 32),
        };
        var levelBar = new Gauge(220, 32, Palette.Energy) { Offset = new(TextX + 84, 84) };
        var picture = new Picture(null, 116);
        var price = BuildButton(PriceButtonName, Palette.Buy, Icons.Coin, "");
        var ad = BuildButton(AdButtonName, Palette.Ad, Icons.Ad, "Free");
        // The Animator sits on the button but scales only its icon, which BuildButton has already
        // set.
        ad.animator = ad.Owner.Add(Beckoning(ad.buttonImage!));

        var tutorialGlow = Frame(Palette.Energy.Lighter(0.4f));
        var regularFrame = Frame(Palette.Water.Lighter(0.7f));
        // Both frames have the same size and place around the picture, so just the regular one
        // starts switched on.
        tutorialGlow.IsActive = false;
        var body = new UiElement("Bubble")
        {
            Size = new(Width, Height),
            Anchor = Anchors.BottomLeft,
            Pivot = Anchors.Bottom,
            Components =
            {
                new Foreground { Rank = 1 },
                new Cover(),
            },
        };
        // Offsets count from the middle of the 600 by 250 card. The buttons take 2 x 266 + 16 =
        // 548 of its width, so wider ones would soon reach its edges.
        body.Children.Add([
            new Card(Width, Height),
            new Tail(body),
            new UiElement("Picture") { Offset = new(-204, 55), Children = { tutorialGlow, regularFrame, picture } },
            title,
            current,
            new Picture(Icons.ArrowUp, 38)
            {
                Color = Palette.Buy,
                Offset = new(TextX - 2, 32),
                LocalAngles = new(0, 0, -90),
            },
            next,
            levelBar,
            new Stack(Axis.X)
            {
                Offset = new(0, -57),
                Spacing = 16,
                Children = { price.Owner, ad.Owner },
            },
        ]);

        // A press on UI closes the popup unless that UI is on the pins' own layer.
        var canvas = new Canvas(nameof(PinPopup))
        {
            Order = CanvasOrder.PinPopup,
            Components = { new InFront() },
            Children = { body },
        };
        // Runs once the whole tree is joined, since it reaches only elements that exist by now.
        // includeInactive is needed for the glow, which is already switched off.
        canvas.FindAll<UiElement>(includeInactive: true).ForEach(element => element.Layer = Layers.PinTap);
        // The lists tell their parts apart only by position: text 0 is the current level and 1 the
        // next, root 0 is the glow and 1 the regular frame.
        return canvas.Add(
            new PopupOffer
            {
                midGroundRoot = body,
                titleTextField = title,
                offerImage = picture,
                priceButton = price,
                rewardedButton = ad,
                additionalDescriptionTextFieldList = [current, next],
                additionalImageList = [levelBar.Bar],
                additionalRootList = [tutorialGlow, regularFrame],
                onPopupOpenEvent = { PlayFx.ButtonClick },
            }
        );
    }

    private static Image Frame(Color color) =>
        new("Frame")
        {
            Size = new(140, 100),
            Color = color,
            CornerRadius = 28,
        };

    /// <summary>
    /// The component goes on the button itself, so Build can place the button through Owner and
    /// still reach its text and icon through the fields.
    /// </summary>
    private static PopupButton BuildButton(string name, Color tint, Sprite icon, string text)
    {
        var content = new IconText(icon, text, 42, maxWidth: 240);
        var button = new ToyButton(name, tint, 266, 98) { Content = { content } };
        return button.Add(
            new PopupButton
            {
                myButton = button,
                buttonText = content.Label,
                buttonImage = content.Icon,
            }
        );
    }

    /// <summary>
    /// The icon swells to 1.22 in 0.2 seconds, is back to size at 0.45 and rests for the other 1.15
    /// seconds of each loop.
    /// </summary>
    private static Animator Beckoning(SceneObject icon) =>
        new()
        {
            Clips =
            {
                new("Beckon", 1.6f) { Loops = true, Tracks = { Track.Size(icon, (0, 1), (0.2f, 1.22f), (0.45f, 1)) } },
            },
        };

    /// <summary>The bubble's point, which stays over the pin however far the bubble leans to stay on screen.</summary>
    private sealed class Tail : Image
    {
        private static readonly Icon Point = Icons.Plain(
            Shape.Polygon((-0.9f, 0.5f), (0.9f, 0.5f), (0, -0.55f)).Grown(0.08f)
        );

        private readonly UiElement _body;

        public Tail(UiElement body)
            : base(nameof(Tail))
        {
            _body = body;
            (Pivot, Size, Offset) = (Anchors.Centre, new(52), new(0, -8));
            Sprite = Point;
        }

        /// <summary>
        /// The body's pivot says which share of its width stands over the pin, so the same share
        /// places the tail. The limits keep it off the corners: 0.12 of 600 is 72 from the side,
        /// and the tail takes 26 either way. With no pivot it goes to the middle.
        /// </summary>
        protected override void Arrange() => Anchor = new(Math.Clamp(_body.Pivot?.X ?? 0.5f, 0.12f, 0.88f), 0);
    }
}
