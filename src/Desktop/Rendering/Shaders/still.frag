#pragma shadow
// Lays the kept picture of the still models into the scene, or the sky where there are none. Their depth is copied
// in before, and only the pixels that nothing drawn since covers are laid. Where the shadow of something moving may
// fall, the picture is shadowed as plain.frag would have shadowed it now; elsewhere it is laid as it was finished.
uniform sampler2D uShadeAndAcross;
uniform sampler2D uSunlightAndUp;
uniform sampler2D uDepthAndSoftness;
uniform sampler2D uFinished;
uniform vec4 uSky;

out vec4 fragment;

void main()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy);
#ifdef AS_FINISHED
    vec4 finished = texelFetch(uFinished, pixel, 0);
    fragment = finished.a == 0.0 ? uSky : finished;
#else
    vec4 shadeAndAcross = texelFetch(uShadeAndAcross, pixel, 0);
    vec4 sunlightAndUp = texelFetch(uSunlightAndUp, pixel, 0);
    vec2 depthAndSoftness = texelFetch(uDepthAndSoftness, pixel, 0).rg;
    vec3 inShadowMap = vec3(shadeAndAcross.a, sunlightAndUp.a, depthAndSoftness.r);
    float share = shadowOfSoftness(inShadowMap, depthAndSoftness.g - 1.0);
    vec4 still = vec4(shadeAndAcross.rgb + sunlightAndUp.rgb * share, 1.0);
    fragment = depthAndSoftness.g == 0.0 ? uSky : still;
#endif
}
