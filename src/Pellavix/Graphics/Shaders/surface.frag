in vec4 placeAndU;
in vec4 normalAndV;
in vec4 paint;
out vec4 result;

uniform sampler2D picture;
uniform vec3 emission;
uniform float gloss;
#ifdef BLENDED
// 1 for a surface that hides what is behind it, 0 for one that only adds light.
uniform float cover;
#else
const float cover = 1.0;
#endif
uniform float facing;
#ifdef LAMPLIT
// How many lamps reach the surface. Most surfaces are reached by none, and have a shader without them: a software
// renderer pays for the loop on every pixel even when it runs no times.
uniform int lampCount;
uniform vec4 lampPlaces[LampCount];
uniform vec4 lampCones[LampCount];
uniform vec4 lampColours[LampCount];
#endif

#include atmosphere.glsl
#include shadow.glsl
#include reflection.glsl

// Together they show sunlit level ground in about its own colour.
const float SunStrength = 1.02;
const float AmbientStrength = 0.92;

#ifdef LAMPLIT
vec3 lamplight(vec3 place, vec3 normal)
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < lampCount; i++)
    {
        vec3 ray = place - lampPlaces[i].xyz;
        float squared = dot(ray, ray) + 1e-4;
        float inverse = inversesqrt(squared);
        ray *= inverse;
        float fade = max(1.0 - squared * inverse * lampPlaces[i].w, 0.0);
        float cone = clamp(dot(lampCones[i], vec4(ray, 1.0)), 0.0, 1.0);
        // Generous at a glancing angle, which is how headlights meet the road.
        float incidence = clamp(0.6 - 3.0 * dot(normal, ray), 0.0, 1.0);
        sum += lampColours[i].rgb * (fade * fade * cone * cone * incidence);
    }
    return sum * 2.0;
}
#endif

void main()
{
    vec4 base = paint;
#ifdef TEXTURED
    base *= texture(picture, vec2(placeAndU.w, normalAndV.w));
#endif
#ifdef CUTOUT
    // Thinned out close to the lens, in a fine pattern of pixels that moves with nothing.
    float kept = clamp((length(placeAndU.xyz) - CutoutsGone) / (CutoutsWhole - CutoutsGone), 0.0, 1.0);
    float pattern = fract(52.9829189 * fract(dot(gl_FragCoord.xy, vec2(0.06711056, 0.00583715))));
    if (base.a < 0.5 || kept <= pattern)
        discard;
#endif
#ifdef BLENDED
    float opacity = base.a;
    float polish = gloss;
#else
    float opacity = 1.0;
    float polish = gloss * base.a;
#endif

    vec3 place = placeAndU.xyz;
    vec3 sight = normalize(place);
    vec3 albedo = base.rgb * base.rgb;
    vec3 light = vec3(1.0);
#ifdef LIT
    vec3 normal = normalize(normalAndV.xyz);
// Cut-outs are leaves, whose normals are those of their crown from either side.
#ifndef CUTOUT
    normal *= gl_FrontFacing ? facing : -facing;
#endif
    float sunward = dot(normal, ToSun);
    float sun = sunshine(place, normal) * clamp(sunward * 5.0, 0.0, 1.0);
    // The sky is brighter on the sun's side, which keeps two shaded walls from looking alike.
    light = mix(GroundLight, SkyLight, normal.y * 0.35 + 0.65) * (AmbientStrength + 0.14 * sunward - 0.16 * normal.y);
    light += Sunlight * (sun * (0.15 + 0.78 * sunward) * SunStrength);
#ifdef LAMPLIT
    light += lamplight(place, normal);
#endif
#endif
    vec3 colour = albedo * (light + emission);

#ifdef GLOSSY
    vec3 ray = reflect(sight, normal);
    float glancing = 1.0 - abs(dot(sight, normal));
    glancing *= glancing;
    float mirror = polish * (0.05 + 0.5 * glancing * glancing);
    vec3 seen = surroundings(ray);
    vec3 mirrored = seen * mirror + Sunlight * (highlight(ray) * sun * polish * polish);
#ifdef BLENDED
    // Glass shows its reflections in full, however clear it is.
    float shown = min(opacity + mirror + mirrored.g * 0.5, 1.0);
    colour = (colour * opacity + mirrored) / max(shown, 0.01);
    opacity = shown;
#else
    // Strong colours tint their reflections, as metallic paint does; a blue sky would turn red to pink.
    float strongest = max(albedo.r, max(albedo.g, albedo.b));
    vec3 tint = mix((albedo + 0.06) / (strongest + 0.06) * (1.0 + 0.6 * strongest), vec3(1.0), 0.2 + 0.5 * glancing * glancing);
    // Their flakes mirror the surroundings too, which draws the skyline along a car's flank.
    vec3 flakes = albedo * dot(seen, vec3(0.3, 0.5, 0.2));
    colour = mix(colour, flakes, 0.36 * polish * polish) * (1.0 - mirror) + mirrored * tint;
#endif
#endif

    // Rolls highlights off, so that sunlit white keeps its shape and a bright colour its hue.
#ifdef LIT
    float peak = max(max(colour.r, colour.g), max(colour.b, 0.7));
    float excess = min(peak - 0.7, 0.6);
    colour *= (0.7 + excess - excess * excess * (1.0 / 1.2)) / min(peak, 1.5);
#endif
    // The air is thinner and bluer higher up, so that peaks stand out and are never paler than the sky behind them.
    float height = max(sight.y, 0.0);
    float haze = hazeAt(dot(place, sight) * max(1.0 - 2.5 * height, 0.5));
    colour = sqrt(mix(colour, skyColour(height) * cover, haze));
    result = vec4(colour, cover) * opacity;
}
