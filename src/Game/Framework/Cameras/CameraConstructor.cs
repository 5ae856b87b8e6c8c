namespace TolvikCore.Cameras;

/// <summary>Creates the camera manager from a template and takes it through the start-up phases.</summary>
public sealed class CameraConstructor : ManagerBase
{
    public required Template<CameraManagerBase> cameraManagerBlueprint;
    public bool dontCreateCameraManager;

    private CameraManagerBase? _camManager;

    public override void Construct()
    {
        base.Construct();
        if (dontCreateCameraManager)
            return;
        _camManager = cameraManagerBlueprint.Instantiate();
        _camManager.Construct();
    }

    public override void StartInitialization()
    {
        base.StartInitialization();
        _camManager.OrNull()?.StartInitialization();
    }

    public override void EndInitialization()
    {
        base.EndInitialization();
        _camManager.OrNull()?.EndInitialization();
    }
}
