/*
 * Moves one cell's water between empty, half and full, and hands the change on to the cells around
 * it. FillWater and EmptyWater choose a goal and start a tween through MoveWater; the finish
 * method given to that tween then settles the look and makes sure the watered flag has changed.
 * When the flag turns on in an occupied cell, PassWaterOn starts fills in the cells beside it.
 * When it turns off with WaterFillAll off, the cell after this one drains too.
 */
namespace TolvikCore.Essential.MergeSystem;

/// <summary>
/// The water of one cell: how high it stands, where it is heading, and whether it counts as watered. The cell's look
/// (its water surface, animator and spray) is authored on the cell.
/// </summary>
// A cell counts as watered once any fill has finished, even one to half. Only occupied cells pass water on.
internal sealed class PointWater(MergePoint cell, IPointEvents events)
{
    private const float HalfLevel = 18.75f;
    private const float FullLevel = 100;
    private const float WaterDepth = 1.6f;
    private const float CueBlend = 0.25f;

    /// <summary>
    /// Holds the goal of the latest move, not the level reached: IsFull is already true while the
    /// tween is still rising.
    /// </summary>
    private WaterState _water;
    private float _pointFilledPercent;
    private Tween? _waterTween;

    private enum WaterState
    {
        Empty,
        Half,
        Full,
    }

    public bool IsWaterFilledPoint { get; private set; }
    public bool IsEmpty => _water == WaterState.Empty;
    public bool IsHalf => _water == WaterState.Half;
    public bool IsFull => _water == WaterState.Full;

    private static bool WaterFillAll => MergeRemoteKeys.WaterFillAll.Value;
    private static bool SingleWaterSource => MergeRemoteKeys.SingleWaterSource.Value;
    private static int GroundType => MergeRemoteKeys.GroundType.Value;
    private static float FillWaterTimerMultiplier => MergeRemoteKeys.FillWaterTimerMultiplier.Value;

    /// <summary>
    /// Every first-row cell is a source, unless water both spreads every way and has a single
    /// source; then only the leftmost one is.
    /// </summary>
    private bool IsSource => cell.isFirstBefore && (cell.isFirstLeft || !(WaterFillAll && SingleWaterSource));
    private bool IsFedFromUpstream => cell.beforePoint is { PassesWater: true };
    private bool HasFullNeighbour => cell.Neighbours.Any(static other => other.isFullWater);

    /// <summary>Restarts the fill: to the brim under a prop, otherwise to half.</summary>
    public void FillWater()
    {
        cell.waterTransform?.IsActive = true;
        if (!WaterFillAll)
            PlayCue("WaterRise");
        else if (IsFedFromUpstream)
            cell.beforePoint?.Water.PlayWaterfallCue();

        if (!(WaterFillAll && HasFullNeighbour))
        {
            cell.beforePoint?.Water.PlayWaterfallCue();
            cell.activatedWater?.IsActive = true;
        }

        // The share still missing up to full sets the time, even when the goal is half: from 18.75
        // it is 0.8125 at a multiplier of 1, and half that at 2. A multiplier below 1 counts as 1,
        // which also rules out dividing by zero.
        var duration = (FullLevel - _pointFilledPercent) / FullLevel / Math.Max(1, FillWaterTimerMultiplier);
        if (cell.IsMergeableFilledPoint)
            MoveWater(WaterState.Full, duration, FinishFillToFull);
        else
            MoveWater(WaterState.Half, duration, FinishFillToHalf);
    }

    /// <summary>Restarts the drain: to half while something still feeds the cell, otherwise to the bottom.</summary>
    public void EmptyWater()
    {
        PlayCue("WaterGetEmpty");
        // The flag falls as the drain starts, not as it ends, so with WaterFillAll off a whole run
        // of watered cells begins to sink together.
        FireOnWaterEmptiedPoint();
        if (!WaterFillAll && cell.beforePoint is { IsWaterFilledPoint: true })
            cell.beforePoint.Water.PlayWaterfallCue();

        // With WaterFillAll on, this relies on hasConnection being current for the neighbours as
        // well, which is why CheckConnectionForPoints judges all cells before it drains any. With
        // it off, a cell that has none before it sinks only to half.
        var isStillFed = WaterFillAll
            ? IsSource || cell.Neighbours.Any(static other => other.hasConnection)
            : cell.beforePoint is null || IsFedFromUpstream;
        var duration = _pointFilledPercent / FullLevel;
        if (isStillFed)
            MoveWater(WaterState.Half, duration, FinishDrainToHalf);
        else
            MoveWater(WaterState.Empty, duration, FinishDrainToEmpty);
    }

