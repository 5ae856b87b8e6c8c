namespace Millrace.Desktop;

/// <summary>Whole pixels of a window or a texture, counted from the bottom left.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public Vector2 Origin => new(X, Y);
    public Vector2 Size => new(Width, Height);

    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>
    /// The pixels of a target <paramref name="width"/> by <paramref name="height"/> that a part of its clip space, from
    /// -1 to 1, reaches, and <paramref name="margin"/> more each way.
    /// </summary>
    public static PixelRect Within(Rect clip, int width, int height, int margin)
    {
        var size = new Vector2(width, height);
        var low = Vector2.Clamp(
            Vector2.Round((clip.Min + Vector2.One) / 2 * size) - new Vector2(margin),
            Vector2.Zero,
            size
        );
        var high = Vector2.Clamp(
            Vector2.Round((clip.Max + Vector2.One) / 2 * size) + new Vector2(margin),
            Vector2.Zero,
            size
        );
        return new((int)low.X, (int)low.Y, (int)(high.X - low.X), (int)(high.Y - low.Y));
    }

    /// <summary>
    /// The part of clip space, from -1 to 1, that these pixels of a target <paramref name="width"/> by
    /// <paramref name="height"/> cover.
    /// </summary>
    public Rect InClip(int width, int height)
    {
        var size = new Vector2(width, height);
        var low = Origin / size * 2 - Vector2.One;
        return new(low, low + Size / size * 2);
    }

    /// <summary>The largest centred part of a window that has the logical screen's shape.</summary>
    public static PixelRect Letterbox(int windowWidth, int windowHeight)
    {
        var scale = Math.Min(windowWidth / Screen.Width, windowHeight / Screen.Height);
        var width = Math.Max((int)MathF.Round(Screen.Width * scale), 1);
        var height = Math.Max((int)MathF.Round(Screen.Height * scale), 1);
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }
}
