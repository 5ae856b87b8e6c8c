namespace Millrace.Engine;

/// <summary>
/// GLSL statements that change a surface for each pixel before it is lit: ripples, a running belt, wet paint.
/// They read <c>vec3 worldPosition</c>, <c>vec3 localPosition</c>, <c>float time</c> (game seconds) and the
/// declared properties, and may change <c>vec4 color</c>, <c>vec3 normal</c>, <c>float glow</c> and
/// <c>float gloss</c>. <c>float valueNoise(vec2)</c> is at hand. Keep them short: software renderers pay per pixel.
/// </summary>
public sealed class SurfaceShader(string code)
{
    public string Code => code;
    public IReadOnlyList<ShaderProperty> Floats { get; init; } = [];
    public IReadOnlyList<ShaderProperty> Colors { get; init; } = [];
}
