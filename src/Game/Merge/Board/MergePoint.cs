using System.Diagnostics.CodeAnalysis;

namespace TolvikCore.Essential.MergeSystem;

/// <summary>
/// A cell of the board or of the inventory. It holds at most one prop, and passes water downstream and a cable along
/// its row through the cells that hold one.
/// </summary>
// Occupancy, water and cable are one state: a change to any of them runs the others in a fixed order, across the
// neighbours. So the cell stands in one file, in sections: the cell, props, merging, water, cables.
public sealed class MergePoint : Component, ITolvikObject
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
        _water = WaterState.Empty;
        FireOnMergeableEmptiedPoint(0);
        DisconnectPoint();
        FireOnWaterEmptiedPoint();
        InitWater();
    }

    /// <summary>A prop now occupies the cell.</summary>
    public void FireOnMergeableFilledPoint()
    {
        if (IsMergeableFilledPoint)
            return;

        IsMergeableFilledPoint = true;
        OnMergeableFilledPoint?.Invoke(this);
        DrawWater();
        if (isFirstLeft || leftPoint is { IsConnectedPoint: true })
            ConnectPoint();
        if (IsWaterFilledPoint)
            PassWaterOn();
        SetMergeableStatus();
    }

    /// <summary>A prop of this level left the cell.</summary>
    public void FireOnMergeableEmptiedPoint(int level)
    {
        if (!IsMergeableFilledPoint)
            return;

        if (isFirstBefore && !WaterFillAll)
        {
            PlayWaterfallCue();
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
        PushStatus();
        SetUpInInventory(merged);
        Singleton.Get<MergeUIManager>()?.MergeEnd();
        OnMergeSuccess.Raise(this, merged);
    }

    // ---- Water ----
    // A cell counts as watered once any fill has finished, even one to half. Only occupied cells pass water on.

    private const float HalfLevel = 18.75f;
    private const float FullLevel = 100;
    private const float WaterDepth = 1.6f;
    private const float CueBlend = 0.25f;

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

    private WaterState _water;
    private float _pointFilledPercent;
    private Tween? _waterTween;

    public event Action<MergePoint>? OnWaterFilledPoint;

    /// <summary>Raised whenever a fill to the brim ends, also on a cell that was watered already.</summary>
    public event Action<MergePoint>? OnWaterFilledForChecker;
    public event Action<MergePoint>? OnWaterEmptiedPoint;

    private enum WaterState
    {
        Empty,
        Half,
        Full,
    }

    public bool IsWaterFilledPoint { get; private set; }

    // The board's path search: the step to this cell, the way left from it, and their sum.
    public float DistG { get; set; }
    public float DistH { get; set; }
    public float DistF => DistG + DistH;

    // Where the water is heading; it may still be on its way there.
    public bool isEmptyWater => _water == WaterState.Empty;
    public bool isHalfWater => _water == WaterState.Half;
    public bool isFullWater => _water == WaterState.Full;

    /// <summary>Water spreads to all four neighbours instead of only downstream.</summary>
    public bool WaterFillAll => MergeRemoteKeys.WaterFillAll.Value;
    public bool SingleWaterSource => MergeRemoteKeys.SingleWaterSource.Value;
    public int GroundType => MergeRemoteKeys.GroundType.Value;
    public float FillWaterTimerMultiplier => MergeRemoteKeys.FillWaterTimerMultiplier.Value;

    private bool IsSource => isFirstBefore && (isFirstLeft || !(WaterFillAll && SingleWaterSource));
    private bool PassesWater => IsMergeableFilledPoint && IsWaterFilledPoint;
    private bool IsFedFromUpstream => beforePoint is { PassesWater: true };
    private bool HasFullNeighbour => Neighbours.Any(static cell => cell.isFullWater);

    /// <summary>Restarts the fill: to the brim under a prop, otherwise to half.</summary>
    public void FillWater()
    {
        waterTransform?.IsActive = true;
        if (!WaterFillAll)
            PlayCue("WaterRise");
        else if (IsFedFromUpstream)
            beforePoint?.PlayWaterfallCue();

        if (!(WaterFillAll && HasFullNeighbour))
        {
            beforePoint?.PlayWaterfallCue();
            activatedWater?.IsActive = true;
        }

        var duration = (FullLevel - _pointFilledPercent) / FullLevel / Math.Max(1, FillWaterTimerMultiplier);
        if (IsMergeableFilledPoint)
            MoveWater(WaterState.Full, duration, FinishFillToFull);
        else
            MoveWater(WaterState.Half, duration, FinishFillToHalf);
    }

    /// <summary>Restarts the drain: to half while something still feeds the cell, otherwise to the bottom.</summary>
    public void EmptyWater()
    {
        PlayCue("WaterGetEmpty");
        FireOnWaterEmptiedPoint();
        if (!WaterFillAll && beforePoint is { IsWaterFilledPoint: true })
            beforePoint.PlayWaterfallCue();

        var isStillFed = WaterFillAll
            ? IsSource || Neighbours.Any(static cell => cell.hasConnection)
            : beforePoint is null || IsFedFromUpstream;
        var duration = _pointFilledPercent / FullLevel;
        if (isStillFed)
            MoveWater(WaterState.Half, duration, FinishDrainToHalf);
        else
            MoveWater(WaterState.Empty, duration, FinishDrainToEmpty);
    }

    private void InitWater()
    {
        if (WaterFillAll)
            sideWater?.IsActive = true;

        if (!IsSource)
        {
            SetLevel(0);
            ShowDryBed();
            return;
        }

        disabledWater?.IsActive = false;
        SetLevel(HalfLevel);
        _water = WaterState.Half;
        PlayWaterfallCue(blend: 0);
        FireOnWaterFilledPoint();
    }

    /// <summary>Starts to fill a cell that a prop has just come to, if any water reaches it.</summary>
    private void DrawWater()
    {
        if (IsSource)
            PlayWaterfallCue();
        if (IsSource || (WaterFillAll ? HasFullNeighbour : IsFedFromUpstream))
            FillWater();
    }

    private void PassWaterOn()
    {
        afterPoint?.FillWater();
        if (!WaterFillAll)
            return;
        leftPoint?.FillWater();
        rightPoint?.FillWater();
        beforePoint?.FillWater();
    }

    private void FinishFillToFull()
    {
        FireOnWaterFilledPoint();
        OnWaterFilledForChecker?.Invoke(this);
        PlayWaterfallCue();
        beforePoint?.PlayCue("WaterIdle");
        disabledWater?.IsActive = false;
    }

    private void FinishFillToHalf()
    {
        FireOnWaterFilledPoint();
        PlayWaterfallCue();
        if (!WaterFillAll || IsFedFromUpstream)
            beforePoint?.PlayWaterfallCue();
        disabledWater?.IsActive = false;
    }

    private void FinishDrainToHalf()
    {
        FireOnWaterEmptiedPoint();
        PlayWaterfallCue();
    }

    private void FinishDrainToEmpty()
    {
        FireOnWaterEmptiedPoint();
        PlayCue("WaterIdle");
        ShowDryBed();
    }

    private void FireOnWaterFilledPoint()
    {
        if (IsWaterFilledPoint)
            return;

        IsWaterFilledPoint = true;
        OnWaterFilledPoint?.Invoke(this);
        if (IsMergeableFilledPoint)
            PassWaterOn();
        SetMergeableStatus();
    }

    private void FireOnWaterEmptiedPoint()
    {
        if (!IsWaterFilledPoint)
            return;

        IsWaterFilledPoint = false;
        OnWaterEmptiedPoint?.Invoke(this);
        if (!WaterFillAll)
            afterPoint?.EmptyWater();
        SetMergeableStatus();
    }

    private void MoveWater(WaterState state, float duration, Action finish)
    {
        _water = state;
        var level = state switch
        {
            WaterState.Full => FullLevel,
            WaterState.Half => HalfLevel,
            _ => 0,
        };
        _waterTween?.Kill();
        _waterTween = Tween.Value(_pointFilledPercent, level, duration, SetLevel).BoundTo(this).OnComplete(finish);
    }

    private void SetLevel(float percent)
    {
        _pointFilledPercent = percent;
        var height = (percent - FullLevel) / FullLevel * WaterDepth;
        waterTransform?.LocalPosition = waterTransform.LocalPosition with { Y = height };
    }

    private void ShowDryBed()
    {
        activatedWater?.IsActive = false;
        disabledWater?.IsActive = GroundType == 0;
    }

    private void PlayWaterfallCue(float blend = CueBlend) => PlayCue("WaterFallIdle", blend, hasSpray: true);

    private void PlayCue(string state, float blend = CueBlend, bool hasSpray = false)
    {
        if (waterAnimatorController is not { IsRunning: true })
            return;

        if (hasSpray)
            waterFallParticle?.Play();
        else
            waterFallParticle?.Stop();
        waterAnimatorController.CrossFade(state, blend);
    }

    // ---- Cables ----
    // A row's cable runs from its first cell through consecutive occupied cells. Which lines light depends on the order
    // in which the cells refresh: left to right for the events, from the far end back for the lines.

    private bool _isCableShaderActive;

    public event Action<MergePoint>? OnConnectedPoint;
    public event Action<MergePoint>? OnDisconnectedPoint;

    /// <summary>The cell's prop has been told how it stands, and so whether it earns.</summary>
    public event Action<MergePoint>? OnPropStatusSet;

    public bool IsConnectedPoint { get; private set; }

    /// <summary>Extends the cable from this cell to the right.</summary>
    public void ConnectPoint()
    {
        if (IsConnectedPoint || !IsMergeableFilledPoint)
            return;

        IsConnectedPoint = true;
        OnConnectedPoint?.Invoke(this);
        rightPoint?.ConnectPoint();
        SetMergeableStatus();
    }

    /// <summary>Cuts the cable from this cell to the right.</summary>
    public void DisconnectPoint()
    {
        if (!IsConnectedPoint)
            return;

        IsConnectedPoint = false;
        OnDisconnectedPoint?.Invoke(this);
        rightPoint?.DisconnectPoint();
        SetMergeableStatus();
    }

    /// <summary>Works out the energy lines around the cell and tells its prop how it stands.</summary>
    public void SetMergeableStatus()
    {
        if (!PassesWater)
            DarkenLines();
        if (IsMergeableFilledPoint)
            LightLines();
        PushStatus();
    }

    private void PushStatus()
    {
        if (_currentMergeable is null)
            return;
        _currentMergeable.SetStatus(IsConnectedPoint, IsWaterFilledPoint, _isCableShaderActive, IsInventory);
        OnPropStatusSet?.Invoke(this);
    }

    private void DarkenLines()
    {
        for (var cell = this; cell is not null; cell = cell.rightPoint)
            cell.SetLine(false);
        for (
            var cell = leftPoint;
            cell is { IsMergeableFilledPoint: true, IsWaterFilledPoint: false };
            cell = cell.leftPoint
        )
            cell.SetLine(false);
    }

    private void LightLines()
    {
        if (IsConnectedPoint && IsWaterFilledPoint)
            LightLinesToRowStart();
        for (var cell = this; cell.rightPoint is { IsMergeableFilledPoint: true } next; cell = next)
        {
            if (next.IsWaterFilledPoint && cell.IsConnectedPoint)
                next.LightLinesToRowStart();
        }
    }

    private void LightLinesToRowStart()
    {
        for (var cell = this; cell is not null; cell = cell.leftPoint)
            cell.SetLine(true);
    }

    private void SetLine(bool isLit)
    {
        _isCableShaderActive = isLit;
        if (isLit)
            _currentMergeable?.OpenEnergyLines();
        else
            _currentMergeable?.CloseEnergyLines();
    }
}
