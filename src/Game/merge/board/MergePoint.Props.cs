namespace TolvikCore.Essential.MergeSystem;

// How a prop comes to the cell and leaves it. A dragged prop belongs to its old cell until it settles on another.
public sealed partial class MergePoint
{
    /// <summary>A dropped prop was offered to the cell.</summary>
    public readonly Signal<MergePoint> OnEnter = new();

    /// <summary>A prop settled here, or was used up by a merge here.</summary>
    public readonly Signal<MergePoint, IMergeable> OnSnapSuccess = new();
    public readonly Signal<MergePoint, IMergeable> OnSnapSuccessAnother = new();

    /// <summary>Carries the new prop, which now stands on the cell.</summary>
    public readonly Signal<MergePoint, IMergeable> OnMergeSuccess = new();

    /// <summary>A prop was loaded, granted or lifted onto the cell.</summary>
    public readonly Signal<MergeableObject> OnPropCreated = new();

    private MergeDataSet _mergeDataSet = null!;

    public void Initialize(MergeDataSet dataSet, PointSave saveItems, bool isFirstOpen)
    {
        _mergeDataSet = dataSet;
        if (saveItems.IsOccupied)
        {
            defaultMergeableObject?.DestroyYourself();
            LoadProp(saveItems);
        }
        else if (isFirstOpen && defaultMergeableObject is { } prop)
        {
            KeepDefaultProp(prop);
        }
        else
        {
            defaultMergeableObject?.DestroyYourself();
        }

        InstanceID = Owner.Id;
        TolvikObjectHelper.AddObj<MergePoint>(this);
    }

    public void CreateNewItem(string setName, string setIndex)
    {
        if (!_mergeDataSet.TryGetTargetObjectBlueprint(setName, setIndex, out var blueprint))
        {
            DebugTool.Debug($"This name or index not find: {setName} - {setIndex}", Color.Red);
            return;
        }

        var prop = blueprint.Instantiate(snapPoint);
        Seat(prop);
        FireOnMergeableFilledPoint();
        SetUpInInventory(prop);
        OnPropCreated.Raise(prop);
    }

    /// <summary>A dragged prop was dropped over the cell: tells it whether to come here or to go home.</summary>
    public void MergeableEnter(IMergeable mergeable)
    {
        if (!HasMergeable || CheckSameLayerAndIndex(mergeable))
            SnapWork(mergeable);
        else
            mergeable.SetSnapPointToStayed();
        OnEnter.Raise(this);
    }

    /// <summary>The prop's move to the cell has ended. The cell may have changed hands since the drop.</summary>
    public void SnapMovementSuccess(IMergeable mergeable)
    {
        if (!HasMergeable)
        {
            _currentMergeable = mergeable;
            mergeable.GetTransform().SetParent(snapPoint);
            FireOnSnapSuccess(mergeable);
        }
        else if (mergeable == CurrentMergeable || !TryMerge(CurrentMergeable.GetMergeable(), mergeable.GetMergeable()))
        {
            mergeable.SetSnapPointToStayed();
            mergeable.BackToStayedSpot();
        }
    }

    public void FireOnSnapSuccess(IMergeable mergeable)
    {
        FireOnMergeableFilledPoint();
        OnSnapSuccess.Raise(this, mergeable);
    }

    public void FireOnSnapAnother(IMergeable mergeable)
    {
        FireOnMergeableEmptiedPoint(mergeable.MergeLevel);
        OnSnapSuccess.Raise(this, mergeable);
    }

    /// <summary>A prop was offered to another cell, which changes nothing here.</summary>
    public void ForcedExit() { }

    /// <summary>Frees the cell if it holds this very prop.</summary>
    public void CleanPoint(IMergeable mergeable)
    {
        if (_currentMergeable != mergeable)
            return;

        _currentMergeable = null;
        FireOnMergeableEmptiedPoint(mergeable.MergeLevel);
    }

    public bool CheckSameLayerAndIndex(IMergeable mergeable) =>
        HasMergeable
        && CurrentMergeable.MergeSetName == mergeable.MergeSetName
        && CurrentMergeable.MergeSetIndex == mergeable.MergeSetIndex;

    /// <summary>Replaces the cell's prop by one of the target index, if its own is among the listed ones.</summary>
    public void CheckAndSetLayerIndex(
        string layerName,
        string targetLayerIndex,
        List<string> underTheLineLayerIndexList
    )
    {
        if (
            CurrentMergeable?.GetMergeable() is not { IsMerging: false } lower
            || !underTheLineLayerIndexList.Contains(lower.MergeSetIndex)
            || !_mergeDataSet.TryGetLayer(layerName, out var layer)
            || !layer.LayerIndexToStepCount.ContainsKey(targetLayerIndex)
        )
            return;

        lower.DestroyYourself();
        CreateNewItem(lower.MergeSetName, targetLayerIndex);
        CurrentMergeable.GetMergeable().InheritLineBoost(lower);
        SetMergeableStatus();
    }

    public string GetEncodedSave() =>
        HasMergeable
            ? MergeEncoder.EncodePointSave(
                pointName,
                PointSave.Occupied,
                CurrentMergeable.MergeSetName,
                CurrentMergeable.MergeSetIndex
            )
            : MergeEncoder.EncodePointSave(pointName, PointSave.Vacant, PointSave.Nothing, PointSave.Nothing);

    private void SnapWork(IMergeable mergeable)
    {
        mergeable.SetSnapPoint(snapPoint);
        mergeable.OnSnapSuccess.Add(SnapMovementSuccess);
    }

    private void LoadProp(PointSave saved)
    {
        CreateNewItem(saved.LayerName, saved.LayerIndex);
        if (!HasMergeable)
            Log.PlayerWarning(
                $"Skipped the saved prop '{saved.LayerName} {saved.LayerIndex}' on '{pointName}': there is no such prop."
            );
    }

    private void KeepDefaultProp(MergeableObject prop)
    {
        prop.GetTransform().SetParent(snapPoint);
        prop.GetTransform().LocalPosition = Vector3.Zero;
        Seat(prop);
        OnSnapSuccess.Raise(this, prop);
        FireOnMergeableFilledPoint();
        SetUpInInventory(prop);
    }

    private void Seat(MergeableObject prop)
    {
        prop.Initialize(snapPoint);
        _currentMergeable = prop;
    }

    private void SetUpInInventory(MergeableObject prop)
    {
        if (IsInventory)
            prop.InventoryInitialize();
    }
}
