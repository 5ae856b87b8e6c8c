namespace TolvikCore.Cameras;

public sealed partial class StateDrivenCameraManager
{
    private const float SettleTime = 0.5f;

    public void ChangeCameraFollowForAWhile(
        TolvikCameraState state,
        SceneObject? target,
        float betweenTime,
        float easeInOutTime = 1,
        TolvikCameraState returnState = TolvikCameraState.Game
    )
    {
        ChangeCameraFollow(CurrentState, target);
        Visit(
            new(state, returnState, betweenTime, easeInOutTime),
            arrived: (Action)FireOnCameraAtNewFollowTarget + FireOnCameraNewState,
            returned: (Action)FireOnCameraAtOldFollowTarget + FireOnCameraOldState
        );
    }

    public void ChangeCameraAimForAWhile(
        TolvikCameraState state,
        SceneObject? target,
        float betweenTime,
        float easeInOutTime = 1,
        TolvikCameraState returnState = TolvikCameraState.Game
    )
    {
        ChangeCameraLookAt(CurrentState, target);
        Visit(
            new(state, returnState, betweenTime, easeInOutTime),
            arrived: (Action)FireOnCameraNewState + FireOnCameraAtNewAimTarget,
            returned: (Action)FireOnCameraOldState + FireOnCameraAtOldAimTarget
        );
    }

    /// <summary>Shows one state and then another, alongside any routine that is running.</summary>
    public void ChangeCameraStateInTime(
        TolvikCameraState firstState,
        TolvikCameraState secondState,
        float betweenTime,
        SceneObject? target,
        float initialEaseInOutTime = 0.25f,
        float initialWaitTime = 0,
        bool setSecondStateTarget = false,
        SceneObject? secondStateTarget = null
    )
    {
        var camera = GetCameraByState();
        DrivenCameraHelper.SetFollowAndLookAtForSingleCamera(camera, target);
        ChangeBlendTime(initialEaseInOutTime);
        StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(initialWaitTime);
            foreach (var wait in Travel(new(firstState, secondState, betweenTime, initialEaseInOutTime), Arrived))
                yield return wait;
            yield return Wait.Seconds(SettleTime);
            FireOnCameraOldState();
        }

        void Arrived()
        {
            if (setSecondStateTarget)
                DrivenCameraHelper.SetFollowAndLookAtForSingleCamera(camera, secondStateTarget);
            FireOnCameraNewState();
        }
    }

    /// <summary>Makes the trip in place of every running routine, and then restores the blend time.</summary>
    private void Visit(Trip trip, Action arrived, Action returned)
    {
        StopAllRoutines();
        StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            var usualBlendTime = StateDriven.BlendTime;
            ChangeBlendTime(trip.BlendTime);
            foreach (var wait in Travel(trip, arrived))
                yield return wait;
            returned();
            ChangeBlendTime(usualBlendTime);
        }
    }

    private IEnumerable<Wait> Travel(Trip trip, Action arrived)
    {
        ChangeCameraState(trip.First);
        yield return Wait.Seconds(trip.BlendTime);
        arrived();
        yield return Wait.Seconds(trip.Stay);
        ChangeCameraState(trip.Second);
        yield return Wait.Seconds(trip.BlendTime);
    }

    private readonly record struct Trip(TolvikCameraState First, TolvikCameraState Second, float Stay, float BlendTime);
}
