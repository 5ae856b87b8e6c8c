/*
 * Runs a routine that raises the listed signals in turn with a fixed wait after each. StartLoop
 * always goes through EndLoop first, so only one routine runs at a time.
 */
namespace TolvikGame.InGame;

/// <summary>Raises its events one after another, round and round.</summary>
public sealed class Looper : Component
{
    public readonly Signal endLoopAction = new();

    public bool loopOnEnable;
    public float betweenActionTime;
    public List<Signal> actionsForLoop = [];

    private Routine? _routine;

    public void StartLoop()
    {
        if (actionsForLoop.Count == 0)
            return;
        // This also raises endLoopAction, even on the very first start.
        EndLoop();
        _routine = StartRoutine(Loop());
    }

    public void EndLoop()
    {
        if (actionsForLoop.Count == 0)
            return;
        _routine?.Stop();
        endLoopAction.Raise();
    }

    protected override void WhenEnabled()
    {
        if (loopOnEnable)
            StartLoop();
    }

    protected override void WhenDestroyed() => EndLoop();

    private IEnumerable<Wait> Loop()
    {
        // The remainder wraps the index: three actions give 0, 1, 2, 0.
        for (var index = 0; ; index = (index + 1) % actionsForLoop.Count)
        {
            actionsForLoop[index].Raise();
            yield return Wait.Seconds(betweenActionTime);
        }
    }
}
