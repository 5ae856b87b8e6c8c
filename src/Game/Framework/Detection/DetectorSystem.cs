/*
 * Keeps three tables of callbacks, for trigger enter, exit and stay, keyed by the owner's instance
 * id and the searched type. Owners add and remove entries through the generic methods, and the
 * Check methods look up the exact pair and pass the collider to its callback. The tables live in
 * Run.State, so this static class holds no data itself.
 */
using Callbacks = System.Collections.Generic.Dictionary<
    (int OwnerID, System.Type Searched),
    System.Action<Millrace.Engine.Collider>?
>;

namespace TolvikCore.Detection;

/// <summary>Lets a detector's owner see the other party's collider in a trigger contact. The first registration stays.</summary>
public static class DetectorSystem
{
    /// <summary>
    /// Fetched from Run.State at each access, so don't keep the dictionary in a field elsewhere.
    /// </summary>
    public static Callbacks TriggerEnterDetectableDict => Run.State<Tables>().Enter;
    public static Callbacks TriggerExitDetectableDict => Run.State<Tables>().Exit;
    public static Callbacks TriggerStayDetectableDict => Run.State<Tables>().Stay;

    /// <summary>
    /// A null action takes the key too: it does nothing on contact, yet blocks a later registration
    /// until the pair is removed.
    /// </summary>
    public static void AddDetectorTriggerEnter<T>(ITolvikObject targetTolvikObject, Action<Collider>? enterAction) =>
        TriggerEnterDetectableDict.TryAdd((targetTolvikObject.InstanceID, typeof(T)), enterAction);

    public static void AddDetectorTriggerExit<T>(ITolvikObject targetTolvikObject, Action<Collider>? exitAction) =>
        TriggerExitDetectableDict.TryAdd((targetTolvikObject.InstanceID, typeof(T)), exitAction);

    public static void AddDetectorTriggerStay<T>(ITolvikObject targetTolvikObject, Action<Collider>? stayAction) =>
        TriggerStayDetectableDict.TryAdd((targetTolvikObject.InstanceID, typeof(T)), stayAction);

    /// <summary>
    /// Frees the pair for a new registration; removing one that was never added does nothing.
    /// </summary>
    public static void RemoveDetectorTriggerEnter<T>(ITolvikObject targetTolvikObject) =>
        TriggerEnterDetectableDict.Remove((targetTolvikObject.InstanceID, typeof(T)));

    public static void RemoveDetectorTriggerExit<T>(ITolvikObject targetTolvikObject) =>
        TriggerExitDetectableDict.Remove((targetTolvikObject.InstanceID, typeof(T)));

    public static void RemoveDetectorTriggerStay<T>(ITolvikObject targetTolvikObject) =>
        TriggerStayDetectableDict.Remove((targetTolvikObject.InstanceID, typeof(T)));

    /// <summary>
    /// The type must match exactly: an entry for a base class is not found when otherType is a
    /// derived one. A missing entry and a null callback both end quietly.
    /// </summary>
    public static void CheckTriggerEnter(int detectorId, Type otherType, Collider other) =>
        TriggerEnterDetectableDict.GetValueOrDefault((detectorId, otherType))?.Invoke(other);

    public static void CheckTriggerExit(int detectorId, Type otherType, Collider other) =>
        TriggerExitDetectableDict.GetValueOrDefault((detectorId, otherType))?.Invoke(other);

    public static void CheckTriggerStay(int detectorId, Type otherType, Collider other) =>
        TriggerStayDetectableDict.GetValueOrDefault((detectorId, otherType))?.Invoke(other);

    /// <summary>
    /// One table for each kind of contact, so the same pair can have an enter, an exit and a stay
    /// callback side by side.
    /// </summary>
    private sealed class Tables
    {
        public Callbacks Enter { get; } = [];
        public Callbacks Exit { get; } = [];
        public Callbacks Stay { get; } = [];
    }
}
