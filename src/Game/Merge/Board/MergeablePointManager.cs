namespace TolvikCore.Essential.MergeSystem;

/// <summary>
/// Owns every cell: loads the board, places new props and saves after each change.
/// It loads as it wakes, so it must come after its cells and their default props in the scene.
/// </summary>
public sealed partial class MergeablePointManager : Component
{
    public required MergeDataSet mergeDataSet;

    /// <summary>Every cell, the inventory's included, in the order they are saved.</summary>
    public List<MergePoint> mergePointList = [];
    public List<MergePoint> inventoryMergePointList = [];

    /// <summary>The cells that take new props when they may appear on the board too.</summary>
    public List<MergePoint> inventoryPlusMergePointList = [];

    /// <summary>A cell is free for the next new prop.</summary>
    public bool HaveSpace { get; private set; }

    /// <summary>A granted prop would find a place, if need be on the board.</summary>
    public bool HasFreeCell => mergePointList.Exists(IsFree);

    private static bool SpawnsInInventoryOnly =>
        MergeRemoteKeys.IsSpawnSingleInventory.Value
        || Singleton.Get<GameManager>() is not { CoreSaveData.TutorialComplete: true };

    private MergePoint? NextSpawnPoint =>
        SpawnsInInventoryOnly
            ? inventoryMergePointList.Find(static cell => !cell.HasMergeable)
            : inventoryPlusMergePointList.Find(IsFree);

    /// <summary>Places a new prop; with no free cell anywhere it is lost.</summary>
    public void BuyNewPiece(string layerName, string layerIndex)
    {
        if ((NextSpawnPoint ?? mergePointList.Find(IsFree)) is { } cell)
        {
            cell.CreateNewItem(layerName, layerIndex);
            PlayFx.PurchaseGear();
        }
        CommitChange();
    }

    public void BuyNewPieceForTutorial(MergePoint mergePoint, string index)
    {
        if (Singleton.Get<MergeUIManager>() is { } screen)
            mergePoint.CreateNewItem(screen.LayerName, index);
    }

    public void CheckAndFireHaveAnySpace()
    {
        HaveSpace = NextSpawnPoint is not null;
        Singleton.Get<MergeUIManager>()?.SetHaveAnySpace(HaveSpace);
    }

    public void Save()
    {
        if (Singleton.Get<GameManager>() is not { } game)
            return;
        game.MergeSaveData.PointSaveKeyList = mergePointList.ConvertAll(static cell => cell.GetEncodedSave());
        game.SaveMerge();
    }

    public void MergableEnter(MergePoint point)
    {
        foreach (var cell in mergePointList.Where(cell => cell != point))
            cell.ForcedExit();
    }

    public void SnapSuccess(MergePoint point, IMergeable prop)
    {
        foreach (var cell in mergePointList.Where(cell => cell != point))
            cell.CleanPoint(prop);
        CheckAndFireHaveAnySpace();

        // A merge is saved once its new prop exists. Now, the board is one prop short.
        if (!prop.GetMergeable().IsMerging)
            Save();
    }

    public void MergeSuccess(MergePoint point, IMergeable prop) => CommitChange();

    public void FindMergePoints() => mergePointList = Owner.FindAll<MergePoint>();

    protected override void WhenCreated()
    {
        var game = Singleton.Get<GameManager>();
        var record = game?.MergeSaveData ?? new MergeSaveData();
        record.FirstOpen &= record.PointSaveKeyList.Count == 0;
        LoadCells(Decode(record.PointSaveKeyList), record.FirstOpen);

        Singleton.Get<MergeUIManager>()?.OnBuyNewPiece.Add(BuyNewPiece);
        record.FirstOpen = false;
        game?.SaveMerge();
        CheckAndFireHaveAnySpace();
    }

    private static bool IsFree(MergePoint cell) => cell is { HasMergeable: false, IsAvailable: true };

    private Dictionary<string, PointSave> Decode(List<string> texts)
    {
        var entries = new Dictionary<string, PointSave>();
        foreach (var text in texts)
        {
            if (
                MergeEncoder.DecodePointSave(text) is { HaveObject: PointSave.Occupied or PointSave.Vacant } entry
                && mergePointList.Exists(cell => cell.PointName == entry.PointName)
            )
                entries.TryAdd(entry.PointName, entry);
            else
                Log.PlayerWarning($"Skipped the saved cell '{text}': it describes no cell of the board.");
        }
        return entries;
    }

    private void LoadCells(Dictionary<string, PointSave> entries, bool isFirstOpen)
    {
        foreach (var cell in inventoryMergePointList)
            cell.IsInventory = true;
        foreach (var cell in mergePointList)
            cell.InitWaterAndConnectionStates(this);
        FindFirstRow();

        foreach (var cell in mergePointList)
        {
            cell.OnEnter.Add(MergableEnter);
            cell.OnSnapSuccess.Add(SnapSuccess);
            cell.OnMergeSuccess.Add(MergeSuccess);
            cell.Initialize(
                mergeDataSet,
                entries.GetValueOrDefault(cell.PointName, PointSave.Free(cell.PointName)),
                isFirstOpen
            );
        }
        foreach (var cell in mergePointList)
            cell.canGiveAudio = true;
    }

    private void CommitChange()
    {
        CheckAndFireHaveAnySpace();
        Save();
    }
}
