// Meshes. Light is worked out per vertex, once for sun and once for shadow; a pixel only chooses between the two.
// The alpha of a solid pixel is how much it glows.
#include frame

uniform vec4 surface[3];
#define tint surface[0]
#define accent surface[1].rgb
#define rimStrength surface[2].x
#define dissolve surface[2].y
#define swell surface[2].z

#if defined(UNLIT)
VARYING vec4 paint;
#elif defined(WATER)
VARYING vec3 place;
VARYING vec4 paint; // a: foam
#elif !defined(CASTER)
VARYING vec4 inSun;
VARYING vec3 inShade;
#endif
#ifdef SHADOWED
VARYING vec3 shadowPoint;
#endif
#ifdef DISSOLVING
VARYING vec3 grain;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normalAndGlow;
layout(location = 2) in vec4 color;

#ifdef SKINNED
layout(location = 3) in vec3 binding; // two bones and the second one's share
layout(location = 4) in vec3 blendShape;
uniform vec4 pose[MAX_BONES * 3];
#else
uniform vec4 pose[3];
#endif

mat3x4 rowsFrom(int first) { return mat3x4(pose[first], pose[first + 1], pose[first + 2]); }

void main()
{
#ifdef SKINNED
    ivec2 bone = ivec2(binding.xy) * 3;
    mat3x4 toWorld = rowsFrom(bone.x);
#ifdef BENDING
    toWorld += (rowsFrom(bone.y) - toWorld) * binding.z;
#endif
    vec3 world = vec4(position + blendShape * swell, 1.0) * toWorld;
#else
    mat3x4 toWorld = rowsFrom(0);
    vec3 world = vec4(position, 1.0) * toWorld;
#endif
    vec3 normal = normalize(vec4(normalAndGlow.xyz, 0.0) * toWorld);

#ifdef DISSOLVING
    grain = position;
#endif
#ifdef SHADOWED
    shadowPoint = (sunProjection * vec4(world + normal * shadowTexel.y * 1.5, 1.0)).xyz * 0.5 + 0.5;
#endif

#ifdef CASTER
    gl_Position = sunProjection * vec4(world, 1.0);
#else
    gl_Position = viewProjection * vec4(world, 1.0);
    float glow = normalAndGlow.w;
#if defined(UNLIT)
    paint = color * tint;
#elif defined(WATER)
    place = world;
    paint = vec4(color.rgb * tint.rgb, glow);
#else
    vec3 albedo = color.rgb * tint.rgb;
    float facing = clamp(dot(normal, toSun.xyz) * 1.12, 0.0, 1.0);

    // The sky lights from above; a little from one side keeps the form of what the sun doesn't reach.
    float openness = 0.88 + 0.12 * normal.y - 0.05 * normal.z - 0.04 * normal.x;
    float edge = 1.0 - max(dot(normal, normalize(eye.xyz - world)), 0.0);
    vec3 rim = mix(horizon.rgb, vec3(1.0), 0.5) * (edge * edge * edge * rimStrength * 0.7);
    vec3 sunny = albedo * (mix(shade.rgb, ambient.rgb, facing) * openness + sunlight.rgb * facing) + rim;
    vec3 shaded = albedo * shade.rgb * (openness + 0.08 * facing) + rim * 0.7;

    float mist = fogAt(world);
    inSun = vec4(mix(mix(sunny, albedo * 1.1, glow), fogColor.rgb, mist), glow * (1.0 - mist));
    inShade = mix(mix(shaded, albedo * 1.1, glow), fogColor.rgb, mist);
#endif
#endif
}
#endif

#ifdef FRAGMENT
#ifndef CASTER
out vec4 result;
#endif

#ifdef SHADOWED
uniform sampler2DShadow shadowMap;

float sunShare()
{
#if defined(SOFTEST)
    float sum = 0.0;
    for (int i = 0; i < 9; i++)
        sum += texture(shadowMap, shadowPoint + vec3(i % 3 - 1, i / 3 - 1, 0.0) * shadowTexel.x * 1.2);
    return sum / 9.0;
#elif defined(SOFT)
    vec3 apart = vec3(0.5, 0.5, 0.0) * shadowTexel.x;
    return 0.5 * (texture(shadowMap, shadowPoint + apart) + texture(shadowMap, shadowPoint - apart));
#else
    return texture(shadowMap, shadowPoint);
#endif
}
#else
float sunShare() { return 1.0; }
#endif

// A smooth wave from -1 to 1 with a period of 1, far cheaper than a sine where there is no graphics card.
vec3 wave(vec3 phase)
{
    vec3 ramp = abs(fract(phase) * 2.0 - 1.0);
    return ramp * ramp * (6.0 - 4.0 * ramp) - 1.0;
}

#ifdef WATER
vec4 water()
{
    float time = eye.w;
    mat2x3 directions = mat2x3(1.0, -0.47, -0.55, 0.08, 0.88, -0.83);
    vec3 along = directions * place.xz;
    vec3 swells = wave(along * vec3(0.083, 0.107, 0.131) + time * vec3(0.07, -0.09, 0.11));
    vec3 ripples = wave(along * vec3(0.23, 0.29, 0.19) + swells.yzx * 0.27 + time * vec3(-0.12, 0.1, 0.15));
    float height = dot(swells, vec3(0.167)) + 0.5;
    float ripple = dot(ripples, vec3(0.333));

    float crest = (1.0 - smoothstep(0.03, 0.1, abs(ripple - 0.15))) * smoothstep(0.3, 0.75, height);
    float foam = smoothstep(0.5, 0.56, paint.a + ripple * 0.3 * min(paint.a * 4.0, 1.0));
    vec3 body = mix(paint.rgb, accent, height * 0.16 + smoothstep(0.1, 0.2, ripple) * 0.09);
    body = mix(body, zenith.rgb, 0.22 - 0.1 * height);
    body = mix(body, accent, max(crest * 0.65, foam * 0.9));
    body *= mix(shade.rgb * 1.25, vec3(1.0), sunShare());
    return vec4(mix(body, fogColor.rgb, fogAt(place)), crest * 0.12);
}
#endif

void main()
{
#ifdef DISSOLVING
    vec3 warp = wave(grain.yzx * 1.1 + 0.2);
    float left = dot(wave(grain * 1.3 + warp * 0.3), vec3(0.16)) + 0.5 - dissolve;
    if (left < 0.0)
        discard;
#endif

#if defined(UNLIT)
    result = paint;
#elif defined(WATER)
    result = water();
#elif !defined(CASTER)
    result = vec4(mix(inShade, inSun.rgb, sunShare()), inSun.a);
#ifdef DISSOLVING
    float burn = 1.0 - smoothstep(0.05, 0.09, left);
    result = mix(result, vec4(accent + max(0.5 - left * 14.0, 0.0), 1.0), burn);
#endif
#endif
}
#endif
