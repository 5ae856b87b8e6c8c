/*
 * This is the public face of six contact tables: enter, exit and stay, for triggers and for
 * collisions. An Add method files a callback under the searched type and the owning object, the
 * matching Remove method takes it out by the same two, and the signals let others follow both
 * changes. The methods hold no logic of their own; they only choose the table, so a change to how
 * registrations behave belongs in the tables.
 */
namespace TolvikCore.Detection;

// Each kind of contact has a table of its own. The notifications carry the searched type and the owner's id.
public static partial class DetectionSystem
{
    /// <summary>
    /// The twelve signals belong to the tables themselves, so a listener hears of changes in one
    /// table and one direction only, and needs a subscription for each that it follows.
    /// </summary>
    public static Signal<Type, int> OnAddTriggerEnter => TriggerEnterDict.Added;
    public static Signal<Type, int> OnRemoveTriggerEnter => TriggerEnterDict.Removed;
    public static Signal<Type, int> OnAddTriggerExit => TriggerExitDict.Added;
    public static Signal<Type, int> OnRemoveTriggerExit => TriggerExitDict.Removed;
    public static Signal<Type, int> OnAddTriggerStay => TriggerStayDict.Added;
    public static Signal<Type, int> OnRemoveTriggerStay => TriggerStayDict.Removed;
    public static Signal<Type, int> OnAddCollisionEnter => CollisionEnterDict.Added;
    public static Signal<Type, int> OnRemoveCollisionEnter => CollisionEnterDict.Removed;
    public static Signal<Type, int> OnAddCollisionExit => CollisionExitDict.Added;
    public static Signal<Type, int> OnRemoveCollisionExit => CollisionExitDict.Removed;
    public static Signal<Type, int> OnAddCollisionStay => CollisionStayDict.Added;
    public static Signal<Type, int> OnRemoveCollisionStay => CollisionStayDict.Removed;

    /// <summary>
    /// T appears in no parameter, so the caller has to name it. The key is that type exactly as
    /// written, not the runtime type of any object.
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
    /// Collision callbacks receive the Collision, while trigger callbacks take no argument.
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

    public static void AddCollisionStay<T>(
        ITolvikObject targetTolvikObject,
        Action<Collision>? action,
        Detector? detector = null
    ) => CollisionStayDict.Add(typeof(T), targetTolvikObject, action, detector);

    /// <summary>
    /// Removal takes neither action nor detector, so it can't single out one of several
    /// registrations for the same type and object. It touches this table alone: an object
    /// registered for both enter and exit needs both removals.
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

    public static void RemoveCollisionStay<T>(ITolvikObject targetTolvikObject) =>
        CollisionStayDict.Remove(typeof(T), targetTolvikObject);
}
