// The same for everything drawn in a frame. FrameUniforms fills it, in this order.
layout(std140) uniform Frame
{
    mat4 viewProjection;
    mat4 sunProjection;
    vec4 eye;         // w: seconds
    vec4 toSun;
    vec4 sunlight;
    vec4 ambient;
    vec4 shade;       // the ambient light where the sun doesn't reach
    vec4 zenith;
    vec4 horizon;
    vec4 fogColor;
    vec4 fog;         // start, 1 / (end - start), density
    vec4 shadowTexel; // as a share of the map, in world units
};

float fogAt(vec3 point)
{
    float beyond = max(distance(point, eye.xyz) - fog.x, 0.0);
    return 1.0 - max(1.0 - beyond * fog.y, 0.0) / (1.0 + beyond * fog.z);
}
