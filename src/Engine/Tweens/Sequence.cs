namespace Millrace.Engine;

/// <summary>Tweens on one timeline. Set up a member's delay and loops before adding it.</summary>
public sealed class Sequence() : Tween(0, null)
{
    private readonly List<(float Start, Tween Tween)> _members = [];
    private float _lastStart;

    /// <summary>Plays after everything added so far.</summary>
    public Sequence Then(Tween tween) => At(_lastStart = Duration, tween);

    /// <summary>Plays together with the tween last added by <see cref="Then"/>.</summary>
    public Sequence With(Tween tween) => At(_lastStart, tween);

    public Sequence ThenWait(float seconds) => Then(After(seconds));

    public Sequence ThenCall(Action call) => Then(After(0, call));

    public Sequence At(float start, Tween tween)
    {
        tween.IsInSequence = true;
        _members.Add((start, tween));
        Duration = Math.Max(Duration, start + tween.TotalLength);
        return this;
    }

    private protected override void Show(float time)
    {
        for (var i = 0; i < _members.Count && IsActive; i++)
            _members[i].Tween.PlayTo((double)time - _members[i].Start);
    }

    private protected override void BeginRound()
    {
        foreach (var (_, tween) in _members)
            tween.Rewind();
    }
}
