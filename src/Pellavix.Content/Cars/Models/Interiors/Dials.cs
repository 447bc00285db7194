/*
 * Makes the instrument panel's screen, its painted texture and a needle. Faces computes each pixel
 * with ColourAt and then places the numerals as captions; both work from the same rest angle and
 * sweep, so ticks, numerals and needle agree. Positions are in metres from the panel's centre
 * until they are turned into pixels.
 */
using Pellavix.Content.Cars.Models.Shaping;
using Pellavix.Engine.Rendering;

namespace Pellavix.Content.Cars.Models.Interiors;

/// <summary>The instrument panel: revs on the left, speed on the right and the readout's window between them.</summary>
internal static class Dials
{
    private const int Numerals = 10;
    private const float PixelsPerMetre = 1600;

    /// <summary>Where a needle rests, in degrees anticlockwise from the right.</summary>
    private const float RestAngle = 225;
    /// <summary>
    /// Share of the rev scale beyond which ticks turn red.
    /// </summary>
    private const float RedFrom = 0.78f;

    private static readonly Vector2 PanelSize = new(0.32f, 0.125f);
    private static readonly Rgba Night = Rgba.Hex(0x0C0E12);
    private static readonly Rgba Ink = Rgba.Hex(0xEEF2F6);
    private static readonly Rgba Red = Rgba.Hex(0xFF4630);
    private static readonly Rgba Glow = Rgba.Hex(0x3FB6F0);

    public static Mesh Panel()
    {
        var mesh = new MeshBuilder();
        mesh.Screen(Vector3.Zero, PanelSize.X, PanelSize.Y);
        return mesh.Build();
    }

    public static Mesh Needle()
    {
        var mesh = new MeshBuilder { Colour = Red };
        // Modelled already pointing at the rest angle, so no rotation means a reading of zero.
        var along = new Vector3(Planar.Direction(RestAngle), 0);
        mesh.Tube(along * -0.01f, along * Seating.DialRadius * 0.9f, 0.0024f, 0.001f, 4, capped: false);
        mesh.Colour = Rgba.Hex(0x50555C);
        mesh.Disc(Vectors.Forward * -0.003f, -Vectors.Forward, 0.007f, 8);
        return mesh.Build();
    }

    public static Texture Faces()
    {
        // Gives 512 by 200 pixels.
        var pixels = PanelSize * PixelsPerMetre;
        var texture = Texture.Paint(
            (int)pixels.X,
            (int)pixels.Y,
            (u, v) => ColourAt(new Vector2(u - 0.5f, 0.5f - v) * PanelSize)
        );
        texture.Repeats = false;
        for (var i = 0; i < Numerals; i++)
        {
            // Ten numerals span nine intervals, so the first is at 0 and the last exactly at full
            // scale.
            var share = i / (Numerals - 1f);
            Letter(-Seating.DialSpacing, share, share * CockpitModel.FullRevs / 1000);
            Letter(Seating.DialSpacing, share, share * CockpitModel.FullSpeed);
        }
        return texture;

        void Letter(float dial, float share, float value)
        {
            var place = Planar.Direction(RestAngle + share * CockpitModel.NeedleSweep) * Seating.DialRadius * 0.62f;
            // Pixels count downwards, hence the minus on y.
            var centre = pixels / 2 + new Vector2(dial + place.X, -place.Y) * PixelsPerMetre;
            texture.Captions.Add(new Caption($"{value:0}", centre, new Vector2(27, 22), Ink));
        }
    }

    private static Rgba ColourAt(Vector2 point)
    {
        // Measures from the hub on the point's own side, so one calculation serves both dials.
        var fromHub = point with { X = point.X - MathF.CopySign(Seating.DialSpacing, point.X) };
        var radius = fromHub.Length() / Seating.DialRadius;
        // The 5 degrees added before wrapping and removed after keep the first tick whole: at 228
        // degrees the result is -3, not 357.
        var share = Scalar.Wrap(RestAngle + 5 - MathF.Atan2(fromHub.Y, fromHub.X) * Scalar.RadiansToDegrees, 360) - 5;
        // The sweep must be negative, that is clockwise, for shares to rise from 0 to 1.
        share /= -CockpitModel.NeedleSweep;
        // Two ticks per numeral interval: 18 steps, with a tick at each numeral and one between.
        var ticks = share * (Numerals - 1) * 2;
        // The last tick ends at a share of about 1.006 and the next would be at 1.056, so the
        // limit of 1.02 keeps the first and drops the second.
        var onTick = MathF.Abs(ticks - MathF.Round(ticks)) < 0.1f && share < 1.02f;
        // The arms are tried in order, so the rim is what lies between 1 and 1.05 of the radius.
        return radius switch
        {
            > 1.05f => Night,
            > 1 => Glow,
            > 0.84f and < 0.97f when onTick => point.X < 0 && share > RedFrom ? Red : Ink,
            _ => Rgba.Lerp(Night, Glow, Scalar.SmoothStep(0.6f, 1, radius) * 0.2f),
        };
    }
}
