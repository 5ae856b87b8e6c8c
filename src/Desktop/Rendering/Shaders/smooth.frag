#version 330
// Brings the scene, drawn larger than the window, down to the window's size, each pixel the mean of what it covers:
// four filtered fetches, each a quarter of the way in from the pixel's corners. That smooths the stairs along edges
// and keeps detail finer than a pixel as a blend rather than dropping it. The UI is laid over the result.
in vec2 vPlace;

uniform sampler2D uPicture;
uniform sampler2D uOverlay;
// A pixel of the window, across the picture.
uniform vec2 uTexel;

out vec4 fragment;

vec3 at(vec2 corner)
{
    return textureLod(uPicture, vPlace + corner * uTexel * 0.25, 0.0).rgb;
}

void main()
{
    vec3 scene = 0.25 * (at(vec2(-1.0, -1.0)) + at(vec2(1.0, -1.0)) + at(vec2(-1.0, 1.0)) + at(vec2(1.0, 1.0)));
    vec4 over = texelFetch(uOverlay, ivec2(vPlace / uTexel), 0);
    fragment = vec4(over.rgb + scene * (1.0 - over.a), 1.0);
}
