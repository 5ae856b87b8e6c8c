/*
 * Measures a countdown as the wall-clock time since a start moment, and keeps that moment and its
 * flags in the preferences. InitDate must run before GetRemainingSeconds means anything, as it
 * sets LastSeconds. OnTimeStarted begins a countdown and OnTimeFinished marks its end, but nothing
 * here ticks: RealTimeEventButton passes the remaining seconds to a RealTimeCounter and reports
 * back when that ends.
 */
using System.Globalization;

namespace _TolvikEssential.RealTimeEventSystem;

/// <summary>A countdown on the wall clock. Its state is in the preferences, so it runs on while the game is closed.</summary>
public abstract class RealTimeEventBase : DataAsset
{
    /// <summary>The prefix of its preference keys.</summary>
    public string realTimeEventID = "";
    public int targetHours;
    public int targetMinutes;
    public int targetSeconds;
    public bool isRepetitive;

    /// <summary>Counts from the common moment below, in place of the stored start.</summary>
    public bool useCommonDate;
    public bool destroyOnUse;
    public int commonYear;
    public int commonMonth;
    public int commonDay;
    public int commonHour;
    public int commonMinute;

    public event Action? OnTimeStartedAction;
    public event Action? OnTimeFinishedAction;

    /// <summary>When this run began to look at the event.</summary>
    public DateTime GameStartedDateTime { get; private set; }

    /// <summary>The seconds that had passed by then.</summary>
    public int LastSeconds { get; private set; }

    public string GetFinishedKey() => realTimeEventID + "_finished";

    public string GetLastTimeKey() => realTimeEventID + "_last_date_time";

    public string GetActiveKey() => realTimeEventID + "_active";

    public string GetDestroyedKey() => realTimeEventID + "_destroyed";

    public bool IsTimeFinished() => ReadFlag(GetFinishedKey());

    public void SetTimeFinished(bool value) => WriteFlag(GetFinishedKey(), value);

    public bool IsTimerActive() => ReadFlag(GetActiveKey());

    public void SetTimerActive(bool value) => WriteFlag(GetActiveKey(), value);

    /// <summary>
    /// Hides the inherited member of this name and reads the stored flag that the event is used up.
    /// </summary>
    public new bool IsDestroyed() => ReadFlag(GetDestroyedKey());

    public void SetDestroyed(bool value) => WriteFlag(GetDestroyedKey(), value);

    /// <summary>
    /// With nothing stored it gives the present moment, but doesn't store it.
    /// </summary>
    public string GetLastDateTime() => Device.Preferences.GetString(GetLastTimeKey(), ToText(Device.Now));

    public void SetLastTimeSeconds(string text) => Device.Preferences.SetString(GetLastTimeKey(), text);

    /// <summary>
    /// Clears only the stored state; LastSeconds and GameStartedDateTime keep their values until
    /// they are next set.
    /// </summary>
    public void ClearSaves()
    {
        foreach (var key in new[] { GetFinishedKey(), GetLastTimeKey(), GetActiveKey(), GetDestroyedKey() })
            Device.Preferences.Remove(key);
    }

    public int GetTargetSeconds() => targetHours * 3600 + targetMinutes * 60 + targetSeconds;

    /// <summary>
    /// Goes negative when the time ran out during an absence: a target of 3600 with 4000 passed
    /// gives -400, which StartCounter treats as 0.
    /// </summary>
    public int GetRemainingSeconds() => GetTargetSeconds() - LastSeconds;

    public void InitDate()
    {
        GameStartedDateTime = Device.Now;
        var start = useCommonDate ? new(commonYear, commonMonth, commonDay, commonHour, commonMinute, 0) : ReadStart();
        // A start that lies in the future, as after the clock is set back, counts as 0 seconds
        // passed. The upper bound keeps a very old start within an int.
        LastSeconds = (int)Math.Clamp((GameStartedDateTime - start).TotalSeconds, 0, int.MaxValue);
    }

    public virtual void OnTimeStarted()
    {
        SetTimeFinished(false);
        GameStartedDateTime = Device.Now;
        // A common date keeps the LastSeconds that InitDate worked out, since its start doesn't
        // move; otherwise the countdown begins afresh from now.
        if (!useCommonDate)
        {
            LastSeconds = 0;
            SetLastTimeSeconds(ToText(GameStartedDateTime));
        }
        OnTimeStartedAction?.Invoke();
    }

    public virtual void OnTimeFinished()
    {
        // Written before the handlers run, so that they already read the event as finished.
        SetTimeFinished(true);
        OnTimeFinishedAction?.Invoke();
    }

    /// <summary>
    /// A shallow copy, so a run's times stay off the authored asset. The preferences are still
    /// shared through the same ID, and handlers subscribed before the copy come along.
    /// </summary>
    internal RealTimeEventBase Copy() => (RealTimeEventBase)MemberwiseClone();

    private static bool ReadFlag(string key) => Device.Preferences.GetInt(key) == 1;

    private static void WriteFlag(string key, bool value) => Device.Preferences.SetInt(key, value ? 1 : 0);

    // The sortable format reads back whatever the device's language has become.
    private static string ToText(DateTime moment) => moment.ToString("s", CultureInfo.InvariantCulture);

    private DateTime ReadStart()
    {
        if (DateTime.TryParse(GetLastDateTime(), Device.Culture, out var start))
            return start;

        Log.PlayerWarning($"The stored date \"{GetLastTimeKey()}\" can't be read, so its countdown starts again.");
        // Stored so that the next run counts on from this moment instead of starting again.
        SetLastTimeSeconds(ToText(GameStartedDateTime));
        return GameStartedDateTime;
    }
}

public sealed class DefaultRealTimeEvent : RealTimeEventBase;
