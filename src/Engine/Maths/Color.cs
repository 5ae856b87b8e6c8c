/*
 * Holds a colour as four floats and does its arithmetic by way of Vector4, so multiplying and
 * blending treat alpha like the other channels. Nothing here clamps, so results can leave 0 to 1.
 */
namespace Millrace.Engine;

/// <summary>An sRGB colour with straight alpha; channels run from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 1, 0);
    public static Color Cyan => new(0, 1, 1);
    public static Color Magenta => new(1, 0, 1);
    /// <summary>
    /// Alpha is 0 too, because default skips the constructor and its A = 1.
    /// </summary>
    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    /// <summary>
    /// Reads 0xRRGGBB: 0xFF8000 gives R 1, G 128/255 and B 0. Higher bits are masked off.
    /// </summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color FromVector(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public static Color Lerp(Color from, Color to, float t) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), t));

    public Vector4 ToVector() => new(R, G, B, A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes this colour's alpha first, so alpha survives the blend.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    /// <summary>Darkens toward a deep blue, which keeps shades lively where black would muddy them.</summary>
    public Color Darker(float amount) => Lerp(this, new(0.04f, 0.07f, 0.18f, A), amount);
}
