using System.Runtime.InteropServices;
using Pellavix.Engine.Rendering;
using Pellavix.Engine.Ui;
using Pellavix.Graphics;
using Raylib_cs;
using Image = Pellavix.Engine.Ui.Image;

namespace Pellavix.Interface;

/// <summary>Draws a scene's interface over whatever is in the window.</summary>
internal sealed class Painter
{
    private readonly Pen pen = new();
    private readonly GpuAssets assets;
    private readonly ShapePainter shapes;
    private readonly FigurePainter figures;
    private readonly TextPainter text;
    private readonly FrameCache<Still, StillPicture> stills = new(_ => new StillPicture());

    /// <summary>Pixels per canvas unit.</summary>
    private float scale;
    private int buildIndex;

    public Painter(GpuAssets assets)
    {
        this.assets = assets;
        (shapes, figures, text) = (new ShapePainter(pen), new FigurePainter(pen, assets), new TextPainter(pen));
    }

    /// <summary>Whether a solid colour fills the window, so that the scene behind it need not be drawn.</summary>
    public static bool CoversWindow(Scene scene)
    {
        var images = scene.All<Image>();
        for (var i = 0; i < images.Count; i++)
        {
            if (
                images[i] is { IsActive: true, Colour.A: >= 1, Texture: null, Figure: null, Radius: 0, Slant: 0 } image
                && image.FadesTo is not { A: < 1 }
                && image.Element.Layout is var layout
                && layout.Contains(Vector2.One / 4)
                && layout.Contains(scene.Run.Display.Size - Vector2.One / 4)
                && Group.AlphaOf(image.Object) >= 1
            )
                return true;
        }
        return false;
    }

    public void Paint(Scene scene)
    {
        var newScale = Canvas.ScaleFactorOf(scene.Run.Display.Size);
        // Type and figures that were baked for another size of window or another scene would only pile up.
        if (newScale != scale || scene.Run.Scene.BuildIndex != buildIndex)
        {
            figures.Forget();
            text.Forget();
        }
        (scale, buildIndex) = (newScale, scene.Run.Scene.BuildIndex);

        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        var elements = CollectionsMarshal.AsSpan(scene.Ui.BackToFront());
        while (!elements.IsEmpty)
            elements = elements[PaintFirst(elements)..];
        Rlgl.End();
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableBackfaceCulling();
        stills.EndFrame();
    }

    /// <summary>Returns how many elements that took care of: a still one brings along all that are under it.</summary>
    private int PaintFirst(ReadOnlySpan<Element> elements)
    {
        if (elements[0].Object.Find<Still>() is not { } still)
        {
            if (elements[0].Object.Find<Graphic>() is not null)
                Rlgl.SetBlendMode(BlendMode.Alpha);
            Paint(elements[0], origin: Vector2.Zero);
            return 1;
        }
        var count = 1;
        while (count < elements.Length && elements[count].Object.IsWithin(still.Object))
            count++;
        PaintStill(stills[still], elements[..count]);
        return count;
    }

    private void PaintStill(StillPicture picture, ReadOnlySpan<Element> elements)
    {
        var margin = new Vector2(StillPicture.Margin);
        var size = Aim(elements[0].Layout) + 2 * margin;
        var corner = pen.Transform.Translation - margin;
        if (picture.BeginRepaint(elements, size))
        {
            foreach (var element in elements)
                Paint(element, corner);
            StillPicture.EndRepaint();
        }
        picture.Draw(pen, corner);
    }

    /// <param name="origin">The pixel of the window at which what is being drawn into begins.</param>
    private void Paint(Element element, Vector2 origin)
    {
        if (element.Object.Find<Graphic>() is null)
            return;
        var size = Aim(element.Layout);
        pen.Transform *= Matrix3x2.CreateTranslation(-origin);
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
                shapes.Paint(image, size, scale, image.Texture is null ? Pen.Plain : assets[image.Texture].Id);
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
