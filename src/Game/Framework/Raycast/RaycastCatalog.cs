namespace TolvikCore.Raycast;

public sealed class RaycastCatalog : DataAsset
{
    public List<RaycastItem> raycastItemList = [];
    public SerializedDictionary<string, RaycastItem> raycastItemDict = [];

    public List<RaycastItem> RaycastItemList => raycastItemList;
    public SerializedDictionary<string, RaycastItem> RaycastItemDict => raycastItemDict;

    public void Initialize()
    {
        raycastItemList.ForEach(item => item.Initialize());
        SyncDictionary();
    }

    /// <summary>Files the entries by name. Of two with one name, the first is kept.</summary>
    public void SyncDictionary()
    {
        raycastItemDict.Clear();
        foreach (var item in raycastItemList)
            raycastItemDict.TryAdd(item.Name, item);
    }

    /// <summary>A working copy, so that picks and listeners never touch the asset.</summary>
    public RaycastCatalog GetClone() => new() { raycastItemList = raycastItemList.ConvertAll(item => item.Copy()) };
}
