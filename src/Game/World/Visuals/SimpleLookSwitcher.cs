namespace _Game.Scripts.InGame.Utility;

/// <summary>Without the energy system, keeps the one look that the remote settings name and destroys the others.</summary>
public sealed class SimpleLookSwitcher : Component
{
    public List<SceneObject> lookList = [];

    protected override void WhenCreated()
    {
        if (PublisherExtension.HasEnergySystem)
            return;

        var kept = WorldRemoteKeys.SimpleLookMode.Value;
        foreach (var (index, look) in lookList.Index())
        {
            look.IsActive = index == kept;
            if (index != kept)
                look.Destroy();
        }
    }
}
