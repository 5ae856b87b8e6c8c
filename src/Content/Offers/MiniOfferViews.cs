namespace Millrace.Content;

/// <summary>The templates of the small offers that sit at the edges of the screen.</summary>
public static class MiniOfferViews
{
    public const string CooldownName = "Second chance";

    private const float Width = 158;
    private const float Height = 90;
    private const float CooldownWidth = 190;
    private const float IconX = -44;

    /// <summary>A key that asks for the ad, and in its place a draining ring while the reward runs.</summary>
    public static PopupOffer Timed(string name, string title, Sprite icon, Color color)
    {
        var seconds = Line(Caption.Small, -16);
        var heading = Line(30, 14);
        var picture = new Picture(null, 50) { Offset = new(IconX, 0) };
        var key = Key(name, Width, picture, heading, seconds);

        var ring = new Picture(Icons.Ring, 70)
        {
            Offset = new(IconX + 2, 0),
            Color = color,
            FillMode = FillMode.Radial,
        };
        var running = Line(30, 0);
        running.Text = title;
        var timer = new Pill(Width, Height - 6)
        {
            IsActive = false,
            Components = { new PopIn() },
            Children =
            {
                ring,
                new Picture(icon, 44) { Offset = ring.Offset },
                running,
            },
        };

        var view = Mount(name, key, timer);
        (view.titleTextField, view.descriptionTextField, view.offerImage) = (heading, seconds, picture);
        view.additionalRootList = [key, timer];
        view.additionalImageList = [ring];
        return view;
    }

    /// <summary>The prop that was turned down, beside a bar of the time left to change one's mind.</summary>
    public static PopupOffer Cooldown()
    {
        var heading = new Caption("", Caption.Small) { Size = new(104, 0), Offset = new(32, 14) };
        var picture = new Picture(null, 76) { Offset = new(-54, 0) };
        var gauge = new Gauge(104, 24, Palette.Gold) { Offset = new(32, -20), BorderWidth = 0 };

        var key = Key(CooldownName, CooldownWidth, picture, heading, gauge);
        NoRoomTag.PutOn(key);

        var view = Mount(CooldownName, key);
        (view.titleTextField, view.offerImage) = (heading, picture);
        view.additionalImageList = [gauge.Bar];
        return view;
    }

    private static Caption Line(float fontSize, float y) =>
        new("", fontSize) { Size = new(80, 0), Offset = new(27, y) };

    private static ToyButton Key(string name, float width, params UiElement[] content)
    {
        var badge = new Pill(42, 42)
        {
            Anchor = Anchors.TopLeft,
            Offset = new(-12, 10),
            Children = { new Picture(Icons.Ad, 26) },
        };
        var key = new ToyButton(name, Palette.Ad, width, Height) { Content = { content, badge } };
        key.Add(new PopIn());
        key.Add(new Animator { Clips = { Wiggle(key) } });
        return key;
    }

    private static AnimationClip Wiggle(SceneObject key)
    {
        (float Time, float Angle)[] tilts = [(3, 0), (3.1f, 5), (3.25f, -5), (3.4f, 3), (3.5f, 0)];
        return new("Wiggle", 4)
        {
            Loops = true,
            Tracks = { Track.Angles(key, [.. tilts.Select(tilt => (tilt.Time, Vector3.UnitZ * tilt.Angle))]) },
        };
    }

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
