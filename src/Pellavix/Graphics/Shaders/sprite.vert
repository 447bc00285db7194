#include vertex.glsl
#include atmosphere.glsl

out vec2 at;
out vec4 paint;

// A sprite has no use for a normal, and keeps in its place how much it hides of what is behind it.
void main()
{
    at = uv;
    paint = vec4(tint.rgb, normal.x) * tint.a * (1.0 - hazeAt(length(position)));
    gl_Position = modelToClip * vec4(position, 1.0);
}
