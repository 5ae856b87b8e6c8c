uniform sampler2DShadow uShadowMap;
uniform float uShadowTexel;

float unshadowed(vec3 at)
{
    return 1.0;
}

float sharpShadow(vec3 at)
{
    return texture(uShadowMap, at);
}

// Four blended comparisons, SHADOW_LOOK texels to each side at a softness of 1, which with the filtering weigh about
// three texels across. Where the first two agree there is no edge and the others are spared. It is a loop because a
// software renderer runs both sides of any other branch. With no softness it is one comparison, made twice, as
// sharpShadow.
float shadowOfSoftness(vec3 at, float softness)
{
    vec3 reach = vec3(SHADOW_LOOK, SHADOW_LOOK, 0.0) * uShadowTexel * softness;
    float sum = 0.0;
    float looks = 0.0;
    do
    {
        sum += texture(uShadowMap, at + reach) + texture(uShadowMap, at - reach);
        looks += 2.0;
        reach.x = -reach.x;
    } while (reach.x < 0.0 && abs(sum - 1.0) < 0.99);
    return sum / looks;
}

float softShadow(vec3 at)
{
    return shadowOfSoftness(at, 1.0);
}
