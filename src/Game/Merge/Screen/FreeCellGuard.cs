namespace TolvikCore.Essential.MergeSystem;

/// <summary>Holds back an offer of a prop while no cell is free: its ad would be watched for a prop that is then lost.</summary>
public sealed class FreeCellGuard : Component
{
    public required Button button;

    /// <summary>Shown while the offer is held back.</summary>
    public required SceneObject notice;

    protected override void EveryFrame()
    {
        button.IsEnabled = Singleton.Get<MergeablePointManager>() is not { HasFreeCell: false };
        notice.IsActive = !button.IsEnabled;
    }
}
