namespace Millrace.Engine;

/// <summary>The finger, or the mouse that stands in for it, as this frame sees it.</summary>
public static class Pointer
{
    public static Vector2 Position => Run.Current.Pointer.Position;

    /// <summary>How far it moved since the last frame.</summary>
    public static Vector2 Delta => Run.Current.Pointer.Delta;
    public static bool WasPressed => Run.Current.Pointer.WasPressed;

    /// <summary>Also true in the frame of the press.</summary>
    public static bool IsHeld => Run.Current.Pointer.IsHeld;
    public static bool WasReleased => Run.Current.Pointer.WasReleased;
}
