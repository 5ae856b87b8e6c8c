namespace Millrace.Content;

/// <summary>The templates of the small offers that sit at the edges of the screen.</summary>
public static class MiniOfferViews
{
    public const string CooldownName = "Second chance";

    private const float Width = 152;
    private const float Height = 160;

    /// <summary>A key that asks for the ad, and in its place a draining ring while the reward runs.</summary>
    public static PopupOffer Timed(string name, string title, Sprite icon, Color color)
    {
        var seconds = Line(Caption.Small, -52);
        var heading = Line(38, -18);
        var picture = new Picture(null, 70) { Offset = new(0, 33) };
        var key = Key(name, picture, heading, seconds);

        var ring = new Picture(Icons.Ring, Width - 8) { Color = color, FillMode = FillMode.Radial };
        var running = Line(32, -30);
        running.Text = title;
        var timer = new Pill(Width, Width)
        {
            IsActive = false,
            Components = { new PopIn() },
            Children =
            {
                ring,
                new Picture(icon, 58) { Offset = new(0, 18) },
                running,
            },
        };

        var view = Mount(name, key, timer);
        (view.titleTextField, view.descriptionTextField, view.offerImage) = (heading, seconds, picture);
        view.additionalRootList = [key, timer];
        view.additionalImageList = [ring];
        return view;
    }

    /// <summary>The prop that was turned down, over a bar of the time left to change one's mind.</summary>
    public static PopupOffer Cooldown()
    {
        var heading = Line(Caption.Small, -34);
        var picture = new Picture(null, 104) { Offset = new(0, 24) };
        var gauge = new Gauge(Width - 32, 24, Palette.Gold) { Offset = new(0, -59), BorderWidth = 0 };

        var key = Key(CooldownName, picture, heading, gauge);
        NoRoomTag.PutOn(key);

        var view = Mount(CooldownName, key);
        (view.titleTextField, view.offerImage) = (heading, picture);
        view.additionalImageList = [gauge.Bar];
        return view;
    }

    private static Caption Line(float fontSize, float y) =>
        new("", fontSize) { Size = new(Width - 24, 0), Offset = new(0, y) };

    private static ToyButton Key(string name, params UiElement[] content)
    {
        var badge = new Pill(56, 56)
        {
            Anchor = Anchors.TopRight,
            Offset = new(12, 12),
            Children = { new Picture(Icons.Ad, 32) },
        };
        var key = new ToyButton(name, Palette.Ad, Width, Height) { Content = { content, badge } };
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
        var root = new UiElement(name + " slot") { Size = new(Width, Height), Children = { body } };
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
