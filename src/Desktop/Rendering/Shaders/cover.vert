#version 330
// Corners in the pixels of the area that the viewport spans, placed nearer than anything else can be.
layout(location = 0) in vec2 position;

uniform vec2 uSize;

void main()
{
    gl_Position = vec4(position / uSize * 2.0 - 1.0, -1.0, 1.0);
}
