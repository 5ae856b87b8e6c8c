/*
 * Washes a car between three spinning brushes. Arrival spins them up while the charger fills; the
 * full charger leads to StationBegin, which moves the car to endActionPoint and sets the timer
 * that ends in StationDone. RotateAllBrushes and StopAllBrushes hang the bubbles on the start and
 * the end of the spin tween.
 */
namespace TolvikGame.InGame.CarWash;

public sealed class CarWashBrushStation : StationBase
{
    private const float SpinSpeed = 270;
    private const float SpinChangeDuration = 0.5f;

    public float doneDuration = 2;
    public required SceneObject endActionPoint;
    public required WashBrush leftBrush;
    public required WashBrush rightBrush;
    public required WashBrush horizontalBrush;

    private Tween? _spinTween;

    /// <summary>
    /// Built on first use and then kept, so a brush field assigned later does not change the list.
    /// </summary>
    private List<WashBrush> Brushes => field ??= [leftBrush, rightBrush, horizontalBrush];

    public override void CarArrived()
    {
        base.CarArrived();
        RotateAllBrushes();
        PlayAnimAllBrushes("start");
    }

    public override void StationBegin()
    {
        CarAtStation?.PlayFoamDownAnimation();
        // Drive and timer share doneDuration, so the car reaches the end point as the step ends.
        CarAtStation?.GoToPoint(endActionPoint, doneDuration);
        After(doneDuration, StationDone);
    }

    public override void StationDone()
    {
        base.StationDone();
        StopAllBrushes();
        PlayAnimAllBrushes("stop");
    }

    public override void CalculateTotalCompletionTime()
    {
        base.CalculateTotalCompletionTime();
        // The base has added the fill and the exit: with 3 and 1 seconds there and 2 here, the
        // total grows by 6.
        TotalCompletionTime += doneDuration;
    }

    public void PlayAnimAllBrushes(string anim) => Brushes.ForEach(brush => PlayBrushAnim(brush, anim));

    public void PlayBrushAnim(WashBrush brush, string anim) => brush.animator.CrossFade(anim);

    public void RotateAllBrushes() => ChangeSpin(0, SpinSpeed).OnStart(() => SetBubbles(true));

    public void StopAllBrushes() => ChangeSpin(SpinSpeed, 0).OnComplete(() => SetBubbles(false));

    public void TurnOnAllBrushes() => SetBrushesOn(true);

    public void TurnOffAllBrushes() => SetBrushesOn(false);

    protected override void WhenCreated()
    {
        base.WhenCreated();
        PlayAnimAllBrushes("stop");
        StopAllBrushes();
        horizontalBrush.rotator.RotateAngle = 0;
    }

    private Tween ChangeSpin(float from, float to)
    {
        // Two live tweens would both write the rotators, so the old one goes first. The new one
        // starts at the given speed, not at the current one.
        _spinTween?.Kill();
        return _spinTween = Tween.Value(from, to, SpinChangeDuration, SetSpin).BoundTo(this);
    }

    private void SetSpin(float speed)
    {
        foreach (var brush in Brushes)
            brush.rotator.RotateAngle = speed;
    }

    private void SetBrushesOn(bool isOn)
    {
        SetBubbles(isOn);
        Brushes.ForEach(brush => brush.brushSkinnedMeshRenderer.IsEnabled = isOn);
    }

    private void SetBubbles(bool areFlowing)
    {
        foreach (var brush in Brushes)
        {
            if (areFlowing)
                brush.brushWaterBubbleParticleSystem.Play();
            else
                brush.brushWaterBubbleParticleSystem.Stop();
        }
    }
}
