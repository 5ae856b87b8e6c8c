using Millrace.Content;
using TolvikEssential.PopupSystem;

namespace Millrace.Desktop;

/// <summary>
/// A small note in place of a store's review prompt. Play goes on around it and through it; it waits while a popup
/// is up, and goes when one comes.
/// </summary>
public sealed class PlaceholderReviewPrompt : IReviewPrompt
{
    public const string CloseName = "Close review card";

    private const float Seconds = 8;

    public Task<ReviewTicket> Request() => Task.FromResult(new ReviewTicket());

    public Task Launch(ReviewTicket ticket)
    {
        var (gone, turn) = (new TaskCompletionSource(), new object());
        Tween? stay = null;
        PopupQueue.Current.Ask(turn, () => stay = Show(turn, gone), () => stay?.Complete());
        return gone.Task;
    }

    /// <returns>The card's time on the screen, which ends when it is completed.</returns>
    private static Tween Show(object turn, TaskCompletionSource gone)
    {
        var close = ToyButton.Disc(CloseName, Palette.Neutral, Icons.Close, 72);
        (close.Anchor, close.Offset) = (Anchors.TopRight, new(18, 18));
        var card = new Card(680, 200)
        {
            Offset = new(0, 470),
            BlocksPointer = false,
            Components = { new PopIn(), new Foreground(), new Cover() },
            Children =
            {
                new Picture(Icons.Star, 104) { Offset = new(-254, 0), Color = Palette.Gold },
                Line("Enjoying Millrace?", 44, 44),
                Line("There is no store to rate it in,\nso: thank you for playing!", 30, -32),
                close,
            },
        };
        var canvas = Scene.Add(
            new Canvas("Review card")
            {
                Order = CanvasOrder.Panel,
                SurvivesSceneLoads = true,
                Children = { card },
            }
        );

        var stay = Tween
            .AfterRealTime(Seconds)
            .OnComplete(canvas.Destroy)
            .OnComplete(() => PopupQueue.Current.Leave(turn))
            .OnComplete(gone.SetResult);
        close.OnClick.Add(stay.Complete);
        return stay;
    }

    private static Label Line(string text, float fontSize, float y) =>
        new(text)
        {
            FontSize = fontSize,
            Color = Palette.Ink,
            Align = TextAlign.Left,
            Size = new(480, 0),
            Offset = new(62, y),
        };
}
