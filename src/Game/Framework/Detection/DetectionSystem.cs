/*
 * Decides who hears of a contact between two registered objects. A detector reports the types and
 * ids of both parties; the matching table is asked first whether the other party listens for the
 * detector's type, then whether the detector's owner listens for the other's. Triggers also inform
 * DetectorSystem, while collisions go straight to the callbacks. The six tables and the map from
 * id to type live together in one object held by the run's state.
 */
namespace TolvikCore.Detection;

/// <summary>
/// Calls the callbacks that both parties of a contact registered for each other's exact type.
/// Only one of the two needs a <see cref="Detector"/>.
/// </summary>
public static partial class DetectionSystem
{
    /// <summary>The type under which each object first registered.</summary>
    public static Dictionary<int, Type> IDTypeDict => State.IDTypeDict;

    public static ContactTable<Action> TriggerEnterDict => State.TriggerEnter;
    public static ContactTable<Action> TriggerExitDict => State.TriggerExit;
    public static ContactTable<Action> TriggerStayDict => State.TriggerStay;
    public static ContactTable<Action<Collision>> CollisionEnterDict => State.CollisionEnter;
    public static ContactTable<Action<Collision>> CollisionExitDict => State.CollisionExit;
    public static ContactTable<Action<Collision>> CollisionStayDict => State.CollisionStay;

    /// <summary>
    /// Looked up on every access rather than cached in a static field, so the tables are those of
    /// the current run state.
    /// </summary>
    private static Tables State => Run.State<Tables>();

    /// <summary>
    /// An id that is already present keeps its type.
    /// </summary>
    public static void AddIDType(int id, Type type) => IDTypeDict.TryAdd(id, type);

    public static void RemoveIDType(int id) => IDTypeDict.Remove(id);

    /// <summary>
    /// Tells only whether an entry exists; one with a null callback counts too.
    /// </summary>
    public static bool CheckTriggerData(Type detectorType, Type otherType, int detectorID, ContactTable<Action> dict) =>
        dict.TryFind(detectorType, detectorID, otherType, out _);

    public static bool CheckCollisionData(
        Type detectorType,
        Type otherType,
        int detectorID,
        ContactTable<Action<Collision>> dict
    ) => dict.TryFind(detectorType, detectorID, otherType, out _);

    /// <summary>
    /// This and the five methods below differ only in the table, and for triggers in the
    /// DetectorSystem method, that they pass on.
    /// </summary>
    public static void CheckTriggerEnter(
        Type otherType,
        Type detectorType,
        int otherID,
        int detectorID,
        Collider other
    ) =>
        DispatchTrigger(
            TriggerEnterDict,
            DetectorSystem.CheckTriggerEnter,
            new(otherType, detectorType, otherID, detectorID),
            other
        );

    public static void CheckTriggerExit(
        Type otherType,
        Type detectorType,
        int otherID,
        int detectorID,
        Collider other
    ) =>
        DispatchTrigger(
            TriggerExitDict,
            DetectorSystem.CheckTriggerExit,
            new(otherType, detectorType, otherID, detectorID),
            other
        );

    public static void CheckTriggerStay(
        Type otherType,
        Type detectorType,
        int otherID,
        int detectorID,
        Collider other
    ) =>
        DispatchTrigger(
            TriggerStayDict,
            DetectorSystem.CheckTriggerStay,
            new(otherType, detectorType, otherID, detectorID),
            other
        );

    public static void CheckCollisionEnter(
        Type otherType,
        Type detectorType,
        int otherID,
        int detectorID,
        Collision other
    ) => DispatchCollision(CollisionEnterDict, new(otherType, detectorType, otherID, detectorID), other);

    public static void CheckCollisionExit(
        Type otherType,
        Type detectorType,
        int otherID,
        int detectorID,
        Collision other
    ) => DispatchCollision(CollisionExitDict, new(otherType, detectorType, otherID, detectorID), other);

    public static void CheckCollisionStay(
        Type otherType,
        Type detectorType,
        int otherID,
        int detectorID,
        Collision other
    ) => DispatchCollision(CollisionStayDict, new(otherType, detectorType, otherID, detectorID), other);

    /// <summary>
    /// The two parties are checked independently: either callback can run without the other.
    /// </summary>
    private static void DispatchTrigger(
        ContactTable<Action> table,
        Action<int, Type, Collider> tellDetector,
        Parties parties,
        Collider other
    )
    {
        if (parties.OtherListens(table, out var theirs))
        {
            // The detector is told only when the other party has an entry, even one with a null
            // callback, and before that party's own callback runs.
            tellDetector(parties.DetectorID, parties.OtherType, other);
            theirs?.Invoke();
        }
        // Looked up only after the other party's callback has run, so whatever that callback
        // registered or removed already counts.
        parties.DetectorCallback(table)?.Invoke();
    }

    /// <summary>
    /// Works in the same order as for triggers, without telling DetectorSystem; both callbacks
    /// receive the same collision.
    /// </summary>
    private static void DispatchCollision(ContactTable<Action<Collision>> table, Parties parties, Collision collision)
    {
        if (parties.OtherListens(table, out var theirs))
            theirs?.Invoke(collision);
        parties.DetectorCallback(table)?.Invoke(collision);
    }

    /// <summary>
    /// Turns one contact into two lookups with the roles swapped. If a Player with id 7 has the
    /// detector and touches a Coin with id 12, the other party's entry is searched under (Player,
    /// 12) with owner type Coin, and the detector owner's under (Coin, 7) with owner type Player.
    /// The second also needs id 12 to be recorded as a Coin; an unknown id gives null, which
    /// matches no type.
    /// </summary>
    private readonly record struct Parties(Type OtherType, Type DetectorType, int OtherID, int DetectorID)
    {
        /// <summary>
        /// True with a null callback when the party registered without an action, so the result and
        /// the callback must be checked separately.
        /// </summary>
        public bool OtherListens<TCallback>(ContactTable<TCallback> table, out TCallback? callback)
            where TCallback : Delegate => table.TryFind(DetectorType, OtherID, OtherType, out callback);

        /// <summary>None between two of a kind, each of which hears of the contact from the other's detector.</summary>
        public TCallback? DetectorCallback<TCallback>(ContactTable<TCallback> table)
            where TCallback : Delegate =>
            OtherType != DetectorType
            && IDTypeDict.GetValueOrDefault(OtherID) == OtherType
            && table.TryFind(OtherType, DetectorID, DetectorType, out var callback)
                ? callback
                : null;
    }

    /// <summary>
    /// Pairs each table with the detector method for the same kind of contact. A mismatched pair
    /// would store the callback in one table while the detector searched in another kind of
    /// contact.
    /// </summary>
    private sealed class Tables
    {
        public Dictionary<int, Type> IDTypeDict { get; } = [];
        public ContactTable<Action> TriggerEnter { get; } =
            new((detector, type) => detector.AddTriggerEnterSearchType(type));
        public ContactTable<Action> TriggerExit { get; } =
            new((detector, type) => detector.AddTriggerExitSearchType(type));
        public ContactTable<Action> TriggerStay { get; } =
            new((detector, type) => detector.AddTriggerStaySearchType(type));
        public ContactTable<Action<Collision>> CollisionEnter { get; } =
            new((detector, type) => detector.AddCollisionEnterSearchType(type));
        public ContactTable<Action<Collision>> CollisionExit { get; } =
            new((detector, type) => detector.AddCollisionExitSearchType(type));
        public ContactTable<Action<Collision>> CollisionStay { get; } =
            new((detector, type) => detector.AddCollisionStaySearchType(type));
    }
}
