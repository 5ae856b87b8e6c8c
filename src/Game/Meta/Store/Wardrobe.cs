namespace TolvikCore.Essential.StoreSystem;

/// <summary>The live copies of one kind of item, with their entries in the store record.</summary>
internal sealed class Wardrobe<T>
    where T : CosmeticData
{
    private const int LastPlace = 999999999;

    private readonly OrderedDictionary<string, T> _copies = [];
    private readonly string _kind;
    private readonly T _default;
    private readonly List<string> _entries;

    /// <param name="kind">What the log calls these items.</param>
    /// <param name="entries">The record's own list, which is changed in place.</param>
    public Wardrobe(string kind, List<T> catalogue, T defaultItem, List<string> entries)
    {
        (_kind, _default, _entries) = (kind, defaultItem, entries);
        if (!defaultItem.Flags.purchased)
            Log.Warning($"Default {kind} must be purchased");
        if (!defaultItem.Flags.unlocked)
            Log.Warning($"Default {kind} must be unlocked");

        foreach (var asset in catalogue)
            _copies.TryAdd(asset.CosmeticID, (T)asset.Copy());
    }

    public IEnumerable<T> Items => _copies.Values;

    private OrderedDictionary<string, CosmeticFlags> Saved => CosmeticEncoder.GetCosmeticFlags(string.Concat(_entries));

    public T? Find(string? name) => name is null ? null : _copies.GetValueOrDefault(name);

    /// <summary>The items that a level could still bring.</summary>
    public IEnumerable<T> NotYetEarned()
    {
        var saved = Saved;
        return Items.Where(item =>
            !IsDefault(item) && saved.GetValueOrDefault(item.CosmeticID) is { purchased: false, unlocked: false }
        );
    }

    public string KnownOrDefault(string? name)
    {
        if (Find(name) is { } item)
            return item.CosmeticID;
        if (!_default.Flags.available)
            Log.Warning($"Default {_kind} must be available: {_default.CosmeticID}");
        return _default.CosmeticID;
    }

    /// <summary>Gives every item an entry, and brings those of items not yet owned up to date with the catalogue.</summary>
    public void NormaliseEntries()
    {
        var saved = Saved;
        foreach (var (name, item) in _copies)
        {
            if (saved.TryGetValue(name, out var progress) && (!item.Flags.allowed || progress.purchased))
                continue;
            item.Flags = item.Flags.JoinedWith(progress);
            Rewrite(name, item.Flags);
        }
    }

    /// <summary>Lays the remote flags and costs over the copies, and returns those that the text names.</summary>
    public List<T> ApplyRemote(AuthoredRemoteString key, CosmeticContainer container)
    {
        var text = key.Read(container.SetAndGetLocalRemoteKey());
        var flags = CosmeticEncoder.GetRemoteCosmeticFlags(text, key.Name);
        var costs = CosmeticEncoder.GetRemoteCosmeticCost(text, key.Name);
        var named = Items.Where(item => flags.ContainsKey(item.CosmeticID)).ToList();
        foreach (var item in named)
            (item.Flags, item.Cost) = (flags[item.CosmeticID].WithProgressOf(item.Flags), costs[item.CosmeticID]);
        return named;
    }

    /// <summary>A copy learns of an earlier run's purchase only when it is listed, so that is looked up here.</summary>
    public void Unlock(T item)
    {
        item.flags.unlocked = true;
        item.flags.purchased |= Saved.GetValueOrDefault(item.CosmeticID).purchased;
    }

    /// <summary>Replaces the item's entry with one at the end of the list.</summary>
    public void Rewrite(string name, CosmeticFlags flags)
    {
        _entries.RemoveAll(entry => CosmeticEncoder.GetVariationName(entry) == name);
        _entries.Add(CosmeticEncoder.GetVariationKey(name, flags));
    }

    /// <summary>What the store shows: the default item, the rewards by level, then the rest as saved.</summary>
    public List<T> List()
    {
        var listed = new List<T>();
        foreach (var (name, progress) in Saved)
        {
            if (Find(name) is not { Flags.allowed: true } item || !(item.Flags.available || progress.purchased))
                continue;
            item.Flags = item.Flags.WithProgressOf(progress);
            listed.Add(item);
        }
        return [.. listed.OrderBy(PlaceOf)];
    }

    private bool IsDefault(T item) => item.CosmeticID == _default.CosmeticID;

    private int PlaceOf(T item) =>
        IsDefault(item) ? 0
        : item.EndGameReward ? item.EndGameRewardOrder
        : LastPlace;
}
