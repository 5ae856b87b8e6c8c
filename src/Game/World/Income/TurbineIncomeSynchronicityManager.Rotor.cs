/*
 * Turns one master rotor through three stops in an endless cycle. InitializeRotor must run first,
 * as it reads the remote settings and creates the list of props. Each TurnRotor call then steps
 * toward the current stop and slows down. On arrival it picks the next stop, returns to top speed
 * and may play a splash. Props read the result through TurbineRotationTransform.
 */
namespace TolvikGame.InGame.TurbineSystem;

// The master rotor, which every watered prop copies. It surges from one stop and slows toward the next.
public sealed partial class TurbineIncomeSynchronicityManager
{
    private const int StopCount = 3;

    public required SceneObject turbineRotationTransform;
    public float rotAngle1 = 30;
    public float rotAngle2 = 270;
    public float rotAngle3 = 150;
    public float _maxRotateSpeed = 120;
    public float _minRotateSpeed = 50;
    public float _decreaseRotateSpeedValue = 1.6666666f;

    private int currentRotIndex;
    private float _rotateSpeed = 360;
    private float _rotateSpeedMultiplier = 3;
    private bool _canPlayWaterSplashSound = true;
    private TolvikObjectListTracker<IMergeable>? _mergeableObjectListTracker;

    public SceneObject TurbineRotationTransform => turbineRotationTransform;

    /// <summary>
    /// With the default angles, each stop lies 120 degrees back from the one before (30, 270, 150,
    /// 30), so the shorter way round keeps one direction.
    /// </summary>
    private float NextStopAngle =>
        currentRotIndex switch
        {
            0 => rotAngle1,
            1 => rotAngle2,
            _ => rotAngle3,
        };

    private void InitializeRotor()
    {
        _mergeableObjectListTracker = new();
        _rotateSpeedMultiplier = WorldRemoteKeys.PropRotateSpeedMultiplier.Value;
        _rotateSpeed = _rotateSpeedMultiplier * _maxRotateSpeed;
        _canPlayWaterSplashSound = WorldRemoteKeys.WaterSplashCanPlaySound.Value;
    }

    private void TurnRotor()
    {
        // A longer cycle turns the rotor more slowly: 0.02 seconds at speed 360 with a threshold
        // of 3 gives a step of 2.4.
        var rotationSpeed = Time.Delta * _rotateSpeed / _thresholdTime;
        var stop = Rotations.FromAngles(NextStopAngle, 0, 0);
        var rotation = Rotations.RotateTowards(turbineRotationTransform.LocalRotation, stop, rotationSpeed);
        turbineRotationTransform.LocalRotation = rotation;
        // The loss is per call, not per second. With a multiplier of 3 the speed falls from 360 to
        // its floor of 150 in about 126 calls.
        _rotateSpeed = Math.Max(_rotateSpeed - _decreaseRotateSpeedValue, _minRotateSpeed * _rotateSpeedMultiplier);
        if (rotation != stop)
            return;

        currentRotIndex = (currentRotIndex + 1) % StopCount;
        _rotateSpeed = _maxRotateSpeed * _rotateSpeedMultiplier;
        if (IsAnyPropTurning() && _canPlayWaterSplashSound)
            PlayFx.PlayWaterSplash();
    }

    private bool IsAnyPropTurning() =>
        _mergeableObjectListTracker is { } props
        && props.CurrentList.Exists(static prop => prop.GetMergeable().OrNull()?.GetTurbine() is { CanRotate: true });
}
