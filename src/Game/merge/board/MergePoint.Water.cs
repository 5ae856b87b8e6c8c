namespace TolvikCore.Essential.MergeSystem;

// A cell counts as watered once any fill has finished, even one to half. Only occupied cells pass water on.
public sealed partial class MergePoint
{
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
}
