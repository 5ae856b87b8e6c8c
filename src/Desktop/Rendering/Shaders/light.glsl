// The look of daylight, whether it is worked out for a pixel or for a vertex.
uniform vec3 uEye;
uniform vec3 uToSun;
uniform vec3 uHalfway;
uniform vec3 uSun;
uniform vec3 uShade;
uniform vec4 uFog;
uniform mat4 uToShadow;
uniform float uShadowLift;

// The point is lifted off its surface, which would otherwise shade itself.
vec3 placeInShadowMap(vec3 place, vec3 facing)
{
    return (uToShadow * vec4(place + facing * uShadowLift, 1.0)).xyz;
}

// Gives a surface's colour in the shade, and what full sunlight adds to that.
void illuminate(vec3 paint, vec3 place, vec3 facing, float glow, float gloss, out vec3 shade, out vec3 sunlight)
{
    // The sky lights what faces up, and the ground, more dimly, what faces down. Shade deepens a colour
    // instead of greying it, as light that has bounced between surfaces of that colour does.
    vec3 ambient = uShade * mix(vec3(0.8, 0.77, 0.76), vec3(1.0), facing.y * 0.5 + 0.5) * (0.8 + 0.28 * paint);
    float sun = max(dot(facing, uToSun), 0.0);
    float strength = sun * (1.8 - 0.69 * sun);

    // A cheap stand-in for a power of the angle: it narrows as the gloss rises.
    float aim = max(dot(facing, uHalfway), 0.0);
    float sharpness = mix(16.0, 60.0, gloss);
    float highlight = aim / (sharpness - sharpness * aim + aim);

    float haze = min(distance(place, uEye) * uFog.a, 1.0);
    shade = mix(paint * mix(ambient, vec3(1.05), glow), uFog.rgb, haze);
    sunlight = (paint * (uSun - ambient) * (strength * (1.0 - glow)) + highlight * highlight * gloss * sun * 0.7) * (1.0 - haze);
}
