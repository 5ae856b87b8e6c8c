/*
 * Turns requests for a haptic into calls on the IHaptics service. The named methods all go through
 * Give, which checks that haptics are on and then claims the slot with SetEnableHaptic. A delayed
 * call to SetCanGiveTrue frees the slot again.
 */
namespace TolvikCore.Managers;

/// <summary>Plays at most one vibration in a tenth of a second; the rest are dropped.</summary>
public sealed class HapticManager : ManagerBase
{
    private const float Rest = 0.1f;

    private bool _canGive = true;

    public bool IsDisable { get; set; }

    public override void Construct()
    {
        base.Construct();
        MakeSingleton<HapticManager>();
    }

    public void GiveSelectionHaptic() => Give(HapticType.Selection);

    public void GiveSuccessHaptic() => Give(HapticType.Success);

    public void GiveWarningHaptic() => Give(HapticType.Warning);

    public void GiveFailureHaptic() => Give(HapticType.Failure);

    public void GiveLightImpactHaptic() => Give(HapticType.LightImpact);

    public void GiveMediumImpactHaptic() => Give(HapticType.MediumImpact);

    public void GiveHeavyImpactHaptic() => Give(HapticType.HeavyImpact);

    public void GiveRigidImpactHaptic() => Give(HapticType.RigidImpact);

    public void GiveSoftImpactHaptic() => Give(HapticType.SoftImpact);

    /// <summary>Claims the next vibration; false while the last one is too recent.</summary>
    public bool SetEnableHaptic()
    {
        if (!_canGive)
            return false;
        _canGive = false;
        // This call is what reopens the slot; without it a single vibration would block the later
        // ones.
        CallAfter(Rest, SetCanGiveTrue);
        return true;
    }

    public void SetCanGiveTrue() => _canGive = true;

    internal void Give(HapticType type)
    {
        // The switch is tested first, so a disabled manager claims nothing. Without a haptics
        // service the slot is claimed all the same.
        if (!IsDisable && SetEnableHaptic())
            Services.Find<IHaptics>()?.Play(type);
    }
}
