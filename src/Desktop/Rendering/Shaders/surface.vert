#pragma instance

out vec3 worldPosition;
out vec3 localPosition;
out vec3 vNormal;
out vec4 vColor;
flat out vec2 vGlowAndGloss;

void main()
{
    localPosition = position;
    worldPosition = placeInWorld();
    gl_Position = uToClip * vec4(worldPosition, 1.0);
    vNormal = normalInWorld();
    vColor = color * tint;
    vGlowAndGloss = glowAndGloss;
}
