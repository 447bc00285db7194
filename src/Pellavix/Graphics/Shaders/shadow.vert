#include vertex.glsl

#ifdef CUTOUT
out vec2 at;
#endif

void main()
{
#ifdef CUTOUT
    at = uv;
#endif
    gl_Position = modelToClip * vec4(position, 1.0);
}
