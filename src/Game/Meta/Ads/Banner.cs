namespace TolvikEssential.MonetizationSystems;

/// <summary>The strip that is kept free for the banner ad.</summary>
public sealed class Banner : Component
{
    public required SceneObject root;

    protected override void WhenStarted()
    {
        root.IsActive = false;
        if (AdsManager.Instance is { IsAdsInit: false } ads)
            ads.OnAdsInitAction += ActivateBanner;
        else
            ActivateBanner();

        if (!MonetizationRemoteKeys.EnableBannerCanvas.Value)
            DisableBanner();
    }

    private void ActivateBanner()
    {
        root.IsActive = true;
        if (AdsManager.Instance is not { } ads)
            return;

        ads.OnAdsInitAction -= ActivateBanner;
        if (ads.IsAdsDisabled)
            Owner.IsActive = false;
        else
            ads.OnAdsDisabled += DisableBanner;
    }

    private void DisableBanner()
    {
        AdsManager.Instance?.OnAdsDisabled -= DisableBanner;
        Owner.IsActive = false;
    }
}
