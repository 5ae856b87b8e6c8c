/*
 * Keeps a total of played seconds in the device preferences and sends a social event as it reaches
 * each milestone. Init starts the repeating check, or removes the component when the remote switch
 * is off.
 */
namespace _TolvikCore.Utility;

/// <summary>Adds up the time played over all runs, and reports each milestone of it once.</summary>
public sealed class LifeTimeHelper : Component
{
    private const string TotalKey = "LifeTimeSeconds";
    private const string LastReportedKey = "LastCheckedLifeTime";
    private const int SecondsPerMinute = 60;

    public static bool EnableLifeTime => CoreRemoteKeys.EnableLifeTimeChecker.Value;

    public static float LifeTimeCheckTickRate => CoreRemoteKeys.LifeTimeCheckTickRate.Value;

    public void Init()
    {
        if (EnableLifeTime)
            CallRepeating(LifeTimeCheckTickRate, LifeTimeCheckTickRate, CheckSessionTime);
        else
            RemoveComponent();
    }

    public void CheckSessionTime()
    {
        var preferences = Device.Preferences;
        var total = preferences.GetInt(TotalKey);
        // Counting stops once the total is past the list's last entry, so that entry must be the
        // largest.
        if (total > SocialEventKeys.TimeSpentInAppList[^1] * SecondsPerMinute)
            return;

        // Adds the nominal tick, not measured time: at a rate of 30, 570 becomes 600, which
        // reaches a milestone of 10 minutes.
        total = int.CreateSaturating(total + Math.Round(LifeTimeCheckTickRate));
        preferences.SetInt(TotalKey, total);

        var lastReported = preferences.GetInt(LastReportedKey);
        foreach (var minutes in SocialEventKeys.TimeSpentInAppList)
        {
            var milestone = minutes * SecondsPerMinute;
            if (milestone <= lastReported || milestone > total)
                continue;
            // The last milestone written is the one remembered, so the list must ascend.
            preferences.SetInt(LastReportedKey, milestone);
            PublisherEvents.TolvikSocialEvent(SocialEventKeys.TimeSpentPrefix + minutes);
        }
    }
}
