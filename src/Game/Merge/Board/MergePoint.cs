using System.Diagnostics.CodeAnalysis;

namespace TolvikCore.Essential.MergeSystem;

/// <summary>
/// A cell of the board or of the inventory. It holds at most one prop, and passes water downstream and a cable along
/// its row through the cells that hold one.
/// </summary>
// The cell owns its prop and whether it is occupied. Its water and its cable are parts of their own (PointWater,
// PointCable), each with its own state: the cell tells them when a prop comes or goes, and they tell the cell back
// through IPointEvents, so that its events are raised in one place.
public sealed class MergePoint : Component, ITolvikObject, IPointEvents
{
    public required string pointName;

    /// <summary>A prop that the scene starts with; it stays only on the board's very first load.</summary>
    public MergeableObject? defaultMergeableObject;
    public required SceneObject snapPoint;
    public MergePoint? leftPoint;

    /// <summary>The cell upstream.</summary>
    public MergePoint? beforePoint;
    public MergePoint? rightPoint;

    /// <summary>The cell downstream.</summary>
    public MergePoint? afterPoint;

    /// <summary>It starts its row's cable.</summary>
    public bool isFirstLeft;

    /// <summary>It is in the row where the water comes in.</summary>
    public bool isFirstBefore;
    public bool isAvailable = true;
    public List<SceneObject> landList = [];
    public SceneObject? pin;
    public SceneObject? lockedTransform;
    public bool canGiveAudio;

    private MergeablePointManager _mergeablePointManager = null!;
    private IMergeable? _currentMergeable;

    public event Action<MergePoint>? OnMergeableFilledPoint;

    /// <summary>Carries the level of the prop that left.</summary>
    public event Action<MergePoint, int>? OnMergeableEmptiedPoint;

    public MergePoint()
    {
        Water = new(this, this);
        Cable = new(this, this);
    }

    public int InstanceID { get; set; }
    public bool IsInventory { get; set; }
    public string PointName => pointName;
    public SceneObject SnapPoint => snapPoint;
    public MergePoint? LeftPoint => leftPoint;
    public MergePoint? BeforePoint => beforePoint;
    public MergePoint? RightPoint => rightPoint;
    public MergePoint? AfterPoint => afterPoint;
    public bool IsFirstLeft => isFirstLeft;
    public bool IsFirstBefore => isFirstBefore;
    public bool IsAvailable => isAvailable;
    public IMergeable? CurrentMergeable => _currentMergeable;

    [MemberNotNullWhen(true, nameof(CurrentMergeable))]
    public bool hasMergeable => CurrentMergeable is not null;

    [MemberNotNullWhen(true, nameof(CurrentMergeable))]
    public bool HasMergeable => hasMergeable;

    /// <summary>Occupied, as far as water, cables and listeners have been told.</summary>
    public bool IsMergeableFilledPoint { get; private set; }

    /// <summary>Left, right, before and after, where they exist.</summary>
    public IEnumerable<MergePoint> Neighbours => Existing(leftPoint, rightPoint, beforePoint, afterPoint);

    /// <summary>Resets the cell at board load, before any prop is placed.</summary>
    public void InitWaterAndConnectionStates(MergeablePointManager manager)
    {
        _mergeablePointManager = manager;
        Water.Reset();
        FireOnMergeableEmptiedPoint(0);
        DisconnectPoint();
        Water.FireOnWaterEmptiedPoint();
        Water.InitWater();
    }

    /// <summary>A prop now occupies the cell.</summary>
    public void FireOnMergeableFilledPoint()
    {
        if (IsMergeableFilledPoint)
            return;

        IsMergeableFilledPoint = true;
        OnMergeableFilledPoint?.Invoke(this);
        Water.DrawWater();
        if (isFirstLeft || leftPoint is { IsConnectedPoint: true })
            ConnectPoint();
        if (IsWaterFilledPoint)
            Water.PassWaterOn();
        SetMergeableStatus();
    }

