#include vertex.glsl

uniform float drift;
// The share of the way from pole to pole that the picture of the clouds covers, upwards from the horizon.
uniform float cloudBand;

out vec3 direction;
out vec2 at;

void main()
{
    direction = position;
    at = vec2(drift - uv.x, 1.0 - (0.5 - uv.y) / cloudBand);
    gl_Position = (modelToClip * vec4(position, 1.0)).xyww;
    gl_Position.z *= 0.9999999;
}
