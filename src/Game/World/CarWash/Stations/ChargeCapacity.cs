namespace TolvikGame.InGame.CarWash;

/// <summary>How much energy a station or a parked car asks of its charger.</summary>
public static class ChargeCapacity
{
    private const decimal DuringTutorial = 6;
    private const decimal IncomeWithoutProps = 10;

    public static decimal For(float chargingDuration, float factor = 1)
    {
        if (Singleton.Get<GameManager>() is { TutorialSaveData.IsTutorialComplete: false })
            return DuringTutorial;

        var income = MoneyTracker.GetTotalIncome();
        return (income > 0 ? income : IncomeWithoutProps) * (decimal)chargingDuration * (decimal)factor;
    }
}

public sealed class CarWashStationCapacityMultiplierData : DataAsset
{
    /// <summary>The capacity factor of each river level, from level 1.</summary>
    public List<float> multiplierData = [];

    public IReadOnlyList<float> MultiplierData => multiplierData;
}
