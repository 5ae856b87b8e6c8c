/*
 * Drives a spline follower in endless laps. Init can leave the car standing, and StartFollow then
 * sets it off, while SetFollowSpeed changes the pace without starting or stopping it.
 */
namespace TolvikGame.InGame.ParkingLot;

/// <summary>A car that laps a spline at a steady speed.</summary>
public sealed class LoopingCar : Component
{
    public required SplineFollower splineFollower;

    public void Init(Spline spline, float followSpeed, bool canFollow)
    {
        splineFollower.Spline = spline;
        splineFollower.Loops = true;
        splineFollower.IsFollowing = canFollow;
        SetFollowSpeed(followSpeed);
    }

    public void StartFollow(float followSpeed)
    {
        SetFollowSpeed(followSpeed);
        splineFollower.IsFollowing = true;
    }

    public void SetFollowSpeed(float followSpeed) => splineFollower.Speed = followSpeed;
}
