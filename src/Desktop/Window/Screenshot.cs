namespace Millrace.Desktop;

/// <summary>A picture read back from the renderer: four bytes a pixel, red first, rows from the top.</summary>
public sealed unsafe class Screenshot(int width, int height, byte[] pixels)
{
    public int Width => width;
    public int Height => height;
    public ReadOnlySpan<byte> Pixels => pixels;

    /// <summary>What the bound target holds, <paramref name="width"/> by <paramref name="height"/> from its corner.</summary>
    internal static Screenshot Read(int width, int height)
    {
        var read = Rlgl.ReadScreenPixels(width, height);
        var pixels = new ReadOnlySpan<byte>(read, width * height * 4).ToArray();
        Raylib.MemFree(read);
        return new(width, height, pixels);
    }

    /// <summary>Into a PNG file.</summary>
    public void Save(string path)
    {
        fixed (byte* data = pixels)
        {
            var image = new Raylib_cs.Image
            {
                Data = data,
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8,
            };
            if (!Raylib.ExportImage(image, path))
                throw new IOException($"Could not write {path}.");
        }
    }

    /// <summary>
    /// Each block of <paramref name="factor"/> by <paramref name="factor"/> pixels made one, their mean: a picture
    /// drawn larger, seen at the size of one drawn smaller.
    /// </summary>
    public Screenshot Reduced(int factor)
    {
        var (smallWidth, smallHeight) = (width / factor, height / factor);
        var small = new byte[smallWidth * smallHeight * 4];
        var share = factor * factor;
        for (var y = 0; y < smallHeight; y++)
        for (var x = 0; x < smallWidth; x++)
        for (var channel = 0; channel < 4; channel++)
        {
            var sum = 0;
            for (var dy = 0; dy < factor; dy++)
            for (var dx = 0; dx < factor; dx++)
                sum += pixels[(((y * factor + dy) * width) + x * factor + dx) * 4 + channel];
            small[(y * smallWidth + x) * 4 + channel] = (byte)((sum + share / 2) / share);
        }
        return new(smallWidth, smallHeight, small);
    }

    /// <summary>
    /// The root mean square of the differences of red, green and blue from <paramref name="other"/>'s, on a scale of 0
    /// to 1: 0 for the same picture, 1 for black against white.
    /// </summary>
    public double ErrorAgainst(Screenshot other)
    {
        if ((other.Width, other.Height) != (width, height))
            throw new ArgumentException(
                $"A picture of {other.Width} x {other.Height} against one of {width} x {height}."
            );
        var theirs = other.Pixels;
        var sum = 0L;
        for (var i = 0; i < pixels.Length; i++)
        {
            if (i % 4 == 3)
                continue;
            var difference = pixels[i] - theirs[i];
            sum += difference * difference;
        }
        return Math.Sqrt(sum / (width * height * 3.0)) / 255;
    }
}
