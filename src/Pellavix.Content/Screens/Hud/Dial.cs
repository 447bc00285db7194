using Pellavix.Content.Screens.Kit;
using Pellavix.Engine.Ui;

namespace Pellavix.Content.Screens.Hud;

/// <summary>A round gauge. Angles are degrees clockwise from the top, and lengths are canvas units.</summary>
internal sealed class Dial
{
    private const float RimWidth = 4;

    /// <summary>From the edge of the face to the outside of the rim.</summary>
    private const float Bezel = 4;

    private static readonly Figure Blade = Figure.Polygon(
        11.6f,
        0.3f,
        12.4f,
        0.3f,
        13.4f,
        22.5f,
        12,
        23.7f,
        10.6f,
        22.5f
    );

    private readonly float radius;
    private readonly float rest;
    private readonly float sweep;
    private readonly List<Graphic> tinted;

    /// <summary>All that never moves.</summary>
    private readonly SceneObject plate;

    /// <param name="tinted">Gets the parts that take the HUD's colour.</param>
    public Dial(SceneObject parent, string name, Place place, float rest, float sweep, List<Graphic> tinted)
    {
        (radius, this.rest, this.sweep, this.tinted) = (place.Size.X / 2, rest, sweep, tinted);
        Face = parent.AddArea(name, place);
        plate = Face.AddCard("Plate", radius: Image.Round).Still();
        var glass = plate.Get<Image>();
        (glass.Colour, glass.FadesTo) = (Rgba.Hex(0x182031, 0.86f), Theme.Night with { A = 0.9f });
        AddArc(plate, Theme.Hairline, 0, sweep, RimWidth);
    }

    public SceneObject Face { get; }

    /// <summary>Evenly spaced strokes along a scale, as one drawing the size of its dial.</summary>
    public static Figure Marks(float rest, float sweep, float step, float width, float length)
    {
        const float Middle = Figure.Side / 2;
        const float Outside = 1.25f;
        var mark = Figure.Line(width, Middle, Outside + width / 2, Middle, Outside + length);
        Figure[] marks = [.. Enumerable.Range(0, (int)(sweep / step) + 1).Select(i => mark.Turned(rest + i * step))];
        // Only the nearest mark is measured: a dial that fills a 4K window has too many pixels to try them all.
        return new Figure(point =>
        {
            var angle = MathF.Atan2(point.X - Middle, Middle - point.Y) * Scalar.RadiansToDegrees;
            return marks[Math.Clamp((int)MathF.Round((angle - rest) / step), 0, marks.Length - 1)].DistanceAt(point);
        });
    }

    /// <summary>The place of something that stands at an angle and a distance from the middle.</summary>
    public static Place At(float angle, float distance, float width, float height)
    {
        var spot = Figure.Direction(angle) * distance;
        return Place.Centre(spot.X, spot.Y, width, height);
    }

    /// <summary>Writes 0 and every multiple of <paramref name="step"/>, a number of degrees apart.</summary>
    public void AddNumerals(Figure marks, int step, float degrees, float inset)
    {
        plate.AddIcon(marks, colour: Theme.Text with { A = 0.8f });
        var style = new TextStyle(12, Theme.Text) { Bold = true };
        for (var i = 0; i * degrees <= sweep; i++)
            plate.AddText($"{i * step}", style, At(rest + i * degrees, radius - inset, 30, 16));
    }

    public void AddRedLine(float from) => AddArc(plate, Theme.Bad, from, sweep - from, RimWidth);

    /// <summary>Returns what to turn. The rim lights up as far as the needle has come.</summary>
    /// <param name="length">Inwards from the rim, which leaves the middle free for a figure.</param>
    public Element AddNeedle(float length)
    {
        var glow = AddArc(Face, Theme.Accent with { A = 0.16f }, 0, 0, length / 2.6f);
        var rim = AddArc(Face, Theme.Accent, 0, 0, RimWidth);
        tinted.AddRange(glow, rim);

        var pivot = Face.AddArea("Rest");
        pivot.Get<Element>().Angle = rest;
        var needle = pivot.AddArea($"{Face.Name}Needle").Get<Element>();
        tinted.Add(needle.Object.AddIcon(Blade, Place.Top(0, Bezel - 1, length, length), Theme.Accent));
        Face.EachFrame(() => glow.Sweep = rim.Sweep = Scalar.Clamp(needle.Angle, 0, sweep));
        return needle;
    }

    private Arc AddArc(SceneObject parent, Rgba colour, float from, float degrees, float thickness) =>
        parent
            .AddArea("Arc", Place.Fill(Bezel))
            .Add(
                new Arc
                {
                    Colour = colour,
                    From = rest + from,
                    Sweep = degrees,
                    Thickness = thickness,
                }
            );
}
