/*
 * Feeds the manager's signals from a set of named touch actions, once EnableInputAction is called.
 * Report filters by DisableInput and UI alone, without the finger count, finger index or started
 * flag that the finger handlers check.
 */
namespace TolvikCore.Managers;

// A second, laxer source of the same three events, for games that would rather think in actions than in fingers.
public sealed partial class InputManager
{
    private TouchControls? _touchControls;

    public void EnableInputAction()
    {
        // Switches off the previous set first, so calling this twice does not report touches
        // twice.
        DisableInputAction();
        _touchControls = new();
        var touch = _touchControls.Touch;
        var (press, position) = (touch[TouchControls.TouchPress], touch[TouchControls.TouchPosition]);
        // The position is read when the press happens, not when the handler is attached.
        press.Started += time => Report(new(position.Value, time), "Start Touch", OnStartTouch);
        touch[TouchControls.TouchInput].Performed += time =>
            Report(new(position.Value, time), "Perform Touch", OnPerformingTouch);
        press.Cancelled += time => Report(new(position.Value, time), "End Touch", OnEndTouch);
        _touchControls.Enable();
    }

    public void DisableInputAction() => _touchControls?.Disable();

    private void Report(TouchEventArgs touch, string logLine, Signal<TouchEventArgs> signal)
    {
        if (DisableInput || IsRaycastHittingUIObject(touch.Position))
            return;
        // Stored before the signal is raised, so listeners that read the property see this touch.
        TouchEventArgs = touch;
        Log.Info(logLine);
        signal.Raise(touch);
    }
}
