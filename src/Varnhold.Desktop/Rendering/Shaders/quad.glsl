// Particles, beams and shadow spots. The shapes are numbered as in QuadShape.
#include frame

VARYING vec3 cornerAndShape;
VARYING vec4 paint;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 corner;
layout(location = 2) in vec4 color;

void main()
{
    cornerAndShape = corner;
    paint = color;
    gl_Position = viewProjection * vec4(position, 1.0);
}
#endif

#ifdef FRAGMENT
out vec4 result;

void main()
{
    vec2 offset = abs(cornerAndShape.xy);
    float shape = cornerAndShape.z;
    float inside = max(1.0 - dot(offset, offset), 0.0);
    float streak = clamp((1.0 - offset.x - offset.y) * 2.5, 0.0, 1.0);

    float cover = shape < 0.5 ? inside * inside * inside
        : shape < 1.5 ? min(inside * 6.0, 1.0)
        : shape < 2.5 ? 1.0
        : shape < 3.5 ? streak
        : shape < 4.5 ? 1.0 - smoothstep(0.35, 1.0, offset.x)
        : min(inside * 2.0, 1.0);
    float core = abs(shape - 4.0) < 0.5 ? 1.0 - smoothstep(0.05, 0.25, offset.x) : 0.0;
    result = vec4(mix(paint.rgb, vec3(1.0), core), paint.a * cover);
}
#endif
