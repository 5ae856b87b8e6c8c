/*
 * Gives each of the six kinds of contact its typed entry points: an add, a remove and a pair of
 * notifications, all forwarded to that kind's ContactTable. The type argument is the type being
 * searched for, and the target is the owner of the registration. The table stores the callback,
 * records the owner's type and, when a detector is given, makes it search for that type. The
 * tables are fetched from the run's state on each call, so subscriptions and registrations belong
 * to the tables current at that moment.
 */
namespace TolvikCore.Detection;

// Each kind of contact has a table of its own. The notifications carry the searched type and the owner's id.
public static partial class DetectionSystem
{
    /// <summary>
    /// Raised once the entry is in the table and a given detector has its search type. A repeated
    /// registration raises nothing.
    /// </summary>
    public static event Action<Type, int> OnAddTriggerEnter
    {
        add => TriggerEnterDict.Added.Add(value);
        remove => TriggerEnterDict.Added.Remove(value);
    }

    /// <summary>
    /// Raised just before the entry goes, so a handler can still find it in the table. Removing
    /// something that was not registered raises nothing.
    /// </summary>
    public static event Action<Type, int> OnRemoveTriggerEnter
    {
        add => TriggerEnterDict.Removed.Add(value);
        remove => TriggerEnterDict.Removed.Remove(value);
    }

    public static event Action<Type, int> OnAddTriggerExit
    {
        add => TriggerExitDict.Added.Add(value);
        remove => TriggerExitDict.Added.Remove(value);
    }

    public static event Action<Type, int> OnRemoveTriggerExit
    {
        add => TriggerExitDict.Removed.Add(value);
        remove => TriggerExitDict.Removed.Remove(value);
    }

    public static event Action<Type, int> OnAddTriggerStay
    {
        add => TriggerStayDict.Added.Add(value);
        remove => TriggerStayDict.Added.Remove(value);
    }

    public static event Action<Type, int> OnRemoveTriggerStay
    {
        add => TriggerStayDict.Removed.Add(value);
        remove => TriggerStayDict.Removed.Remove(value);
    }

    public static event Action<Type, int> OnAddCollisionEnter
    {
        add => CollisionEnterDict.Added.Add(value);
        remove => CollisionEnterDict.Added.Remove(value);
    }

    public static event Action<Type, int> OnRemoveCollisionEnter
    {
        add => CollisionEnterDict.Removed.Add(value);
        remove => CollisionEnterDict.Removed.Remove(value);
    }

    public static event Action<Type, int> OnAddCollisionExit
    {
        add => CollisionExitDict.Added.Add(value);
        remove => CollisionExitDict.Added.Remove(value);
    }

    public static event Action<Type, int> OnRemoveCollisionExit
    {
        add => CollisionExitDict.Removed.Add(value);
        remove => CollisionExitDict.Removed.Remove(value);
    }

    public static event Action<Type, int> OnAddCollisionStay
    {
        add => CollisionStayDict.Added.Add(value);
        remove => CollisionStayDict.Added.Remove(value);
    }

    public static event Action<Type, int> OnRemoveCollisionStay
    {
        add => CollisionStayDict.Removed.Add(value);
        remove => CollisionStayDict.Removed.Remove(value);
    }

    /// <summary>
    /// A null action still makes an entry: the object counts as listening, and only its callback is
    /// skipped. Without a detector here, the contact has to be reported by the other party's.
    /// </summary>
    public static void AddTriggerEnter<T>(
        ITolvikObject targetTolvikObject,
        Action? action,
        Detector? detector = null
    ) => TriggerEnterDict.Add(typeof(T), targetTolvikObject, action, detector);

    public static void AddTriggerExit<T>(ITolvikObject targetTolvikObject, Action? action, Detector? detector = null) =>
        TriggerExitDict.Add(typeof(T), targetTolvikObject, action, detector);

    public static void AddTriggerStay<T>(ITolvikObject targetTolvikObject, Action? action, Detector? detector = null) =>
        TriggerStayDict.Add(typeof(T), targetTolvikObject, action, detector);

    /// <summary>
    /// Unlike a trigger's action, a collision's receives the contact itself.
    /// </summary>
    public static void AddCollisionEnter<T>(
        ITolvikObject targetTolvikObject,
        Action<Collision>? action,
        Detector? detector = null
    ) => CollisionEnterDict.Add(typeof(T), targetTolvikObject, action, detector);

    public static void AddCollisionExit<T>(
        ITolvikObject targetTolvikObject,
        Action<Collision>? action,
        Detector? detector = null
    ) => CollisionExitDict.Add(typeof(T), targetTolvikObject, action, detector);

    /// <summary>
    /// The first registration for the same owner and type stays, so replacing a callback takes a
    /// removal first.
    /// </summary>
    public static void AddCollisionStay<T>(
        ITolvikObject targetTolvikObject,
        Action<Collision>? action,
        Detector? detector = null
    ) => CollisionStayDict.Add(typeof(T), targetTolvikObject, action, detector);

    /// <summary>
    /// The type argument must be the one used for adding, since entries are keyed by exact type and
    /// owner id; a base type finds nothing.
    /// </summary>
    public static void RemoveTriggerEnter<T>(ITolvikObject targetTolvikObject) =>
        TriggerEnterDict.Remove(typeof(T), targetTolvikObject);

    public static void RemoveTriggerExit<T>(ITolvikObject targetTolvikObject) =>
        TriggerExitDict.Remove(typeof(T), targetTolvikObject);

    public static void RemoveTriggerStay<T>(ITolvikObject targetTolvikObject) =>
        TriggerStayDict.Remove(typeof(T), targetTolvikObject);

    public static void RemoveCollisionEnter<T>(ITolvikObject targetTolvikObject) =>
        CollisionEnterDict.Remove(typeof(T), targetTolvikObject);

    public static void RemoveCollisionExit<T>(ITolvikObject targetTolvikObject) =>
        CollisionExitDict.Remove(typeof(T), targetTolvikObject);

    /// <summary>
    /// Affects the stay table's entry only; callbacks for enter and exit are separate entries with
    /// their own removals.
    /// </summary>
    public static void RemoveCollisionStay<T>(ITolvikObject targetTolvikObject) =>
        CollisionStayDict.Remove(typeof(T), targetTolvikObject);
}
