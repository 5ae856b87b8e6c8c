/*
 * Moves and tilts the target for the touch state kept in the class's other half.
 * MoveWithInputTransform ends or performs the touch; PerformTouch measures the travel since the
 * last step taken, and Slide applies it within the bounds. Straightening goes on after the call,
 * in a routine for the Normal update type and otherwise in the physics step.
 */
namespace TolvikCore.InputControllers;

public sealed partial class HorizontalSwerveInputController
{
    /// <summary>A step shorter than this counts as standing still, and lets the target straighten.</summary>
    private const float RestingStep = 0.075f;
    /// <summary>
    /// Share of the remaining turn made per second: a step of 0.02 s closes 5 * 0.02 = 0.1 of it.
    /// </summary>
    private const float TiltRate = 5;
    private const float ReturnRate = 20;

    private Routine? _rotateToZeroRoutine;
    private bool _isReturning;

    public event Action? OnHoldingAndNotSwerving;

    /// <summary>Carries the finger's travel in pixels.</summary>
    public event Action<float>? OnSwerveRight;
    public event Action<float>? OnSwerveLeft;

    /// <summary>The target's working local position.</summary>
    public Vector3 CurrentPos { get; set; }
    public float XBound => xBound;
    public float RightBound => changeRightBound ? rightBoundOverride : xBound;
    public float LeftBound => changeLeftBound ? leftBoundOverride : -xBound;

    /// <summary>The leading controller has left this one's track, so this one waits for it to come back.</summary>
    private bool IsOverridden =>
        canOverridePosition && overrideController.OrNull()?.CurrentPos.X is { } x && (x > RightBound || x < LeftBound);

    /// <summary>
    /// The end is tested first, because CheckEndTouch leaves a flag that must be used up before
    /// another touch can move the target.
    /// </summary>
    private void MoveWithInputTransform(Vector2 currentTouchPos, float timeDelta)
    {
        if (DisableInput)
            return;
        if (_touchEnded)
            EndTouch();
        else if (_touchPerforming)
            PerformTouch(currentTouchPos, timeDelta);
    }

    private void PerformTouch(Vector2 currentTouchPos, float timeDelta)
    {
        _cachedCurrentTouchPos = currentTouchPos;
        var travel = Vector2.Distance(_cachedCurrentTouchPos, _cachedOldTouchPos);
        // The old touch position stays as it is here, so slow drags add up: with a minimum of 5,
        // steps of 3 pixels give a travel of 3, then 6, and the second one moves.
        if (travel < swerveSettings.MinSwerveDelta)
        {
            OnHoldingAndNotSwerving?.Invoke();
            RotateToZeroByYAxis();
            CurrentPos = targetTransform.LocalPosition;
            return;
        }

        var start = CurrentPos;
        var side = Math.Sign(_cachedCurrentTouchPos.X - _cachedOldTouchPos.X);
        // Raised before the override check, so listeners hear of a swerve even while this
        // controller waits.
        if (side != 0)
            (side > 0 ? OnSwerveRight : OnSwerveLeft)?.Invoke(travel);
        if (IsOverridden)
            return;

        // Travel includes the vertical part: 3 pixels across and 4 up count as 5, all of it
        // applied sideways.
        if (side != 0)
            Slide(side, travel * swerveSettings.MinDistanceToMove, timeDelta);
        if (Vector3.Distance(start, CurrentPos) < RestingStep)
            RotateToZeroByYAxis();
        // Keeps the target on its local X axis, whatever Y or Z the direction of the slide brought
        // in.
        targetTransform.LocalPosition = CurrentPos = new(CurrentPos.X, 0, 0);
        _cachedOldTouchPos = _cachedCurrentTouchPos;
    }

    private void Slide(int side, float distance, float timeDelta)
    {
        var bound = side > 0 ? RightBound : LeftBound;
        // Multiplying by side makes one test serve both ways: at X = -3.2 with a left bound of -3,
        // (-0.2) * -1 = 0.2 is past it. Standing exactly on the bound is not.
        bool IsPastBound() => (CurrentPos.X - bound) * side > 0;
        if (IsPastBound())
            return;

        RotateTargetTransformAtYAxis(rotateAngle * side, timeDelta);
        CurrentPos += (parentTransform ?? targetTransform).Right * (distance * side);
        if (IsPastBound())
        {
            // From 2.9 with a bound of 3, a slide of 0.4 reaches 3.3 and is set back to 3.
            CurrentPos = CurrentPos with { X = bound };
            RotateToZeroByYAxis();
        }
    }

    private void RotateTargetTransformAtYAxis(float endValue, float timeDelta)
    {
        if (rotateObject)
            TurnToward(Rotations.FromAngles(0, endValue, 0), timeDelta * TiltRate);
    }

    private void RotateToZeroByYAxis()
    {
        if (!rotateObject)
            return;

        // Stops the previous routine so that two never straighten the target at once.
        _rotateToZeroRoutine?.Stop();
        if (updateType == UpdateType.Normal)
            _rotateToZeroRoutine = StartRoutine(ReturnEveryFrame());
        else
            _isReturning = TurnBack(Time.PhysicsStepLength);
    }

    private IEnumerable<Wait> ReturnEveryFrame()
    {
        while (TurnBack(Time.Delta))
            yield return Wait.NextFrame;
    }

    /// <summary>
    /// Once TurnBack reports false the flag stays down until RotateToZeroByYAxis raises it again.
    /// </summary>
    private void ReturnAfterPhysicsStep() => _isReturning = _isReturning && TurnBack(Time.PhysicsStepLength);

    /// <summary>False once the target is straight.</summary>
    private bool TurnBack(float timeDelta)
    {
        // The approach is geometric and would never reach zero by itself.
        const float straight = 0.01f;
        if (MathF.Abs(targetTransform.LocalAngles.Y) < straight)
        {
            targetTransform.LocalAngles = targetTransform.LocalAngles with { Y = 0 };
            return false;
        }

        TurnToward(Quaternion.Identity, timeDelta * ReturnRate);
        return true;
    }

    /// <summary>
    /// The clamp keeps a long frame from overshooting: 0.1 s * 20 gives 2, which becomes 1 and
    /// lands on the rotation.
    /// </summary>
    private void TurnToward(Quaternion rotation, float share) =>
        targetTransform.LocalRotation = Quaternion.Lerp(targetTransform.LocalRotation, rotation, Maths.Clamp01(share));
}
