/*
 * Runs a car from its creation to its death. Colours are set on creation, the car is registered
 * while enabled, and EveryFrame drives it, though it stays put until InitializeMovement has given
 * it a road. Tweens that must not overlap go through Replace, which keeps one for each field.
 */
namespace TolvikGame.InGame.CarWash;

/// <summary>The three models: the hatchback, the pick-up and the saloon.</summary>
public enum CarWashCarType
{
    Zoe,
    Rivian,
    Tesla,
}

public enum CarMovementState
{
    Stand,
    Move,
}

/// <summary>A customer of the car wash. The roads steer it and the stations change its looks.</summary>
public sealed partial class CarWashCar : Component, ITolvikObject
{
    private const float EmojiDuration = 2;
    private const float EmojiFadeDuration = 0.5f;

    public readonly Signal<CarWashCar> OnDeath = new();
    public CarWashCarType carType;
    public Image? carWaitCooldownFillImage;
    public SceneObject? carWaitCooldownRoot;
    public required SceneObject emojiSpawnRoot;

    public int InstanceID { get; set; }
    public CarWashCarType CarType => carType;

    public void OpenFillImage() => carWaitCooldownRoot?.IsActive = true;

    public void CloseFillImage() => carWaitCooldownRoot?.IsActive = false;

    public void SetFillImageAmount(float amount)
    {
        if (carWaitCooldownRoot is not null)
            carWaitCooldownFillImage?.Fill = amount;
    }

    public void OnWaitCooldownFinished() => PlaySadFaceEmoji();

    public void PlaySadFaceEmoji() => PlayEmoji(EmojiTypes.Sad);

    public void PlayHappyFaceEmoji() => PlayEmoji(EmojiTypes.Happy);

    /// <summary>
    /// Listeners are told first, while the car still exists; CarWashCarManager drops it from its
    /// list there. The river events are detached before the owner is destroyed, so the controller
    /// no longer calls this car.
    /// </summary>
    public void Death()
    {
        OnDeath.Raise(this);
        OnDeath.Clear();
        CarMovementDeath();
        Owner.Destroy();
    }

    protected override void WhenCreated() => ColorControllerAwake();

    protected override void WhenEnabled()
    {
        InstanceID = Owner.Id;
        spoiler.IsActive = false;
        TolvikObjectHelper.AddObj<CarWashCar>(this);
    }

    protected override void WhenStarted() => CloseFillImage();

    protected override void EveryFrame() => MovementUpdate();

    protected override void WhenDisabled()
    {
        TolvikObjectHelper.RemoveObj<CarWashCar>(this);
        StopAllRoutines();
    }

    private void PlayEmoji(EmojiTypes type) =>
        EmojiManager.Instance?.SpawnEmoji(type, emojiSpawnRoot, EmojiDuration, EmojiFadeDuration);

    /// <summary>Puts a new tween in place of the one that does the same job.</summary>
    private Tween Replace(ref Tween? running, Tween next)
    {
        // The ref is the caller's own field, so it holds the new tween once the old one is killed;
        // the returned tween can be chained or paused.
        running?.Kill();
        return running = next.BoundTo(this);
    }
}
