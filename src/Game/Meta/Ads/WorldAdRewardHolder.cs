namespace _TolvikEssential.MonetizationSystems.Utils;

/// <summary>Something in the world that one rewarded ad unlocks for good.</summary>
public sealed class WorldAdRewardHolder : Component
{
    public string saveName = "";

    /// <summary>Raised right after the ad, and at every later start.</summary>
    public readonly Signal onRewardedWatchedEvent = new();

    /// <summary>Raised only right after the ad.</summary>
    public readonly Signal onceRewardedEvent = new();
    public required Button adButton;

    private static List<string>? Unlocked => Singleton.Get<GameManager>()?.CoreSaveData.AdRewardSaveList;

    public string GetSaveName() => saveName;

    /// <summary>The unlock is saved at once: the ad has been watched, and a crash must not take it back.</summary>
    public void OnRewardedFinished()
    {
        if (Singleton.Get<GameManager>() is { } game && !game.CoreSaveData.AdRewardSaveList.Contains(saveName))
        {
            game.CoreSaveData.AdRewardSaveList.Add(saveName);
            game.SaveCore();
        }
        onceRewardedEvent.Raise();
        OnRewardedInit();
    }

    protected override void WhenStarted()
    {
        if (string.IsNullOrWhiteSpace(saveName))
            return;

        if (Unlocked?.Contains(saveName) == true)
            OnRewardedInit();
        else
            adButton.OnClick.Add(OnAdButtonClicked);
    }

    protected override void WhenDestroyed() => adButton.OnClick.Remove(OnAdButtonClicked);

    private void OnRewardedInit()
    {
        onRewardedWatchedEvent.Raise();
        RemoveComponent();
    }

    private void OnAdButtonClicked()
    {
        if (AdsManager.Instance is { } ads)
            ads.PlayRewardedAd(new WorldAdReward(this));
        else
            OnRewardedFinished();
    }
}
