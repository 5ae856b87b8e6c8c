/*
 * Announces readiness once through onAdsInitEvent. When enabled, it either announces at once or
 * raises waitForAdsEvent and listens to AdsManager until rewarded ads are ready; disabling stops
 * the listening, and enabling again resumes it.
 */
namespace TolvikEssential.MonetizationSystems;

/// <summary>Lets a scene show a waiting state until rewarded ads can be offered.</summary>
public sealed class AdChecker : Component
{
    public readonly Signal waitForAdsEvent = new();
    public readonly Signal onAdsInitEvent = new();

    private bool _isInit;

    protected override void WhenEnabled()
    {
        var ads = AdsManager.Instance;
        if (ads is { IsRewardedAdsReady: false })
        {
            waitForAdsEvent.Raise();
            ads.OnRewardedAdsInitAction += OnAdsInit;
            return;
        }

        // Having no ads manager also counts as ready, as there is nothing to wait for.
        OnAdsInit();
        if (ads is null)
            RemoveComponent();
    }

    protected override void WhenDisabled() => StopWaiting();

    private void OnAdsInit()
    {
        if (_isInit)
            return;

        _isInit = true;
        onAdsInitEvent.Raise();
        StopWaiting();
    }

    private void StopWaiting() => AdsManager.Instance?.OnRewardedAdsInitAction -= OnAdsInit;
}
