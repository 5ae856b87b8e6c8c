/*
 * Listens to the input manager while enabled, and moves its object to the touch's place in the
 * world.
 */
namespace TolvikCore.Samples.Input;

/// <summary>Keeps its object under the moving finger.</summary>
public sealed class TestInput : Component
{
    private InputManager? _inputManager;
    private Camera? _camera;

    protected override void WhenCreated() => (_inputManager, _camera) = (Scene.Find<InputManager>(), Camera.Main);

    protected override void WhenEnabled() => _inputManager?.OnPerformingTouch.Add(Move);

    protected override void WhenDisabled() => _inputManager?.OnPerformingTouch.Remove(Move);

    private void Move(TouchEventArgs touch)
    {
        // A camera at Z -10 gives depth 10, which reaches the plane Z 0 if it looks along Z; the
        // object keeps its own Z.
        if (_camera.Exists())
            Owner.Position = _camera.ScreenToWorld(touch.Position, -_camera.Owner.Position.Z) with
            {
                Z = Owner.Position.Z,
            };
    }
}
