using Millrace.Content;

namespace Millrace.Desktop;

/// <summary>What fills the screen in place of an ad, until its bar is full or the player leaves.</summary>
public sealed class AdCard : Canvas
{
    public const string LeaveName = "Leave ad";

    private readonly Tween _progress;

    public AdCard(string message, string leaveText, float seconds)
        : base("Placeholder ad")
    {
        (Order, IsModal, SurvivesSceneLoads) = (CanvasOrder.Ad, true, true);
        var gauge = new Gauge(600, 48, Palette.Ad) { Offset = new(0, -130) };
        var leave = new ToyButton(LeaveName, Palette.Neutral, 460, 112)
        {
            Offset = new(0, -270),
            Content = { new Caption(leaveText, 42) },
            OnClick = { () => End(ranToEnd: false) },
        };
        Children.Add([
            new Backdrop { Color = Palette.Ink.WithAlpha(0.94f), Components = { new Cover(isWholeScreen: true) } },
            new Card(820, 780)
            {
                Children =
                {
                    new Picture(Icons.Ad, 170) { Offset = new(0, 250), Color = Palette.Ad },
                    Line(Dialog.Text(62, "Placeholder ad"), 110),
                    Line(Dialog.Text(33, "There is no ad network behind this game.", 0.7f), 30),
                    Line(Dialog.Text(33, message), -60),
                    gauge,
                    leave,
                },
            },
        ]);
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
