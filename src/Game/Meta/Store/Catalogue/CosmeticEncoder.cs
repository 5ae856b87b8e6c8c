/*
 * Turns cosmetic flags, costs and orders into entry texts and back. The writers go through Write,
 * which puts the name first, then flags as 1 or 0, then numbers. All readers split with Entries;
 * save entries are then merged by name, while both remote formats go through ReadRemote. Readers
 * find parts by position, so a change to the order in a writer needs the same change in its reader
 * and in the part counts.
 */
using System.Globalization;

namespace TolvikCore.Essential.StoreSystem;

/// <summary>
/// The store's three texts: entries of parts that ',' separates, each ended by '/'.
/// A malformed entry is skipped with a warning, and costs no other entry anything.
/// </summary>
public static class CosmeticEncoder
{
    private const char EntryEnd = '/';
    private const char Separator = ',';
    /// <summary>
    /// A name and three flags.
    /// </summary>
    private const int SaveParts = 4;
    /// <summary>
    /// A name, six flags and the cost, as in hat,1,0,1,0,0,1,250/.
    /// </summary>
    private const int RemoteParts = 8;
    /// <summary>
    /// A name, one flag and the order, as in hat,1,12/.
    /// </summary>
    private const int EndGameParts = 3;

    /// <summary>A negative cost would pay the buyer.</summary>
    private const int LowestCost = 0;
    private static readonly string EitherRemoteKey =
        $"{CosmeticRemoteKeys.CostumeKey.Name} or {CosmeticRemoteKeys.AccessoryKey.Name}";

    public static string BoolToString(bool value) => value ? "1" : "0";

    public static bool StringToBool(string text) => text == "1";

    public static string GetVariationName(string entry) => entry.Split(Separator)[0];

    /// <summary>
    /// A hat that is purchased and unlocked but not showed gives hat,1,0,1/.
    /// </summary>
    public static string GetVariationKey(string name, CosmeticFlags flags) =>
        Write(name, [flags.purchased, flags.showed, flags.unlocked]);

    public static string GetRemoteVariationKey(string name, CosmeticFlags flags, int cost) =>
        Write(name, [flags.allowed, flags.eventBased, flags.available, flags.free, flags.rewarded, flags.priced], cost);

    public static string GetVariationEndGameRewardKey(string name, bool enabled, int order) =>
        Write(name, [enabled], order);

    /// <summary>Reads save entries. A repeated name keeps the progress of all its entries.</summary>
    public static OrderedDictionary<string, CosmeticFlags> GetCosmeticFlags(string text)
    {
        var saved = new OrderedDictionary<string, CosmeticFlags>();
        foreach (var parts in Entries(text).Where(IsSoundSaveEntry))
        {
            if (saved.TryGetValue(parts[0], out var earlier))
                ReportRepeat(parts[0]);
            // For a new name the earlier flags are the default value. A repeated name keeps the
            // place of its first entry.
            saved[parts[0]] = earlier.JoinedWith(
                new()
                {
                    purchased = StringToBool(parts[1]),
                    showed = StringToBool(parts[2]),
                    unlocked = StringToBool(parts[3]),
                }
            );
        }
        return saved;
    }

    /// <summary>
    /// The key only names the source in warnings; without one, the warning names both remote keys.
    /// </summary>
    public static Dictionary<string, CosmeticFlags> GetRemoteCosmeticFlags(string text, string? key = null) =>
        ReadRemote(
            text,
            key ?? EitherRemoteKey,
            RemoteParts,
            LowestCost,
            (parts, _) =>
                new CosmeticFlags
                {
                    allowed = StringToBool(parts[1]),
                    eventBased = StringToBool(parts[2]),
                    available = StringToBool(parts[3]),
                    free = StringToBool(parts[4]),
                    rewarded = StringToBool(parts[5]),
                    priced = StringToBool(parts[6]),
                }
        );

