namespace TolvikCore.Raycast;

/// <summary>A tap target that does nothing itself: whoever listens to its catalogue entry learns of the pick.</summary>
public abstract class PassiveRaycastable(int raycastOrder) : Component, IRaycastable
{
    public int InstanceID { get; set; }
    public int RaycastOrder { get; set; } = raycastOrder;

    public void RaycastStartTouch(Vector3 mousePos) { }

    public void RaycastPerformingTouch(Vector3 mousePos) { }

    public void RaycastEndTouch(Vector3 mousePos) { }
}
