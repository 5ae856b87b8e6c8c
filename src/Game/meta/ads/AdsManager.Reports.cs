/*
 * Turns the ad source's signals into debug events for banner, interstitial and rewarded ads.
 * ListenTo attaches a handler to each signal: PassOn serves those that need nothing but a report,
 * and named methods serve those that carry extra details or change state. Both end in Report, with
 * details built by Described under the status key of the ad's kind.
 */
using static TolvikEssential.MonetizationSystems.MonetizationEventKeys;

namespace TolvikEssential.MonetizationSystems;

// What the ad source tells us. Most of it is only passed on as debug events.
public sealed partial class AdsManager
{
    public static void OnHarboAdsAdFailedEvent(string adUnitId, string errorMessage) =>
        Report(BannerAdStatus, Described("Banner ad failed.", adUnitId).Set("error_message", errorMessage));

    public static void OnHarboAdsRewardedVideoExpiredEvent(string adUnitId) =>
        Report(RewardedAdStatus, Described("Rewarded expired.", adUnitId));

    /// <summary>
    /// Debug events from these handlers leave through here, so a change to how they are sent
    /// belongs in this method.
    /// </summary>
    private static void Report(string key, TolvikParams details) => PublisherEvents.TolvikEventDebug(key, details);

    /// <summary>
    /// Set hands the parameters back, which lets callers chain further fields after the shared
    /// "desc".
    /// </summary>
    private static TolvikParams Described(string text) => TolvikParams.New().Set("desc", text);

    private static TolvikParams Described(string text, string adUnitId) => Described(text).Set("ad_unit", adUnitId);

    /// <summary>
    /// Key and text are fixed when the handler is attached, but the details are built anew each
    /// time the signal fires.
    /// </summary>
    private static void PassOn(Signal signal, string key, string text) =>
        signal.Add(() => Report(key, Described(text)));

    /// <summary>
    /// The signal's type picks this overload, which adds the ad unit that the signal carries.
    /// </summary>
    private static void PassOn(Signal<string> signal, string key, string text) =>
        signal.Add(adUnitId => Report(key, Described(text, adUnitId)));

    /// <summary>
    /// This error yields a code and no ad unit, while the rewarded failure below reports both a
    /// unit and a message.
    /// </summary>
    private static void OnHarboAdsInterstitialFailedEvent(AdError error) =>
        Report(InterAdStatus, Described("Inter ad failed.").Set("error_code", error.Code));

    private static void OnHarboAdsRewardedVideoFailedEvent(string adUnitId, string errorMessage) =>
        Report(RewardedAdStatus, Described("Rewarded failed.", adUnitId).Set("error_message", errorMessage));

    /// <summary>
    /// It only reports the reward; it grants the player nothing.
    /// </summary>
    private static void OnHarboAdsRewardedVideoReceivedRewardEvent(AdPlacement placement) =>
        Report(
            RewardedAdStatus,
            Described("Rewarded received.").Set("label", placement.Name).Set("amount", placement.RewardAmount)
        );

    /// <summary>
    /// Nothing here takes a handler off again, so call it once for each event source.
    /// </summary>
    private void ListenTo(AdEvents events)
    {
        events.BannerLoaded.Add(OnHarboAdsAdLoadedEvent);
        PassOn(events.BannerClicked, BannerAdStatus, "Banner ad clicked.");
        PassOn(events.BannerExpanded, BannerAdStatus, "Banner ad expanded..");
        PassOn(events.BannerCollapsed, BannerAdStatus, "Banner ad collapsed.");

        PassOn(events.InterstitialLoaded, InterAdStatus, "Inter ad loaded.");
        events.InterstitialFailed.Add(OnHarboAdsInterstitialFailedEvent);
        PassOn(events.InterstitialDismissed, InterAdStatus, "Inter ad dismissed.");
        PassOn(events.InterstitialExpired, InterAdStatus, "Inter ad expired.");
        events.InterstitialShown.Add(OnHarboAdsInterstitialShownEvent);
        PassOn(events.InterstitialClicked, InterAdStatus, "Inter ad clicked.");

        events.RewardedLoaded.Add(OnHarboAdsRewardedVideoLoadedEvent);
        events.RewardedFailed.Add(OnHarboAdsRewardedVideoFailedEvent);
        PassOn(events.RewardedShown, RewardedAdStatus, "Rewarded shown.");
        PassOn(events.RewardedClicked, RewardedAdStatus, "Rewarded clicked.");
        PassOn(events.RewardedFailedToPlay, RewardedAdStatus, "Rewarded failed to play.");
        events.RewardReceived.Add(OnHarboAdsRewardedVideoReceivedRewardEvent);
        PassOn(events.RewardedClosed, RewardedAdStatus, "Rewarded closed.");
        PassOn(events.RewardedLeavingApplication, RewardedAdStatus, "Rewarded leaving application.");
    }

    /// <summary>
    /// An instance method, unlike the handlers that only report, because it also records that a
    /// banner is loaded.
    /// </summary>
    private void OnHarboAdsAdLoadedEvent()
    {
        Report(BannerAdStatus, Described("Banner ad loaded."));
        IsBannerLoaded = true;
    }

    /// <summary>
    /// Besides the debug event, a shown interstitial reports the ad timer and sends the impression
    /// through TolvikEvent, not as a debug event.
    /// </summary>
    private void OnHarboAdsInterstitialShownEvent()
    {
        Report(InterAdStatus, Described("Inter ad shown."));
        ReportInterAdTimer("Inter shown");
        PublisherEvents.TolvikEvent(InterAdImpression);
    }

    private void OnHarboAdsRewardedVideoLoadedEvent(string adUnitId)
    {
        AnnounceRewardedAds();
        Report(RewardedAdStatus, Described("Rewarded loaded.", adUnitId));
    }
}