    /// <summary>A prop of this level left the cell.</summary>
    public void FireOnMergeableEmptiedPoint(int level)
    {
        if (!IsMergeableFilledPoint)
            return;

        if (isFirstBefore && !WaterFillAll)
        {
            Water.PlayWaterfallCue();
            EmptyWater();
        }
        IsMergeableFilledPoint = false;
        if (!WaterFillAll && beforePoint is not null)
            EmptyWater();

        OnMergeableEmptiedPoint?.Invoke(this, level);
        DisconnectPoint();
        if (WaterFillAll)
        {
            EmptyWater();
            _mergeablePointManager.CheckConnectionForPoints(this);
        }
        else if (IsWaterFilledPoint)
        {
            afterPoint?.EmptyWater();
        }
        SetMergeableStatus();
    }

    public void SetAvailableStatus(bool status)
    {
        isAvailable = status;
        pin?.IsActive = status;
    }

    /// <summary>Shows the land of a locked cell at once, or lets it bounce, sink and vanish.</summary>
    public void SetActivateAvailableObjects(bool status)
    {
        if (status || lockedTransform is null)
        {
            ShowLand(status);
            return;
        }

        new Sequence()
            .Then(lockedTransform.PunchScale(new(0.5f), 0.5f, vibrato: 1, elasticity: 1))
            .Then(lockedTransform.MoveTo(Axis.Y, lockedTransform.Position.Y - 10, 1))
            .BoundTo(this)
            .OnComplete(() => ShowLand(false));
    }

    protected override void WhenDisabled() => TolvikObjectHelper.RemoveObj<MergePoint>(this);

    private static IEnumerable<MergePoint> Existing(params MergePoint?[] cells) => cells.OfType<MergePoint>();

    private void ShowLand(bool isShown)
    {
        foreach (var land in landList)
            land.IsActive = isShown;
    }

    // ---- Props ----
    // How a prop comes to the cell and leaves it. A dragged prop belongs to its old cell until it settles on another.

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

    // ---- Merging ----
    // The cell stays occupied throughout a merge, so its water and cable never notice.

    private const float ShortestAnimatedMerge = 0.1f;

    /// <summary>The moment two props become one. Carries the new prop, which may still be in the air.</summary>
    public readonly Signal<MergeableObject> OnFused = new();

    private static bool IsMergeAnimated => MergeRemoteKeys.MergeEffectDuration.Value >= ShortestAnimatedMerge;

    private bool TryMerge(MergeableObject resident, MergeableObject arrival)
    {
        if (
            Singleton.Get<MergeTutorial>() is { CanMerge: false }
            || resident is not { IsInteractable: true, IsMerging: false }
            || !CheckSameLayerAndIndex(arrival)
            || !_mergeDataSet.TryGetMergeobjectBlueprint(resident.MergeSetName, resident.MergeSetIndex, out var next)
        )
            return false;

        Singleton.Get<MergeUIManager>()?.MergeBegin(resident.MergeSetName, resident.MergeSetIndex);
        PlayFx.MergeSuccess();
        resident.BeginMerge(snapPoint);
        arrival.BeginMerge(snapPoint);
        if (IsMergeAnimated)
            Collide(resident.GetTransform(), arrival.GetTransform())
                .OnComplete(() => Land(Fuse(resident, arrival, next)));
        else
            FinishMerge(Fuse(resident, arrival, next));
        return true;
    }

    /// <summary>The two rise, draw apart and slam together.</summary>
    private Tween Collide(SceneObject left, SceneObject right) =>
        new Sequence()
            .Then(left.MoveLocalTo(Axis.Y, 1, 0.25f))
            .With(right.MoveLocalTo(Axis.Y, 1, 0.25f))
            .Then(left.MoveLocalTo(Axis.X, -1, 0.4f))
            .With(right.MoveLocalTo(Axis.X, 1, 0.4f))
            .Then(left.MoveLocalTo(Axis.X, 0, 0.1f))
            .With(right.MoveLocalTo(Axis.X, 0, 0.1f))
            .BoundTo(this);

    private MergeableObject Fuse(MergeableObject resident, MergeableObject arrival, Template<MergeableObject> next)
    {
        PublisherEvents.TolvikEvent("prop_merged", TolvikParams.New().Set("merge_level", arrival.MergeLevel));
        FireOnSnapSuccess(arrival);
        resident.DestroyYourself();
        arrival.DestroyYourself();

        var merged = next.Instantiate(snapPoint);
        merged.GetTransform().LocalPosition = resident.GetTransform().LocalPosition;
        merged.InheritLineBoost(resident);
        merged.IsMerging = true;
        _currentMergeable = merged;
        OnFused.Raise(merged);
        return merged;
    }

