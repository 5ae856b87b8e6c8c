namespace _Game.Scripts.InGame.Utility;

/// <summary>Lays the ground that the remote settings ask for, and then removes itself.</summary>
public sealed class GroundTypeSelector : Component
{
    public required SceneObject waterPiece;
    public required SceneObject fakeGround;

    public static bool HasFakeGround => MergeRemoteKeys.GroundType.Value != 0;

    protected override void WhenCreated()
    {
        waterPiece.IsActive = true;
        fakeGround.IsActive = HasFakeGround;
        RemoveComponent();
    }
}
