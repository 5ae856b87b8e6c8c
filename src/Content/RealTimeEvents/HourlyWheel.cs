namespace Millrace.Content;

/// <summary>The key that gives a free wheel once an hour.</summary>
public sealed class HourlyWheel
{
    public const string KeyName = "Hourly wheel";
    public const string NoRoomText = "Jetty\nfull";

    private const string EventId = "hourly_wheel";

    public HourlyWheel()
    {
        var reward = new GrantPropAction { actionID = EventId, levelsBelowBest = 2 };
        var (wheel, time, noRoom) = (SideKey.Emblem(Icons.Wheel), SideKey.Word(), SideKey.Word(NoRoomText));
        noRoom.Offset = Vector2.Zero;
        Key = SideKey.Build(KeyName, Color.Hex(0xEE6A9E), row: 2, wheel, time, noRoom);
        Key.OnClick.Add(reward.ApplyProduct);
        Key.Add(new Readiness(reward, wheel, time, noRoom));

        // The counter is not on the key, so that it runs on while the key is hidden.
        var counter = new RealTimeCounter { counterTextField = time, onCounterFinishedText = "Free!" };
        var hourly = new DefaultRealTimeEvent
        {
            realTimeEventID = EventId,
            targetHours = 1,
            isRepetitive = true,
        };
        var countdown = new RealTimeEventButton
        {
            button = Key,
            counter = counter,
            realTimeEvent = hourly,
        };
        Root = new UiElement("Hourly event")
        {
            Stretch = Stretch.Both,
            Components = { counter, countdown, new CatchUp(countdown) },
            Children = { Key },
        };
    }

    public UiElement Root { get; }
    public Button Key { get; }

    /// <summary>Reads the wall clock again on a return from the background, where game time stands still.</summary>
    private sealed class CatchUp(RealTimeEventButton countdown) : Component
    {
        protected override void WhenFocusChanged(bool hasFocus)
        {
            if (!hasFocus)
                return;

            countdown.StartTime();
            countdown.StartCounter();
        }
    }

    /// <summary>Holds a ready wheel back while there is no room for it, and turns its picture when there is.</summary>
    private sealed class Readiness(GrantPropAction reward, Image wheel, Label time, Label noRoom) : Component
    {
        protected override void EveryFrame()
        {
            var key = (Button)Owner;
            key.IsEnabled = reward.CanApply;
            noRoom.IsVisible = key is { IsInteractable: true, IsEnabled: false };
            wheel.IsVisible = time.IsVisible = !noRoom.IsVisible;
            if (key.CanBeClicked)
                wheel.Rotate(-Vector3.UnitZ, 120 * Time.Delta);
        }
    }
}
