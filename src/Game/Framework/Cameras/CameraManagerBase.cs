namespace TolvikCore.Cameras;

/// <summary>What every camera manager has: the main camera, its notifications, and placement by screen shape.</summary>
public abstract class CameraManagerBase : ManagerBase
{
    public SerializedDictionary<TolvikCameraState, AspectRatioValues> aspectRatioValuesMap = [];

    public event EventHandler? OnCameraAtNewFollowTarget;
    public event EventHandler? OnCameraAtOldFollowTarget;
    public event EventHandler? OnCameraAtNewAimTarget;
    public event EventHandler? OnCameraAtOldAimTarget;
    public event EventHandler? OnCameraAtNewState;
    public event EventHandler? OnCameraAtOldState;

    public Camera? MainCamera { get; set; }

    public void FireOnCameraAtNewFollowTarget() => OnCameraAtNewFollowTarget?.Invoke(this, EventArgs.Empty);

    public void FireOnCameraAtOldFollowTarget() => OnCameraAtOldFollowTarget?.Invoke(this, EventArgs.Empty);

    public void FireOnCameraAtNewAimTarget() => OnCameraAtNewAimTarget?.Invoke(this, EventArgs.Empty);

    public void FireOnCameraAtOldAimTarget() => OnCameraAtOldAimTarget?.Invoke(this, EventArgs.Empty);

    public void FireOnCameraNewState() => OnCameraAtNewState?.Invoke(this, EventArgs.Empty);

    public void FireOnCameraOldState() => OnCameraAtOldState?.Invoke(this, EventArgs.Empty);

    /// <summary>Takes the scene's main camera and lets the virtual cameras steer it.</summary>
    protected void TakeOverMainCamera()
    {
        MainCamera = Camera.Main;
        MainCamera?.Owner.Add(new CameraBrain());
    }

    protected void PlaceForAspectRatio(TolvikCameraState state, VirtualCamera? camera)
    {
        if (!aspectRatioValuesMap.TryGetValue(state, out var values))
            Log.Info($"Cannot find {state} camera aspect ratio");
        else if (MainCamera is not null)
            camera?.Owner.Position = values.PositionFor(MainCamera.Aspect);
    }
}
