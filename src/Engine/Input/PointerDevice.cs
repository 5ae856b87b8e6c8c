namespace Millrace.Engine;

/// <summary>Where the host feeds the pointer. Each press and release gets a frame of its own, however fast they come.</summary>
public sealed class PointerDevice
{
    private readonly Queue<(bool IsDown, Vector2 Position)> _changes = new();
    private Vector2 _latestPosition = new(-1);
    private bool _isLatestDown;
    private float _pendingWheel;

    public Vector2 Position { get; private set; } = new(-1);
    public Vector2 Delta { get; private set; }
    public bool IsHeld { get; private set; }
    public bool WasPressed { get; private set; }
    public bool WasReleased { get; private set; }

    /// <summary>The last release was forced by a loss of focus, so it ends a drag but clicks nothing.</summary>
    public bool WasCancelled { get; private set; }
    public float Wheel { get; private set; }

    public void MoveTo(Vector2 position) => _latestPosition = position;

    public void Press() => SetButton(true);

    public void Release() => SetButton(false);

    public void Scroll(float notches) => _pendingWheel += notches;

    /// <summary>Drops unseen input and lifts a held pointer. True when the game needs a frame to see that.</summary>
    internal bool Cancel()
    {
        _changes.Clear();
        _isLatestDown = IsHeld;
        Release();
        return WasCancelled = IsHeld;
    }

    internal void Latch()
    {
        var (isDown, position) = _changes.TryDequeue(out var change) ? change : (IsHeld, _latestPosition);
        WasPressed = isDown && !IsHeld;
        WasReleased = !isDown && IsHeld;
        WasCancelled &= WasReleased;
        IsHeld = isDown;
        Delta = position - Position;
        Position = position;
        (Wheel, _pendingWheel) = (_pendingWheel, 0);
    }

    private void SetButton(bool isDown)
    {
        if (isDown != _isLatestDown)
            _changes.Enqueue((isDown, _latestPosition));
        _isLatestDown = isDown;
    }
}
