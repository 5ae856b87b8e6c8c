/*
 * Passes each collision callback of the engine on to the Detector, once per searched type. Each
 * sealed class handles one phase, and Initialize must have supplied the detector before a contact
 * arrives.
 */
namespace TolvikCore.Detection;

public abstract class CollisionDetectorBase : ContactDetector
{
    public IReadOnlyList<Type> CollisionSearchTypeList => SearchTypes;

    /// <summary>
    /// The base version reports an enter; the exit and stay detectors override it to report their
    /// own phase.
    /// </summary>
    public virtual void CheckSearchList(Collision other) => Search(myDetector.CheckCollisionEnter, other);
}

public sealed class CollisionEnterDetector : CollisionDetectorBase
{
    protected override void WhenCollisionEntered(Collision other) => CheckSearchList(other);
}

public sealed class CollisionExitDetector : CollisionDetectorBase
{
    public override void CheckSearchList(Collision other) => Search(myDetector.CheckCollisionExit, other);

    protected override void WhenCollisionExited(Collision other) => CheckSearchList(other);
}

public sealed class CollisionStayDetector : CollisionDetectorBase
{
    public override void CheckSearchList(Collision other) => Search(myDetector.CheckCollisionStay, other);

    protected override void WhileColliding(Collision other) => CheckSearchList(other);
}
