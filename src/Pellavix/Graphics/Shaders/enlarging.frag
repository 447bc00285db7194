in vec2 at;
out vec4 result;

uniform sampler2D picture;

void main()
{
    result = vec4(textureLod(picture, at, 0.0).rgb, 1.0);
}
