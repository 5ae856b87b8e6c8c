namespace TolvikCore;

/// <summary>The first manager of the game scene: it owns the saves, the economy, the level funnel and the start of ads.</summary>
public sealed partial class GameManager : ManagerBase
{
    /// <summary>The balance; the same variable as the score manager's.</summary>
    public required FloatVariable gameScore;

    public readonly Signal OnGameInitialized = new();

    private float _startTimer;

    /// <summary>The merge tutorial has just ended.</summary>
    public event Action? OnTutorialComplete;

    public bool HasEnergySystem => PublisherExtension.HasEnergySystem;

    /// <summary>How many seconds a new player plays without ads.</summary>
    public float InterAdStartTime => MonetizationRemoteKeys.InterAdStartTime.Value;
    public int RateUsCheckTime => MonetizationRemoteKeys.RateUsShowDuration.Value;
    public int RateUsCheckTime2 => MonetizationRemoteKeys.RateUsShowDuration2.Value;

    public override void Construct()
    {
        SetEconomyFromRemote();
        MakeSingleton<GameManager>();
        LoadAllData();
        ForgetUnfinishedTutorials();
        SaveAllData();
        Tween.SetCapacity(tweens: 1000, sequences: 100);
    }

    public override void EndInitialization()
    {
        if (CoreSaveData.InterStartDelayed)
            StartAds();
        StartFunnel();
    }

    public void FireInitializeGame()
    {
        OnGameInitialized.Raise();
        Singleton.Get<PublisherEventManager>()?.LevelStarted();
    }

    public void FireOnTutorialComplete() => OnTutorialComplete?.Invoke();

    public void CalculateScoreForSave() => CoreSaveData.Score = StoredDecimal.Format(gameScore.Value);

    protected override void WhenStarted() => StartRoutine(AskForReviews());

    protected override void EveryFrame()
    {
        CheckAdTime();
        CommitBalanceNowAndThen();
    }

    // The run commits at once after telling everyone, so that all these records land in one step.
    protected override void WhenFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            SaveAllData();
    }

    protected override void WhenEnabled() => Device.Saves.BeforeCommit += SaveCore;

    protected override void WhenQuitting()
    {
        if (CoreSaveData is { TutorialComplete: true })
            SaveAllData();
    }

    protected override void WhenDisabled()
    {
        Device.Saves.BeforeCommit -= SaveCore;
        OnGameInitialized.Clear();
        StopFunnel();
    }

    private static void StartAds()
    {
        if (AdsManager.Instance is not { } ads)
            return;
        ads.StartAds();
        ads.StartInterAdTimer();
    }

    private void CheckAdTime()
    {
        if (CoreSaveData is not { InterStartDelayed: false })
            return;

        _startTimer += Time.Delta;
        if (_startTimer < InterAdStartTime)
            return;

        CoreSaveData.InterStartDelayed = true;
        StartAds();
        SaveCore();
    }

    private IEnumerable<Wait> AskForReviews()
    {
        if (!CoreSaveData.RatingPopupShown)
        {
            yield return Wait.Seconds(RateUsCheckTime);
            PublisherEvents.RateUs(this);
        }

        if (!CoreSaveData.RatingPopupShown2)
        {
            yield return Wait.Seconds(RateUsCheckTime2);
            PublisherEvents.RateUs2(this);
        }
    }
}
