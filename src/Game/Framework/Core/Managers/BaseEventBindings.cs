namespace TolvikCore;

/// <summary>Wires one manager's events to the other managers, so that it need not know them.</summary>
public abstract class BaseEventBindings : DataAsset
{
    public abstract void BindEvents();
}

public static class BindingsHelper
{
    public static CoreSaveData GetCoreSaveData()
    {
        var game = Singleton.Get<GameManager>() ?? throw new InvalidOperationException("Game Manager is not found");
        return game.CoreSaveData ?? throw new InvalidOperationException("Core save data is not found.");
    }
}
