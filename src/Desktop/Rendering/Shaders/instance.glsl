// What every vertex shader of a model knows.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 toX;
layout(location = 4) in vec4 toY;
layout(location = 5) in vec4 toZ;
layout(location = 6) in vec4 tint;
layout(location = 7) in vec2 glowAndGloss;

uniform mat4 uToClip;

vec3 placeInWorld()
{
    vec4 point = vec4(position, 1.0);
    return vec3(dot(toX, point), dot(toY, point), dot(toZ, point));
}

// Cofactors keep normals true under an uneven scale.
vec3 normalInWorld()
{
    vec3 acrossX = cross(toY.xyz, toZ.xyz);
    vec3 turned = normal * mat3(acrossX, cross(toZ.xyz, toX.xyz), cross(toX.xyz, toY.xyz));
    return normalize(dot(acrossX, toX.xyz) < 0.0 ? -turned : turned);
}
