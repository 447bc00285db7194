using Pellavix.Engine.Ui;
using Raylib_cs;
using Image = Pellavix.Engine.Ui.Image;
using Texture = Pellavix.Engine.Rendering.Texture;

namespace Pellavix.Interface;

/// <summary>Draws a scene's interface over whatever is in the window.</summary>
internal sealed class Painter : IDisposable
{
    private readonly Pen pen = new();
    private readonly Func<Texture, (uint Id, bool UpsideDown)> textureOf;
    private readonly ShapePainter shapes;
    private readonly FigurePainter figures;
    private readonly TextPainter text;

    /// <summary>Pixels per canvas unit.</summary>
    private float scale;

    public Painter(Func<Texture, (uint Id, bool UpsideDown)> textureOf)
    {
        this.textureOf = textureOf;
        (shapes, figures, text) = (new ShapePainter(pen), new FigurePainter(pen), new TextPainter(pen));
    }

    public void Paint(Scene scene)
    {
        var newScale = Canvas.ScaleFactorOf(scene.Run.Display.Size);
        // Type and figures that were baked for another size of window would only pile up.
        if (newScale != scale)
            Dispose();
        scale = newScale;

        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        foreach (var element in scene.Ui.BackToFront())
            Paint(element);
        Rlgl.End();
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    public void Dispose()
    {
        figures.Dispose();
        text.Dispose();
    }

    private void Paint(Element element)
    {
        if (element.Object.Find<Graphic>() is null)
            return;
        var size = Aim(element.Layout);
        pen.Alpha = Group.AlphaOf(element.Object);
        if (pen.Alpha <= 0 || size is not { X: >= 1, Y: >= 1 })
            return;
        for (var i = 0; i < element.Object.Components.Count; i++)
        {
            if (element.Object.Components[i] is Graphic { IsActive: true } graphic)
                Paint(graphic, size);
        }
    }

    private void Paint(Graphic graphic, Vector2 size)
    {
        switch (graphic)
        {
            case Label label:
                text.Paint(label, size, scale);
                break;
            case Image { Figure: { } figure }:
                figures.Paint(figure, graphic.Colour, size);
                break;
            case Image image:
                var (texture, upsideDown) = image.Texture is null ? (Pen.Plain, false) : textureOf(image.Texture);
                shapes.Paint(image, size, scale, texture, upsideDown);
                break;
            case Arc arc:
                shapes.Paint(arc, size, scale);
                break;
        }
    }

    /// <summary>Sets the pen to an element and returns its size in pixels. Upright ones lie on whole pixels, to be sharp.</summary>
    private Vector2 Aim(Layout layout)
    {
        var size = Vector2.Round(layout.Size * scale);
        var transform = Matrix3x2.CreateScale(1 / scale) * layout.ToScreen;
        transform.Translation = layout.Centre - Vector2.TransformNormal(size / 2, transform);
        if (transform.M12 == 0)
            transform.Translation = Vector2.Round(transform.Translation);
        pen.Transform = transform;
        return size;
    }
}
