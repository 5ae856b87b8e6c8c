/*
 * Links a tap to a pin: while enabled, the object is registered, and the UI controller looks it up
 * by the tapped id to reach the pin whose popup it opens.
 */
namespace TolvikGame.InGame.MultiplierPinSystem;

/// <summary>The tap target that opens a pin's upgrade popup.</summary>
public sealed class MultiplierPinPopupTrigger() : PassiveRaycastable(1)
{
    public required MultiplierPin multiplierPin;

    public MultiplierPin Pin => multiplierPin;

    protected override void WhenEnabled()
    {
        InstanceID = Owner.Id;
        TolvikObjectHelper.AddObj<IRaycastable>(this);
        TolvikObjectHelper.AddObj<MultiplierPinPopupTrigger>(this);
    }

    protected override void WhenDisabled()
    {
        TolvikObjectHelper.RemoveObj<IRaycastable>(this);
        TolvikObjectHelper.RemoveObj<MultiplierPinPopupTrigger>(this);
    }
}
