in vec3 vShade;
in vec3 vSunlight;
in vec3 vInShadowMap;

uniform sampler2DShadow uShadowMap;

out vec4 fragment;

void main()
{
    fragment = vec4(vShade + vSunlight * texture(uShadowMap, vInShadowMap), 1.0);
}
