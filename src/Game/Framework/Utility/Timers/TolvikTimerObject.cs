/*
 * Owns at most one TolvikTimer and passes its notifications on to the scene. StartTimer makes the
 * timer and subscribes to it; each notification then goes through Report, which writes the text,
 * calls the caller's action and raises the signal, in that order. KillTimer lets go of the timer
 * and so makes room for the next.
 */
namespace TolvikCore.Utility;

/// <summary>One countdown with a counter text and events for a scene to wire.</summary>
public sealed class TolvikTimerObject : Component
{
    public readonly Signal onStartEvent = new();
    public readonly Signal onTickingEvent = new();
    public readonly Signal onEndEvent = new();
    public readonly Signal onTimeIncreasedEvent = new();
    public readonly Signal onTimeDecreasedEvent = new();
    public SceneObject? counterRoot;
    public Label? counterText;

    /// <summary>Shows the elapsed time in place of what remains.</summary>
    public bool countForward;

    private TolvikTimer? _currentTimer;

    /// <summary>Ignored until the last timer, running or ended, has been killed.</summary>
    public void StartTimer(
        int seconds,
        float tickRate = 0,
        Action? onStartAction = null,
        Action? onTickingAction = null,
        Action? onEndAction = null,
        bool pausedStart = false
    )
    {
        if (_currentTimer is not null)
            return;

        // A rate of 0 or less is replaced here, since TolvikTimer itself would take it as a tick
        // every frame.
        var timer = new TolvikTimer(this, seconds, tickRate > 0 ? tickRate : TolvikTimer.DefaultTickRate);
        timer.Pause(pausedStart);
        timer.OnTickingStartedAction += () => counterRoot?.IsActive = true;
        // The handlers capture their own timer and not the field, which KillTimer sets to null.
        timer.OnTickingStartedAction += () => Report(timer, onStartAction, onStartEvent);
        timer.OnTickingAction += () => Report(timer, onTickingAction, onTickingEvent);
        timer.OnTickingEndAction += () => Report(timer, onEndAction, onEndEvent);
        timer.OnTimeIncreasedAction += () => Report(timer, null, onTimeIncreasedEvent);
        timer.OnTimeDecreasedAction += () => Report(timer, null, onTimeDecreasedEvent);
        _currentTimer = timer;
    }

    public void KillTimer()
    {
        _currentTimer?.Kill();
        // A paused timer keeps looping even when killed, so the pause must be lifted for its
        // routine to end.
        _currentTimer?.Pause(false);
        _currentTimer = null;
    }

    public void PauseTimer(bool isPaused) => _currentTimer?.Pause(isPaused);

    /// <summary>
    /// Keeps the field set, so KillTimer is still needed before another StartTimer is accepted.
    /// </summary>
    public void StopTimer() => _currentTimer?.StopTimer();

    public void IncreaseTime(int seconds) => _currentTimer?.IncreaseCurrentTime(seconds);

    public void DecreaseTime(int seconds) => _currentTimer?.DecreaseCurrentTime(seconds);

    protected override void WhenCreated() => counterRoot?.IsActive = false;

    private void Report(TolvikTimer timer, Action? action, Signal signal)
    {
        var elapsed = (int)MathF.Round(timer.CurrentTime);
        var remaining = (int)MathF.Round(timer.TargetTime) - elapsed;
        // Shifting the time can push either number below 0: with a target of 10 and 8 elapsed,
        // taking 5 away gives 13 elapsed and -3 remaining, shown as 00:00.
        counterText?.Text = TimeHelper.ConvertSecondsToTimerString(Math.Max(countForward ? elapsed : remaining, 0));
        action?.Invoke();
        signal.Raise();
    }
}
