namespace Millrace.Engine;

/// <summary>What an <see cref="IAdSource"/> reports. A first text argument is the ad unit, a second the error.</summary>
public sealed class AdEvents
{
    public Signal Initialized { get; } = new();

    public Signal BannerLoaded { get; } = new();
    public Signal BannerClicked { get; } = new();
    public Signal<string> BannerExpanded { get; } = new();
    public Signal<string> BannerCollapsed { get; } = new();

    public Signal<string> InterstitialLoaded { get; } = new();
    public Signal<AdError> InterstitialFailed { get; } = new();
    public Signal InterstitialDismissed { get; } = new();
    public Signal<string> InterstitialExpired { get; } = new();
    public Signal InterstitialShown { get; } = new();
    public Signal InterstitialClicked { get; } = new();

    public Signal<string> RewardedLoaded { get; } = new();
    public Signal<string, string> RewardedFailed { get; } = new();
    public Signal RewardedShown { get; } = new();
    public Signal RewardedClicked { get; } = new();
    public Signal RewardedFailedToPlay { get; } = new();
    public Signal<AdPlacement> RewardReceived { get; } = new();
    public Signal RewardedClosed { get; } = new();
    public Signal<string> RewardedLeavingApplication { get; } = new();

    public MediationEvents Mediation { get; } = new();
}

/// <summary>What the layer under the source reports: a full-screen ad has come up, or has gone.</summary>
public sealed class MediationEvents
{
    public Signal InterstitialOpened { get; } = new();
    public Signal InterstitialClosed { get; } = new();
    public Signal RewardedOpened { get; } = new();
    public Signal RewardedClosed { get; } = new();
}
