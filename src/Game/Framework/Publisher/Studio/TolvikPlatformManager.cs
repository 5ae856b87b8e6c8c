/*
 * Reads the backend's app id and key from the settings asset when created, and hands them to the
 * components it adds to its own object. Each component is added before its Init is called, and
 * only if its switch is on.
 */
namespace TolvikCore.Managers;

/// <summary>Sets up the play-time reporter and the in-game event sender on its own object.</summary>
public sealed class TolvikPlatformManager : ManagerBase
{
    public bool canAddComManager = true;
    public bool canAddAnalytics = true;

    public string AppID { get; private set; } = "";
    public string AuthorizationKey { get; private set; } = "";

    protected override void WhenCreated()
    {
        // Without settings neither component is added; blank values only draw warnings.
        if (Resources.Load<TolvikPlatformSettings>(TolvikPlatformSettings.ResourceName) is not { } settings)
        {
            Log.Error("Platform settings is null");
            return;
        }

        if (string.IsNullOrWhiteSpace(settings.AppID))
            Log.Warning("Platform settings AppID is null or whitespace");
        if (string.IsNullOrWhiteSpace(settings.AuthorizationKey))
            Log.Warning("Platform settings AuthorizationKey is null or whitespace");
        (AppID, AuthorizationKey) = (settings.AppID, settings.AuthorizationKey);

        if (canAddComManager)
            Owner.Add(new ComManager()).Init(AppID, AuthorizationKey);
        // With platform events off no sender is added, and TolvikInGameEventManager trims its
        // queue itself.
        if (canAddAnalytics && PublisherEvents.EnableTolvikPlatformEvents)
            Owner.Add(new TolvikAnalyticsManager()).Init(AppID, AuthorizationKey);
    }
}
