/*
 * Takes a visiting car through arrival, charging and departure. The owner starts a state with a
 * _Start method and waits for IsWorking to turn false; completion methods end the two drives,
 * while EveryFrame counts the charge down. OnCharge and OnChargeComplete report the charge, and
 * OnSequenceEnd the departure.
 */
namespace TolvikGame.InGame.ChargerCars;

public enum CarState
{
    Empty,
    GoToDestination,
    Idle,
    ReturnFromDestination,
}

/// <summary>A visitor of a <see cref="CarCharger"/>. Its animations drive it in and out and report their ends.</summary>
public sealed class Car : Component
{
    private const float MinArrivalDelay = 0.2f;
    private const float MaxArrivalDelay = 4;

    public required Animator myAnimator;
    public float chargeTime;

    private float _currentChargeTime;
    private bool _isPaused;

    public event Action? OnSequenceEnd;
    public event Action<float>? OnCharge;
    public event Action? OnChargeComplete;

    /// <summary>Still busy with what its state says.</summary>
    public bool IsWorking { get; private set; }
    public CarState CarState { get; private set; }

    public void GoToDestination_Start()
    {
        _currentChargeTime = chargeTime;
        (IsWorking, CarState) = (true, CarState.GoToDestination);
        // The state is set at once and only the animation waits, so the owner doesn't start the
        // arrival a second time.
        CallAfter(Dice.Range(MinArrivalDelay, MaxArrivalDelay), PlayState);
    }

    public void GoToDestination_Complete() => IsWorking = false;

    public void Idle_Start() => Begin(CarState.Idle);

    public void Idle_Complete() => OnChargeComplete?.Invoke();

    public void ReturnFromDestination_Start() => Begin(CarState.ReturnFromDestination);

    public void ReturnFromDestination_Complete()
    {
        (IsWorking, CarState) = (false, CarState.Empty);
        OnSequenceEnd?.Invoke();
    }

    /// <summary>
    /// Two switches, because the countdown runs on Time.Delta and speed 0 stops only the
    /// animations.
    /// </summary>
    public void Pause() => (_isPaused, myAnimator.Speed) = (true, 0);

    public void Play() => (_isPaused, myAnimator.Speed) = (false, 1);

    protected override void EveryFrame()
    {
        if (CarState != CarState.Idle || !IsWorking || _isPaused)
            return;

        _currentChargeTime -= Time.Delta;
        // Goes from 0 to 1: with chargeTime 10 and 4 seconds left it is 0.6.
        OnCharge?.Invoke(Maths.InverseLerp(chargeTime, 0, _currentChargeTime));
        if (_currentChargeTime > 0)
            return;

        OnChargeComplete?.Invoke();
        // Listeners have run while the car was still Idle and working; clearing this lets the
        // owner send it off.
        IsWorking = false;
    }

    private void Begin(CarState state)
    {
        (IsWorking, CarState) = (true, state);
        PlayState();
    }

    /// <summary>
    /// The enum's names double as the animator's state names, so renaming a member breaks its
    /// animation.
    /// </summary>
    private void PlayState() => myAnimator.CrossFade(CarState.ToString());
}
