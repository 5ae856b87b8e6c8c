namespace TolvikCore.Cameras;

/// <summary>Shows a camera state by leaving only that state's virtual camera active.</summary>
public sealed class ManualCameraManager : CameraManagerBase
{
    public SerializedDictionary<TolvikCameraState, VirtualCamera> cameraDict = [];

    private TolvikCameraState _currentState;

    public TolvikCameraState CurrentState
    {
        get => _currentState;
        set
        {
            _currentState = value;
            ChangeCameraState(value);
        }
    }

    public override void Construct()
    {
        TakeOverMainCamera();
        CurrentState = TolvikCameraState.Preparing;
    }

    /// <summary>Switches the cameras, but leaves <see cref="CurrentState"/> as it is.</summary>
    public void ChangeCameraState(TolvikCameraState camState)
    {
        if (!cameraDict.TryGetValue(camState, out var shown))
        {
            Log.Error($"{camState} camera state not found.");
            return;
        }

        shown.Owner.IsActive = true;
        foreach (var camera in cameraDict.Values.Where(camera => camera != shown))
            camera.Owner.IsActive = false;
    }

    public void ChangeCameraStateWithAutoAspectRatio(TolvikCameraState cameraType)
    {
        CurrentState = cameraType;
        UpdateCameraFollowOffsetForAspectRatio();
    }

    public void UpdateCameraFollowOffsetForAspectRatio() =>
        PlaceForAspectRatio(_currentState, GetCameraByState(_currentState));

    public VirtualCamera? GetCameraByState(TolvikCameraState state)
    {
        if (!cameraDict.TryGetValue(state, out var camera))
            Log.Error($"{state} state not found.");
        return camera;
    }
}
