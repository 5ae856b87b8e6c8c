/*
 * Copies its entries into two lists before serialisation and rebuilds itself from them afterwards,
 * pairing key and value by position. Changes to the dictionary reach the lists only at the next
 * OnBeforeSerialize.
 */
namespace Tolvik.Variable;

/// <summary>A dictionary that can pass through a serialiser as two parallel lists. At run time the dictionary is the truth.</summary>
public class SerializedDictionary<TKey, TValue> : Dictionary<TKey, TValue>
    where TKey : notnull
{
    public readonly List<TKey> keys = [];
    public readonly List<TValue> values = [];

    public SerializedDictionary() { }

    public SerializedDictionary(IEnumerable<KeyValuePair<TKey, TValue>> entries)
        : base(entries) { }

    public virtual void OnBeforeSerialize()
    {
        keys.Clear();
        values.Clear();
        // Keys and Values enumerate in the same order, so one index in both lists belongs to one
        // entry.
        keys.AddRange(Keys);
        values.AddRange(Values);
    }

    public virtual void OnAfterDeserialize()
    {
        Clear();
        // Zip would stop at the shorter list and lose the rest silently.
        if (keys.Count != values.Count)
        {
            throw new InvalidOperationException(
                $"there are {keys.Count} keys and {values.Count} values after deserialization. "
                    + "Make sure that both key and value types are serializable."
            );
        }

        foreach (var (key, value) in keys.Zip(values))
            Add(key, value);
    }
}
