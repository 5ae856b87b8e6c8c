/*
 * Turns the engine's trigger callbacks into searches through the registered types. Each sealed
 * class overrides one callback and hands the collider to CheckSearchList, which pairs it with the
 * matching Check method of Detector.
 */
namespace TolvikCore.Detection;

public abstract class TriggerDetectorBase : ContactDetector
{
    public IReadOnlyList<Type> TriggerSearchTypeList => SearchTypes;

    /// <summary>
    /// Reports an enter unless overridden, which is why TriggerEnterDetector has no override and a
    /// new kind of detector needs one.
    /// </summary>
    public virtual void CheckSearchList(Collider other) => Search(myDetector.CheckTriggerEnter, other);
}

public sealed class TriggerEnterDetector : TriggerDetectorBase
{
    protected override void WhenTriggerEntered(Collider other) => CheckSearchList(other);
}

public sealed class TriggerExitDetector : TriggerDetectorBase
{
    public override void CheckSearchList(Collider other) => Search(myDetector.CheckTriggerExit, other);

    protected override void WhenTriggerExited(Collider other) => CheckSearchList(other);
}

public sealed class TriggerStayDetector : TriggerDetectorBase
{
    public override void CheckSearchList(Collider other) => Search(myDetector.CheckTriggerStay, other);

    protected override void WhileInTrigger(Collider other) => CheckSearchList(other);
}