    /// <summary>
    /// Applies the same checks as GetRemoteCosmeticFlags, so for one text both results hold the
    /// same names.
    /// </summary>
    public static Dictionary<string, int> GetRemoteCosmeticCost(string text, string? key = null) =>
        ReadRemote(text, key ?? EitherRemoteKey, RemoteParts, LowestCost, (_, cost) => cost);

    public static (Dictionary<string, bool> Enabled, Dictionary<string, int> Order) TryGetVariationOrder(string text)
    {
        // An order may be negative, unlike a cost, so the lowest bound lets any int through.
        var entries = ReadRemote(
            text,
            CosmeticRemoteKeys.EndGameRewardKey.Name,
            EndGameParts,
            lowest: int.MinValue,
            (parts, order) => (Enabled: StringToBool(parts[1]), Order: order)
        );
        return (
            entries.ToDictionary(entry => entry.Key, entry => entry.Value.Enabled),
            entries.ToDictionary(entry => entry.Key, entry => entry.Value.Order)
        );
    }

    /// <summary>
    /// A stored list with one whole entry in each element, so that a damaged one can't run into its neighbour.
    /// Of a malformed entry only a purchase is kept.
    /// </summary>
    internal static List<string> Repair(List<string> stored)
    {
        var repaired = new List<string>();
        // An element that already ends in '/' gets a second one from the join; the empty piece
        // between them has no separator, so Entries drops it.
        foreach (var parts in Entries(string.Join(EntryEnd, stored)))
        {
            // A damaged hat,1 becomes hat,1,0,1/, unlocked because it was bought, while cap,0,1 is
            // dropped. Reading parts[1] can't fail, since Entries lets through only pieces with
            // two parts or more.
            if (IsSoundSaveEntry(parts))
                repaired.Add(string.Join(Separator, parts) + EntryEnd);
            else if (StringToBool(parts[1]))
                repaired.Add(GetVariationKey(parts[0], new() { purchased = true, unlocked = true }));
        }
        return repaired;
    }

    /// <summary>
    /// The closing '/' lets entries be joined end to end. The name is written as it is, so a ',' or
    /// '/' in it would shift or split the parts.
    /// </summary>
    private static string Write(string name, bool[] flags, params int[] numbers) =>
        string.Join(
            Separator,
            [name, .. flags.Select(BoolToString), .. numbers.Select(n => n.ToString(CultureInfo.InvariantCulture))]
        ) + EntryEnd;

    /// <summary>
    /// Drops pieces without a ',' and gives no warning, which covers the empty piece after the last
    /// '/' as well as a name alone.
    /// </summary>
    private static IEnumerable<string[]> Entries(string text) =>
        text.Split(EntryEnd).Select(piece => piece.Split(Separator)).Where(parts => parts.Length > 1);

    /// <summary>
    /// Extra parts are accepted here, and GetCosmeticFlags ignores them.
    /// </summary>
    private static bool IsSoundSaveEntry(string[] parts)
    {
        if (parts.Length < SaveParts)
            Log.PlayerWarning(
                $"The saved store entry \"{string.Join(Separator, parts)}\" is malformed and is skipped."
            );
        return parts.Length >= SaveParts;
    }

    /// <summary>Reads entries whose last part is a number. Of a repeated name the first entry holds.</summary>
    private static Dictionary<string, T> ReadRemote<T>(
        string text,
        string key,
        int length,
        int lowest,
        Func<string[], int, T> read
    )
    {
        var values = new Dictionary<string, T>();
        foreach (var parts in Entries(text))
        {
            // The length is checked first because the number is read at a fixed index. With a
            // lowest of 0, a cost of -5 is skipped and 0 is kept.
            if (
                parts.Length < length
                || !int.TryParse(parts[length - 1], CultureInfo.InvariantCulture, out var number)
                || number < lowest
            )
                RemoteText.Warn(key, $"the entry \"{string.Join(Separator, parts)}\" is skipped.");
            else if (!values.TryAdd(parts[0], read(parts, number)))
                ReportRepeat(parts[0]);
        }
        return values;
    }

    private static void ReportRepeat(string name) => Log.Warning("We have this key " + name);
}
