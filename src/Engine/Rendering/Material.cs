namespace Millrace.Engine;

/// <summary>How a mesh is shaded. Its vertex colours are multiplied by <see cref="Tint"/>.</summary>
public sealed class Material
{
    private readonly Dictionary<ShaderProperty, Vector4> _values = [];

    public Color Tint { get; set; } = Color.White;

    /// <summary>From 0, lit by the sun, to 1, shining in its own colour.</summary>
    public float Glow { get; set; }

    /// <summary>From 0, matt, to 1, with a sharp highlight.</summary>
    public float Gloss { get; set; }

    /// <summary>Blended by its alpha after everything solid. It casts no shadow.</summary>
    public bool IsTransparent { get; set; }

    public SurfaceShader? Surface { get; init; }

    public void SetFloat(ShaderProperty property, float value) => _values[property] = new(value);

    public void SetColor(ShaderProperty property, Color value) => _values[property] = value.ToVector();

    public float GetFloat(ShaderProperty property) => _values.GetValueOrDefault(property).X;

    public Color GetColor(ShaderProperty property) => Color.FromVector(_values.GetValueOrDefault(property));
}

/// <summary>The name of a uniform of a <see cref="SurfaceShader"/>.</summary>
public readonly record struct ShaderProperty(string Name)
{
    public static implicit operator ShaderProperty(string name) => new(name);
}
