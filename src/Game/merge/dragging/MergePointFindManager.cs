/*
 * Finds where a dropped prop lands: FindMergePoint asks AvailableCellBehind for a cell, then
 * either enters the prop there or sends it back.
 */
namespace TolvikCore.Essential.MergeSystem;

/// <summary>Hands a dropped prop to the cell that the player sees behind it.</summary>
public sealed class MergePointFindManager : ManagerBase
{
    public LayerMask layer;

    public override void Construct() => MakeSingleton<MergePointFindManager>();

    public void FindMergePoint(IMergeable prop)
    {
        if (AvailableCellBehind(prop) is { } cell)
        {
            cell.MergeableEnter(prop);
            prop.GoToPoint();
        }
        else
        {
            prop.BackToStayedSpot();
        }
    }

    /// <summary>
    /// The ray runs from the camera through the prop. A missing camera, hit, body or registered
    /// cell gives null, as does an unavailable cell.
    /// </summary>
    public MergePoint? AvailableCellBehind(IMergeable prop) =>
        Camera.Main is { } camera
        && Physics.Raycast(Ray.Through(camera.Owner.Position, prop.GetTransform().Position), layer, out var hit)
        && hit.Collider.Body is { } body
        && TolvikObjectHelper.TryToGetObj<MergePoint>(body.Owner.Id, out var cell)
        && cell.IsAvailable
            ? cell
            : null;
}
