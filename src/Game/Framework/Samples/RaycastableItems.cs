/*
 * Gives RaycastManager two targets to pick, which differ only in order and log colour. Their
 * messages appear only while DebugKeys.EnableDebug is true.
 */
namespace TolvikCore.Samples.RaycastExample;

/// <summary>A tap target that logs when it is pressed and released.</summary>
public abstract class RaycastableItem(int order, Color logColor) : Component, IRaycastable
{
    public int InstanceID { get; set; }
    public int RaycastOrder { get; set; } = order;

    public void RaycastStartTouch(Vector3 mousePos) => DebugTool.Debug(Owner.Name + " start touch", logColor);

    public void RaycastPerformingTouch(Vector3 mousePos) { }

    public void RaycastEndTouch(Vector3 mousePos) => DebugTool.Debug(Owner.Name + " end touch", logColor);

    protected override void WhenEnabled()
    {
        // RaycastManager looks a target up by its owner's id and reports this InstanceID to the
        // entry's listeners.
        InstanceID = Owner.Id;
        TolvikObjectHelper.AddObj<IRaycastable>(this);
    }

    /// <summary>
    /// Removed under the same interface it was added under, so that a disabled item can't be
    /// picked.
    /// </summary>
    protected override void WhenDisabled() => TolvikObjectHelper.RemoveObj<IRaycastable>(this);
}

public sealed class RaycastableItem1() : RaycastableItem(1, Color.Red);

/// <summary>Wins over <see cref="RaycastableItem1"/> wherever both are hit.</summary>
public sealed class RaycastableItem2() : RaycastableItem(2, Color.Yellow);
