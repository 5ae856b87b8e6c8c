namespace TolvikEssential.MonetizationSystems;

public sealed partial class AdsManager
{
    public const string WatchedInterCountKey = "WatchedInterCount";

    private const float InterWarningSeconds = 10;
    private const float InterRetrySeconds = 1;

    /// <summary>An ad break waits this long after the last press or release, so that it takes no press meant for the game.</summary>
    private const float PressQuietSeconds = 0.5f;

    /// <summary>The seconds between interstitials, unless the remote configuration says otherwise.</summary>
    public float interAdTriggerThreshold = MonetizationRemoteKeys.InterAdTriggerTime.Default;

    private float _interAdCurrentTimer;
    private float _interCheckTimer;
    private bool _isStarted;
    private DateTime _lastDateTime = DateTime.MinValue;
    private double _lastPressTime = double.MinValue;

    /// <summary>The interstitial timer runs.</summary>
    public bool IsInterAdReady { get; private set; }

    /// <summary>The timer has reached the interval.</summary>
    public bool CanTriggerInterAd { get; private set; }

    /// <summary>No interstitial triggers, though the timer counts on.</summary>
    public bool IsInterAdPaused { get; private set; }

    /// <summary>The interval ends in less than ten seconds.</summary>
    public bool InterWillBeShown { get; private set; }

    /// <summary>The timer starts over only once an interstitial has shown, not after every attempt.</summary>
    private static bool ResetsAfterShown => MonetizationRemoteKeys.ResetInterAfterShown.Value;

    private float SecondsToInterAd => MonetizationRemoteKeys.InterAdTriggerTime.Value - _interAdCurrentTimer;

    private bool CanInterAdsPlay => _isStarted && IsInterAdReady && !IsInterAdPaused && !IsAdsDisabled && !IsGodMode;

    public void StartAds() => _isStarted = true;

    public void StartInterAdTimer() => IsInterAdReady = true;

    public void StopInterAdTimer() => IsInterAdReady = false;

    public void PauseInterAd() => IsInterAdPaused = true;

    public void ResumeInterAd() => IsInterAdPaused = false;

    public void ResetInterAdTimer() => (_interAdCurrentTimer, CanTriggerInterAd) = (0, false);

    public void PlayInterAd()
    {
        if (IsAdsDisabled || !IsInterAdReady || !CanTriggerInterAd || IsGodMode)
            return;

        if (_source is { IsInterstitialReady: true })
        {
            _source.ShowInterstitial();
            ResetInterAdTimer();
            CheckInterCount();
        }
        else if (!ResetsAfterShown)
        {
            ResetInterAdTimer();
        }
        _interCheckTimer = 0;
    }

    protected override void WhenFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
        {
            _lastDateTime = Device.Now;
            return;
        }

        var longAbsence = MonetizationRemoteKeys.AdsFocusOutDuration.Value;
        if (_lastDateTime == DateTime.MinValue || (Device.Now - _lastDateTime).TotalSeconds < longAbsence)
            return;

        ResetInterAdTimer("Focus_Out");
        ResetInterAdTimer();
    }

    private static void CheckInterCount() =>
        CountWatched(WatchedInterCountKey, SocialEventKeys.InterWatchedCountList, SocialEventKeys.InterPrefix);

    private void InterAdCheck()
    {
        if (Pointer.IsHeld || Pointer.WasReleased)
            _lastPressTime = Time.RealNow;
        if (!IsInterAdReady || !_isStarted)
            return;

        _interAdCurrentTimer += Time.Delta;
        if (IsInterAdPaused)
            return;

        var remaining = SecondsToInterAd;
        CanTriggerInterAd = remaining <= 0;
        InterWillBeShown = remaining < InterWarningSeconds;
        if (!CanTriggerInterAd)
            return;

        _interCheckTimer += Time.Delta;
        if ((ResetsAfterShown && _interCheckTimer < InterRetrySeconds) || IsPressInFlight())
            return;

        PlayInterAd();
        _interCheckTimer = 0;
    }

    /// <summary>
    /// A press still held, or one let go a moment ago, is the player's answer to the screen as it was: an ad break
    /// that opened now would take its release, or the next tap of a quick series.
    /// </summary>
    private bool IsPressInFlight() => Time.RealNow - _lastPressTime < PressQuietSeconds;

    /// <summary>Only reports the timer as it stands; the overload without a caller is the one that resets it.</summary>
    private void ResetInterAdTimer(string calledFrom) =>
        Report(
            MonetizationEventKeys.InterTimerDebug,
            TolvikParams
                .New()
                .Set("time_before_reset", (int)MathF.Round(_interAdCurrentTimer))
                .Set("called_from", calledFrom)
        );
}
