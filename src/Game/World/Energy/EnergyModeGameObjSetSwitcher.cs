namespace TolvikGame.InGame.EnergySystem;

/// <summary>Shows one set of objects when the energy system is on, and another when it is off.</summary>
public sealed class EnergyModeGameObjSetSwitcher : Component
{
    public List<SceneObject> modeOpenObjectList = [];
    public List<SceneObject> modeCloseObjectList = [];

    protected override void WhenCreated()
    {
        var hasEnergySystem = PublisherExtension.HasEnergySystem;
        modeOpenObjectList.ForEach(target => target.IsActive = hasEnergySystem);
        modeCloseObjectList.ForEach(target => target.IsActive = !hasEnergySystem);
    }
}