    private void Land(MergeableObject merged)
    {
        // The last save still has the two old props, and the merge must outlast a quit in mid-air.
        _mergeablePointManager.Save();
        merged.GetTransform().MoveLocalTo(Axis.Y, 0, 0.25f).OnComplete(() => FinishMerge(merged));
    }

    private void FinishMerge(MergeableObject merged)
    {
        merged.IsMerging = false;
        Seat(merged);
        Cable.PushStatus();
        SetUpInInventory(merged);
        Singleton.Get<MergeUIManager>()?.MergeEnd();
        OnMergeSuccess.Raise(this, merged);
    }

    // ---- Water and cable ----
    // Each is a part of its own, which owns its state; the cell forwards what the board, the props and the scene use.

    // Inventory cells never hold water, and so have none of these.
    public SceneObject? waterTransform;
    public Animator? waterAnimatorController;
    public ParticleEmitter? waterFallParticle;
    public SceneObject? disabledWater;
    public SceneObject? activatedWater;
    public SceneObject? sideWater;

    /// <summary>Set by the board's connection check: full, and linked to a source.</summary>
    public bool hasConnection;

    /// <summary>Room for a search to keep its route in; the board's own only asks whether there is one.</summary>
    public MergePoint? parent;

    public event Action<MergePoint>? OnWaterFilledPoint;

    /// <summary>Raised whenever a fill to the brim ends, also on a cell that was watered already.</summary>
    public event Action<MergePoint>? OnWaterFilledForChecker;

    public event Action<MergePoint>? OnWaterEmptiedPoint;

    public event Action<MergePoint>? OnConnectedPoint;

    public event Action<MergePoint>? OnDisconnectedPoint;

    /// <summary>The cell's prop has been told how it stands, and so whether it earns.</summary>
    public event Action<MergePoint>? OnPropStatusSet;

    public bool IsWaterFilledPoint => Water.IsWaterFilledPoint;
    public bool IsConnectedPoint => Cable.IsConnectedPoint;

    // The board's path search: the step to this cell, the way left from it, and their sum.
    public float DistG { get; set; }
    public float DistH { get; set; }
    public float DistF => DistG + DistH;

    // Where the water is heading; it may still be on its way there.
    public bool isEmptyWater => Water.IsEmpty;
    public bool isHalfWater => Water.IsHalf;
    public bool isFullWater => Water.IsFull;

    /// <summary>Water spreads to all four neighbours instead of only downstream.</summary>
    public bool WaterFillAll => MergeRemoteKeys.WaterFillAll.Value;
    public bool SingleWaterSource => MergeRemoteKeys.SingleWaterSource.Value;
    public int GroundType => MergeRemoteKeys.GroundType.Value;
    public float FillWaterTimerMultiplier => MergeRemoteKeys.FillWaterTimerMultiplier.Value;

    internal PointWater Water { get; }
    internal PointCable Cable { get; }

    /// <summary>Occupied and watered, so that water runs on from it.</summary>
    internal bool PassesWater => IsMergeableFilledPoint && IsWaterFilledPoint;

    /// <summary>Restarts the fill: to the brim under a prop, otherwise to half.</summary>
    public void FillWater() => Water.FillWater();

    /// <summary>Restarts the drain: to half while something still feeds the cell, otherwise to the bottom.</summary>
    public void EmptyWater() => Water.EmptyWater();

    /// <summary>Extends the cable from this cell to the right.</summary>
    public void ConnectPoint() => Cable.ConnectPoint();

    /// <summary>Cuts the cable from this cell to the right.</summary>
    public void DisconnectPoint() => Cable.DisconnectPoint();

    /// <summary>Works out the energy lines around the cell and tells its prop how it stands.</summary>
    public void SetMergeableStatus() => Cable.SetMergeableStatus();

    void IPointEvents.WaterFilled() => OnWaterFilledPoint?.Invoke(this);

    void IPointEvents.WaterFilledToBrim() => OnWaterFilledForChecker?.Invoke(this);

    void IPointEvents.WaterEmptied() => OnWaterEmptiedPoint?.Invoke(this);

    void IPointEvents.Connected() => OnConnectedPoint?.Invoke(this);

    void IPointEvents.Disconnected() => OnDisconnectedPoint?.Invoke(this);

    void IPointEvents.PropStatusSet() => OnPropStatusSet?.Invoke(this);
}
