layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 toX;
layout(location = 4) in vec4 toY;
layout(location = 5) in vec4 toZ;
layout(location = 6) in vec4 tint;
layout(location = 7) in vec2 glowAndGloss;

uniform mat4 uToClip;

out vec3 worldPosition;
out vec3 localPosition;
out vec3 vNormal;
out vec4 vColor;
flat out vec2 vGlowAndGloss;

void main()
{
    vec4 point = vec4(position, 1.0);
    localPosition = position;
    worldPosition = vec3(dot(toX, point), dot(toY, point), dot(toZ, point));
    gl_Position = uToClip * vec4(worldPosition, 1.0);

    // Cofactors keep normals true under an uneven scale.
    vec3 acrossX = cross(toY.xyz, toZ.xyz);
    vec3 turned = vec3(dot(acrossX, normal), dot(cross(toZ.xyz, toX.xyz), normal), dot(cross(toX.xyz, toY.xyz), normal));
    vNormal = normalize(dot(acrossX, toX.xyz) < 0.0 ? -turned : turned);
    vColor = color * tint;
    vGlowAndGloss = glowAndGloss;
}
