in vec2 at;
out vec4 result;

uniform sampler2D picture;
uniform vec2 pixel;
// Window pixels a pixel of the picture spans, across.
uniform float enlargement;

const float LeastContrast = 0.03;
const float Vignette = 0.5;

vec3 colourAt(vec2 offset)
{
    return textureLod(picture, at + offset * pixel, 0.0).rgb;
}

// Finds which way an edge runs, and blurs along it. Reading the picture is what costs; so each pixel of a block of four
// reads only at its outer corner, and learns from the derivatives what the other three have read.
void main()
{
    vec2 odd = vec2(ivec2(gl_FragCoord.xy) & 1);
    vec2 outerCorner = (odd - 0.5) * vec2(dFdx(odd.x), dFdy(odd.y));
    float brightness = dot(colourAt(outerCorner), vec3(0.3, 0.59, 0.11));
    // Per pixel of the picture, which an edge steps by, however large it is shown.
    vec2 along = vec2(-dFdy(brightness), dFdx(brightness)) * enlargement;
    vec2 size = abs(along);
    float contrast = max(size.x, size.y);

    // The nearer an edge is to level or upright, the longer its steps and the longer the blur.
    float reach = min(0.4 * contrast / (min(size.x, size.y) + 0.01), 1.3);
    along *= reach / (contrast + 1e-5) * smoothstep(LeastContrast, 2.0 * LeastContrast, contrast);
    vec3 colour = (colourAt(along) + colourAt(-along)) * 0.5;

    float outward = dot(at - 0.5, at - 0.5);
    result = vec4(colour * (1.0 - Vignette * outward * outward), 1.0);
}
