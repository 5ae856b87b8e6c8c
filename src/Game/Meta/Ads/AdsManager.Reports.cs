/*
 * Turns the ad source's signals into analytics. ListenTo attaches a handler to each signal, and a
 * handler mostly builds its details with Described and passes them to Report under the key for
 * banners, interstitials or rewarded ads. Three handlers do more: a loaded banner sets
 * IsBannerLoaded, a loaded rewarded ad calls AnnounceRewardedAds, and a shown interstitial also
 * sends an event outside the debug channel.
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
    /// The one door to the debug channel for these handlers, and for the interstitial timer's
    /// reports too.
    /// </summary>
    private static void Report(string key, TolvikParams details) => PublisherEvents.TolvikEventDebug(key, details);

    private static TolvikParams Described(string text) => TolvikParams.New().Set("desc", text);

    /// <summary>
    /// Adds the ad unit to a fresh set of details; a handler chains further values onto what this
    /// returns, such as the error message.
    /// </summary>
    private static TolvikParams Described(string text, string adUnitId) => Described(text).Set("ad_unit", adUnitId);

    private static void OnHarboAdsAdClickedEvent() => Report(BannerAdStatus, Described("Banner ad clicked."));

    private static void OnHarboAdsAdExpandedEvent(string adUnitId) =>
        Report(BannerAdStatus, Described("Banner ad expanded..", adUnitId));

    private static void OnHarboAdsAdCollapsedEvent(string adUnitId) =>
        Report(BannerAdStatus, Described("Banner ad collapsed.", adUnitId));

    private static void OnHarboAdsInterstitialLoadedEvent(string adUnitId) =>
        Report(InterAdStatus, Described("Inter ad loaded.", adUnitId));

    private static void OnHarboAdsInterstitialDismissedEvent() =>
        Report(InterAdStatus, Described("Inter ad dismissed."));

    private static void OnHarboAdsInterstitialExpiredEvent(string adUnitId) =>
        Report(InterAdStatus, Described("Inter ad expired.", adUnitId));

    private static void OnHarboAdsInterstitialClickedEvent() => Report(InterAdStatus, Described("Inter ad clicked."));

    /// <summary>
    /// A failure leaves the interstitial timer alone; the next attempt comes from InterAdCheck once
    /// an ad is due.
    /// </summary>
    private static void OnHarboAdsInterstitialFailedEvent(AdError error) =>
        Report(InterAdStatus, Described("Inter ad failed.").Set("error_code", error.Code));

    private static void OnHarboAdsRewardedVideoShownEvent() => Report(RewardedAdStatus, Described("Rewarded shown."));

    private static void OnHarboAdsRewardedVideoClickedEvent() =>
        Report(RewardedAdStatus, Described("Rewarded clicked."));

    private static void OnHarboAdsRewardedVideoFailedToPlayEvent() =>
        Report(RewardedAdStatus, Described("Rewarded failed to play."));

    private static void OnHarboAdsRewardedVideoClosedEvent() => Report(RewardedAdStatus, Described("Rewarded closed."));

    private static void OnHarboAdsRewardedVideoLeavingApplicationEvent(string adUnitId) =>
        Report(RewardedAdStatus, Described("Rewarded leaving application.", adUnitId));

    private static void OnHarboAdsRewardedVideoFailedEvent(string adUnitId, string errorMessage) =>
        Report(RewardedAdStatus, Described("Rewarded failed.", adUnitId).Set("error_message", errorMessage));

    /// <summary>
    /// Only records the placement's name and amount; the prize itself is the work of an IAdReward,
    /// not of this handler.
    /// </summary>
    private static void OnHarboAdsRewardedVideoReceivedRewardEvent(AdPlacement placement) =>
        Report(
            RewardedAdStatus,
            Described("Rewarded received.").Set("label", placement.Name).Set("amount", placement.RewardAmount)
        );

    // The source stops the game's time by itself, which leaves nothing to do as an ad opens and closes.
    private static void OnInterstitialOpened() { }

    private static void OnInterstitialClosed() { }

    private static void OnRewardedOpened() { }

    private static void OnRewardedClosed() { }

    /// <summary>
    /// Each handler takes the arguments that its signal carries, so a signal with an ad unit needs
    /// one with a string parameter. The handlers for a loaded banner, a loaded rewarded ad and a
    /// shown interstitial belong to the instance, so these events then hold a reference to this
    /// manager.
    /// </summary>
    private void ListenTo(AdEvents events)
    {
        events.BannerLoaded.Add(OnHarboAdsAdLoadedEvent);
        events.BannerClicked.Add(OnHarboAdsAdClickedEvent);
        events.BannerExpanded.Add(OnHarboAdsAdExpandedEvent);
        events.BannerCollapsed.Add(OnHarboAdsAdCollapsedEvent);

        events.InterstitialLoaded.Add(OnHarboAdsInterstitialLoadedEvent);
        events.InterstitialFailed.Add(OnHarboAdsInterstitialFailedEvent);
        events.InterstitialDismissed.Add(OnHarboAdsInterstitialDismissedEvent);
        events.InterstitialExpired.Add(OnHarboAdsInterstitialExpiredEvent);
        events.InterstitialShown.Add(OnHarboAdsInterstitialShownEvent);
        events.InterstitialClicked.Add(OnHarboAdsInterstitialClickedEvent);

        events.RewardedLoaded.Add(OnHarboAdsRewardedVideoLoadedEvent);
        events.RewardedFailed.Add(OnHarboAdsRewardedVideoFailedEvent);
        events.RewardedShown.Add(OnHarboAdsRewardedVideoShownEvent);
        events.RewardedClicked.Add(OnHarboAdsRewardedVideoClickedEvent);
        events.RewardedFailedToPlay.Add(OnHarboAdsRewardedVideoFailedToPlayEvent);
        events.RewardReceived.Add(OnHarboAdsRewardedVideoReceivedRewardEvent);
        events.RewardedClosed.Add(OnHarboAdsRewardedVideoClosedEvent);
        events.RewardedLeavingApplication.Add(OnHarboAdsRewardedVideoLeavingApplicationEvent);

        // These are the mediation layer's own signals, apart from those above, and they lead to
        // handlers that do nothing.
        events.Mediation.InterstitialOpened.Add(OnInterstitialOpened);
        events.Mediation.InterstitialClosed.Add(OnInterstitialClosed);
        events.Mediation.RewardedOpened.Add(OnRewardedOpened);
        events.Mediation.RewardedClosed.Add(OnRewardedClosed);
    }

    private void OnHarboAdsAdLoadedEvent()
    {
        Report(BannerAdStatus, Described("Banner ad loaded."));
        // No later banner event here clears this: a click, an expansion or a collapse only sends
        // its report.
        IsBannerLoaded = true;
    }

    private void OnHarboAdsInterstitialShownEvent()
    {
        Report(InterAdStatus, Described("Inter ad shown."));
        // Reports the timer without resetting it; PlayInterAd does that right after
        // ShowInterstitial returns. Raised during that call, the event carries the time reached,
        // such as 60 for 60.4 seconds; raised later, it carries the little counted since the
        // reset.
        ResetInterAdTimer("Inter shown");
        PublisherEvents.TolvikEvent(InterAdImpression);
    }

    private void OnHarboAdsRewardedVideoLoadedEvent(string adUnitId)
    {
        // Runs at each load, not just the first, so AnnounceRewardedAds has to bear repeated
        // calls.
        AnnounceRewardedAds();
        Report(RewardedAdStatus, Described("Rewarded loaded.", adUnitId));
    }
}
