#pragma shadow

in vec3 vShade;
in vec3 vSunlight;
in vec3 vInShadowMap;

#ifdef KEPT_SOFTNESS
// Kept for still.frag to finish, with the shadows of a later moment. The softness is kept one more, so that where
// nothing is kept it is 0. It is kept finished too, in the shadows of the still casters alone: where no other
// shadow can fall, that is laid as it is.
layout(location = 0) out vec4 shadeAndAcross;
layout(location = 1) out vec4 sunlightAndUp;
layout(location = 2) out vec2 depthAndSoftness;
layout(location = 3) out vec4 finished;

void main()
{
    shadeAndAcross = vec4(vShade, vInShadowMap.x);
    sunlightAndUp = vec4(vSunlight, vInShadowMap.y);
    depthAndSoftness = vec2(vInShadowMap.z, KEPT_SOFTNESS);
    finished = vec4(vShade + vSunlight * SUN_SHARE(vInShadowMap), 1.0);
}
#else
out vec4 fragment;

void main()
{
    fragment = vec4(vShade + vSunlight * SUN_SHARE(vInShadowMap), 1.0);
}
#endif
