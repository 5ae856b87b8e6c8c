#version 330
// Panels, sprites and glyphs share this program and one atlas, so that a whole screen is one draw call.
// Lengths are in the window's pixels, and colours are premultiplied.
in vec4 vPlace;        // from the centre; in the atlas
in vec2 vCuts;         // how far inside the two edges of a partial fill
in vec4 vColor;
flat in vec4 vBox;     // half the size, less the corner radius; that radius, or how far a glyph is grown; the rim's width
flat in vec4 vStyle;   // 1 / the edge's blur; a glyph's distance range; 1 for a sprite; 1 when either cut lets through
flat in vec4 vRimColor;

uniform sampler2D uAtlas;

out vec4 fragment;

void main()
{
    vec4 texel = textureLod(uAtlas, vPlace.zw, 0.0);
    vec2 beyond = abs(vPlace.xy) - vBox.xy;
    float inBox = -length(max(beyond, 0.0)) - min(max(beyond.x, beyond.y), 0.0);
    float inside = vBox.z + (vStyle.y > 0.0 ? (texel.a - 0.5) * vStyle.y : inBox);

    float cover = clamp(inside * vStyle.x + 0.5, 0.0, 1.0);
    cover = vStyle.x < 0.9 ? cover * cover * (3.0 - 2.0 * cover) : cover;
    vec4 shape = mix(vRimColor, vColor, clamp((inside - vBox.w) * vStyle.x + 0.5, 0.0, 1.0)) * cover;

    float cut = vStyle.w > 0.5 ? max(vCuts.x, vCuts.y) : min(vCuts.x, vCuts.y);
    fragment = (vStyle.z > 0.5 ? texel * vColor : shape) * clamp(cut + 0.5, 0.0, 1.0);
}
