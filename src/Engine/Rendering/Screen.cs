namespace Millrace.Engine;

/// <summary>The logical screen, with its origin at the bottom left, whatever the window's size.</summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 1920;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Centre => Size / 2;
    public static Rect Rect => new(Vector2.Zero, Size);
}
