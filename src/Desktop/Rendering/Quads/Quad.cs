namespace Millrace.Desktop;

/// <summary>A panel, a sprite or a glyph. Its lengths are in its own units, which <see cref="ToScreen"/> scales.</summary>
internal struct Quad
{
    public Matrix3x2 ToScreen;

    /// <summary>What it covers, before any blur. A panel is centred on the origin.</summary>
    public Rect Area;

    /// <summary>In clip space, for quads that stand among the models.</summary>
    public float Depth;
    public Rgba TopColor;
    public Rgba BottomColor;

    /// <summary>The part of the atlas that a sprite or a glyph shows.</summary>
    public Rect? Picture;

    /// <summary>For a glyph, the distance that its alpha spans from 0 to 1.</summary>
    public float DistanceRange;

    /// <summary>A panel's corner radius, or how far a glyph is grown.</summary>
    public float Radius;
    public float Softness;
    public float RimWidth;
    public Rgba RimColor;

    public FillMode FillMode;

    /// <summary>The share that is left out.</summary>
    public float Unfilled;
}
