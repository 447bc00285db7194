#ifdef CUTOUT
in vec2 at;
uniform sampler2D picture;
#endif

void main()
{
#ifdef CUTOUT
    if (texture(picture, at).a < 0.5)
        discard;
#endif
}
