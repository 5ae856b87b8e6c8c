in vec3 worldPosition;
in vec3 localPosition;
in vec3 vNormal;
in vec4 vColor;
flat in vec2 vGlowAndGloss;

#pragma light
#pragma shadow
uniform float time;
#pragma properties

out vec4 fragment;

float valueNoise(vec2 point)
{
    vec2 cell = floor(point);
    vec2 blend = point - cell;
    blend = blend * blend * (3.0 - 2.0 * blend);
    vec4 x = fract((cell.x + vec4(0.0, 1.0, 0.0, 1.0)) * 0.3183099 + 0.71) * 47.0;
    vec4 y = fract((cell.y + vec4(0.0, 0.0, 1.0, 1.0)) * 0.3678794 + 0.13) * 47.0;
    vec4 corners = fract(x * y * (x + y) * 0.031);
    vec2 sides = mix(corners.xz, corners.yw, blend.x);
    return mix(sides.x, sides.y, blend.y);
}

void shapeSurface(inout vec4 color, inout vec3 normal, inout float glow, inout float gloss)
{
#pragma surface
}

void main()
{
    vec4 color = vColor;
    vec3 normal = vNormal;
    float glow = vGlowAndGloss.x;
    float gloss = vGlowAndGloss.y;
    shapeSurface(color, normal, glow, gloss);

    vec3 shade, sunlight;
    illuminate(color.rgb, worldPosition, normalize(normal), glow, gloss, shade, sunlight);
    vec3 shaded = shade + sunlight * SUN_SHARE(placeInShadowMap(worldPosition, vNormal));
#if TRANSPARENT
    fragment = vec4(min(shaded, 1.0), 1.0) * clamp(color.a, 0.0, 1.0);
#else
    fragment = vec4(shaded, 1.0);
#endif
}
