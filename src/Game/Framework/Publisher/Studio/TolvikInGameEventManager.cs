/*
 * Queues named game events with the time they happened, and posts them to the studio's backend in
 * batches. EventHappened fills a queue from game code; a sender repeats LoopQueues, which drains
 * both queues and posts through Send. Queues, credentials, player id and level are shared in one
 * Outbox held by Run.State. LoopQueues sends nothing until InitializeIfNeeded has read the player
 * id and level, which the first event also brings about.
 */
using System.Collections.Concurrent;

namespace TolvikCore.Analytics;

/// <summary>Collects events for the studio's backend in memory, and posts all of them as one batch.</summary>
public static partial class TolvikInGameEventManager
{
    public const string LEVEL_STARTED = "level_started";
    public const string LEVEL_FAILED = "level_failed";
    public const string LEVEL_COMPLETED = "level_completed";

    private const string Path = "/api/installations/level_event_occured";
    /// <summary>
    /// With the sender off, a 31st event pushes out the oldest, so the newest 30 stay.
    /// </summary>
    private const int MostUnsentEvents = 30;

    public static bool ShouldStop => State.ShouldStop;

    private static Outbox State => Run.State<Outbox>();

    public static void EventHappened(string eventKey, string eventValue = "", string eventDescription = "")
    {
        InitializeIfNeeded();
        // The time is taken here, as the event happens; player and level are stamped on the whole
        // batch in Send.
        State.QueueOneTimeEvents.Enqueue(new(eventKey, eventValue, Device.Now, eventDescription));

        // Level events are queued even when the sender is switched off, and would pile up for as long as the game runs.
        if (State.QueueOneTimeEvents.Count > MostUnsentEvents && !PublisherEvents.EnableTolvikPlatformEvents)
            State.QueueOneTimeEvents.TryDequeue(out _);
    }

    public static void LevelStarted(string eventValue = "") => LevelEvent(LEVEL_STARTED, eventValue);

    public static void LevelCompleted(string eventValue = "") => LevelEvent(LEVEL_COMPLETED, eventValue);

    public static void LevelFailed(string eventValue = "") => LevelEvent(LEVEL_FAILED, eventValue);

    public static void StopImmediately() => State.ShouldStop = true;

    public static void InitializeIfNeeded()
    {
        if (State.IsInitialized)
            return;
        State.PlayerId = Device.Preferences.GetString(StudioBackend.PlayerIdKey);
        ReadLevel();
        // Set last, because LoopQueues takes this flag as leave to send, and a batch needs the
        // player id and level read above.
        State.IsInitialized = true;
    }

    /// <summary>One pass of the sender. True when nothing was pending, so that it may idle.</summary>
    public static bool LoopQueues()
    {
        CheckExpirations();
        if (!State.IsInitialized || (State.QueueOneTimeEvents.IsEmpty && State.QueueSpanningEvents.IsEmpty))
            return true;
        ConsumeQueues();
        return false;
    }

    public static void ConsumeQueues()
    {
        var (oneTime, spanning) = (Drain(State.QueueOneTimeEvents), Drain(State.QueueSpanningEvents));
        if (oneTime.Count > 0 || spanning.Count > 0)
            Send(oneTime, spanning);
    }

    public static void Send(
        List<TolvikInGameOneTimeEventDto> oneTimeEventDtos,
        List<TolvikInGameSpanningEventDto> spanningEventDtos
    )
    {
        var batch = new TolvikInGameEventDto(
            State.AppID,
            State.PlayerId,
            State.Level,
            StudioBackend.Android,
            oneTimeEventDtos.ConvertAll(happened => happened.ToEntry()),
            spanningEventDtos.ConvertAll(spanning => spanning.ToEntry())
        );
        StudioBackend.Post(Path, State.Token, batch);
    }

    /// <summary>
    /// Must run before the first batch goes out, since Send reads both values at that moment.
    /// </summary>
    internal static void SetCredentials(string appId, string token) => (State.AppID, State.Token) = (appId, token);

    private static void LevelEvent(string key, string value)
    {
        // InitializeIfNeeded reads the level only once, so it is read anew here. A batch carries
        // the level read last, for all of its events.
        ReadLevel();
        EventHappened(key, value);
    }

    private static void ReadLevel() => State.Level = Device.Preferences.GetInt(PublisherEvents.CurrentLevelKey);

    private static List<T> Drain<T>(ConcurrentQueue<T> queue)
    {
        var items = new List<T>();
        // TryDequeue is its own end test, so other threads may keep adding: a late event joins
        // this batch or waits for the next, and is never in both.
        while (queue.TryDequeue(out var item))
            items.Add(item);
        return items;
    }

    private sealed class Outbox
    {
        public string AppID { get; set; } = "";
        public string Token { get; set; } = "";
        public string PlayerId { get; set; } = "";
        public int Level { get; set; }
        public bool IsInitialized { get; set; }
        public bool ShouldStop { get; set; }
        public ConcurrentQueue<TolvikInGameOneTimeEventDto> QueueOneTimeEvents { get; } = new();
        public ConcurrentQueue<TolvikInGameSpanningEventDto> QueueSpanningEvents { get; } = new();
        public OrderedDictionary<string, Start> DictSpanningEventStartParameters { get; } = [];
        public Dictionary<string, DateTime> DictSpanningEventExpirations { get; } = [];
        public Lock SpanningEventsLock { get; } = new();
    }
}
