#pragma instance

void main()
{
    gl_Position = uToClip * vec4(placeInWorld(), 1.0);
}
