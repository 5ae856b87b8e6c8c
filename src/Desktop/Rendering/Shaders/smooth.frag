#version 330
// Smooths the stairs along edges in a finished picture. Brightness across a pixel's corners tells which way an edge
// runs, and the pixel is blended with its neighbours along that edge, up to a few pixels away, unless the blend
// would bring in a brightness from beyond the edge.
in vec2 vPlace;

uniform sampler2D uPicture;
uniform vec2 uTexel;

out vec4 fragment;

const float Reach = 6.0;
const float LeastSpread = 1.0 / 128.0;
const float SpreadShare = 1.0 / 8.0;
const float FlatSpread = 1.0 / 32.0;
const float FlatShare = 1.0 / 8.0;

float brightness(vec3 color)
{
    return dot(color, vec3(0.299, 0.587, 0.114));
}

vec3 at(vec2 offset)
{
    return textureLod(uPicture, vPlace + offset * uTexel, 0.0).rgb;
}

void main()
{
    vec3 middle = at(vec2(0.0));
    vec3 smoothed = middle;

    // Two rounds of four looks each: the pixel's corners, then along the edge they find. A software renderer runs
    // both sides of a branch, but it stops a loop once none of its pixels go on, so a block of flat pixels is
    // spared the second round.
    vec2 first = vec2(-0.5, -0.5), second = vec2(0.5, -0.5), third = vec2(-0.5, 0.5), fourth = vec2(0.5, 0.5);
    float darkest = 0.0, brightest = 0.0;
    bool atCorners = true, goOn;
    do
    {
        vec3 firstLook = at(first), secondLook = at(second), thirdLook = at(third), fourthLook = at(fourth);
        if (atCorners)
        {
            float northWest = brightness(firstLook);
            float northEast = brightness(secondLook);
            float southWest = brightness(thirdLook);
            float southEast = brightness(fourthLook);
            float centre = brightness(middle);
            darkest = min(centre, min(min(northWest, northEast), min(southWest, southEast)));
            brightest = max(centre, max(max(northWest, northEast), max(southWest, southEast)));

            // Along the edge, which is across the slope of brightness.
            vec2 along = vec2(southWest + southEast - northWest - northEast, northWest + southWest - northEast - southEast);
            float spread = max((northWest + northEast + southWest + southEast) * 0.25 * SpreadShare, LeastSpread);
            along = clamp(along / (min(abs(along.x), abs(along.y)) + spread), -Reach, Reach);
            first = along * (1.0 / 3.0 - 0.5);
            second = along * (2.0 / 3.0 - 0.5);
            third = along * -0.5;
            fourth = along * 0.5;
            // A flat area has nothing to smooth, and is left as sharp as it was.
            goOn = brightest - darkest >= max(FlatSpread, brightest * FlatShare);
        }
        else
        {
            vec3 near = 0.5 * (firstLook + secondLook);
            vec3 far = near * 0.5 + 0.25 * (thirdLook + fourthLook);
            float farBrightness = brightness(far);
            smoothed = farBrightness < darkest || farBrightness > brightest ? near : far;
            goOn = false;
        }
        atCorners = false;
    } while (goOn);
    fragment = vec4(smoothed, 1.0);
}
