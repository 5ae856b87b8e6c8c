using Millrace.Content;

namespace Millrace.Desktop;

/// <summary>
/// What fills the screen in place of an ad, until its bar is full or the player leaves by the small key in the top
/// corner. That key comes only after a moment, so that a press meant for what lay beneath leaves nothing.
/// </summary>
public sealed class AdCard : Canvas
{
    public const string LeaveName = "Leave ad";

    /// <summary>How long the card takes no press at all.</summary>
    public const float DeafSeconds = 0.5f;

    private const float LeaveFontSize = 30;
    private const float LeaveHeight = 72;
    private const float Margin = 24;

    private readonly Tween _progress;

    public AdCard(string message, string leaveText, float seconds)
        : base("Placeholder ad")
    {
        (Order, IsModal, SurvivesSceneLoads) = (CanvasOrder.Ad, true, true);
        var gauge = new Gauge(600, 48, Palette.Ad) { Offset = new(0, -190) };
        var face = new IconText(Icons.Close, leaveText, LeaveFontSize);
        var leave = new ToyButton(LeaveName, Palette.Neutral, face.Size.X + 2 * Margin, LeaveHeight)
        {
            Anchor = Anchors.TopLeft,
            Pivot = Anchors.TopLeft,
            Offset = new(Margin, -Margin),
            IsActive = false,
            Content = { face },
            OnClick = { () => End(ranToEnd: false) },
            Components = { new PopIn() },
        };
        Children.Add([
            new Backdrop { Color = Palette.Ink.WithAlpha(0.94f), Components = { new Cover(isWholeScreen: true) } },
            new Card(820, 640)
            {
                Children =
                {
                    new Picture(Icons.Ad, 170) { Offset = new(0, 180), Color = Palette.Ad },
                    Line(Dialog.Text(62, "Placeholder ad"), 40),
                    Line(Dialog.Text(33, "There is no ad network behind this game.", 0.7f), -40),
                    Line(Dialog.Text(33, message), -110),
                    gauge,
                },
            },
            leave,
        ]);
        Tween.AfterRealTime(DeafSeconds, () => leave.IsActive = true).BoundTo(this);
        _progress = Tween
            .Value(0, 1, seconds, fill => gauge.Bar.Fill = fill)
            .Eased(Ease.Linear)
            .InRealTime()
            .OnComplete(() => End(ranToEnd: true));
    }

    /// <summary>Raised once, with whether the card ran to its end.</summary>
    public event Action<bool>? OnOver;

    public static Canvas BannerStrip() =>
        new("Placeholder banner")
        {
            Order = CanvasOrder.Banner + 1,
            SurvivesSceneLoads = true,
            Children =
            {
                new Image
                {
                    Anchor = Anchors.Bottom,
                    Size = new(Screen.Width, Monetization.BannerHeight),
                    Color = Palette.Ink,
                    BlocksPointer = true,
                    Children =
                    {
                        new Label("Placeholder banner") { FontSize = Caption.Small, Opacity = 0.45f },
                    },
                },
            },
        };

    private static Label Line(Label label, float y)
    {
        label.Offset = new(0, y);
        return label;
    }

    private void End(bool ranToEnd)
    {
        _progress.Kill();
        Destroy();
        OnOver?.Invoke(ranToEnd);
    }
}
