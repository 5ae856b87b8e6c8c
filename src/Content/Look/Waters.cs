namespace Millrace.Content;

public static class Waters
{
    /// <summary>Ripples and flecks of foam that drift toward +z, in world space so that separate meshes join up.</summary>
    public static readonly SurfaceShader Flowing = new(
        """
        vec2 drift = vec2(worldPosition.x, worldPosition.z - time * 0.9);
        float swell = valueNoise(drift * vec2(0.55, 0.3));
        float ripple = valueNoise(drift * vec2(2.4, 0.8) + vec2(swell * 1.5, -time * 0.35));
        color.rgb *= 0.94 + 0.12 * swell;
        color.rgb = mix(color.rgb, vec3(0.72, 0.92, 1.0), smoothstep(0.68, 0.72, ripple) * 0.2);
        color.rgb = mix(color.rgb, vec3(1.0), smoothstep(0.86, 0.9, ripple) * 0.4);
        """
    );

    public static Material NewMaterial() => new() { Surface = Flowing, Glow = 0.25f };
}
