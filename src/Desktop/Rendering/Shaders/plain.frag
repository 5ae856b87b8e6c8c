#pragma shadow

in vec3 vShade;
in vec3 vSunlight;
in vec3 vInShadowMap;

out vec4 fragment;

void main()
{
    fragment = vec4(vShade + vSunlight * SUN_SHARE(vInShadowMap), 1.0);
}
