/*
 * Packs a colour of floats into four bytes, optionally with its alpha multiplied in first.
 */
namespace Millrace.Desktop;

/// <summary>A colour as the GPU stores it.</summary>
internal readonly record struct Rgba(byte R, byte G, byte B, byte A)
{
    public static Rgba From(Color color)
    {
        // The added half makes the casts round to nearest: 0.5 becomes 128, while 1 becomes 255.5
        // and is cut to 255.
        var scaled = Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return new((byte)scaled.X, (byte)scaled.Y, (byte)scaled.Z, (byte)scaled.W);
    }

    public static Rgba Premultiplied(Color color, float opacity = 1)
    {
        var alpha = Maths.Clamp01(color.A * opacity);
        return From(new(color.R * alpha, color.G * alpha, color.B * alpha, alpha));
    }
}
