/*
 * Defines what a controller must offer to receive touches, and the extension methods that hook it
 * to the manager's start, perform and end signals. A controller connects when it starts and
 * disconnects when disabled.
 */
namespace TolvikCore.InputControllers;

/// <summary>Turns the touches of the <see cref="InputManager"/> into input for play.</summary>
public interface IInputController
{
    bool DisableInput { get; set; }
    bool TouchStarted { get; set; }

    void StartTouch(TouchEventArgs args);

    void PerformingTouch(TouchEventArgs args);

    void EndTouch(TouchEventArgs args);
}

internal static class InputControllerWiring
{
    public static void Connect(this InputManager manager, IInputController controller)
    {
        manager.OnStartTouch.Add(controller.StartTouch);
        manager.OnPerformingTouch.Add(controller.PerformingTouch);
        manager.OnEndTouch.Add(controller.EndTouch);
    }

    /// <summary>
    /// Must name the same three methods as Connect, or the manager would go on calling a disabled
    /// controller.
    /// </summary>
    public static void Disconnect(this InputManager manager, IInputController controller)
    {
        manager.OnStartTouch.Remove(controller.StartTouch);
        manager.OnPerformingTouch.Remove(controller.PerformingTouch);
        manager.OnEndTouch.Remove(controller.EndTouch);
    }
}
