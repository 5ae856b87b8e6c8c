/*
 * Shows the state of a prop: which model is active, the colour of its energy, how far its cable is
 * unrolled and how its rotor stands. The rotor has no spin of its own. Each frame it chases the
 * shared master rotor while CanRotate is set, and otherwise eases back to its default angles. One
 * cable tween exists at a time, and disabling the component kills it.
 */
namespace TolvikGame.InGame.TurbineSystem;

// The rotor, the cable and the energy that runs along it.
public sealed partial class Turbine
{
    private const float CableDuration = 0.25f;
    private const float SettleRate = 10;
    private const float FollowRate = 50;

    public SceneObject? turbineRotationTransform;
    public Vector3 defaultRotationValue;
    public required Cable cableMeshRenderer;
    public required SceneObject energyGameObject;
    public required SceneObject energyParentGameObject;
    public required SceneObject greenEnergy;
    public required SceneObject yellowEnergy;
    public SceneObject? activatedObj;
    public SceneObject? disabledObj;

    private Tween? _cableOpenCloseTween;

    public void SetTurbineVisualStatus()
    {
        var isLively = CanRotate || InTheInventory;
        disabledObj?.IsActive = !isLively;
        activatedObj?.IsActive = isLively;
    }

    public void SetEnergy(bool status) => energyGameObject.IsActive = status;

    public void ChangeEnergyColor(bool greenOpen)
    {
        greenEnergy.IsActive = greenOpen;
        yellowEnergy.IsActive = !greenOpen;
    }

    public void ChangeStatusCable(bool status)
    {
        if (status)
            OpenCable();
        else
            CloseCable();
    }

    /// <summary>
    /// The energy appears only when the roll is complete, so that it does not run along a half-laid
    /// cable.
    /// </summary>
    public void OpenCable() => RollCableTo(Cable.Unrolled).OnComplete(() => energyParentGameObject.IsActive = true);

    public void CloseCable()
    {
        energyParentGameObject.IsActive = false;
        RollCableTo(0);
    }

    protected override void EveryFrame()
    {
        if (turbineRotationTransform is not { } rotor)
            return;

        if (!CanRotate)
            Approach(rotor, Rotations.FromAngles(defaultRotationValue), SettleRate);
        else if (_turbineIncomeSyncManager is { } clock)
            Approach(rotor, clock.TurbineRotationTransform.Rotation, FollowRate);
    }

    /// <summary>
    /// The clamp keeps a long frame from overshooting. At 0.02 seconds a rate of 10 covers 0.2 of
    /// the gap, and 50 covers all of it.
    /// </summary>
    private static void Approach(SceneObject rotor, Quaternion target, float rate) =>
        rotor.Rotation = Quaternion.Lerp(rotor.Rotation, target, Maths.Clamp01(rate * Time.Delta));

    private Tween RollCableTo(float weight)
    {
        _cableOpenCloseTween?.Kill();
        var from = cableMeshRenderer.Weight;
        // Starts from the present weight and takes time in proportion, so a reversal neither jumps
        // nor slows: 40 to 100 takes 0.15 seconds.
        var duration = Math.Abs(weight - from) / Cable.Unrolled * CableDuration;
        return _cableOpenCloseTween = Tween
            .Value(from, weight, duration, value => cableMeshRenderer.Weight = value)
            .BoundTo(this);
    }
}
