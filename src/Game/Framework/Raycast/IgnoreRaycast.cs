/*
 * Registers under the order at which RaycastManager stops looking, so nearer targets can still be
 * picked and farther ones can't.
 */
namespace TolvikCore.Raycast;

/// <summary>Hides every tap target behind it.</summary>
public sealed class IgnoreRaycast() : PassiveRaycastable(RaycastManager.RaycastIgnoreOrder)
{
    protected override void WhenEnabled()
    {
        InstanceID = Owner.Id;
        TolvikObjectHelper.AddObj<IRaycastable>(this);
    }

    protected override void WhenDisabled() => TolvikObjectHelper.RemoveObj<IRaycastable>(this);
}
