namespace Millrace.Desktop;

/// <summary>The programs that light models, each built around one authored surface when it is first needed.</summary>
internal sealed class SurfaceShaders
{
    /// <summary>Shader time starts again after this many seconds, before it grows too coarse to move smoothly.</summary>
    public const double TimeLoop = 3600;

    private static readonly string[] SharedParts = ["instance", "light", "shadow"];
    private static readonly string ShadowLook = FormattableString.Invariant($"SHADOW_LOOK {ShadowMap.Look:0.0#######}");

    // Keyed by code, so that a surface that is made anew for every scene is still compiled only once.
    private readonly Dictionary<(string? Code, bool IsTransparent, bool HasShadows), ShaderProgram> _programs = [];

    public ShaderProgram DepthOnly { get; } = new(Source("depth.vert"), Source("depth.frag"));

    public ShaderProgram NarrowFaces { get; } = Plain(Faces.Narrow);
    public ShaderProgram BroadFaces { get; } = Plain(Faces.Broad);

    /// <summary>
    /// Lights solid models with no surface shader at their vertices. Narrow faces have sharp shadows, which take a
    /// single look; broad ones soft.
    /// </summary>
    /// <param name="isKept">For the kept picture of still models, which keeps what it needs to shadow them anew too.</param>
    public static ShaderProgram Plain(Faces faces, bool isKept = false)
    {
        var softness = faces switch
        {
            Faces.Narrow => "SOFTNESS 0.0",
            Faces.Broad => "SOFTNESS 1.0",
            _ => throw new ArgumentOutOfRangeException(
                nameof(faces),
                faces,
                "Only narrow and broad faces are drawn plain."
            ),
        };
        return new(Source("plain.vert"), Source("plain.frag", isKept ? [softness, "KEPT"] : [softness]));
    }

    public static void SetProperties(ShaderProgram shader, Material material)
    {
        if (material.Surface is not { } surface)
            return;
        for (var i = 0; i < surface.Floats.Count; i++)
            shader.Set(surface.Floats[i].Name, material.GetFloat(surface.Floats[i]));
        for (var i = 0; i < surface.Colors.Count; i++)
            shader.Set(surface.Colors[i].Name, material.GetColor(surface.Colors[i]).ToVector());
    }

    public ShaderProgram For(Material material, bool hasShadows)
    {
        var key = (material.Surface?.Code, material.IsTransparent, hasShadows);
        if (_programs.TryGetValue(key, out var program))
            return program;

        try
        {
            return _programs[key] = Compile(material.Surface, material.IsTransparent, hasShadows);
        }
        catch (InvalidDataException fault) when (material.Surface is not null)
        {
            Log.Error($"{fault.Message}\n{material.Surface.Code}");
            return _programs[key] = Compile(null, material.IsTransparent, hasShadows);
        }
    }

    private static ShaderProgram Compile(SurfaceShader? surface, bool isTransparent, bool hasShadows)
    {
        string[] definitions =
        [
            $"TRANSPARENT {(isTransparent ? 1 : 0)}",
            $"SUN_SHARE {(hasShadows ? "softShadow" : "unshadowed")}",
        ];
        var floats = surface?.Floats.Select(property => $"uniform float {property.Name};") ?? [];
        var colors = surface?.Colors.Select(property => $"uniform vec4 {property.Name};") ?? [];
        var fragment = Source("surface.frag", definitions)
            .Replace("#pragma properties", string.Join('\n', floats.Concat(colors)), StringComparison.Ordinal)
            .Replace("#pragma surface", surface?.Code, StringComparison.Ordinal);
        return new(Source("surface.vert"), fragment);
    }

    /// <summary>The shader of that name, after the version and the definitions, with the shared parts it asks for.</summary>
    public static string Source(string name, params string[] definitions) =>
        SharedParts.Aggregate(
            $"#version 330\n{string.Concat(definitions.Prepend(ShadowLook).Select(text => $"#define {text}\n"))}{Embedded.Text(name)}",
            (code, part) => code.Replace($"#pragma {part}", Embedded.Text($"{part}.glsl"), StringComparison.Ordinal)
        );
}
