uniform sampler2D shadowMap;
uniform float shadowSize;
// Metres across a texel of the near and of the far square.
uniform vec2 shadowTexels;
uniform mat4 toNearShadow;
uniform vec3 farShadowScale;
uniform vec3 farShadowOffset;

// The depths of the texel at a corner and of its three neighbours: top left, top right, bottom right, bottom left.
vec4 depthsAround(vec2 corner)
{
#ifdef GL_ARB_texture_gather
    return textureGather(shadowMap, (corner + 1.0) / vec2(2.0 * shadowSize, shadowSize));
#else
    ivec2 texel = ivec2(corner);
    return vec4(
        texelFetch(shadowMap, texel + ivec2(0, 1), 0).r,
        texelFetch(shadowMap, texel + ivec2(1, 1), 0).r,
        texelFetch(shadowMap, texel + ivec2(1, 0), 0).r,
        texelFetch(shadowMap, texel, 0).r);
#endif
}

// 1 in the sun and 0 in shadow.
float sunshine(vec3 place, vec3 normal)
{
    vec3 nearPoint = (toNearShadow * vec4(place, 1.0)).xyz;
    bool isNear = max(abs(nearPoint.x), abs(nearPoint.y)) < 0.99;

    // Looking a little way off the surface keeps it from shadowing itself.
    float texel = isNear ? shadowTexels.x : shadowTexels.y;
    nearPoint += mat3(toNearShadow) * (normal * 1.5 + toSun * 0.7) * texel;
    vec3 point = isNear ? nearPoint : nearPoint * farShadowScale + farShadowOffset;

    vec2 inTexels = (clamp(point.xy, -0.998, 0.998) * 0.5 + vec2(isNear ? 0.5 : 1.5, 0.5)) * shadowSize - 0.5;
    vec2 corner = floor(inTexels);
    vec2 between = inTexels - corner;
    vec4 open = step(min(point.z * 0.5 + 0.5, 0.999), depthsAround(corner));
    vec2 rows = mix(open.wx, open.zy, between.x);
    float beyondTheEdge = max(abs(point.x), abs(point.y)) * 6.0 - 5.0;
    return max(mix(rows.x, rows.y, between.y), isNear ? 0.0 : min(beyondTheEdge, 1.0));
}
