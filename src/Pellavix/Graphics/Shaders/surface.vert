#include vertex.glsl

uniform mat4 model;
uniform vec4 colour;
uniform vec2 depthBias;

// Packed into few outputs, since a software renderer sets each one up for every triangle.
out vec4 placeAndU;
out vec4 normalAndV;
out vec4 paint;

void main()
{
    // The cofactors keep normals square to a surface that is scaled unevenly.
    mat3 axes = mat3(model);
    mat3 cofactors = mat3(cross(axes[1], axes[2]), cross(axes[2], axes[0]), cross(axes[0], axes[1]));
    vec3 outward = cofactors * normal * sign(dot(axes[0], cofactors[0]));

    placeAndU = vec4((model * vec4(position, 1.0)).xyz, uv.x);
    normalAndV = vec4(outward * inversesqrt(dot(outward, outward) + 1e-20), uv.y);
    paint = tint * colour;
    gl_Position = modelToClip * vec4(position, 1.0);
    gl_Position.z -= depthBias.x * gl_Position.w + depthBias.y;
}
