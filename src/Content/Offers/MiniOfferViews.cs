/*
 * Builds two kinds of small offer, one whose key can give way to a timer and one whose key carries
 * a bar. Each method makes the contents, wraps them with Key, sets the result in a slot with
 * Mount, and then hands the changing parts to the PopupOffer. Titles, seconds and offer pictures
 * start empty, so a part that is not handed over stays blank.
 */
namespace Millrace.Content;

/// <summary>The templates of the small offers that sit at the edges of the screen.</summary>
public static class MiniOfferViews
{
    public const string CooldownName = "Second chance";

    /// <summary>
    /// Icons centred here and the texts from Line share two rows: an icon 42 wide spans -63 to -21
    /// and a text -17 to 63, which leaves 11 free at either side of a key 148 wide.
    /// </summary>
    private const float IconX = -42;
    private const float UpperY = 21;
    private const float LowerY = -21;

    private static readonly Vector2 TimedSize = new(148, 108);
    private static readonly Vector2 CooldownSize = new(204, 96);

    /// <summary>A key that asks for the ad, and in its place a draining ring while the reward runs.</summary>
    public static PopupOffer Timed(string name, string title, Sprite icon, Color color)
    {
        var seconds = Line(Caption.Small, LowerY);
        var heading = Line(30, UpperY);
        var picture = new Picture(null, 42) { Offset = new(IconX, UpperY) };
        var ad = new Picture(Icons.Ad, 34) { Offset = new(IconX, LowerY) };
        var key = Key(name, TimedSize, picture, ad, heading, seconds);

        // Filled radially, so that changing its Fill drains it round the circle; the view gets it
        // through additionalImageList.
        var ring = new Picture(Icons.Ring, 62)
        {
            Offset = new(0, 16),
            Color = color,
            FillMode = FillMode.Radial,
        };
        var running = new Caption(title, Caption.Small) { Offset = new(0, -31) };
        // As large as the key and in the same body, so it can take the key's place without moving
        // anything. It starts inactive, so that the two do not show at once.
        var timer = new Pill(TimedSize.X, TimedSize.Y)
        {
            CornerRadius = 36,
            IsActive = false,
            Components = { new PopIn() },
            Children =
            {
                ring,
                new Picture(icon, 36) { Offset = ring.Offset },
                running,
            },
        };

        var view = Mount(name, key, timer);
        (view.titleTextField, view.descriptionTextField, view.offerImage) = (heading, seconds, picture);
        // Both faces are handed over together, the key first and the timer second.
        view.additionalRootList = [key, timer];
        view.additionalImageList = [ring];
        return view;
    }

    /// <summary>The prop that was turned down, beside a bar of the time left to change one's mind.</summary>
    public static PopupOffer Cooldown()
    {
        var heading = new Caption("", Caption.Small) { Size = new(108, 0), Offset = new(36, 17) };
        var picture = new Picture(null, 72) { Offset = new(-58, 0) };
        var ad = new Picture(Icons.Ad, 30) { Offset = new(-1, -19) };
        // The row under the heading holds the ad icon from -16 to 14 and this gauge from 19 to 87,
        // clear of the picture, which ends at -22.
        var gauge = new Gauge(68, 24, Palette.Gold) { Offset = new(53, -19), BorderWidth = 0 };

        var key = Key(CooldownName, CooldownSize, picture, ad, heading, gauge);
        NoRoomTag.PutOn(key);

        var view = Mount(CooldownName, key);
        (view.titleTextField, view.offerImage) = (heading, picture);
        // The view gets the inner bar, since its Fill shows the amount, and the gauge around it is
        // only the frame. The bar starts at 0.
        view.additionalImageList = [gauge.Bar];
        return view;
    }

    private static Caption Line(float fontSize, float y) =>
        new("", fontSize) { Size = new(80, 0), Offset = new(23, y) };

    private static ToyButton Key(string name, Vector2 size, params UiElement[] content)
    {
        var key = new ToyButton(name, Palette.Ad, size.X, size.Y) { Content = { content } };
        key.Add(new PopIn());
        key.Add(new Animator { Clips = { Wiggle(key) } });
        return key;
    }

    /// <summary>
    /// Turns the key about z, still for the first 3 seconds, then to 5, -5 and 3 degrees and back
    /// to 0 at 3.5. The clip lasts 4 seconds, so each loop has 3.5 seconds of rest. ButtonFeel
    /// scales the base inside the key, so the two do not fight over one value.
    /// </summary>
    private static AnimationClip Wiggle(SceneObject key)
    {
        (float Time, float Angle)[] tilts = [(3, 0), (3.1f, 5), (3.25f, -5), (3.4f, 3), (3.5f, 0)];
        return new("Wiggle", 4)
        {
            Loops = true,
            Tracks = { Track.Angles(key, [.. tilts.Select(tilt => (tilt.Time, Vector3.UnitZ * tilt.Angle))]) },
        };
    }

    /// <summary>
    /// Nests slot, body and key. The slot has the key's size and serves as the layout element,
    /// while the body is the view's midGroundRoot and carries the key together with any timer.
    /// PopupButton sits on the body and not on the key, but the canvas group it gets is the key's
    /// own, so it leaves the timer alone.
    /// </summary>
    private static PopupOffer Mount(string name, Button key, params UiElement[] others)
    {
        var body = new UiElement("Body") { Children = { key, others } };
        var root = new UiElement(name + " slot") { Size = key.Size, Children = { body } };
        var button = body.Add(
            new PopupButton
            {
                myButton = key,
                grCaster = key.Add(new CanvasGroup()),
                layoutElement = root,
            }
        );
        return root.Add(new PopupOffer { midGroundRoot = body, rewardedButton = button });
    }
}
