namespace TolvikCore.Cameras;

/// <summary>
/// Takes the rig on its object through the camera states. Whatever needs the camera of a state that has none does nothing.
/// </summary>
public sealed partial class StateDrivenCameraManager : CameraManagerBase
{
    private Tween? _shakeTween;
    private VirtualCamera? _shakenCamera;

    public List<VirtualCamera> VirtualCameraList { get; } = [];

    /// <summary>The last state asked for.</summary>
    public TolvikCameraState CurrentState { get; private set; }
    public StateDrivenRig StateDriven => field ??= Sibling<StateDrivenRig>();
    public VirtualCamera? CurrentCamera { get; init; }

    private Animator MyAnimator => field ??= Sibling<Animator>();

    public override void Construct()
    {
        MakeSingleton<StateDrivenCameraManager>();
        base.Construct();
        AddCamerasToList();
        TakeOverMainCamera();
        ChangeCameraState(TolvikCameraState.Preparing);
    }

    public void ChangeCameraState(TolvikCameraState camState)
    {
        CurrentState = camState;
        MyAnimator.CrossFade(camState.ToString());
    }

    public void ChangeBlendTime(float time) => DrivenCameraHelper.ChangeEaseInOutTime(StateDriven, time);

    /// <summary>The camera of a state, by default the current one.</summary>
    public VirtualCamera? GetCameraByState(TolvikCameraState? state = null) =>
        VirtualCameraList.ElementAtOrDefault((int)(state ?? CurrentState));

    public void ChangeCameraFollow(TolvikCameraState cameraState, SceneObject? target) =>
        DrivenCameraHelper.SetFollowForSingleCamera(GetCameraByState(cameraState), target);

    public void ChangeCameraLookAt(TolvikCameraState cameraState, SceneObject? target) =>
        DrivenCameraHelper.SetLookAtForSingleCamera(GetCameraByState(cameraState), target);

    /// <summary>Cuts to a state with its camera put at the target, by default the rig's. The blend time stays 0.</summary>
    /// <param name="saveOffset">Keeps the camera's follow offset and its own rotation.</param>
    public void ChangeForcedCameraState(TolvikCameraState camState, SceneObject? target, bool saveOffset = true)
    {
        target = target.OrNull() ?? StateDriven.Follow;
        ChangeCameraState(camState);
        ChangeBlendTime(0);
        if (target is null || GetCameraByState(camState) is not { } camera)
            return;

        if (saveOffset)
            camera.WarpTo(target.Position + camera.FollowOffset, camera.Owner.Rotation);
        else
            DrivenCameraHelper.WarpCamera(StateDriven, camera, target);
    }

    /// <summary>Places the state's camera, but leaves the rig showing the camera that it shows.</summary>
    public void ChangeCameraStateWithAutoAspectRatio(TolvikCameraState camState)
    {
        CurrentState = camState;
        UpdateCameraFollowOffsetForAspectRatio();
    }

    public void UpdateCameraFollowOffsetForAspectRatio() => UpdateCameraFollowOffsetForAspectRatio(CurrentState);

    public void UpdateCameraFollowOffsetForAspectRatio(TolvikCameraState target) =>
        PlaceForAspectRatio(target, GetCameraByState(target));

    public void StartCameraShake(float intensity, float duration)
    {
        if (GetCameraByState() is not { } camera)
            return;

        // The shake that is cut short may belong to another camera, which would otherwise tremble for ever.
        _shakeTween?.Kill();
        _shakenCamera?.NoiseAmplitude = 0;
        _shakenCamera = camera;
        camera.NoiseAmplitude = intensity;
        _shakeTween = Tween
            .Value(intensity, 0, duration, amplitude => camera.NoiseAmplitude = amplitude)
            .BoundTo(camera);
    }

    private void AddCamerasToList() => VirtualCameraList.AddRange(StateDriven.Cameras);

    private T Sibling<T>()
        where T : Component =>
        Owner.Find<T>() ?? throw new InvalidOperationException($"The camera manager's object has no {typeof(T).Name}.");
}
