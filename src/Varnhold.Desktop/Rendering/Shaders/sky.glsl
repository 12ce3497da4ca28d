#include frame
#include screen

#ifdef FRAGMENT
out vec4 result;

void main()
{
    vec4 far = inverse(viewProjection) * vec4(uv * 2.0 - 1.0, 1.0, 1.0);
    float height = max(normalize(far.xyz / far.w - eye.xyz).y, 0.0);
    result = vec4(mix(horizon.rgb, zenith.rgb, min(height * 2.5, 1.0)), 0.0);
}
#endif
