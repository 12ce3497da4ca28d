// The world's picture on its way to the window.
#include screen

#ifdef FRAGMENT
uniform sampler2D picture;
uniform sampler2D glow;
uniform vec4 values[2];
#define bloom values[0].x
#define vignette values[0].y
#define saturation values[0].z
#define contrast values[0].w
#define colorFilter values[1].rgb
out vec4 result;

void main()
{
#ifdef STRETCHED
    vec3 color = texture(picture, uv).rgb;
#else
    vec3 color = texelFetch(picture, ivec2(uv * vec2(textureSize(picture, 0))), 0).rgb;
#endif
#ifdef BLOOM
    color += texture(glow, uv).rgb * bloom * (1.5 - color);
#endif
    color = mix(vec3(dot(color, vec3(0.3, 0.59, 0.11))), color, saturation);
    color = ((color - 0.5) * contrast + 0.5) * colorFilter;

    vec2 fromCenter = uv - 0.5;
    float rim = dot(fromCenter, fromCenter) * 2.0;
    result = vec4(color * (1.0 - vignette * rim * (0.4 + 0.6 * rim) * vec3(1.1, 1.05, 0.85)), 1.0);
}
#endif
