#pragma instance
#pragma light

out vec3 vShade;
out vec3 vSunlight;
out vec3 vInShadowMap;

void main()
{
    vec3 place = placeInWorld();
    vec3 facing = normalInWorld();
    gl_Position = uToClip * vec4(place, 1.0);
    vInShadowMap = placeInShadowMap(place, facing);
    illuminate(color.rgb * tint.rgb, place, facing, glowAndGloss.x, glowAndGloss.y, vShade, vSunlight);
}
