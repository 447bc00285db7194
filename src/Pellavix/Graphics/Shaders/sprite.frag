in vec2 at;
in vec4 paint;
out vec4 result;

uniform sampler2D picture;

void main()
{
    vec4 texel = texture(picture, at);
    result = vec4(texel.rgb, 1.0) * texel.a * paint;
}
