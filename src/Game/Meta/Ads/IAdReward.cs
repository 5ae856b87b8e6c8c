namespace TolvikEssential.MonetizationSystems;

/// <summary>What a rewarded ad pays. When the ad is over, exactly one of the three results is called.</summary>
public interface IAdReward
{
    void OnReward();

    void OnRewardFailed() { }

    void OnRewardSkipped() { }

    /// <summary>The placement's name in analytics.</summary>
    string? GetRewardName();

    float GetRewardAmount() => 0;
}
