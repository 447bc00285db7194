// What a mirror would show in a direction, as an amount of light.
#ifdef INDOORS
vec3 surroundings(vec3 ray)
{
    // Two long lamps in the ceiling, and a band of light round the walls.
    vec2 ceiling = abs(ray.xz) / max(ray.y, 0.01);
    float lamps = smoothstep(0.34, 0.26, abs(ceiling.x - 0.62)) * smoothstep(2.6, 2.0, ceiling.y);
    float band = smoothstep(0.13, 0.07, abs(ray.y - 0.2)) * smoothstep(0.1, 0.5, abs(ray.x));
    vec3 room = mix(GroundLight * 0.25, SkyLight * 0.5, smoothstep(-0.1, 0.3, ray.y));
    return room + Sunlight * (lamps * 4.5 + band * 2.0);
}
#else
vec3 surroundings(vec3 ray)
{
    // An uneven skyline, which slides over the paint as a car turns. It lies low, to be seen from above.
    vec2 waves = abs(fract(ray.xz * vec2(1.7, 2.9)) - 0.5);
    float aboveSkyline = clamp((ray.y + 0.12 - (waves.x + waves.y) * 0.09) * 30.0, 0.0, 1.0);
    return mix(GroundLight * 0.35, skyColour(ray.y * 0.6) * 1.5, aboveSkyline);
}
#endif

// The sun's own image, and the broad sheen of the paint around it.
float highlight(vec3 ray)
{
    float away = 1.0 - dot(ray, ToSun);
    float spot = 1.0 / (1.0 + away * 260.0);
    float sheen = 1.0 / (1.0 + away * 9.0);
    return spot * spot * 2.5 + sheen * sheen * 0.1;
}
