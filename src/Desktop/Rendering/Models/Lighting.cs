namespace Millrace.Desktop;

/// <summary>The light that one set of models is drawn in.</summary>
/// <param name="Fog">The haze's colour, with its strength for each unit of distance as w.</param>
/// <param name="OfStillCasters">Whether only the shadows of still casters fall, or all.</param>
internal readonly record struct Lighting(
    Vector3 SunDirection,
    Color Sun,
    Color Shade,
    Vector4 Fog,
    ShadowMap? Shadows,
    bool OfStillCasters = false
)
{
    public static Lighting Of(Atmosphere air, Camera camera, ShadowMap shadows) =>
        new(
            air.SunDirection.Normalized(),
            air.SunColor,
            air.ShadeColor,
            air.FogColor.WithAlpha(air.FogColor.A / camera.Far).ToVector(),
            shadows
        );

    /// <summary>Bright and even, from over the viewer's left shoulder.</summary>
    public static Lighting Studio(Quaternion viewRotation) =>
        new(
            Vector3.Transform(new Vector3(0.45f, -0.6f, 0.66f).Normalized(), viewRotation),
            new(1, 0.98f, 0.93f),
            new(0.68f, 0.72f, 0.85f),
            default,
            null
        );

    public void ApplyTo(ShaderProgram shader, in View view)
    {
        shader.Set("uToClip", view.ToClip);
        shader.Set("uEye", view.Eye);
        shader.Set("uToSun", -SunDirection);
        shader.Set("uHalfway", (-SunDirection - view.Forward).Normalized());
        shader.Set("uSun", Sun.ToVector().AsVector3());
        shader.Set("uShade", Shade.ToVector().AsVector3());
        shader.Set("uFog", Fog);
        shader.Set("time", (float)(Time.Now % SurfaceShaders.TimeLoop));
        Shadows?.ApplyTo(shader, OfStillCasters);
    }
}
