#pragma instance
#pragma light

#if VARIANT == 2
uniform sampler2DShadow uShadowMap;
noperspective out vec3 vShade;
#else
noperspective out vec3 vShade;
noperspective out vec3 vSunlight;
noperspective out vec3 vInShadowMap;
#endif
void main()
{
    vec3 place = placeInWorld();
    vec3 facing = normalInWorld();
    gl_Position = uToClip * vec4(place, 1.0);
#if VARIANT == 2
vec3 vSunlight, vInShadowMap;
#endif
    vInShadowMap = placeInShadowMap(place, facing);
    illuminate(color.rgb * tint.rgb, place, facing, glowAndGloss.x, glowAndGloss.y, vShade, vSunlight);
#if VARIANT == 2
vShade += vSunlight * texture(uShadowMap, vInShadowMap);
#endif
}
