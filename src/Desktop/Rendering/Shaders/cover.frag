#version 330
// Where the UI is opaque, it is the picture.
uniform sampler2D uOverlay;
uniform ivec2 uOrigin;

out vec4 fragment;

void main()
{
    fragment = vec4(texelFetch(uOverlay, ivec2(gl_FragCoord.xy) - uOrigin, 0).rgb, 1.0);
}
