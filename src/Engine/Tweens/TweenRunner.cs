/*
 * Plays the run's free-standing tweens once per call, in the order they were made. Members of a
 * sequence are skipped and dropped, as the sequence plays them.
 */
namespace Millrace.Engine;

internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public int Count => _tweens.Count(tween => tween.IsActive);

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Reserve(int capacity) => _tweens.EnsureCapacity(capacity);

    public void Advance(GameClock clock)
    {
        // The count is taken first, so a tween made by a callback waits for the next call.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            if (tween.IsInSequence)
                continue;

            try
            {
                // A paused tween still takes its turn, to notice that its target is gone.
                if (tween.IsPaused)
                    tween.AbandonIfOrphaned();
                else
                    tween.Advance(tween.IsRealTime ? Time.FrameLength : clock.Delta);
            }
            catch (Exception exception)
            {
                // Ends only the failing tween, without its calls.
                tween.Abandon();
                Log.Error(exception);
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsActive || tween.IsInSequence);
    }
}
