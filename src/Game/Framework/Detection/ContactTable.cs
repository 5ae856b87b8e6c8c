namespace TolvikCore.Detection;

/// <summary>The registrations for one kind of contact, by searched type and owner.</summary>
/// <param name="addSearchType">Makes a detector look for a type in this kind of contact.</param>
public sealed class ContactTable<TCallback>(Action<Detector, Type> addSearchType)
    where TCallback : Delegate
{
    private readonly Dictionary<(Type Searched, int OwnerID), (Type OwnerType, TCallback? Callback)> _entries = [];

    internal Signal<Type, int> Added { get; } = new();
    internal Signal<Type, int> Removed { get; } = new();

    /// <summary>An owner's first registration for a type stays.</summary>
    internal void Add(Type searched, ITolvikObject owner, TCallback? callback, Detector? detector)
    {
        if (!_entries.TryAdd((searched, owner.InstanceID), (owner.GetType(), callback)))
            return;
        DetectionSystem.AddIDType(owner.InstanceID, owner.GetType());
        if (detector is not null)
            addSearchType(detector, searched);
        Added.Raise(searched, owner.InstanceID);
    }

    internal void Remove(Type searched, ITolvikObject owner)
    {
        if (!_entries.ContainsKey((searched, owner.InstanceID)))
            return;
        Removed.Raise(searched, owner.InstanceID);
        _entries.Remove((searched, owner.InstanceID));
        DetectionSystem.RemoveIDType(owner.InstanceID);
    }

    internal bool TryFind(Type searched, int ownerID, Type ownerType, out TCallback? callback)
    {
        var isFound = _entries.TryGetValue((searched, ownerID), out var entry) && entry.OwnerType == ownerType;
        callback = isFound ? entry.Callback : null;
        return isFound;
    }
}
