/*
 * Links one owner to the contacts of the object this component sits on. Init names the owner, and
 * an Add method attaches the detector for its kind of contact when first called, then hands it
 * another type to search for. That detector comes back through the matching Check method, which
 * sends both types, both ids and the contact on to DetectionSystem. Contacts that arrive before
 * Init are dropped.
 */
namespace TolvikCore.Detection;

/// <summary>Passes the contacts of its object to the <see cref="DetectionSystem"/> on behalf of one owner.</summary>
public sealed class Detector : Component
{
    /// <summary>The owner's type; null until <see cref="Init"/>.</summary>
    private Type? targetType;
    /// <summary>
    /// Null until a search type of its kind is added, so the object carries no detector that nobody
    /// asked for.
    /// </summary>
    private TriggerEnterDetector? _triggerEnterDetector;
    private TriggerExitDetector? _triggerExitDetector;
    private TriggerStayDetector? _triggerStayDetector;
    private CollisionEnterDetector? _collisionEnterDetector;
    private CollisionExitDetector? _collisionExitDetector;
    private CollisionStayDetector? _collisionStayDetector;

    /// <summary>
    /// Setting this alone does not start the reports, since Check goes by targetType, which Init
    /// sets together with it.
    /// </summary>
    public int TargetInstanceID { get; set; }

    public void Init(ITolvikObject targetInstance) =>
        (TargetInstanceID, targetType) = (targetInstance.InstanceID, targetInstance.GetType());

    /// <summary>
    /// The first call attaches the detector and later calls reuse it, so two search types share one
    /// component.
    /// </summary>
    public void AddTriggerEnterSearchType(Type type) =>
        (_triggerEnterDetector ??= Attach<TriggerEnterDetector>()).AddSearchType(type);

    public void AddTriggerExitSearchType(Type type) =>
        (_triggerExitDetector ??= Attach<TriggerExitDetector>()).AddSearchType(type);

    public void AddTriggerStaySearchType(Type type) =>
        (_triggerStayDetector ??= Attach<TriggerStayDetector>()).AddSearchType(type);

    public void AddCollisionEnterSearchType(Type type) =>
        (_collisionEnterDetector ??= Attach<CollisionEnterDetector>()).AddSearchType(type);

    public void AddCollisionExitSearchType(Type type) =>
        (_collisionExitDetector ??= Attach<CollisionExitDetector>()).AddSearchType(type);

    public void AddCollisionStaySearchType(Type type) =>
        (_collisionStayDetector ??= Attach<CollisionStayDetector>()).AddSearchType(type);

    public void CheckTriggerEnter(Type otherType, Collider other) =>
        Check(DetectionSystem.CheckTriggerEnter, otherType, other, other);

    public void CheckTriggerExit(Type otherType, Collider other) =>
        Check(DetectionSystem.CheckTriggerExit, otherType, other, other);

    public void CheckTriggerStay(Type otherType, Collider other) =>
        Check(DetectionSystem.CheckTriggerStay, otherType, other, other);

    /// <summary>
    /// The other party's id comes from the collider inside the collision, while the listener gets
    /// the whole Collision.
    /// </summary>
    public void CheckCollisionEnter(Type otherType, Collision other) =>
        Check(DetectionSystem.CheckCollisionEnter, otherType, other.Other, other);

    public void CheckCollisionExit(Type otherType, Collision other) =>
        Check(DetectionSystem.CheckCollisionExit, otherType, other.Other, other);

    public void CheckCollisionStay(Type otherType, Collision other) =>
        Check(DetectionSystem.CheckCollisionStay, otherType, other.Other, other);

    /// <summary>
    /// TContact is Collider for triggers and Collision for collisions, which lets both kinds share
    /// one null check and one argument order.
    /// </summary>
    private void Check<TContact>(
        Action<Type, Type, int, int, TContact> dispatch,
        Type otherType,
        Collider other,
        TContact contact
    )
    {
        if (targetType is not null)
            dispatch(otherType, targetType, other.Owner.Id, TargetInstanceID, contact);
    }

    /// <summary>
    /// Initialize runs before Owner.Add, so the new detector already knows this one when it joins
    /// the object.
    /// </summary>
    private T Attach<T>()
        where T : ContactDetector, new()
    {
        var detector = new T();
        detector.Initialize(this);
        return Owner.Add(detector);
    }
}
