/// <summary>
/// Adds random picks, shuffling and insertion next to a known item to lists, drawing its random
/// numbers from Dice.
/// </summary>
public static class ListExtensions
{
    /// <summary>
    /// Needs at least one item, as an empty list has no valid index.
    /// </summary>
    public static T TlRandomItem<T>(this IReadOnlyList<T> list) => list[Dice.Range(0, list.Count)];

    public static T TlRandomItemRemove<T>(this List<T> list)
    {
        var item = list.TlRandomItem();
        // Remove takes out the first equal item, so from [A, B, A] a pick of the last A leaves [B,
        // A].
        list.Remove(item);
        return item;
    }

    public static void TlShuffle<T>(this IList<T> list)
    {
        for (var i = 0; i < list.Count - 1; i++)
        {
            // Slot i swaps with itself or a later one, so the slots before i are settled.
            var j = i + Dice.Range(0, list.Count - i);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    public static void TlAddToFront<T>(this IList<T> list, T item) => list.Insert(0, item);

    /// <summary>
    /// The item must be in the list: IndexOf gives -1 for an absent one, and Insert throws.
    /// </summary>
    public static void TlAddBeforeOf<T>(this IList<T> list, T item, T newItem) =>
        list.Insert(list.IndexOf(item), newItem);

    /// <summary>Inserts at the front when <paramref name="item"/> is absent.</summary>
    public static void TlAddAfterOf<T>(this IList<T> list, T item, T newItem) =>
        list.Insert(list.IndexOf(item) + 1, newItem);

    /// <summary>The list as a line for a log; it writes nothing itself.</summary>
    public static string TlPrintList<T>(this IEnumerable<T> list, string log = "") =>
        $"{log}[{string.Join(", ", list)}]";
}
