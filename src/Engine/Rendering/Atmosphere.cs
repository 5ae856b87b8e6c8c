namespace Millrace.Engine;

/// <summary>The light and air of the scene.</summary>
public sealed class Atmosphere
{
    public static Atmosphere Current => Run.State<Atmosphere>();

    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection { get; set; } = Vector3.Normalize(new(0.45f, -0.79f, 0.4f));
    public Color SunColor { get; set; } = new(1.03f, 1, 0.94f);

    /// <summary>The light that reaches what the sun doesn't.</summary>
    public Color ShadeColor { get; set; } = new(0.58f, 0.66f, 0.86f);

    /// <summary>Its tint is what shows behind everything.</summary>
    public Material Sky { get; set; } = new() { Tint = new(0.6f, 0.82f, 0.95f) };

    /// <summary>The haze over far things; its alpha is its strength at the camera's far plane.</summary>
    public Color FogColor { get; set; } = Color.Clear;
}
