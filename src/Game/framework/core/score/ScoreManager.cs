namespace TolvikCore;

/// <summary>Holds the money. Whoever spends it checks the price first; the game manager saves it.</summary>
public sealed class ScoreManager : ManagerBase
{
    public required FloatVariable gameScore;
    public FloatVariable levelScore = new();
    public FloatVariable totalEarning = new();

    public event Action<decimal>? OnScoreIncreased;
    public event Action<decimal>? OnScoreDecreased;

    /// <summary>The balance.</summary>
    public FloatVariable GameScore => gameScore;

    /// <summary>What was earned, less what was spent, since the level was loaded.</summary>
    public FloatVariable LevelScore => levelScore;
    public FloatVariable TotalEarning => totalEarning;

    public override void Construct() => MakeSingleton<ScoreManager>();

    public override void StartInitialization()
    {
        if (Singleton.Get<GameManager>() is not { } game)
            return;

        gameScore.Value = game.CoreSaveData.ReadScore();
        totalEarning.Value = game.CoreSaveData.TotalEarning;
        game.IsBalanceLoaded = true;
    }

    public void IncreaseScore(decimal valueToIncrease, bool sendEvent = true)
    {
        levelScore.Value += valueToIncrease;
        gameScore.Value += valueToIncrease;
        totalEarning.Value += valueToIncrease;
        if (sendEvent)
            OnScoreIncreased?.Invoke(valueToIncrease);
    }

    public void DecreaseScore(decimal valueToDecrease)
    {
        levelScore.Value -= valueToDecrease;
        gameScore.Value -= valueToDecrease;
        if (levelScore.Value < 0)
            ResetLevelScore();
        OnScoreDecreased?.Invoke(valueToDecrease);
    }

    public void SetScore(decimal valueToSet) => gameScore.Value = valueToSet;

    public void ResetLevelScore() => levelScore.Value = 0;

    protected override void WhenDisabled() => OnScoreIncreased = OnScoreDecreased = null;
}
