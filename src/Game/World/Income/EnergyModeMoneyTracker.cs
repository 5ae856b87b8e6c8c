/*
 * Adds up each amount that ScoreManager's OnScoreIncreased reports while this component is
 * enabled, and about once a second publishes the sum as IncomePerSecond and starts again from
 * zero.
 */
namespace TolvikGame.InGame.EnergyModeChargerSystem;

/// <summary>Measures the money that really came in during the last whole second.</summary>
public sealed class EnergyModeMoneyTracker : Component
{
    private decimal _incomeSumValue;
    private float _cycleTime;

    public decimal IncomePerSecond { get; private set; }

    protected override void WhenEnabled() => Singleton.Get<ScoreManager>()?.OnScoreIncreased += Count;

    protected override void WhenDisabled() => Singleton.Get<ScoreManager>()?.OnScoreIncreased -= Count;

    protected override void EveryFrame()
    {
        _cycleTime += Time.Delta;
        // The sum is not scaled to the window: if a frame ends at 1.02 seconds, the figure covers
        // 1.02 seconds.
        if (_cycleTime >= 1)
            (IncomePerSecond, _incomeSumValue, _cycleTime) = (_incomeSumValue, 0, 0);
    }

    private void Count(decimal amount) => _incomeSumValue = ScoreManager.Add(_incomeSumValue, amount);
}
