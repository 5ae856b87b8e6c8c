namespace Millrace.Content;

/// <summary>The look of one level of prop.</summary>
/// <param name="Color">What the wheel is known by; its number badge wears it too.</param>
public sealed record WheelDesign(string Name, Color Color, Mesh Rotor, Mesh Stand)
{
    /// <summary>For the stand-ins of wheels and stands that are seen small.</summary>
    internal const float CoarseDetail = 0.6f;

    /// <summary>
    /// A wheel is some two units across and drawn as a stand-in below about a hundred pixels, so this is a pixel or
    /// two: about as far as its rims already stray with the fewer sides of <see cref="CoarseDetail"/>.
    /// </summary>
    internal const float CoarseTolerance = 0.05f;

    /// <summary>Builds the stand-in of a wheel or a stand.</summary>
    internal static MeshBuilder Coarse() => new() { Detail = CoarseDetail, Tolerance = CoarseTolerance };

    /// <summary>
    /// Builds the stand-in's own stand-in, which only the shadow map draws: its outline is blurred as it is read, so
    /// twice the stray does not show there.
    /// </summary>
    internal static MeshBuilder ShadowCoarse() => new() { Detail = CoarseDetail, Tolerance = CoarseTolerance * 2 };

    public float Gloss { get; init; }

    public float Glow { get; init; }

    /// <summary>Sheds sparkles while it turns.</summary>
    public bool Sparkles { get; init; }

    /// <summary>Level 1 first. The camera sees a wheel nearly edge on, so each has an outline of its own along the axle.</summary>
    public static IReadOnlyList<WheelDesign> All { get; } =
    [.. MillWheels.All, .. WorkshopWheels.All, .. EngineeredWheels.All, .. MarvelWheels.All];

    internal static WheelDesign Of(string name, int rgb, Mesh stand, Action<MeshBuilder, Color> build)
    {
        var (rotor, coarse, shadow, color) = (new MeshBuilder(), Coarse(), ShadowCoarse(), Color.Hex(rgb));
        build(rotor, color);
        build(coarse, color);
        build(shadow, color);
        return new(name, color, rotor.Build(coarse.Build(shadow.Build())), stand);
    }
}
