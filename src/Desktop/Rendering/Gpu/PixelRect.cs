namespace Millrace.Desktop;

/// <summary>Whole pixels of a window or a texture, counted from the bottom left.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public Vector2 Origin => new(X, Y);
    public Vector2 Size => new(Width, Height);

    /// <summary>The largest centred part of a window that has the logical screen's shape.</summary>
    public static PixelRect Letterbox(int windowWidth, int windowHeight)
    {
        var scale = Math.Min(windowWidth / Screen.Width, windowHeight / Screen.Height);
        var width = Math.Max((int)MathF.Round(Screen.Width * scale), 1);
        var height = Math.Max((int)MathF.Round(Screen.Height * scale), 1);
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }
}
