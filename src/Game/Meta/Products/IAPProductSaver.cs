/*
 * Keeps the product save data and moves it through a save manager made for RemotePath.
 * LoadRemoteSaveData creates that manager, which SaveCore then uses, and falls back to fresh data
 * when the load gives null.
 */
namespace TolvikEssential.IAPProducts;

public sealed class IAPProductSaveData : BaseSaveData
{
    public void ResetValues() { }
}

public sealed class IAPProductSaver : Component
{
    public const string RemotePath = "/IAPProductSave.tolvik";

    private LocalDiskSaveManager? _saveManager;

    public IAPProductSaveData SaveData { get; private set; } = new();

    public void LoadRemoteSaveData()
    {
        _saveManager = new(RemotePath);
        SaveData = _saveManager.Load<IAPProductSaveData>() ?? new();
    }

    /// <summary>Does nothing until loaded.</summary>
    public void SaveCore() => _saveManager?.Save(SaveData);
}
