namespace TolvikCore;

/// <summary>What the game scene starts, in order. The game manager comes first, since it loads the saves.</summary>
public sealed class ManagerContainer : DataAsset
{
    public List<Template<ManagerBase>> initializeInitialManagers = [];
    public List<Template<ManagerBase>> initializeSecondaryManagers = [];
    public List<BaseEventBindings> managerEventBindings = [];
}
