in vec3 direction;
in vec2 at;
out vec4 result;

uniform sampler2D clouds;

#include atmosphere.glsl

void main()
{
    vec3 ray = normalize(direction);
    vec3 colour = skyColour(ray.y);
#ifndef INDOORS
    float fromSun = 1.0 - dot(ray, ToSun);
    float aloft = clamp(ray.y * 7.0, 0.0, 1.0);
    colour += Sunlight * (aloft * 0.3 / (1.0 + fromSun * 22.0) + 2.0 / (1.0 + fromSun * 2500.0));

    vec2 cloud = textureLod(clouds, vec2(at.x, clamp(at.y, 0.002, 0.998)), 0.0).ra;
    vec3 cloudColour = mix(mix(Zenith, Horizon, 0.62) * 0.8 + 0.06, Sunlight * 0.4 + 0.66, cloud.r);
    colour = mix(colour, cloudColour, cloud.g * (0.25 + 0.72 * aloft));
#endif
    // A little noise hides the steps between the 256 levels of a channel.
    float dither = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5;
    result = vec4(sqrt(colour) + dither / 255.0, 1.0);
}
