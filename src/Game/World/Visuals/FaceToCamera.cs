namespace _Game.Scripts.InGame.Utility;

/// <summary>A billboard: keeps its object's forward pointing at the camera.</summary>
public sealed class FaceToCamera : Component
{
    private Camera? _camera;

    protected override void LateFrame()
    {
        _camera ??= Singleton.Get<StateDrivenCameraManager>()?.MainCamera;
        if (_camera is not null)
            Owner.LookAt(_camera.Owner.Position);
    }
}
