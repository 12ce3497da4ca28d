VARYING vec2 place;
flat VARYING vec4 tint;
// x: the distance value at a letter's edge; y: how steeply coverage rises there, 0 for a sprite; z: greyness.
flat VARYING vec3 style;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 atlasPlace;
layout(location = 2) in vec4 color;
layout(location = 3) in vec3 quadStyle;

void main()
{
    place = atlasPlace;
    tint = vec4(color.rgb * color.a, color.a);
    style = quadStyle;
    gl_Position = vec4(position.xy * position.z, 0.0, position.z);
}
#else
uniform sampler2D atlas;
out vec4 result;

void main()
{
    vec4 texel = texture(atlas, place);
    float coverage = clamp((texel.a - style.x) * style.y + 0.5, 0.0, 1.0);
    vec4 shown = (style.y > 0.0 ? vec4(coverage) : texel) * tint;
    result = vec4(mix(shown.rgb, dot(shown.rgb, vec3(0.3, 0.55, 0.15)) * vec3(0.82, 0.85, 0.94), style.z), shown.a);
}
#endif
