/*
 * Stands in for an ad network by showing timed cards and raising ad events around them. Initialize
 * must come first, since no full-screen ad counts as available before it. Both full-screen kinds
 * go through Show, which stops game time and passes the card's outcome to an ending method; for
 * rewarded ads that method calls RewardedResultCallback last. The banner is a separate strip that
 * leaves game time alone.
 */
namespace Millrace.Desktop;

/// <summary>How the placeholder source treats one kind of ad.</summary>
public enum AdSupply
{
    Available,
    Unavailable,

    /// <summary>It claims to have one, which then fails.</summary>
    Failing,
}

/// <summary>An ad source with no network behind it: its ads are cards that say so.</summary>
public sealed class PlaceholderAds : IAdSource
{
    public const float RewardedSeconds = 3;
    public const float InterstitialGapSeconds = 180;

    private const string AdUnit = "placeholder";
    private const string FailureText = "The placeholder is set to fail.";

    /// <summary>An interstitial leaves by itself, so that a game left running goes on earning.</summary>
    private const float InterstitialSeconds = 5;
    private const float FailureSeconds = 2.5f;

    private bool _isInitialized;
    private double _nextInterstitialTime;
    private SceneObject? _banner;

    public AdSupply Rewarded { get; set; }
    public AdSupply Interstitial { get; set; }
    public AdSupply Banner { get; set; }

    public AdStock RewardedStock { get; } = new();
    public AdEvents Events { get; } = new();
    public Action<AdResult>? RewardedResultCallback { get; set; }
    public bool IsShowing { get; private set; }

    /// <summary>With the stock used up there is none, as with a network that has no ad to fill the request.</summary>
    public bool IsRewardedAvailable =>
        CanShow(Rewarded) && (Rewarded == AdSupply.Failing || RewardedStock.TimeToNext == TimeSpan.Zero);

    public bool IsInterstitialReady => CanShow(Interstitial) && Time.RealNow >= _nextInterstitialTime;

    public void Initialize(string appKey)
    {
        // Set before the checks below, which are false until it is. A Failing supply is announced
        // as loaded too, since only Unavailable is ruled out.
        _isInitialized = true;
        Events.Initialized.Raise();
        if (IsInterstitialReady)
            Events.InterstitialLoaded.Raise(AdUnit);
        if (IsRewardedAvailable)
            Events.RewardedLoaded.Raise(AdUnit);
    }

    public void ShowInterstitial()
    {
        // Counted in real time from the opening, and on a failure too: one shown at 100 s keeps
        // the next from being ready until 280 s.
        _nextInterstitialTime = Time.RealNow + InterstitialGapSeconds;
        if (Interstitial == AdSupply.Failing)
        {
            Events.InterstitialFailed.Raise(new(1, FailureText));
            return;
        }

        Show(new("An ad break would go here.", "Close", InterstitialSeconds), _ => EndInterstitial());
        Events.Mediation.InterstitialOpened.Raise();
        Events.InterstitialShown.Raise();
    }

    public void ShowRewarded()
    {
        if (WhyRewardedFails() is { } reason)
        {
            // The failure is reported once this card is over, as Failed whether its bar filled or
            // the player closed it.
            Show(new(reason, "Close", FailureSeconds), _ => FailRewarded(reason));
            return;
        }

        Show(new("Your reward comes when the bar is full.", "Skip, no reward", RewardedSeconds), EndRewarded);
        Events.Mediation.RewardedOpened.Raise();
        Events.RewardedShown.Raise();
    }

    public void LoadBanner()
    {
        // A second call keeps the strip already there and raises nothing.
        if (Banner != AdSupply.Available || _banner is not null)
            return;

        _banner = Scene.Add(AdCard.BannerStrip());
        Events.BannerLoaded.Raise();
    }

    public void DestroyBanner()
    {
        _banner?.Destroy();
        _banner = null;
    }

    public void HideBanner() => _banner?.IsActive = false;

    public void ShowBanner() => _banner?.IsActive = true;

    private bool CanShow(AdSupply supply) => _isInitialized && !IsShowing && supply != AdSupply.Unavailable;

    /// <summary>
    /// A set failure is named ahead of an empty stock. With 90 seconds to wait, the text says 1:30.
    /// </summary>
    private string? WhyRewardedFails() =>
        Rewarded == AdSupply.Failing ? "It failed to play, so there is no reward."
        : RewardedStock.TimeToNext > TimeSpan.Zero ? $@"None left. The next comes in {RewardedStock.TimeToNext:m\:ss}."
        : null;

    /// <summary>Game time stands still for as long as the card is up.</summary>
    private void Show(AdCard card, Action<bool> whenOver)
    {
        // Needs no other card up: a second would take 0 for the scale to restore, and could leave
        // the game frozen.
        var timeScale = Time.Scale;
        (IsShowing, Time.Scale) = (true, 0);
        // State is restored before whenOver runs, so its handlers find the old time scale back and
        // may show another ad at once.
        card.OnOver += ranToEnd =>
        {
            (IsShowing, Time.Scale) = (false, timeScale);
            whenOver(ranToEnd);
        };
        Scene.Add(card);
    }

    private void EndInterstitial()
    {
        Events.Mediation.InterstitialClosed.Raise();
        Events.InterstitialDismissed.Raise();
    }

    private void EndRewarded(bool ranToEnd)
    {
        if (ranToEnd)
        {
            // A skipped card costs no stock. Ten taken in quick succession put a full stock 20
            // minutes off; less 18 for the other nine, that leaves 2 to wait.
            RewardedStock.Take();
            Events.RewardReceived.Raise(new(AdUnit, 1));
        }
        Events.Mediation.RewardedClosed.Raise();
        Events.RewardedClosed.Raise();
        RewardedResultCallback?.Invoke(ranToEnd ? AdResult.Finished : AdResult.Skipped);
    }

    private void FailRewarded(string reason)
    {
        Events.RewardedFailed.Raise(AdUnit, reason);
        Events.RewardedFailedToPlay.Raise();
        RewardedResultCallback?.Invoke(AdResult.Failed);
    }
}
