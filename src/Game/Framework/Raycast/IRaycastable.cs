namespace TolvikCore.Raycast;

/// <summary>A world object that a press can pick. Positions are in screen pixels.</summary>
public interface IRaycastable : ITolvikObject
{
    /// <summary>Among the targets under one press the highest order wins.</summary>
    int RaycastOrder { get; set; }

    void RaycastStartTouch(Vector3 mousePos);

    /// <summary>Every frame while the pointer stays down, beginning with the frame of the press.</summary>
    void RaycastPerformingTouch(Vector3 mousePos);

    void RaycastEndTouch(Vector3 mousePos);
}
