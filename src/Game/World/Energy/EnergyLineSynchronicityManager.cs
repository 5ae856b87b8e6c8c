namespace TolvikGame.InGame.EnergySystem;

/// <summary>A steady tick for whatever a scene wants to pulse with the energy lines.</summary>
public sealed class EnergyLineSynchronicityManager : ManagerBase
{
    private const float ThresholdTime = 2.5f;

    /// <summary>Raised with the length of the tick.</summary>
    public readonly Signal<float> OnGenerateEnergy = new();

    private float _currentSyncTime;

    public float ActivatedBoostThresholdTime { get; private set; } = 1;
    public float DeactivatedBoostThresholdTime { get; private set; } = 3;

    public override void EndInitialization()
    {
        base.EndInitialization();
        DeactivatedBoostThresholdTime = WorldRemoteKeys.TurbineNormalEnergySpawnRate.Value;
        ActivatedBoostThresholdTime = WorldRemoteKeys.TurbineBoostedEnergySpawnRate.Value;
    }

    protected override void EveryFrame()
    {
        _currentSyncTime += Time.Delta;
        if (_currentSyncTime < ThresholdTime)
            return;
        _currentSyncTime = 0;
        OnGenerateEnergy.Raise(ThresholdTime);
    }
}
