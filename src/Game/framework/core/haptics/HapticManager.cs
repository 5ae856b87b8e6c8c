/*
 * Each public Give method hands its pattern to Give, which plays it only if vibration is not
 * disabled and SetEnableHaptic grants the turn. A grant clears _canGive, and a delayed
 * SetCanGiveTrue sets it again. The flag is shared by all patterns, so a light impact can hold
 * back a failure that follows at once.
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

    public void GiveSelectionHaptic() => Give(HapticPattern.Selection);

    public void GiveSuccessHaptic() => Give(HapticPattern.Success);

    public void GiveWarningHaptic() => Give(HapticPattern.Warning);

    public void GiveFailureHaptic() => Give(HapticPattern.Failure);

    public void GiveLightImpactHaptic() => Give(HapticPattern.LightImpact);

    public void GiveMediumImpactHaptic() => Give(HapticPattern.MediumImpact);

    public void GiveHeavyImpactHaptic() => Give(HapticPattern.HeavyImpact);

    public void GiveRigidImpactHaptic() => Give(HapticPattern.RigidImpact);

    public void GiveSoftImpactHaptic() => Give(HapticPattern.SoftImpact);

    /// <summary>Claims the next vibration; false while the last one is too recent.</summary>
    public bool SetEnableHaptic()
    {
        if (!_canGive)
            return false;
        _canGive = false;
        // With calls at 0, 0.05 and 0.12 seconds, the first and third get a turn; the second is
        // refused and does not lengthen the wait.
        CallAfter(Rest, SetCanGiveTrue);
        return true;
    }

    public void SetCanGiveTrue() => _canGive = true;

    internal void Give(HapticPattern pattern)
    {
        // IsDisable is tested first, so that a muted call does not use up the turn.
        if (!IsDisable && SetEnableHaptic())
            Services.Find<IHaptics>()?.Play(pattern);
    }
}