    internal void InitWater()
    {
        if (WaterFillAll)
            cell.sideWater?.IsActive = true;

        if (!IsSource)
        {
            SetLevel(0);
            ShowDryBed();
            return;
        }

        // A source starts at half without a tween, so no finish method runs and the level, state
        // and flag are set directly.
        cell.disabledWater?.IsActive = false;
        SetLevel(HalfLevel);
        _water = WaterState.Half;
        PlayWaterfallCue(blend: 0);
        FireOnWaterFilledPoint();
    }

    /// <summary>Starts to fill a cell that a prop has just come to, if any water reaches it.</summary>
    internal void DrawWater()
    {
        if (IsSource)
            PlayWaterfallCue();
        if (IsSource || (WaterFillAll ? HasFullNeighbour : IsFedFromUpstream))
            FillWater();
    }

    internal void PassWaterOn()
    {
        // FillWater also restarts cells that are already full; their duration comes to 0, as (100
        // - 100) / 100.
        cell.afterPoint?.Water.FillWater();
        if (!WaterFillAll)
            return;
        cell.leftPoint?.Water.FillWater();
        cell.rightPoint?.Water.FillWater();
        cell.beforePoint?.Water.FillWater();
    }

    private void FinishFillToFull()
    {
        FireOnWaterFilledPoint();
        events.WaterFilledToBrim();
        PlayWaterfallCue();
        cell.beforePoint?.Water.PlayCue("WaterIdle");
        cell.disabledWater?.IsActive = false;
    }

    private void FinishFillToHalf()
    {
        FireOnWaterFilledPoint();
        PlayWaterfallCue();
        if (!WaterFillAll || IsFedFromUpstream)
            cell.beforePoint?.Water.PlayWaterfallCue();
        cell.disabledWater?.IsActive = false;
    }

    private void FinishDrainToHalf()
    {
        // EmptyWater has normally cleared the flag already, and then this does nothing. The cell
        // rests at half without counting as watered, so its next finished fill raises the flag
        // anew and can pass water on.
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
        // Stops a refilled cell from passing water on again here. With WaterFillAll on, two
        // occupied neighbours would otherwise keep refilling each other without end.
        if (IsWaterFilledPoint)
            return;

        IsWaterFilledPoint = true;
        events.WaterFilled();
        if (cell.IsMergeableFilledPoint)
            PassWaterOn();
        cell.SetMergeableStatus();
    }

    internal void FireOnWaterEmptiedPoint()
    {
        if (!IsWaterFilledPoint)
            return;

        // Cleared before the next cell drains, since that cell's EmptyWater reads the flag of the
        // cell before it to choose a cue.
        IsWaterFilledPoint = false;
        events.WaterEmptied();
        if (!WaterFillAll)
            cell.afterPoint?.Water.EmptyWater();
        cell.SetMergeableStatus();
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
        // Only one tween may drive the level. The new one starts from the present level, so a
        // change of direction midway does not make the surface jump.
        _waterTween?.Kill();
        _waterTween = Tween.Value(_pointFilledPercent, level, duration, SetLevel).BoundTo(cell).OnComplete(finish);
    }

    private void SetLevel(float percent)
    {
        _pointFilledPercent = percent;
        // Full lies at height 0 and lower levels below it: 18.75 gives -0.8125 * 1.6 = -1.3, and 0
        // gives -1.6.
        var height = (percent - FullLevel) / FullLevel * WaterDepth;
        cell.waterTransform?.LocalPosition = cell.waterTransform.LocalPosition with { Y = height };
    }

    private void ShowDryBed()
    {
        cell.activatedWater?.IsActive = false;
        cell.disabledWater?.IsActive = GroundType == 0;
    }

    internal void PlayWaterfallCue(float blend = CueBlend) => PlayCue("WaterFallIdle", blend, hasSpray: true);

    internal void PlayCue(string state, float blend = CueBlend, bool hasSpray = false)
    {
        // Without a running animator the spray is left as it was, too.
        if (cell.waterAnimatorController is not { IsRunning: true })
            return;

        if (hasSpray)
            cell.waterFallParticle?.Play();
        else
            cell.waterFallParticle?.Stop();
        cell.waterAnimatorController.CrossFade(state, blend);
    }

    /// <summary>Forgets where the water was heading, at board load.</summary>
    internal void Reset() => _water = WaterState.Empty;
}
