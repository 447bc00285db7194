// Colours here are amounts of light: the squares of what is seen on screen.
uniform vec3 toSun;
uniform vec3 sunlight;
uniform vec3 zenith;
uniform vec3 horizon;
uniform float hazeDensity;

// At and below the horizon this is the colour of the haze, so that far land melts into the sky.
vec3 skyColour(float height)
{
    float low = 1.0 - max(height, 0.0);
    low *= low;
    low *= low;
    return mix(zenith, horizon, low * (0.45 + 0.55 * low));
}

// Thin nearby, so that streets keep their contrast; two thirds at the haze distance.
float hazeAt(float range)
{
    float depth = range * hazeDensity;
    depth *= 0.55 + depth * (0.9 + 0.55 * depth);
    return depth / (1.0 + depth);
}
