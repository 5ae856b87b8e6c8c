#version 330
#extension GL_ARB_gpu_shader5 : enable
// Smooths the stairs along edges in a finished picture. Brightness across a pixel's corners tells which way an edge
// runs, and the pixel is blended with its neighbours along that edge, up to a few pixels away, unless the blend
// would bring in a brightness from beyond the edge. The UI is laid over the result.
in vec2 vPlace;

uniform sampler2D uPicture;
uniform sampler2D uOverlay;
uniform vec2 uTexel;
// How many pixels along the edge the blend may span.
uniform float uReach;

out vec4 fragment;

const float LeastSpread = 1.0 / 128.0;
const float SpreadShare = 1.0 / 8.0;
const float FlatSpread = 1.0 / 32.0;
const float FlatShare = 1.0 / 8.0;

// Green stands in for brightness: it carries most of it, and a corner's four greens come in one fetch.
const int Brightness = 1;

float corner(vec2 offset)
{
#ifdef GL_ARB_gpu_shader5
    return dot(textureGather(uPicture, vPlace + offset * uTexel, Brightness), vec4(0.25));
#else
    // The same mean, from a filtered fetch, where the driver can't gather.
    return textureLod(uPicture, vPlace + offset * uTexel, 0.0)[Brightness];
#endif
}

vec3 at(vec2 offset)
{
    return textureLod(uPicture, vPlace + offset * uTexel, 0.0).rgb;
}

void main()
{
    float northWest = corner(vec2(-0.5, -0.5));
    float northEast = corner(vec2(0.5, -0.5));
    float southWest = corner(vec2(-0.5, 0.5));
    float southEast = corner(vec2(0.5, 0.5));
    // The pixel itself needs no blending, which costs a software renderer more than the look.
    ivec2 pixel = ivec2(vPlace / uTexel);
    vec3 middle = texelFetch(uPicture, pixel, 0).rgb;
    float centre = middle[Brightness];
    float darkest = min(centre, min(min(northWest, northEast), min(southWest, southEast)));
    float brightest = max(centre, max(max(northWest, northEast), max(southWest, southEast)));

    // Along the edge, which is across the slope of brightness.
    vec2 along = vec2(southWest + southEast - northWest - northEast, northWest + southWest - northEast - southEast);
    float spread = max((northWest + northEast + southWest + southEast) * 0.25 * SpreadShare, LeastSpread);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + spread), -uReach, uReach);

    vec3 near = 0.5 * (at(along * (1.0 / 3.0 - 0.5)) + at(along * (2.0 / 3.0 - 0.5)));
    vec3 far = near * 0.5 + 0.25 * (at(along * -0.5) + at(along * 0.5));
    float farBrightness = far[Brightness];
    vec3 smoothed = farBrightness < darkest || farBrightness > brightest ? near : far;
    // A flat area has nothing to smooth, and is left as sharp as it was.
    vec3 scene = brightest - darkest < max(FlatSpread, brightest * FlatShare) ? middle : smoothed;
    vec4 over = texelFetch(uOverlay, pixel, 0);
    fragment = vec4(over.rgb + scene * (1.0 - over.a), 1.0);
}
