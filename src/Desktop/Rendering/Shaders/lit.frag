in vec3 worldPosition;
in vec3 localPosition;
in vec3 vNormal;
in vec4 vColor;
flat in vec2 vGlowAndGloss;

uniform vec3 uEye;
uniform vec3 uToSun;
uniform vec3 uHalfway;
uniform vec3 uSun;
uniform vec3 uShade;
uniform vec4 uFog;
uniform float time;
#pragma properties

out vec4 fragment;

#if SHADOWS
uniform sampler2DShadow uShadowMap;
uniform mat4 uToShadow;
uniform float uShadowTexel;
uniform float uShadowLift;

// Four blended comparisons, which together weigh three texels each way.
float sunShare()
{
    vec3 at = (uToShadow * vec4(worldPosition + vNormal * uShadowLift, 1.0)).xyz;
    vec3 reach = vec3(0.6, -0.6, 0.0) * uShadowTexel;
    return 0.25 * (texture(uShadowMap, at + reach.xxz) + texture(uShadowMap, at + reach.xyz)
        + texture(uShadowMap, at + reach.yxz) + texture(uShadowMap, at + reach.yyz));
}
#else
float sunShare() { return 1.0; }
#endif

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
    normal = normalize(normal);

    // The sky lights what faces up; what faces down gets a dimmer, warmer bounce from the ground.
    vec3 ambient = uShade * mix(vec3(0.86, 0.78, 0.66), vec3(1.0), normal.y * 0.5 + 0.5);
    float sun = sunShare() * max(dot(normal, uToSun), 0.0);
    vec3 light = mix(ambient, uSun, sun * 1.25);

    // A cheap stand-in for a power of the angle: it narrows as the gloss rises.
    float aim = max(dot(normal, uHalfway), 0.0);
    float sharpness = mix(20.0, 90.0, gloss);
    float highlight = aim / (sharpness - sharpness * aim + aim);
    vec3 shaded = color.rgb * mix(light, vec3(1.05), glow) + uSun * (highlight * highlight * gloss * sun * 0.7);

    shaded = mix(shaded, uFog.rgb, min(distance(worldPosition, uEye) * uFog.a, 1.0));
#if TRANSPARENT
    fragment = vec4(min(shaded, 1.0), 1.0) * clamp(color.a, 0.0, 1.0);
#else
    fragment = vec4(shaded, 1.0);
#endif
}
