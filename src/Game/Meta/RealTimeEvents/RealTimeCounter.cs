/*
 * Counts by adding up physics steps from StartCounter until the share of time left reaches zero.
 * Finish stops the counter before it raises the signal and then the event, so a handler may call
 * StartCounter again and the new count holds.
 */
namespace _TolvikEssential.RealTimeEventSystem;

/// <summary>Counts a label down in game time. It takes one second longer than it shows.</summary>
public sealed class RealTimeCounter : Component
{
    public required Label counterTextField;
    public string onCounterFinishedText = "Finished";
    public readonly Signal onCounterFinishedEvent = new();

    private int _targetSeconds;
    private int _shownSeconds;
    private double _elapsed;
    private bool _isStopped = true;

    public event Action? OnCounterFinishedAction;

    public void StartCounter(int seconds)
    {
        (_targetSeconds, _elapsed, _isStopped) = (Math.Max(seconds, 0), 0, false);
        if (seconds > 0)
            Show(seconds);
        else
            counterTextField.Text = onCounterFinishedText;
    }

    public void Stop() => _isStopped = true;

    protected override void WhenDisabled() => Stop();

    protected override void PhysicsStep()
    {
        if (_isStopped)
            return;

        _elapsed += Time.PhysicsStepLength;
        // The added second keeps the divisor above zero, so a target of 0 also finishes, one
        // second later. With a target of 10, after 5.5 seconds the share is 0.5 and the label
        // shows 5.
        var shareLeft = 1 - _elapsed / (_targetSeconds + 1.0);
        var seconds = (int)Math.Round(_targetSeconds * shareLeft);
        // The target check leaves the finished text in place while a target of 0 runs out its
        // second.
        if (shareLeft <= 0)
            Finish();
        else if (_targetSeconds > 0 && seconds != _shownSeconds)
            Show(seconds);
    }

    private void Show(int seconds) =>
        (_shownSeconds, counterTextField.Text) = (seconds, TimeHelper.ConvertSecondsToTimerString(seconds));

    private void Finish()
    {
        Stop();
        counterTextField.Text = onCounterFinishedText;
        onCounterFinishedEvent.Raise();
        OnCounterFinishedAction?.Invoke();
    }
}
