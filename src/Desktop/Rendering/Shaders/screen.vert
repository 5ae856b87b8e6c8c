#version 330
// One triangle that covers the screen, made from nothing but its vertices' numbers.
out vec2 vPlace;

// In clip space, from -1 (nearest) to 1.
uniform float uClipDepth;

void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    vPlace = corner;
    gl_Position = vec4(corner * 2.0 - 1.0, uClipDepth, 1.0);
}
