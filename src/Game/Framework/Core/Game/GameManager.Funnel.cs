/*
 * Moves the stored level number forward as the total earning reaches the funnel's thresholds.
 * StartFunnel prepares the table and subscribes to the score manager's total; each change is then
 * copied to the core record and checked. AdvanceFunnel raises the number between a win event and a
 * start event, and StopFunnel ends the subscription.
 */
namespace TolvikCore;

// A "level" of the analytics funnel is a threshold of total earnings, not a scene.
public sealed partial class GameManager
{
    public LevelFunnelData levelFunnelData = new();

    private FloatVariable? _totalEarning;

    /// <summary>Follows each change of the total earning.</summary>
    public void IncreaseTotalEarning()
    {
        if (_totalEarning is not null)
            CoreSaveData.TotalEarning = _totalEarning.Value;
        CheckLevelCondition();
    }

    /// <summary>Completes at most one level.</summary>
    public void CheckLevelCondition()
    {
        if (!levelFunnelData.IsReached(CoreSaveData.LevelNumber, CoreSaveData.TotalEarning))
            return;
        AdvanceFunnel();
        SaveCore();
    }

    public void IncreaseChargerLevel()
    {
        if (CoreSaveData.LevelNumber != GetRiverLineLevelsFromSave().Line)
            AdvanceFunnel();
        SaveCore();
    }

    private void StartFunnel()
    {
        levelFunnelData.InitializeDict();
        if (Singleton.Get<ScoreManager>() is not { } score)
            return;

        _totalEarning = score.TotalEarning;
        _totalEarning.OnValueChanged += IncreaseTotalEarning;
    }

    private void StopFunnel() => _totalEarning?.OnValueChanged -= IncreaseTotalEarning;

    private void AdvanceFunnel()
    {
        // Without a publisher the level number stays too, so the same level is checked again at
        // the next change.
        if (Singleton.Get<PublisherEventManager>() is not { } publisher)
            return;
        publisher.LevelWinCase();
        CalculateLevelNumberForSave();
        publisher.LevelStarted();
    }
}
