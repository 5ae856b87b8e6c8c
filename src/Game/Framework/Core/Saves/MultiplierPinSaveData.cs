namespace TolvikCore.Saves;

public sealed class MultiplierPinSaveData : BaseSaveData
{
    /// <summary>"name#level#1" for each pin that was ever opened.</summary>
    public List<string> MultiplierPinLevelData = [];

    /// <summary>How many river rows are open.</summary>
    public int MultiplierAreaRiverLevel = 1;

    /// <summary>The index of the last open charger column.</summary>
    public int EnergyModeChargerOpenedLevel;
}
