/*
 * Tracks events that have a start and an end, and queues each one when it ends. EventStarted
 * records the start and an optional expiry under the event's key. A normal finish, an expiry or a
 * forced end then goes through Finish, which queues the record and forgets the key. The
 * dictionaries and the queue are shared through State, and the code here touches them only under
 * SpanningEventsLock.
 */
namespace TolvikCore.Analytics;

public static partial class TolvikInGameEventManager
{
    /// <summary>Starting a running event again keeps its first start.</summary>
    public static void EventStarted(
        string eventKey,
        string eventStartValue = "",
        string eventStartDescription = "",
        double expiresAfterXSeconds = 0
    )
    {
        InitializeIfNeeded();
        lock (State.SpanningEventsLock)
        {
            State.DictSpanningEventStartParameters.TryAdd(
                eventKey,
                new(eventStartValue, eventStartDescription, Device.Now)
            );
            // Zero or less means no expiry. A repeated start can't move an existing expiry, but it
            // can add one where there was none.
            if (expiresAfterXSeconds > 0)
                State.DictSpanningEventExpirations.TryAdd(eventKey, Device.Now.AddSeconds(expiresAfterXSeconds));
        }
    }

    public static void EventFinished(string eventKey, string eventEndValue = "", string eventEndDescription = "")
    {
        lock (State.SpanningEventsLock)
        {
            // An end without a recorded start is ignored.
            if (State.DictSpanningEventStartParameters.TryGetValue(eventKey, out var start))
                Finish(eventKey, start, Device.Now, eventEndValue, eventEndDescription);
        }
    }

    public static void ForceAllEventsToFinish(string endValue, string endDescription)
    {
        lock (State.SpanningEventsLock)
        {
            // Loops over a copy, because Finish removes entries from the dictionary.
            foreach (var (key, start) in State.DictSpanningEventStartParameters.ToArray())
                Finish(key, start, start.NeverFinished, endValue, endDescription);
        }
        // Runs after the lock is released, with the events just ended already in the queue.
        ConsumeQueues();
    }

    public static void CheckExpirations()
    {
        lock (State.SpanningEventsLock)
        {
            foreach (var (key, start) in State.DictSpanningEventStartParameters.ToArray())
            {
                // The text gives the time allowed, not the time passed: an event with 30 seconds
                // reads about 30, however late the check.
                if (State.DictSpanningEventExpirations.TryGetValue(key, out var expiry) && expiry < Device.Now)
                    Finish(key, start, start.NeverFinished, "", $"Timeout after {(expiry - start.Time).TotalSeconds}");
            }
        }
    }

    /// <summary>
    /// The caller must hold SpanningEventsLock. The expiry goes along with the start, or a later
    /// event under the same key would inherit it.
    /// </summary>
    private static void Finish(string key, Start start, DateTime end, string endValue, string endDescription)
    {
        State.QueueSpanningEvents.Enqueue(
            new(key, start.Value, endValue, start.Time, end, start.Description, endDescription)
        );
        State.DictSpanningEventStartParameters.Remove(key);
        State.DictSpanningEventExpirations.Remove(key);
    }

    private readonly record struct Start(string Value, string Description, DateTime Time)
    {
        /// <summary>An end before its start is how the backend knows an event that was cut short.</summary>
        public DateTime NeverFinished => Time.AddDays(-1);
    }
}
