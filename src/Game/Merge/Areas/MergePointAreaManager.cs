namespace TolvikCore.Essential.MergeSystem;

/// <summary>Opens or locks every board area from the save.</summary>
public sealed partial class MergePointAreaManager : ManagerBase
{
    /// <summary>The areas by number.</summary>
    public SerializedDictionary<int, MergePointArea> mergePointAreaList = [];

    public override void Construct()
    {
        base.Construct();
        MakeSingleton<MergePointAreaManager>();
        var opened = Singleton.Get<GameManager>()?.GetMergeAreaSaveList() ?? [];
        foreach (var area in mergePointAreaList.Values)
            area.Initialize(opened.Contains(area.AreaName));
    }

    /// <summary>Nothing to do: each area looks after its own listeners.</summary>
    public void Disable() { }
}
