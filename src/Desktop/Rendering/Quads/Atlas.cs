namespace Millrace.Desktop;

/// <summary>The one texture that holds glyphs and sprites, on shelves. It never grows: when full, it starts again.</summary>
internal sealed unsafe class Atlas
{
    public const int Size = 2048;

    /// <summary>Clear pixels around each picture keep its neighbours from bleeding in.</summary>
    private const int Gap = 2;

    private readonly List<PixelRect> _shelves = [];

    /// <summary>Raised when every place that was given out has become void.</summary>
    public event Action? Emptied;

    public RenderTarget Target { get; } = RenderTarget.ColorTexture(Size, Size);
    public bool HasRunOver { get; private set; }

    public static Rect TextureArea(PixelRect place) => new(place.Origin / Size, (place.Origin + place.Size) / Size);

    public void Empty()
    {
        Target.Clear(Color.Clear);
        _shelves.Clear();
        HasRunOver = false;
        Emptied?.Invoke();
    }

    public PixelRect? Reserve(int width, int height)
    {
        var shelfHeight = (height + 15) / 16 * 16;
        var index = _shelves.FindIndex(shelf => shelf.Height == shelfHeight && shelf.Width + width + Gap <= Size);
        if (index < 0)
        {
            var top = _shelves is [.., var last] ? last.Y + last.Height + Gap : Gap;
            if (top + shelfHeight + Gap > Size)
            {
                HasRunOver = true;
                return null;
            }
            index = _shelves.Count;
            _shelves.Add(new(0, top, Gap, shelfHeight));
        }

        var filled = _shelves[index];
        _shelves[index] = filled with { Width = filled.Width + width + Gap };
        return new(filled.Width, filled.Y, width, height);
    }

    /// <summary>Takes RGBA bytes with the top row first, and leaves them upside down.</summary>
    public void Write(PixelRect place, Span<byte> pixels)
    {
        var stride = place.Width * 4;
        pixels.Reverse();
        for (var row = 0; row < place.Height; row++)
            pixels.Slice(row * stride, stride).Reverse();
        fixed (byte* data = pixels)
            Rlgl.UpdateTexture(
                Target.Texture,
                place.X,
                place.Y,
                place.Width,
                place.Height,
                Raylib_cs.PixelFormat.UncompressedR8G8B8A8,
                data
            );
    }
}
