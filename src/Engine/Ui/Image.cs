namespace Millrace.Engine;

public enum FillMode
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A rounded panel, or with a sprite that picture, tinted and fitted into the rectangle.</summary>
public class Image(string name = "Image") : Graphic(name)
{
    /// <summary>A corner radius that makes a pill or a disc at any size.</summary>
    public const float Round = float.MaxValue;

    public Sprite? Sprite { get; set; }
    public float CornerRadius { get; set; }

    /// <summary>Multiplies the colour toward the bottom edge, for a gradient.</summary>
    public Color BottomTint { get; set; } = Color.White;

    /// <summary>A rim inside a panel's edge.</summary>
    public float BorderWidth { get; set; }
    public Color BorderColor { get; set; } = Color.White;

    /// <summary>Blurs a panel's edge over this many pixels, for shadows and glows.</summary>
    public float Softness { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>The share that is drawn, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;
}
