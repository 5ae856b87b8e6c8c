/*
 * Holds the running routines and timed calls, and resumes those that are due, once in the frame
 * and again at its end. Stopping only flags a routine; the list shrinks solely after the
 * end-of-frame pass, so indexes stay valid while routines start or stop others.
 */
namespace Millrace.Engine;

internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component host, IEnumerable<Wait> steps)
    {
        var routine = new Routine(host, steps);
        // On an inactive host no step runs, and the caller gets a routine that is already over.
        if (host.Owner.IsActiveInScene)
            Begin(routine);
        else
            routine.Stop();
        return routine;
    }

    public Routine Schedule(Component host, Action call, float delay, float? interval)
    {
        var routine = new Routine(host, Calls(call, delay, interval), call);
        Begin(routine);
        return routine;
    }

    public void StopRoutines(Component host) => StopWhere(routine => routine.Host == host && routine.TimedCall is null);

    public void CancelCalls(Component host, Action? call) =>
        StopWhere(routine => routine.Host == host && routine.TimedCall is { } timed && (call ?? timed) == timed);

    public void Resume() => ResumeDue(atEndOfFrame: false);

    public void ResumeAtEndOfFrame()
    {
        ResumeDue(atEndOfFrame: true);
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private static IEnumerable<Wait> Calls(Action call, float delay, float? interval)
    {
        // A delay of 2 and an interval of 0.5 call after 2 seconds, then 0.5 after each call; a
        // null interval ends the loop after one.
        for (float? wait = delay; wait is { } seconds; wait = interval)
        {
            yield return Wait.Seconds(seconds);

            // A fault costs this one call, not all the repeats after it.
            Log.Guard(call, static timed => timed());
        }
    }

    private void Begin(Routine routine)
    {
        // Listed before its first step runs, so that a step which stops its host's routines finds
        // this one too.
        _routines.Add(routine);
        routine.Resume(Run.Current.Clock);
    }

    private void StopWhere(Predicate<Routine> match) => _routines.FindAll(match).ForEach(routine => routine.Stop());

    private void ResumeDue(bool atEndOfFrame)
    {
        var clock = Run.Current.Clock;
        // The count is fixed beforehand: routines added during the pass have already run to their
        // first wait in Begin.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            var routine = _routines[i];
            if (routine.IsRunning && routine.IsDue(clock, atEndOfFrame))
                routine.Resume(clock);
        }
    }
}
