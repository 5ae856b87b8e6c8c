using System.Diagnostics.CodeAnalysis;

namespace TolvikCore.Helpers;

public interface ITolvikObject
{
    /// <summary>The id of the scene object that holds its collider.</summary>
    int InstanceID { get; set; }
}

/// <summary>
/// Leads from a collider's scene object to the game object behind it. Entries are keyed by the type named at the
/// call, so one object can be registered under several.
/// </summary>
public static class TolvikObjectHelper
{
    public static event Action<Type, int> OnAddObject
    {
        add => State.Added.Add(value);
        remove => State.Added.Remove(value);
    }

    /// <summary>Raised while the entry can still be resolved.</summary>
    public static event Action<Type, int> OnRemoveObject
    {
        add => State.Removed.Add(value);
        remove => State.Removed.Remove(value);
    }

    /// <summary>The entries by registration type and then by id.</summary>
    public static IReadOnlyDictionary<Type, Dictionary<int, ITolvikObject>> ObjTypeIdDict => State.ObjTypeIdDict;

    private static Registry State => Run.State<Registry>();

    /// <summary>An id that is already registered keeps its first object.</summary>
    public static void AddObj<T>(ITolvikObject target)
    {
        var entries = EntriesOf<T>() ?? (State.ObjTypeIdDict[typeof(T)] = []);
        if (entries.TryAdd(target.InstanceID, target))
            State.Added.Raise(typeof(T), target.InstanceID);
    }

    public static void RemoveObj<T>(ITolvikObject target)
    {
        if (EntriesOf<T>() is not { } entries || !entries.ContainsKey(target.InstanceID))
            return;
        State.Removed.Raise(typeof(T), target.InstanceID);
        entries.Remove(target.InstanceID);
    }

    public static bool TryToGetObj<T>(int id, [NotNullWhen(true)] out T? target)
        where T : class
    {
        target = EntriesOf<T>()?.GetValueOrDefault(id) as T;
        return target is not null;
    }

    /// <summary>False only for a type that was never registered.</summary>
    public static bool TryToGetObjCount<T>(out int count)
    {
        var entries = EntriesOf<T>();
        count = entries?.Count ?? 0;
        return entries is not null;
    }

    /// <summary>A new list; false only for a type that was never registered.</summary>
    public static bool TryToGetObjList<T>([NotNullWhen(true)] out List<T>? list)
    {
        list = EntriesOf<T>()?.Values.OfType<T>().ToList();
        return list is not null;
    }

    public static void ClearAll() => State.ObjTypeIdDict.Clear();

    private static Dictionary<int, ITolvikObject>? EntriesOf<T>() => State.ObjTypeIdDict.GetValueOrDefault(typeof(T));

    private sealed class Registry
    {
        public Dictionary<Type, Dictionary<int, ITolvikObject>> ObjTypeIdDict { get; } = [];
        public Signal<Type, int> Added { get; } = new();
        public Signal<Type, int> Removed { get; } = new();
    }
}
