#pragma shadow

in vec3 vShade;
in vec3 vSunlight;
in vec3 vInShadowMap;

// SOFTNESS is the faces' own, known as the program is built: with none, the shadow takes one look.
float sunShare(vec3 at)
{
    return SOFTNESS == 0.0 ? sharpShadow(at) : shadowOfSoftness(at, SOFTNESS);
}

#ifdef KEPT
// Kept finished, in the shadows of the still casters alone, which is laid as it is where no other shadow can fall;
// and for still.frag to finish where one can, with the shadows of a later moment. The softness is kept one more, so
// that where nothing is kept it is 0.
layout(location = 0) out vec4 finished;
layout(location = 1) out vec4 shadeAndAcross;
layout(location = 2) out vec4 sunlightAndUp;
layout(location = 3) out vec2 depthAndSoftness;

void main()
{
    shadeAndAcross = vec4(vShade, vInShadowMap.x);
    sunlightAndUp = vec4(vSunlight, vInShadowMap.y);
    depthAndSoftness = vec2(vInShadowMap.z, SOFTNESS + 1.0);
    finished = vec4(vShade + vSunlight * sunShare(vInShadowMap), 1.0);
}
#else
out vec4 fragment;

void main()
{
    fragment = vec4(vShade + vSunlight * sunShare(vInShadowMap), 1.0);
}
#endif
