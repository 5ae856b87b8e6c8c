namespace TolvikCore.Managers;

// A second, laxer source of the same three events, for games that would rather think in actions than in fingers.
public sealed partial class InputManager
{
    private TouchControls? _touchControls;

    public void EnableInputAction()
    {
        DisableInputAction();
        _touchControls = new TouchControls
        {
            TouchPressStarted = touch => Report(touch, "Start Touch", OnStartTouch),
            TouchInputPerformed = touch => Report(touch, "Perform Touch", OnPerformingTouch),
            TouchPressCancelled = touch => Report(touch, "End Touch", OnEndTouch),
        };
        _touchControls.Enable();
    }

    public void DisableInputAction() => _touchControls?.Disable();

    private void Report(TouchEventArgs touch, string logLine, Signal<TouchEventArgs> signal)
    {
        if (DisableInput || IsRaycastHittingUIObject(touch.Position))
            return;
        TouchEventArgs = touch;
        Log.Info(logLine);
        signal.Raise(touch);
    }
}
