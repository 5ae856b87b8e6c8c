#version 330
// One triangle that covers the screen, made from nothing but its vertices' numbers. It lies behind the nearest
// depth, which marks what it is not to fill.
out vec2 vPlace;

void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    vPlace = corner;
    gl_Position = vec4(corner * 2.0 - 1.0, 0.0, 1.0);
}
