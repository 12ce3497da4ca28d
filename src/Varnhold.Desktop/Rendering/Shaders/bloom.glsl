// Gathers what glows into a small picture, or blurs that picture along one axis.
#include screen

#ifdef FRAGMENT
uniform sampler2D picture;
uniform vec4 values[1];
out vec4 result;

void main()
{
    vec2 reach = values[0].xy;
#ifdef GATHER
    vec2 mirrored = vec2(reach.x, -reach.y);
    vec4 mean = 0.25 * (texture(picture, uv + reach) + texture(picture, uv - reach)
        + texture(picture, uv + mirrored) + texture(picture, uv - mirrored));
    float glare = smoothstep(0.7, 1.0, dot(mean.rgb, vec3(0.3, 0.55, 0.15))) * 0.1;
    result = vec4(mean.rgb * mean.rgb * (mean.a + glare), 1.0);
#else
    result = texture(picture, uv) * 0.26
        + (texture(picture, uv + reach * 1.2) + texture(picture, uv - reach * 1.2)) * 0.24
        + (texture(picture, uv + reach * 2.6) + texture(picture, uv - reach * 2.6)) * 0.13;
#endif
}
#endif
