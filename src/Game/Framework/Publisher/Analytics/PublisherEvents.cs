/*
 * Sends events to the reporting services, which are looked up at each call and skipped when
 * missing. TolvikEvent reaches both the studio's sender and analytics, while social events and
 * transactions each have a path of their own. ReportedLevel supplies the level for all of these.
 * Review requests are reported the same way, and a saved flag keeps each from being repeated.
 */
namespace TolvikCore.Publisher;

/// <summary>The one door to analytics, attribution, social events and the studio's own event sender.</summary>
public static partial class PublisherEvents
{
    /// <summary>
    /// Stands in for the level when there is no game manager or no core save.
    /// </summary>
    private const int NoLevel = -1;

    public static bool EnableSocialEvents => MonetizationRemoteKeys.EnableSocialEvents.Value;

    public static bool EnableTolvikPlatformEvents => CoreRemoteKeys.EnableTolvikPlatformEvents.Value;

    private static IAnalytics? Analytics => Services.Find<IAnalytics>();

    /// <param name="decreaseLevel">Reports the event under the level before the current one.</param>
    public static void TolvikEvent(string key, TolvikParams? param = null, bool decreaseLevel = false)
    {
        // decreaseLevel affects only the level given to analytics; the platform text carries the
        // current one.
        var level = ReportedLevel(decreaseLevel);
        TolvikPlatformEvent(key, param, "Pallas Event");
        Analytics?.CustomEvent(key, level, param?.ConvertToParams());
    }

    public static void TolvikEventDebug(string key, TolvikParams? param = null, bool decreaseLevel = false)
    {
        if (MonetizationRemoteKeys.EnableAdsDebug.Value)
            TolvikEvent("DEBUG_" + key, param, decreaseLevel);
    }

    public static void TolvikPlatformEvent(string key, TolvikParams? param = null, string desc = "")
    {
        // Checked first, so that no text is built while the sender is switched off.
        if (!EnableTolvikPlatformEvents)
            return;
        var text = $"<Level> {ReportedLevel()} >>><Key> {key} >>>{param?.Describe()}";
        TolvikInGameEventManager.EventHappened(key, text, desc);
    }

    public static void TolvikSocialEvent(string key, TolvikParams? param = null)
    {
        // An event that comes before the service is initialized is dropped, not kept for later.
        if (!EnableSocialEvents || Services.Find<ISocialEvents>() is not { IsInitialized: true } social)
            return;

        var parameters = new EventParameters();
        parameters.Set("level", ReportedLevel());
        param?.CopyTextsTo(parameters);
        param?.CopyNumbersTo(parameters);
        social.AppEvent(key, parameters);
    }

    /// <summary>Reports whole amounts, halves rounded to even. Sums that don't fit 64 bits go unreported.</summary>
    public static void TolvikTransactionEvent(
        string currencyType,
        decimal amount,
        decimal finalAmount,
        string sourceName,
        bool hasLog = false
    )
    {
        // Both sums must fit, or neither is reported. The converted arguments are long, so this
        // calls the overload below and not itself.
        if (FitsLong(amount) && FitsLong(finalAmount))
            TolvikTransactionEvent(currencyType, Convert.ToInt64(amount), Convert.ToInt64(finalAmount), sourceName);
    }

    public static void TolvikTransactionEvent(string currencyType, long amount, long finalAmount, string sourceName)
    {
        // long.MaxValue in either sum stops the report, just as FitsLong rejects it.
        if (amount != long.MaxValue && finalAmount != long.MaxValue)
            Analytics?.Transaction(currencyType, ReportedLevel(), amount, finalAmount, sourceName);
    }

    /// <summary>
    /// The flag is passed by reference, so that AskForReviewOnce sets it in the save data itself.
    /// RateUs2 has its own flag and can ask again.
    /// </summary>
    public static void RateUs(GameManager gm) =>
        AskForReviewOnce(gm, ref gm.CoreSaveData.RatingPopupShown, MonetizationEventKeys.RateUs);

    public static void RateUs2(GameManager gm) =>
        AskForReviewOnce(gm, ref gm.CoreSaveData.RatingPopupShown2, MonetizationEventKeys.RateUs2);

    private static void AskForReviewOnce(GameManager game, ref bool wasAsked, string eventName)
    {
        if (wasAsked)
            return;

        TolvikEvent(eventName);
        Scene.Add(new SceneObject("Review")).Add(new AndroidReviewer()).PlayReview();
        // Set and saved only after the request, so if that throws, a later call asks again.
        wasAsked = true;
        game.SaveCore();
    }

    /// <summary>
    /// The upper bound is excluded. A fraction just below it can still round up to long.MaxValue,
    /// which the long overload then drops.
    /// </summary>
    private static bool FitsLong(decimal value) => value is >= long.MinValue and < long.MaxValue;

    /// <summary>
    /// With a saved number of 4, the current level is 5 and the previous one 4.
    /// </summary>
    private static int ReportedLevel(bool isPrevious = false) =>
        Singleton.Get<GameManager>()?.CoreSaveData is { } core ? core.LevelNumber + (isPrevious ? 0 : 1) : NoLevel;
}
