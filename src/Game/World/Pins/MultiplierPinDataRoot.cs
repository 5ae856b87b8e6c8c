namespace TolvikGame.InGame.MultiplierPinSystem;

/// <summary>The table of pin levels, and which level each pin has saved.</summary>
public sealed class MultiplierPinDataRoot : DataAsset
{
    /// <summary>By level, from 1 upward.</summary>
    public SerializedDictionary<int, MultiplierPinData> _multiplierPinDataDict = [];

    private readonly Dictionary<string, PinSaveEntry> _infoDict = [];

    /// <summary>Reads the save entries anew. A later entry for a pin replaces an earlier one.</summary>
    public void InitializeDict()
    {
        _infoDict.Clear();
        foreach (var text in Singleton.Get<GameManager>()?.MultiplierPinSaveData.MultiplierPinLevelData ?? [])
        {
            if (PinSaveEntry.Parse(text) is { } entry)
                _infoDict[entry.PinName] = entry;
        }
    }

    public MultiplierPinData GetData(string pinName) => _multiplierPinDataDict[_infoDict[pinName].Level];

    public MultiplierPinData? GetNextLevelData(int level) => _multiplierPinDataDict.GetValueOrDefault(level);

    public int GetMaxLevel() => _multiplierPinDataDict.Count;
}
