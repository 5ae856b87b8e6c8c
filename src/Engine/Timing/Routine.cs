/*
 * Steps an iterator of waits on behalf of a host component. Resume runs it to its next yield and
 * notes the frame and the due time, which IsDue later compares with the clock. Resume checks
 * neither IsRunning nor IsDue, so whoever continues a routine asks both first.
 */
namespace Millrace.Engine;

/// <summary>A running routine or timed call.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private readonly int _hostSpell;
    private Wait _wait;
    private long _waitFrame;
    private double _due;
    private bool _isOver;

    internal Routine(Component host, IEnumerable<Wait> steps, Action? timedCall = null)
    {
        Host = host;
        TimedCall = timedCall;
        _hostSpell = host.Spell;
        _steps = steps.GetEnumerator();
    }

    /// <summary>
    /// A timed call outlasts its host being disabled, but not destroyed; other routines need the
    /// same spell they started in.
    /// </summary>
    public bool IsRunning => !_isOver && !Host.IsDestroyed && (TimedCall is not null || IsHostStillOn);

    internal Component Host { get; }
    internal Action? TimedCall { get; }

    // A host that was disabled all along has no spell to end, so its object is asked too.
    private bool IsHostStillOn => Host.Spell == _hostSpell && Host.Owner.IsActiveInScene;

    public void Stop() => _isOver = true;

    internal bool IsDue(GameClock clock, bool atEndOfFrame)
    {
        if (_wait.IsEndOfFrame || atEndOfFrame)
            return _wait.IsEndOfFrame && atEndOfFrame;
        // A wait of 0 seconds begun in frame 10 is due in frame 11 at the earliest.
        return clock.Frame > _waitFrame && clock.Now + Time.Tolerance >= _due;
    }

    internal void Resume(GameClock clock)
    {
        try
        {
            if (!_steps.MoveNext())
            {
                Stop();
                return;
            }
            _wait = _steps.Current;
            _waitFrame = clock.Frame;
            _due = clock.Now + _wait.Duration;
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error(exception);
        }
    }
}
