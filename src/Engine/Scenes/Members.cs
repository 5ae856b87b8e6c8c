using System.Collections;

namespace Millrace.Engine;

/// <summary>The children or the components of a scene object, fillable from an object initialiser.</summary>
public sealed class Members<T>(Action<T> add) : IReadOnlyList<T>
{
    internal List<T> Items { get; } = [];

    public int Count => Items.Count;

    public T this[int index] => Items[index];

    public void Add(T member) => add(member);

    public void Add(IEnumerable<T> members)
    {
        foreach (var member in members)
            add(member);
    }

    public List<T>.Enumerator GetEnumerator() => Items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
