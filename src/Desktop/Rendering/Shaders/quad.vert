#version 330
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 place;
layout(location = 2) in vec2 cuts;
layout(location = 3) in vec4 box;
layout(location = 4) in vec4 style;
layout(location = 5) in vec4 color;
layout(location = 6) in vec4 rimColor;

out vec4 vPlace;
out vec2 vCuts;
out vec4 vColor;
flat out vec4 vBox;
flat out vec4 vStyle;
flat out vec4 vRimColor;

void main()
{
    gl_Position = vec4(position, 1.0);
    vPlace = place;
    vCuts = cuts;
    vColor = color;
    vBox = box;
    vStyle = style;
    vRimColor = rimColor;
}
