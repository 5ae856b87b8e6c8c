namespace TolvikCore.Helpers;

/// <summary>A ready list of the registered objects of one type. It changes only when it is synchronised.</summary>
public sealed class TolvikObjectListTracker<T> : IDisposable
    where T : class
{
    private readonly List<T> _shouldAddList = [];
    private readonly List<T> _shouldRemoveList = [];

    public TolvikObjectListTracker()
    {
        PureCurrentList = TolvikObjectHelper.TryToGetObjList<T>(out var registered) ? registered : [];
        TolvikObjectHelper.OnAddObject += NoteAddition;
        TolvikObjectHelper.OnRemoveObject += NoteRemoval;
    }

    public List<T> CurrentList
    {
        get
        {
            SyncList();
            return PureCurrentList;
        }
    }

    /// <summary>The list as last synchronised.</summary>
    public List<T> PureCurrentList { get; }

    public void SyncList()
    {
        PureCurrentList.AddRange(_shouldAddList);
        _shouldAddList.Clear();
        foreach (var gone in _shouldRemoveList)
            PureCurrentList.Remove(gone);
        _shouldRemoveList.Clear();
    }

    public T? GetRandomItem() => CurrentList is { Count: > 0 } list ? list.TlRandomItem() : null;

    public void Dispose()
    {
        TolvikObjectHelper.OnAddObject -= NoteAddition;
        TolvikObjectHelper.OnRemoveObject -= NoteRemoval;
    }

    private static T? Resolve(Type type, int id) =>
        type == typeof(T) && TolvikObjectHelper.TryToGetObj<T>(id, out var target) ? target : null;

    private void NoteAddition(Type type, int id)
    {
        if (Resolve(type, id) is { } added)
            _shouldAddList.Add(added);
    }

    private void NoteRemoval(Type type, int id)
    {
        // What came and went unseen is dropped now, or an owner that seldom reads would keep it all in memory.
        if (Resolve(type, id) is { } removed && !_shouldAddList.Remove(removed))
            _shouldRemoveList.Add(removed);
    }
}
