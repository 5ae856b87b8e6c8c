#pragma shadow
// Shadows the kept picture of the still models anew where the shadow of something moving may fall on it, as
// plain.frag would have shadowed it now, or lays the sky where there are none. The picture is copied into the scene
// before, finished in the shadows of the still casters alone, with its depth, and only the pixels that nothing drawn
// since covers are shadowed anew.
uniform sampler2D uShadeAndAcross;
uniform sampler2D uSunlightAndUp;
uniform sampler2D uDepthAndSoftness;
uniform vec4 uSky;

out vec4 fragment;

void main()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    vec4 shadeAndAcross = texelFetch(uShadeAndAcross, pixel, 0);
    vec4 sunlightAndUp = texelFetch(uSunlightAndUp, pixel, 0);
    vec2 depthAndSoftness = texelFetch(uDepthAndSoftness, pixel, 0).rg;
    vec3 inShadowMap = vec3(shadeAndAcross.a, sunlightAndUp.a, depthAndSoftness.r);
    float share = shadowOfSoftness(inShadowMap, depthAndSoftness.g - 1.0);
    vec4 still = vec4(shadeAndAcross.rgb + sunlightAndUp.rgb * share, 1.0);
    fragment = depthAndSoftness.g == 0.0 ? uSky : still;
}
