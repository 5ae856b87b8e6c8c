#version 330
layout(location = 0) in vec3 position;
layout(location = 3) in vec4 toX;
layout(location = 4) in vec4 toY;
layout(location = 5) in vec4 toZ;

uniform mat4 uToClip;

void main()
{
    vec4 point = vec4(position, 1.0);
    gl_Position = uToClip * vec4(dot(toX, point), dot(toY, point), dot(toZ, point), 1.0);
}
