using System.Diagnostics.CodeAnalysis;

namespace TolvikCore.Essential.MergeSystem;

/// <summary>
/// A cell of the board or of the inventory. It holds at most one prop, and passes water downstream and a cable along
/// its row through the cells that hold one.
/// </summary>
public sealed partial class MergePoint : Component, ITolvikObject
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
}
