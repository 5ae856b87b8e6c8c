/*
 * Switches the camera between two areas by playing the matching animator state. Unforced changes
 * run at normal speed, while the Force methods raise the animator's speed first.
 */
namespace TolvikGame.InGame.CameraAreaSystem;

/// <summary>Drives the animator that frames each area.</summary>
public sealed class CameraAnimationController : Component
{
    /// <summary>Fast enough to finish any framing within a frame.</summary>
    private const float ForcedSpeed = 9999;

    public required Animator mAnimator;
    public required string productionCenterStateName;
    public required string customerAreaStateName;

    public Animator Animator => mAnimator;

    public void ChangeCameraToProductionCenter(bool isForced) => Change(productionCenterStateName, isForced);

    public void ChangeCameraToCustomerArea(bool isForced) => Change(customerAreaStateName, isForced);

    public void ForceCameraToProductionCenter()
    {
        // Remains in force afterwards, until an unforced change sets the speed back to 1.
        mAnimator.Speed = ForcedSpeed;
        ChangeCameraToProductionCenter(true);
    }

    public void ForceCameraToCustomerArea()
    {
        mAnimator.Speed = ForcedSpeed;
        ChangeCameraToCustomerArea(true);
    }

    public void PlayAnimation(string stateName, float duration) => mAnimator.CrossFade(stateName, duration);

    private void Change(string stateName, bool isForced)
    {
        // A forced change keeps whatever speed is set; resetting it here would undo what the Force
        // methods have just done.
        if (!isForced)
            mAnimator.Speed = 1;
        PlayAnimation(stateName, 0);
    }
}
