namespace TolvikEssential.MonetizationSystems;

/// <summary>The game's one gate to the ad source. It lives on across scenes, and may be switched off remotely.</summary>
public sealed partial class AdsManager : Component
{
    /// <summary>The ad source's application key. It is never written to a log or an event.</summary>
    public string _appkey = "";

    private IAdSource? _source;
    private float _cachedTimeScale;

    public event Action? OnAdsDisabled;
    public event Action? OnAdsInitAction;
    public event Action? OnStopGameTime;
    public event Action? OnStartGameTime;

    public static AdsManager? Instance => LiveInstance<AdsManager>.Value;

    public bool IsAdsInit { get; private set; }
    public bool IsAdsDisabled { get; private set; }
    public bool IsBannerLoaded { get; private set; }

    /// <summary>No ad ever shows, and every rewarded request pays at once.</summary>
    private static bool IsGodMode => MonetizationRemoteKeys.EnableGodMode.Value;

    /// <summary>Turns interstitials and the banner off for the rest of the run.</summary>
    public void DisableAds()
    {
        IsAdsDisabled = true;
        StopBannerAd();
        OnAdsDisabled?.Invoke();
    }

    public void PlayBannerAd()
    {
        if (!IsGodMode && !IsAdsDisabled)
            _source?.LoadBanner();
    }

    public void StopBannerAd()
    {
        if (!IsGodMode && IsBannerLoaded)
            _source?.DestroyBanner();
    }

    public void HideBanner() => _source?.HideBanner();

    public void ShowBanner() => _source?.ShowBanner();

    public void StopGameTime()
    {
        OnStopGameTime?.Invoke();
        _cachedTimeScale = Time.Scale;
        Time.Scale = 0;
        GameLauncher.SetGameStatus(true);
    }

    public void StartGameTime()
    {
        OnStartGameTime?.Invoke();
        Time.Scale = _cachedTimeScale;
        GameLauncher.SetGameStatus(false);
    }

    protected override void WhenCreated()
    {
        if (MonetizationRemoteKeys.DestroyAds.Value || Instance is not null)
        {
            IsEnabled = false;
            Owner.Destroy();
            return;
        }

        LiveInstance<AdsManager>.Value = this;
        Owner.SurvivesSceneLoads = true;
    }

    protected override void WhenStarted()
    {
        var delay = MonetizationRemoteKeys.DelayAdsInitDuration.Value;
        if (delay == 0)
            InitAds();
        else
            CallAfter(delay, InitAds);
    }

    protected override void EveryFrame()
    {
        InterAdCheck();
        CheckRewardedInit();
    }

    /// <summary>Counts one more watched ad, and sends a social event when that reaches a milestone.</summary>
    private static void CountWatched(
        string countKey,
        IReadOnlyList<int> milestones,
        string prefix,
        TolvikParams? details = null
    )
    {
        var count = Device.Preferences.GetInt(countKey) + 1;
        Device.Preferences.SetInt(countKey, count);
        if (milestones.Contains(count))
            PublisherEvents.TolvikSocialEvent(prefix + count, details);
    }

    private void InitAds()
    {
        _source = Services.Find<IAdSource>();
        try
        {
            _source?.Events.Initialized.Add(OnHarboAdsSdkInitializedEvent);
            _source?.Initialize(_appkey);
        }
        catch (Exception exception)
        {
            _source?.Events.Initialized.Remove(OnHarboAdsSdkInitializedEvent);
            _source = null;
            Log.PlayerWarning($"Ads could not be started ({exception.GetType().Name}); the game goes on without them.");
        }
    }

    private void OnHarboAdsSdkInitializedEvent()
    {
        if (IsAdsInit || _source is null)
            return;

        Report(MonetizationEventKeys.HarboAdsInit, Described("Harbo ads init."));
        IsAdsInit = true;
        _source.RewardedResultCallback = RewardedAdResultCallback;
        ListenTo(_source.Events);
        if (MonetizationRemoteKeys.EnableBannerAd.Value && !IsAdsDisabled)
        {
            OnAdsDisabled += StopBannerAd;
            PlayBannerAd();
        }
        OnAdsInitAction?.Invoke();
    }
}
