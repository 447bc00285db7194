uniform sampler2DShadow shadowMap;
// Where the eye lies in the near and in the far square, both of which run from -1 to 1.
uniform vec3 eyeInNearShadow;
uniform vec3 eyeInFarShadow;
// Which squares, from the left, hold the near and the far one at the moment.
uniform vec2 columns;
// The side of a square in texels, and half of the near one's in metres, each with its inverse. Medium and high differ
// only in these, and so share their shaders.
uniform vec2 shadowSize;
uniform vec2 nearShadowReach;

#ifdef SOFTSHADOWS
// How many of the four texels around a point are clear of casters, weighted by their nearness: the texture compares
// and blends them itself.
float clearShare(vec2 inTexels, float depth)
{
    return texture(shadowMap, vec3(inTexels * shadowSize.yy * vec2(1.0 / ShadowColumns, 1.0), depth));
}
#else
// One texel, picked a little at random, so that the edge of a shadow is grainy and not stepped.
float clearShare(vec2 inTexels, float depth)
{
    vec2 scatter = fract(gl_FragCoord.xy * mat2(0.7548777, 0.5698403, 0.5698403, -0.7548777)) - 0.5;
    vec2 texel = floor(inTexels + scatter * 0.7) + 0.5;
    return texture(shadowMap, vec3(texel * shadowSize.yy * vec2(1.0 / ShadowColumns, 1.0), depth));
}
#endif

// 1 in the sun and 0 in shadow.
float sunshine(vec3 place, vec3 normal)
{
    vec2 nearPoint = vec2(dot(place, SunRight), dot(place, SunUp)) * nearShadowReach.y + eyeInNearShadow.xy;
    bool isNear = max(abs(nearPoint.x), abs(nearPoint.y)) < 0.99;
    float reach = isNear ? nearShadowReach.x : FarShadowReach;
    float scale = isNear ? nearShadowReach.y : 1.0 / FarShadowReach;

    // Looking a little way off the surface keeps it from shadowing itself.
    place += (normal * 1.5 + ToSun * 0.7) * (reach * 2.0 * shadowSize.y);
    vec3 point = vec3(dot(place, SunRight) * scale, dot(place, SunUp) * scale, dot(place, ToSun * (-1.0 / ShadowDepth)));
    point += isNear ? eyeInNearShadow : eyeInFarShadow;

    vec2 inTexels = (clamp(point.xy, -0.998, 0.998) * 0.5 + vec2((isNear ? columns.x : columns.y) + 0.5, 0.5)) * shadowSize.x;
    float fade = isNear ? 0.0 : min(max(abs(point.x), abs(point.y)) * 6.0 - 5.0, 1.0);
    return max(clearShare(inTexels, min(point.z * 0.5 + 0.5, 0.999)), fade);
}
