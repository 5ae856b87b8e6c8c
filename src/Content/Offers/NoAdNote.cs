namespace Millrace.Content;

/// <summary>
/// The answer to a press for a rewarded ad when none is shown: a note for a moment, which lets presses through. It
/// goes along with the ads manager from scene to scene.
/// </summary>
public sealed class NoAdNote : Canvas
{
    public const string Heading = "No ad right now";
    public const string AdBreakHeading = "An ad break first";
    public const string AdBreakReason = "Press again after it for your reward.";

    private const float Seconds = 2.6f;
    private const float TextWidth = 560;
    private const float TextX = 50;

    private readonly Label _heading = Dialog.Text(44);
    private readonly Label _reason = Dialog.Text(32, opacity: 0.8f);
    private Tween? _stay;

    public NoAdNote()
        : base(nameof(NoAdNote))
    {
        (Order, IsActive) = (CanvasOrder.Notice, false);
        (_heading.Size, _heading.Offset) = (new(TextWidth, 0), new(TextX, 30));
        (_reason.Size, _reason.Offset) = (new(TextWidth, 0), new(TextX, -28));
        Children.Add(
            new Card(760, 170)
            {
                // Above the card of an ad break, which may come right after it.
                Offset = new(0, 560),
                BlocksPointer = false,
                Components = { new PopIn() },
                Children =
                {
                    new Picture(Icons.Ad, 84) { Offset = new(-300, 0), Color = Palette.Ad },
                    _heading,
                    _reason,
                },
            }
        );
    }

    public void Show(RewardedRefusal why)
    {
        (_heading.Text, _reason.Text) = why switch
        {
            RewardedRefusal.AdBreakFirst => (AdBreakHeading, AdBreakReason),
            _ => (Heading, "None is ready yet. Try again soon."),
        };
        IsActive = true;
        _stay?.Kill();
        _stay = Tween.AfterRealTime(Seconds, () => IsActive = false).BoundTo(this);
    }
}
