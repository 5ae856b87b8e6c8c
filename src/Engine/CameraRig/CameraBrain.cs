namespace Millrace.Engine;

/// <summary>
/// Moves the camera on its object to the live virtual camera, blending when that changes. The live one is the
/// rig's choice or, without a rig, the one enabled last.
/// </summary>
public sealed class CameraBrain : Component
{
    private CameraView _shown;
    private CameraView _blendFrom;
    private float _blendLength;
    private float _blendTime;

    /// <summary>The length of a blend between cameras that belong to no rig.</summary>
    public float BlendTime { get; set; } = 0.5f;

    public VirtualCamera? LiveCamera { get; private set; }
    public bool IsBlending => _blendTime + Time.Tolerance < _blendLength;

    protected internal override void LateFrame()
    {
        foreach (var camera in Running<VirtualCamera>.All)
            camera.TrackTargets();

        if (Running<StateDrivenRig>.All is [.., var rig])
            SwitchTo(rig.LiveCamera, rig.BlendTime);
        else if (Running<VirtualCamera>.All is [.., var latest])
            SwitchTo(latest, BlendTime);

        if (LiveCamera.Exists())
            Show(LiveCamera.View);
    }

    private void SwitchTo(VirtualCamera? next, float blendLength)
    {
        if (next is null || next == LiveCamera)
            return;

        // Starting from the picture on show keeps a switch in the middle of a blend smooth.
        (_blendFrom, _blendTime, _blendLength) = (_shown, 0, LiveCamera is null ? 0 : blendLength);
        LiveCamera = next;
    }

    private void Show(CameraView view)
    {
        _blendTime += Time.Delta;
        _shown = IsBlending ? CameraView.Blend(_blendFrom, view, Ease.InOutSine(_blendTime / _blendLength)) : view;
        (Owner.Position, Owner.Rotation) = (_shown.Position, _shown.Rotation);
        Owner.Find<Camera>()?.FieldOfView = _shown.FieldOfView;
    }
}
