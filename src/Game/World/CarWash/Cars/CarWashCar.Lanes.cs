/*
 * Shifts the car between lanes by moving and turning movementParent, apart from the car's progress
 * along its spline. SetRoadLane jumps to a lane; ChangeLane blends there, yawing into the move and
 * straightening when it ends. _currentLane holds the lane last asked for, even while the body is
 * still between two.
 */
namespace TolvikGame.InGame.CarWash;

public sealed partial class CarWashCar
{
    private const float LaneChangeYaw = 15;
    private const float LaneChangeDuration = 0.5f;
    private const float SteerDuration = 0.25f;
    private const float StraightenDuration = 0.1f;

    /// <summary>Carries the body's sideways offset and yaw.</summary>
    public required SceneObject movementParent;

    /// <summary>The sideways offsets of the left, middle and right lane.</summary>
    public Vector3 roadLanes;

    private RoadLane _currentLane = RoadLane.Mid;
    private Tween? _roadLanePosTween;
    private Tween? _roadLaneRotTween;

    public enum RoadLane
    {
        Left,
        Mid,
        Right,
    }

    public void SetRoadLane(RoadLane target)
    {
        _currentLane = target;
        movementParent.LocalPosition = movementParent.LocalPosition with { X = GetLanePos(target) };
    }

    public void ChangeLane(RoadLane target)
    {
        if (target == _currentLane)
            return;

        // Must come before SetBlendedLane, which overwrites the _currentLane that GetLaneRot
        // compares with to find the side.
        RotateRoot(target, LaneChangeYaw, SteerDuration);
        SetBlendedLane(target, LaneChangeDuration).OnComplete(() => RotateRoot(target, 0, StraightenDuration));
    }

    public Tween RotateRoot(RoadLane target, float targetRotY, float duration) =>
        Replace(
            ref _roadLaneRotTween,
            movementParent.RotateLocalTo(new(0, GetLaneRot(target, targetRotY), 0), duration)
        );

    public Tween SetBlendedLane(RoadLane target, float duration)
    {
        _currentLane = target;
        var move = movementParent.MoveLocalTo(Axis.X, GetLanePos(target), duration).Eased(Ease.InOutSine);
        return Replace(ref _roadLanePosTween, move);
    }

    public float GetLanePos(RoadLane target) => roadLanes[(int)target];

    /// <summary>
    /// The yaw keeps its sign for moves toward the right lane and is negated otherwise: with 15,
    /// Left to Mid gives 15 and Right to Mid gives -15.
    /// </summary>
    public float GetLaneRot(RoadLane target, float targetRot) =>
        target == RoadLane.Right || (target == RoadLane.Mid && _currentLane == RoadLane.Left) ? targetRot : -targetRot;
}
