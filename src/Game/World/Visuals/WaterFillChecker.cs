/*
 * Moves a fake water sheet up or down as a neighbouring merge point reports being filled or
 * emptied. It listens only when the fake ground is on and a point is set. Fill and Empty choose a
 * level and a duration, MoveTo animates from the current level, and SetLevel turns the level into
 * a height.
 */
namespace _Game.Scripts.InGame.Utility;

/// <summary>Raises a sheet of water downstream of a cell while a prop lets the water through it.</summary>
public sealed class WaterFillChecker : Component
{
    /// <summary>
    /// Levels are percentages of the way up to height 0. With maxYPos at 1.6, level 18 lies at
    /// -1.312 and level -10 at -1.76.
    /// </summary>
    private const float FilledLevel = 18;
    private const float EmptiedLevel = -10;

    public MergePoint? beforeMergePoint;
    public required SceneObject fakeWater;
    public float maxYPos = 1.6f;
    public required SceneObject waterType1;
    public required SceneObject waterType2;

    private float _pointFilledPercent;
    private Tween? _levelTween;

    protected override void WhenCreated()
    {
        if (!GroundTypeSelector.HasFakeGround)
        {
            (waterType1.IsActive, waterType2.IsActive) = (false, true);
        }
        else if (beforeMergePoint is not null)
        {
            (waterType1.IsActive, waterType2.IsActive) = (true, false);
            beforeMergePoint.OnWaterFilledForChecker += Fill;
            beforeMergePoint.OnWaterEmptiedPoint += Empty;
        }
    }

    protected override void WhenDisabled()
    {
        beforeMergePoint?.OnWaterFilledForChecker -= Fill;
        beforeMergePoint?.OnWaterEmptiedPoint -= Empty;
    }

    private void Fill(MergePoint point)
    {
        if (point.IsMergeableFilledPoint)
            MoveTo(FilledLevel, (100 - _pointFilledPercent) / 100);
    }

    /// <summary>
    /// The time follows the current level: dropping from 18 takes 0.18 seconds.
    /// </summary>
    private void Empty(MergePoint point) => MoveTo(EmptiedLevel, _pointFilledPercent / 100);

    private void MoveTo(float level, float duration)
    {
        // Two live tweens would both write the level, so the old one goes first.
        _levelTween?.Kill();
        _levelTween = Tween.Value(_pointFilledPercent, level, duration, SetLevel).BoundTo(this);
    }

    private void SetLevel(float level)
    {
        _pointFilledPercent = level;
        fakeWater.Position = fakeWater.Position with { Y = (level - 100) / 100 * maxYPos };
    }
}
