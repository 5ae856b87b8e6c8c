namespace Millrace.Content;

/// <summary>The key that gives a free wheel once an hour.</summary>
public sealed class HourlyWheel
{
    public const string KeyName = "Hourly wheel";
    public const string EventId = "hourly_wheel";

    public HourlyWheel()
    {
        var reward = new GrantPropAction { actionID = EventId, levelsBelowBest = 2 };
        var heading = new Caption("", Caption.Small) { Size = new(164, 36), Offset = new(28, 17) };
        var time = new Caption("", Caption.Small) { Size = new(164, 36), Offset = new(28, -16) };
        var present = new Picture(OfferIcons.Present, 48) { Offset = new(-88, 0) };
        Key = new ToyButton(KeyName, Color.Hex(0xEE6A9E), 250, 88)
        {
            Anchor = Anchors.BottomLeft,
            Offset = new(24, 254),
            Content = { present, heading, time },
            OnClick = { reward.ApplyProduct },
        };
        Key.Add(new Readiness(reward, heading, present));

        // The counter is not on the key, so that it runs on while the key is hidden.
        var counter = new RealTimeCounter { counterTextField = time, onCounterFinishedText = "Ready!" };
        var hourly = new DefaultRealTimeEvent
        {
            realTimeEventID = EventId,
            targetHours = 1,
            isRepetitive = true,
        };
        Root = new UiElement("Hourly event")
        {
            Stretch = Stretch.Both,
            Components =
            {
                counter,
                new RealTimeEventButton
                {
                    button = Key,
                    counter = counter,
                    realTimeEvent = hourly,
                },
            },
            Children = { Key },
        };
    }

    public UiElement Root { get; }
    public Button Key { get; }

    /// <summary>Holds a ready wheel back while there is no room for it, and shakes the present when there is.</summary>
    private sealed class Readiness(GrantPropAction reward, Label heading, Image present) : Component
    {
        protected override void EveryFrame()
        {
            var key = (Button)Owner;
            key.IsEnabled = reward.CanApply;
            heading.Text = key is { IsInteractable: true, IsEnabled: false } ? "Make room" : "Free wheel";
            present.LocalAngles = new(0, 0, key.CanBeClicked ? 12 * MathF.Sin((float)Time.Now * 9) : 0);
        }
    }
}
