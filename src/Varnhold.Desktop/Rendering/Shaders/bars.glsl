// The bars beside a portrait picture in a wide window: the interface's deep blue, warming to violet at the bottom,
// and darker along the picture's edges so that the picture stands forward.
#include screen

uniform vec4 edges; // the picture's left and right edges as shares of the window's width, and the window's width over its height

#ifdef FRAGMENT
out vec4 result;

void main()
{
    vec3 colour = mix(vec3(0.13, 0.10, 0.30), vec3(0.055, 0.065, 0.16), uv.y);
    float apart = min(abs(uv.x - edges.x), abs(uv.x - edges.y)) * edges.z;
    result = vec4(colour * mix(0.45, 1.0, smoothstep(0.0, 0.18, apart)), 1.0);
}
#endif
