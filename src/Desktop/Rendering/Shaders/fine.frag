noperspective in vec3 vShade;
#if VARIANT != 2
noperspective in vec3 vSunlight;
noperspective in vec3 vInShadowMap;
#endif
uniform sampler2DShadow uShadowMap;

out vec4 fragment;

void main()
{
#if VARIANT == 2
    fragment = vec4(vShade, 1.0);
#else
    fragment = vec4(vShade + vSunlight * texture(uShadowMap, vInShadowMap), 1.0);
#endif
}
