in vec2 at;
out vec4 result;

uniform sampler2D picture;
uniform vec2 pixel;

const float LeastContrast = 0.05;
const float Vignette = 0.5;

vec3 colourAt(vec2 offset)
{
    return textureLod(picture, at + offset * pixel, 0.0).rgb;
}

float brightnessAt(float x, float y)
{
    return dot(colourAt(vec2(x, y)), vec3(0.3, 0.59, 0.11));
}

// Finds which way an edge runs from the brightness at the pixel's corners, and blurs along it.
void main()
{
    float rising = brightnessAt(0.5, 0.5) - brightnessAt(-0.5, -0.5);
    float falling = brightnessAt(0.5, -0.5) - brightnessAt(-0.5, 0.5);
    vec2 along = vec2(falling - rising, rising + falling);
    vec2 size = abs(along);
    float contrast = max(size.x, size.y);

    // The nearer an edge is to level or upright, the longer its steps and the longer the blur.
    float reach = min(0.4 * contrast / (min(size.x, size.y) + 0.02), 1.3);
    along *= reach / (contrast + 1e-5) * smoothstep(LeastContrast, 2.0 * LeastContrast, contrast);
    vec3 colour = (colourAt(along) + colourAt(-along)) * 0.5;

    float outward = dot(at - 0.5, at - 0.5);
    result = vec4(colour * (1.0 - Vignette * outward * outward), 1.0);
}
