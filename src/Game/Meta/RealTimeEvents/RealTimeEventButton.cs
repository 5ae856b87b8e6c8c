namespace _TolvikEssential.RealTimeEventSystem;

/// <summary>A button that can be clicked once its event's countdown has ended. The scene wires the reward to that click.</summary>
public sealed class RealTimeEventButton : Component
{
    public required Button button;
    public required RealTimeCounter counter;
    public required RealTimeEventBase realTimeEvent;

    public Button MyButton => button;
    public RealTimeCounter Counter => counter;

    /// <summary>The working copy; null before the start and once the event is used up.</summary>
    public RealTimeEventBase? MyRealTimeEventData { get; private set; }

    public void StartTime()
    {
        var data = MyRealTimeEventData = realTimeEvent.Copy();
        if (data.destroyOnUse && data.IsDestroyed())
        {
            Leave();
            return;
        }

        data.InitDate();
        if (!data.IsTimerActive())
        {
            data.SetTimerActive(true);
            data.OnTimeStarted();
        }
        CheckButton();
    }

    public void StartCounter()
    {
        if (MyRealTimeEventData is { } data)
            counter.StartCounter(data.IsTimeFinished() ? 0 : data.GetRemainingSeconds());
    }

    public void CheckButton() => button.IsInteractable = MyRealTimeEventData?.IsTimeFinished() ?? false;

    public void OnCounterFinished()
    {
        if (MyRealTimeEventData is not { } data || !data.IsTimerActive() || data.IsTimeFinished())
            return;
        data.OnTimeFinished();
        CheckButton();
    }

    /// <summary>An event that doesn't repeat stays spent until the next start of the game.</summary>
    public void OnButtonClaimed()
    {
        if (MyRealTimeEventData is not { } data)
            return;

        data.SetTimerActive(false);
        data.SetTimeFinished(false);
        CheckButton();
        counter.Stop();
        if (data.destroyOnUse)
        {
            data.SetDestroyed(true);
            Leave();
        }
        else if (data.isRepetitive)
        {
            Begin();
        }
    }

    protected override void WhenCreated()
    {
        button.OnClick.Add(OnButtonClaimed);
        counter.OnCounterFinishedAction += OnCounterFinished;
        button.IsInteractable = false;
    }

    protected override void WhenStarted() => Begin();

    private void Begin()
    {
        StartTime();
        StartCounter();
    }

    private void Leave()
    {
        MyRealTimeEventData = null;
        Owner.Destroy();
    }
}
