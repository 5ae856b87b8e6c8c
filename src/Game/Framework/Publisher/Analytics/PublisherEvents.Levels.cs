/*
 * Reports how levels go: a start, completion or failure saves its level in the preferences, then
 * tells analytics and the in-game event manager. A start also checks for an attribution token, and
 * a completion for a social event. The ad check stands apart, and no method here calls it.
 */
namespace TolvikCore.Publisher;

public static partial class PublisherEvents
{
    /// <summary>The preference that holds the level of the last level event.</summary>
    public const string CurrentLevelKey = "CURRENT_LEVEL";

    /// <summary>
    /// Looked up at each read: the host's asset when the resources have one, otherwise the run's
    /// own settings with their placeholder tokens.
    /// </summary>
    public static IReadOnlyDictionary<int, string> AttributionDict =>
        (
            Resources.Load<AttributionSettings>(AttributionSettings.ResourceName) ?? Run.State<AttributionSettings>()
        ).Tokens;

    public static bool EnableInterAdOnLevelCompleted => CoreRemoteKeys.EnableInterAdOnLevelCompleted.Value;

    public static int InterAdStartLevelNumber => CoreRemoteKeys.StartAllInterAdsLevelNumber.Value;

    public static bool EnableInterAdOnNextButtonClicked => CoreRemoteKeys.EnableInterAdOnNextLevelButtonClicked.Value;

    public static void LevelStarted(int levelIndex)
    {
        Device.Preferences.SetInt(CurrentLevelKey, levelIndex);
        Analytics?.LevelStarted(levelIndex);
        TolvikInGameEventManager.LevelStarted();
        CheckAttributionLevel(levelIndex);
    }

    public static void LevelCompleted(int levelIndex)
    {
        Device.Preferences.SetInt(CurrentLevelKey, levelIndex);
        Analytics?.LevelCompleted(levelIndex);
        TolvikInGameEventManager.LevelCompleted();
        CheckSocialLevel(levelIndex);
    }

    public static void LevelFailed(int levelIndex)
    {
        Device.Preferences.SetInt(CurrentLevelKey, levelIndex);
        TolvikInGameEventManager.LevelFailed();
        Analytics?.LevelFailed(levelIndex);
    }

    public static void CheckAttributionLevel(int levelIndex)
    {
        // Tracks only levels that have a token. With the placeholders, level 20 sends lvl020 and
        // level 21 sends nothing.
        if (AttributionDict.TryGetValue(levelIndex, out var token))
            Services.Find<IAttribution>()?.Track(token);
    }

    public static void CheckSocialLevel(int level)
    {
        // The level must be in the list itself; passing a listed level isn't enough.
        if (EnableSocialEvents && SocialEventKeys.CompletedLevelList.Contains(level))
            TolvikSocialEvent(SocialEventKeys.LevelCompletedPrefix + level);
    }

    public static void CheckLevelCompletedInterAd(int levelIndex)
    {
        // The start level is included: at its default of 3, level 3 is the first that can play an
        // ad.
        if (EnableInterAdOnLevelCompleted && levelIndex >= InterAdStartLevelNumber)
            AdsManager.Instance.OrNull()?.PlayInterAd();
    }
}
