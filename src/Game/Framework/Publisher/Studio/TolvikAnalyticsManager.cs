namespace TolvikCore.Analytics;

/// <summary>Sends the collected in-game events about once a second, and whatever is left at quit.</summary>
public sealed class TolvikAnalyticsManager : Component
{
    public void Init(string appID, string authorizationKey)
    {
        TolvikInGameEventManager.SetCredentials(appID, authorizationKey);
        StartRoutine(SendBatches());
    }

    protected override void WhenQuitting() =>
        TolvikInGameEventManager.ForceAllEventsToFinish("OnApplicationQuit", "From ComManager");

    private static IEnumerable<Wait> SendBatches()
    {
        while (!TolvikInGameEventManager.ShouldStop)
            yield return TolvikInGameEventManager.LoopQueues() ? Wait.Seconds(1) : Wait.EndOfFrame;
    }
}
