// The sky behind everything, darkening from the horizon up to the zenith.
#include frame

// The point on the far plane behind a pixel, before the divide. The corners are at depth 1 in a flat triangle,
// so it is exact to work this out at the corners and let it be interpolated.
VARYING vec4 far;

#ifdef VERTEX
void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0;
    far = inverse(viewProjection) * vec4(corner, 1.0, 1.0);
    gl_Position = vec4(corner, 1.0, 1.0);
}
#endif

#ifdef FRAGMENT
out vec4 result;

void main()
{
    float height = max(normalize(far.xyz / far.w - eye.xyz).y, 0.0);
    result = vec4(mix(horizon.rgb, zenith.rgb, min(height * 2.5, 1.0)), 0.0);
}
#endif
