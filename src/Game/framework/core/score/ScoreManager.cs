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
        levelScore.Value = Add(levelScore.Value, valueToIncrease);
        gameScore.Value = Add(gameScore.Value, valueToIncrease);
        totalEarning.Value = Add(totalEarning.Value, valueToIncrease);
        if (sendEvent)
            OnScoreIncreased?.Invoke(valueToIncrease);
    }

    public void DecreaseScore(decimal valueToDecrease)
    {
        levelScore.Value = Add(levelScore.Value, -valueToDecrease);
        gameScore.Value = Add(gameScore.Value, -valueToDecrease);
        if (levelScore.Value < 0)
            ResetLevelScore();
        OnScoreDecreased?.Invoke(valueToDecrease);
    }

    public void SetScore(decimal valueToSet) => gameScore.Value = valueToSet;

    public void ResetLevelScore() => levelScore.Value = 0;

    /// <summary>A sum that stops at the largest amount there is, rather than failing every cycle from then on.</summary>
    public static decimal Add(decimal money, decimal change) =>
        change > 0 && money > decimal.MaxValue - change ? decimal.MaxValue
        : change < 0 && money < decimal.MinValue - change ? decimal.MinValue
        : money + change;

    protected override void WhenDisabled() => OnScoreIncreased = OnScoreDecreased = null;
}
