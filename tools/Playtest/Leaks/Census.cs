/*
 * Walks the graph of objects from a game's run by reflection, and counts instances by type, event
 * listeners and a rough size in memory. Take drives it: Reach decides what to follow and queues
 * each object once, and Visit counts an object and sends its contents back to Reach. Destroyed
 * engine objects wait in a queue of their own until the live ones are done, so that listeners
 * found only through them can be left out. An instance serves one Take, whose counts it hands out.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Millrace.Playtest;

/// <summary>A count of all that a run holds on to, taken by following every reference from it.</summary>
public sealed class Census
{
    public const string Objects = "objects";
    public const string Tweens = "tweens";
    public const string Subscribers = "subscribers";

    /// <summary>Scene objects and components that were destroyed, but that something still refers to.</summary>
    public const string Ghosts = "ghosts";
    public const string HeapKb = "heap_kb";

    private const int HeaderBytes = 16;
    private const BindingFlags DeclaredMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Compares by reference, as two records that are equal are still separate objects in memory.
    /// </summary>
    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<object> _unvisited = new();
    private readonly Queue<object> _ghosts = new();
    private readonly Dictionary<Type, TypeLayout> _layouts = [];
    private readonly Dictionary<string, long> _counts = [];
    private long _bytes;

    private Census() { }

    public static IReadOnlyList<string> Totals { get; } = [Objects, Tweens, Subscribers, Ghosts, HeapKb];

    /// <summary>The <see cref="Totals"/>, and beside them the instances of each type by its name.</summary>
    public static Dictionary<string, long> Take(GameHost game)
    {
        game.Run.MakeCurrent();
        var census = new Census();
        census._seen.Add(game);
        census.Reach(game.Run);
        while (census._unvisited.TryDequeue(out var target))
            census.Visit(target);

        // What only the destroyed refer to takes memory, but its events are never raised again.
        var subscribers = census._counts.GetValueOrDefault(Subscribers);
        // A destroyed object can lead to others of both kinds, so this goes on until both queues
        // are empty.
        while (census._ghosts.TryDequeue(out var target) || census._unvisited.TryDequeue(out target))
            census.Visit(target);
        census._counts[Subscribers] = subscribers;
        census._counts[Tweens] = Tween.ActiveCount;
        census._counts[HeapKb] = census._bytes / 1024;
        return census._counts;
    }

    /// <summary>
    /// For a class this is the size of a reference, 8 bytes in a 64-bit process; the object's own
    /// fields are added when it is visited.
    /// </summary>
    private static int SizeOf(Type type) => type.IsPointer ? IntPtr.Size : RuntimeHelpers.SizeOf(type.TypeHandle);

    /// <summary>
    /// GetFields leaves out the private fields of base classes, so each level of the chain is asked
    /// for its own.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(DeclaredMembers).Concat(FieldsOf(type.BaseType));

    /// <summary>
    /// A struct counts only if one of its fields does, at any depth: one of two floats gives false,
    /// one with a string true. Primitives must be stopped first, since their own value field has
    /// the same type and would recurse without end.
    /// </summary>
    private static bool HoldsReferences(Type type) =>
        !type.IsPrimitive
        && !type.IsPointer
        && !type.IsFunctionPointer
        && (!type.IsValueType || FieldsOf(type).Any(field => HoldsReferences(field.FieldType)));

    /// <summary>The listeners of a C# event or of a <see cref="Signal"/>.</summary>
    private static bool IsEvent(FieldInfo field) =>
        field.DeclaringType is { } owner
        && (
            owner.GetEvent(field.Name, DeclaredMembers) is not null
            || (owner.IsGenericType && owner.GetGenericTypeDefinition() == typeof(SignalBase<>))
        );

    private void Count(string what, int more = 1) => _counts[what] = _counts.GetValueOrDefault(what) + more;

    private void Reach(object? target)
    {
        // These lead out of the run, to what the whole process shares: any other run may synthesise a clip's samples.
        if (
            target
            is null
                or MemberInfo
                or Assembly
                or Thread
                or Task
                or System.Globalization.CultureInfo
                or HttpClient
                or AudioClip
        )
            return;

        // A struct comes in a new box at each reading, so _seen could not recognise it. Its fields
        // are followed at once.
        if (target is ValueType)
            FollowFields(target);
        else if (_seen.Add(target))
            (target is EngineObject { IsDestroyed: true } ? _ghosts : _unvisited).Enqueue(target);
    }

    private void Visit(object target)
    {
        var type = target.GetType();
        Count(type.ToString());
        _bytes += HeaderBytes + LayoutOf(type).Bytes;
        switch (target)
        {
            case string text:
                _bytes += text.Length * sizeof(char);
                return;
            case Array array:
                FollowItems(array, type.GetElementType()!);
                return;
            case Delegate listeners:
                FollowListeners(listeners);
                return;
            // Stands before SceneObject so that a destroyed one counts as a ghost and not among
            // the objects.
            case EngineObject { IsDestroyed: true }:
                Count(Ghosts);
                Count($"destroyed {type}");
                break;
            case SceneObject:
                Count(Objects);
                break;
        }
        FollowFields(target);
    }

    private void FollowListeners(Delegate listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            Count($"{listener.Method.DeclaringType}.{listener.Method.Name}");
            Reach(listener.Target);
        }
    }

    private void FollowItems(Array array, Type itemType)
    {
        _bytes += array.LongLength * SizeOf(itemType);
        // Items such as numbers lead nowhere, so they are not boxed one by one.
        if (itemType.IsValueType && LayoutOf(itemType).References.Length == 0)
            return;
        foreach (var item in array)
            Reach(item);
    }

    private void FollowFields(object target)
    {
        var layout = LayoutOf(target.GetType());
        foreach (var field in layout.References)
            Reach(field.GetValue(target));
        // The listeners themselves were followed above, as references; here only their number is
        // added, 0 for an event without any. IsEvent accepts all instance fields of SignalBase, so
        // the cast needs each of them to be a delegate.
        foreach (var field in layout.Events)
            Count(Subscribers, ((Delegate?)field.GetValue(target))?.GetInvocationList().Length ?? 0);
    }

    private TypeLayout LayoutOf(Type type)
    {
        if (!_layouts.TryGetValue(type, out var layout))
        {
            var fields = FieldsOf(type).ToList();
            _layouts[type] = layout = new(
                [.. fields.Where(field => HoldsReferences(field.FieldType))],
                [.. fields.Where(IsEvent)],
                fields.Sum(field => SizeOf(field.FieldType))
            );
        }
        return layout;
    }

    private sealed record TypeLayout(FieldInfo[] References, FieldInfo[] Events, int Bytes);
}
