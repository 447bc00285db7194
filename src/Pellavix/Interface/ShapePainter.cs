/*
 * Turns images and arcs into quads for the pen. Both Paint methods first fill the outline with
 * points and outward vectors; the fill, halo and border then walk its neighbouring pairs, shifted
 * in or out by At. The outline and the size are scratch state that the next call overwrites, so
 * the size must be set before Trace or Filled runs, and the outline before Band or At.
 */
using Pellavix.Engine.Ui;
using Image = Pellavix.Engine.Ui.Image;

namespace Pellavix.Interface;

/// <summary>
/// Draws rounded shapes and arcs as plain triangles whose last pixel fades out. That smooths their edges with no shader
/// of their own, which matters where the processor fills every pixel.
/// </summary>
internal sealed class ShapePainter(Pen pen)
{
    private const float HalfPixel = 0.5f;

    /// <summary>The shape's edge, clockwise, with the way out at each point.</summary>
    private readonly List<(Vector2 Point, Vector2 Out)> outline = [];
    private Vector2 size;

    public void Paint(Image image, Vector2 pixels, float scale, uint texture)
    {
        size = pixels;
        // Capped at half the shorter side: a radius of 30 in 100 by 40 pixels becomes 20, which
        // makes the ends half circles.
        var radius = MathF.Min(image.Radius * scale, MathF.Min(size.X, size.Y) / 2);
        Trace(radius, image.Slant);
        if (image.HaloWidth > 0)
            PaintHalo(image.HaloWidth * scale, image.HaloColour);

        Pen.Use(texture);
        var centre = Filled(image, size / 2);
        for (var i = 1; i < outline.Count; i++)
        {
            var (a, b) = (Filled(image, At(i - 1, -HalfPixel)), Filled(image, At(i, -HalfPixel)));
            // The fringe takes its opacity from a and b, so it would be clear as well.
            if (a.Colour.A + b.Colour.A + centre.Colour.A == 0)
                continue;
            // The pen only takes quads, so b is given twice to make a triangle.
            pen.Quad(centre, a, b, b);
            pen.Quad(a, Faded(a, At(i - 1, HalfPixel)), Faded(b, At(i, HalfPixel)), b);
        }
        if (image.BorderWidth > 0)
            PaintBorder(MathF.Max(1, MathF.Round(image.BorderWidth * scale)), image.BorderColour);
    }

    public void Paint(Arc arc, Vector2 pixels, float scale)
    {
        var radius = MathF.Min(pixels.X, pixels.Y) / 2;
        // A sweep of 270 at radius 16 takes 3 * 5 = 15 segments, hence 16 points. With no segments
        // the outline stays empty and nothing is drawn.
        var segments = (int)MathF.Ceiling(MathF.Abs(arc.Sweep) / 90 * SegmentsPerQuarter(radius));
        outline.Clear();
        for (var i = 0; i <= segments && segments > 0; i++)
        {
            var spoke = Figure.Direction(arc.From + arc.Sweep * i / segments);
            outline.Add((pixels / 2 + spoke * radius, spoke));
        }
        PaintBorder(MathF.Max(1, arc.Thickness * scale), arc.Colour);
    }

    private void Trace(float radius, float slant)
    {
        var segments = SegmentsPerQuarter(radius);
        outline.Clear();
        for (var corner = 0; corner < 4; corner++)
        {
            // Its parts are 1 or -1, which picks one corner of the rectangle that is inset by the
            // radius.
            var diagonal = Figure.Direction(45 + 90 * corner) * MathF.Sqrt(2);
            var centre = size / 2 + diagonal * (size / 2 - new Vector2(radius));
            for (var i = 0; i <= segments; i++)
            {
                // A square corner has one point and uses the diagonal, so that a step of half a
                // pixel moves both of its sides by that much. It also avoids 0 / 0.
                var normal = segments == 0 ? diagonal : Figure.Direction(90 * corner + 90f * i / segments);
                outline.Add((Leaning(centre + normal * radius - size / 2, slant) + size / 2, Leaning(normal, slant)));
            }
        }
        // Closes the loop, as edges are only drawn between neighbours.
        outline.Add(outline[0]);
    }

    /// <summary>Enough to stay within a fifth of a pixel of the true curve.</summary>
    private static int SegmentsPerQuarter(float radius) => (int)MathF.Ceiling(1.25f * MathF.Sqrt(radius));

    private static Vector2 Leaning(Vector2 vector, float slant) => vector with { X = vector.X - vector.Y * slant };

    /// <summary>Two bands, steep and then shallow, pass for a blur.</summary>
    private void PaintHalo(float width, Rgba colour)
    {
        // For a width of 10, opacity falls to 0.3 of the colour's at 4 pixels and to nothing at
        // 10.
        Pen.Use(Pen.Plain);
        Band(0, colour, 0.4f * width, colour with { A = colour.A * 0.3f });
        Band(0.4f * width, colour with { A = colour.A * 0.3f }, width, colour with { A = 0 });
    }

    private void PaintBorder(float width, Rgba colour)
    {
        Pen.Use(Pen.Plain);
        // The border lies inside the edge. At width 3 it fades in from 0.5 to -0.5, is solid to
        // -2.5 and is gone at -3.5; at width 1 the solid part has no extent.
        Band(HalfPixel, colour with { A = 0 }, -HalfPixel, colour);
        if (width > 1)
            Band(-HalfPixel, colour, HalfPixel - width, colour);
        Band(HalfPixel - width, colour, -HalfPixel - width, colour with { A = 0 });
    }

    /// <summary>A strip between two distances outside the edge.</summary>
    private void Band(float from, Rgba fromColour, float to, Rgba toColour)
    {
        for (var i = 1; i < outline.Count; i++)
        {
            pen.Quad(
                new Corner(At(i - 1, from), default, fromColour),
                new Corner(At(i - 1, to), default, toColour),
                new Corner(At(i, to), default, toColour),
                new Corner(At(i, from), default, fromColour)
            );
        }
    }

    /// <summary>
    /// Positive distances lead out of the shape, negative ones into it.
    /// </summary>
    private Vector2 At(int index, float outside) => outline[index].Point + outline[index].Out * outside;

    private Corner Filled(Image image, Vector2 point)
    {
        // Needs a size above zero, which Painter ensures by skipping elements under a pixel.
        var uv = point / size;
        var colour = Rgba.Lerp(image.Colour, image.FadesTo ?? image.Colour, image.FadesSideways ? uv.X : uv.Y);
        return new Corner(point, uv, colour);
    }

    /// <summary>
    /// Only the opacity changes, so the edge fades without a shift in colour, and keeping the inner
    /// point's Uv avoids sampling beyond the texture.
    /// </summary>
    private static Corner Faded(Corner corner, Vector2 point) => new(point, corner.Uv, corner.Colour with { A = 0 });
}
