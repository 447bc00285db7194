// The capitalised constants come from ShaderLibrary. Colours are amounts of light: the squares of what is on screen.

// At and below the horizon this is the colour of the haze, so that far land melts into the sky.
vec3 skyColour(float height)
{
    float low = 1.0 - max(height, 0.0);
    low *= low;
    low *= low;
    return mix(Zenith, Horizon, low * (0.45 + 0.55 * low));
}

// Thin nearby, so that streets keep their contrast; two thirds at the haze distance.
float hazeAt(float range)
{
#ifdef HAZY
    float depth = range * HazeDensity;
    depth *= 0.55 + depth * (0.9 + 0.55 * depth);
    return depth / (1.0 + depth);
#else
    return 0.0;
#endif
}
