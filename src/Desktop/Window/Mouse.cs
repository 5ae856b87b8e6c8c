using Raylib_cs;

namespace Millrace.Desktop;

internal enum MouseAction
{
    Move,
    Press,
    Release,
    Leave,
}

/// <param name="Point">In the window's own units, from its top left.</param>
internal readonly record struct MouseEvent(MouseAction Action, Vector2 Point, float Wheel = 0);

/// <summary>The mouse as a finger: it can land only on the screen, and slides along its edge when dragged past it.</summary>
internal sealed class Mouse
{
    private static readonly Vector2 Nowhere = new(-1);

    private bool _isDown;

    public bool ShowsHand
    {
        set
        {
            if (value != field)
                Raylib.SetMouseCursor(value ? MouseCursor.PointingHand : MouseCursor.Default);
            field = value;
        }
    }

    /// <summary>Passes on what the mouse did since the last call, or with no pointer drops it.</summary>
    public void Feed(PointerDevice? pointer)
    {
        _isDown &= pointer is not null;
        while (X11Events.TryTakeMouseEvent(out var heard))
            Pass(heard, pointer);
        if (!X11Events.IsListening)
            Pass(Poll(), pointer);
    }

    private static MouseEvent Poll()
    {
        var action =
            Raylib.IsMouseButtonPressed(MouseButton.Left) ? MouseAction.Press
            : Raylib.IsMouseButtonReleased(MouseButton.Left) ? MouseAction.Release
            : MouseAction.Move;
        return new(action, Raylib.GetMousePosition(), Raylib.GetMouseWheelMove());
    }

    private static Vector2 ToScreen(Vector2 point)
    {
        var height = Raylib.GetScreenHeight();
        var area = PixelRect.Letterbox(Raylib.GetScreenWidth(), height);
        return (new Vector2(point.X + 0.5f, height - point.Y - 0.5f) - area.Origin) / area.Size * Screen.Size;
    }

    private void Pass(MouseEvent happening, PointerDevice? pointer)
    {
        if (pointer is null)
            return;

        var point = ToScreen(happening.Point);
        var isOnScreen = happening.Action != MouseAction.Leave && Screen.Rect.Contains(point);
        pointer.MoveTo(_isDown || isOnScreen ? Vector2.Clamp(point, Vector2.Zero, Screen.Size) : Nowhere);
        pointer.Scroll(happening.Wheel);
        if (happening.Action == MouseAction.Press && isOnScreen)
        {
            _isDown = true;
            pointer.Press();
        }
        else if (happening.Action == MouseAction.Release)
        {
            _isDown = false;
            pointer.Release();
        }
    }
}
