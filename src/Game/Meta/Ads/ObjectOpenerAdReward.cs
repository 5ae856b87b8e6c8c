namespace TolvikEssential.MonetizationSystems;

/// <summary>Swaps some scene objects for others once an ad has been watched.</summary>
public sealed class ObjectOpenerAdReward : Component, IAdReward
{
    public string rewardName = "";
    public bool destroyOnPurchase = true;
    public List<SceneObject> openOnPurchase = [];
    public List<SceneObject> closeOnPurchase = [];
    public readonly Signal OnComplete = new();
    public readonly Signal OnFailed = new();
    public readonly Signal OnSkipped = new();

    /// <summary>Keeps this object however the ad ends.</summary>
    public bool dontDestroyObject;

    public void CheckAd()
    {
        if (AdsManager.Instance is { } ads)
            ads.PlayRewardedAd(this);
        else
            Build();
    }

    public void Build()
    {
        OnComplete.Raise();
        openOnPurchase.ForEach(target => target.IsActive = true);
        closeOnPurchase.ForEach(target => target.IsActive = false);
        if (destroyOnPurchase)
            Leave();
    }

    public void OnReward() => Build();

    public void OnRewardFailed()
    {
        OnFailed.Raise();
        Leave();
    }

    public void OnRewardSkipped()
    {
        OnSkipped.Raise();
        Leave();
    }

    public string GetRewardName() => rewardName;

    private void Leave()
    {
        if (!dontDestroyObject)
            Owner.Destroy();
    }
}
