namespace TolvikCore.Utility;

/// <summary>
/// A countdown in game time. It starts a frame after it is made, so that its maker can subscribe, and stops
/// silently with its host.
/// </summary>
public sealed class TolvikTimer
{
    public const float DefaultTickRate = 0.1f;

    private double _startTime;

    public TolvikTimer(Component host, float targetTime, float tickRate = DefaultTickRate)
    {
        (TargetTime, TickRate) = (targetTime, tickRate);
        host.StartRoutine(Tick(tickRate > 0 ? Wait.Seconds(tickRate) : Wait.NextFrame));
    }

    public event Action? OnTickingStartedAction;
    public event Action? OnTickingAction;

    /// <summary>Raised one tick after the target is reached, or after <see cref="StopTimer"/>.</summary>
    public event Action? OnTickingEndAction;
    public event Action? OnTimeIncreasedAction;
    public event Action? OnTimeDecreasedAction;

    /// <summary>The time that has elapsed.</summary>
    public float CurrentTime { get; private set; }
    public float TargetTime { get; private set; }

    /// <summary>A change doesn't reach the running countdown.</summary>
    public float TickRate { get; set; }

    /// <summary>A paused timer holds even when it is stopped or killed.</summary>
    public bool IsPaused { get; set; }
    public bool IsStopped { get; private set; }
    public bool IsKilled { get; private set; }

    private float Elapsed => (float)(Time.Now - _startTime);

    public void SetTickRate(float tickRate) => TickRate = tickRate;

    public void Pause(bool isPaused) => IsPaused = isPaused;

    /// <summary>Ends it at its next tick, with the end notification.</summary>
    public void StopTimer() => IsStopped = true;

    /// <summary>Ends it without the end notification.</summary>
    public void Kill() => IsKilled = IsStopped = true;

    public void ResetTargetTime(int seconds) => (_startTime, CurrentTime, TargetTime) = (Time.Now, 0, seconds);

    public void IncreaseTargetTime(int seconds) => TargetTime += seconds;

    public void DecreaseTargetTime(int seconds) => TargetTime = Math.Max(TargetTime - seconds, 0);

    /// <summary>Adds to the time that remains.</summary>
    public void IncreaseCurrentTime(int seconds)
    {
        ShiftStart(seconds);
        OnTimeIncreasedAction?.Invoke();
    }

    /// <summary>Takes from the time that remains.</summary>
    public void DecreaseCurrentTime(int seconds)
    {
        ShiftStart(-seconds);
        OnTimeDecreasedAction?.Invoke();
    }

    private void ShiftStart(int seconds)
    {
        _startTime += seconds;
        CurrentTime = Elapsed;
    }

    private IEnumerable<Wait> Tick(Wait interval)
    {
        yield return Wait.NextFrame;
        (_startTime, CurrentTime) = (Time.Now, 0);
        OnTickingStartedAction?.Invoke();

        while (CurrentTime < TargetTime && (IsPaused || !IsStopped))
        {
            if (IsPaused)
            {
                _startTime = Time.Now - CurrentTime;
                yield return Wait.NextFrame;
                continue;
            }

            CurrentTime = Math.Min(Elapsed, TargetTime);
            OnTickingAction?.Invoke();
            yield return interval;
        }

        if (!IsKilled)
            OnTickingEndAction?.Invoke();
    }
}
