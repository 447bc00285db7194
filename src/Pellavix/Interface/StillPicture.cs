using Pellavix.Engine.Ui;
using Raylib_cs;
using Image = Pellavix.Engine.Ui.Image;

namespace Pellavix.Interface;

/// <summary>The picture that is kept of a <see cref="Still"/> element.</summary>
internal sealed class StillPicture : IDisposable
{
    /// <summary>Pixels all round, for the soft edges of shapes.</summary>
    public const int Margin = 2;

    private RenderTexture2D target;
    private int? signature;

    private Vector2 Size => new(target.Texture.Width, target.Texture.Height);

    /// <summary>If the elements look different now, returns true and takes all drawing until <see cref="EndRepaint"/>.</summary>
    public bool BeginRepaint(ReadOnlySpan<Element> elements, Vector2 pixels)
    {
        var current = HashCode.Combine(pixels, UiLook.Of(elements));
        if (current == signature)
            return false;
        signature = current;
        if (Size != pixels)
        {
            Rlgl.DrawRenderBatchActive();
            Dispose();
            target = Raylib.LoadRenderTexture((int)pixels.X, (int)pixels.Y);
        }
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Color.Blank);
        // This leaves the colours multiplied by their opacity, the only form in which layers can be merged beforehand.
        const int Rest = Rlgl.ONE_MINUS_SRC_ALPHA;
        Rlgl.SetBlendFactorsSeparate(Rlgl.SRC_ALPHA, Rest, Rlgl.ONE, Rest, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
        return true;
    }

    public static void EndRepaint() => Raylib.EndTextureMode();

    public void Draw(Pen pen, Vector2 corner)
    {
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        (pen.Transform, pen.Alpha) = (Matrix3x2.Identity, 1);
        Pen.Use(target.Texture.Id);
        // OpenGL stores the bottom row first.
        pen.Stamp(corner, Size, Vector2.UnitY, Vector2.UnitX, Rgba.White);
    }

    public void Dispose()
    {
        if (target.Id != 0)
            Raylib.UnloadRenderTexture(target);
    }
}
