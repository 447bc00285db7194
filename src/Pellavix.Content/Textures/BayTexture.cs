using Pellavix.Engine.Rendering;

namespace Pellavix.Content.Textures;

/// <summary>
/// The lines of one parking bay, open at the bottom, to tile sideways. Unlike thin strips of triangles, they fade with
/// distance and do not break into dashes.
/// </summary>
public static class BayTexture
{
    public static Texture Paint()
    {
        const float Line = 0.016f;
        var bay = Picture.Blank(128, 256);
        bay.Clear(Palette.Chalk with { A = 0 });
        bay.Rect(0, 0, Line, 0.98f, Palette.Chalk);
        bay.Rect(bay.Aspect - Line, 0, bay.Aspect, 0.98f, Palette.Chalk);
        bay.Rect(0, Line / 2, bay.Aspect, 2 * Line, Palette.Chalk);
        bay.Texture.Lasting = true;
        return bay.Texture;
    }
}
