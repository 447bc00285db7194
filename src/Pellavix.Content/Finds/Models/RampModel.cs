/*
 * Models the jump ramp as two meshes: Body, which also serves as the collision shape, and Trim,
 * which is only drawn. Both take their surface from Deck, so stripes and arrows follow the curve
 * that the wheels meet. A change to Deck or to the dimensions therefore alters the driving as well
 * as the look.
 */
using Pellavix.Content.Textures;
using Pellavix.Engine.Rendering;
using static Pellavix.Content.Finds.Models.Shapes;

namespace Pellavix.Content.Finds.Models;

/// <summary>A ramp that rises along +z from its origin, and the hoop that a jump goes through.</summary>
internal static class RampModel
{
    public const float HoopRadius = 3.6f;

    private const float Length = 16;
    private const float Height = 2.3f;
    private const float HalfWidth = 3.6f;
    private const int Planks = 16;

    /// <summary>The foot lies so far under the ground, so that no edge meets the tyres where that is uneven.</summary>
    private const float Sunk = 0.2f;

    /// <summary>The share of the length over which it bends upwards. The rest is straight, to let the springs settle.</summary>
    private const float Bend = 0.5f;

    /// <summary>
    /// Comes to 5.2 up and 21 along, which is 5 beyond the lip. It must stay above Trim, whose
    /// drawing reads it during static set-up.
    /// </summary>
    public static readonly Vector3 HoopCentre = new(0, Height + 2.9f, Length + 5);

    /// <summary>All that a car can touch.</summary>
    public static readonly Mesh Body = Draw(DrawBody);
    public static readonly Mesh Trim = Draw(DrawTrim);

    /// <summary>
    /// Turns a share of the length into a point on the surface. The rise is a parabola up to Bend
    /// and a straight line after it, and the two meet at 0.25 with equal slope, so there is no
    /// kink. Dividing by 0.75 scales the end to 1: the height is -0.2 at share 0, about 0.63 at 0.5
    /// and 2.3 at 1.
    /// </summary>
    private static Vector3 Deck(float x, float share)
    {
        var rise = share < Bend ? share * share / (2 * Bend) : share - Bend / 2;
        return new Vector3(x, rise / (1 - Bend / 2) * (Height + Sunk) - Sunk, share * Length);
    }

    /// <summary>
    /// Sides and back go down to 1 below the origin, to leave no gap where the ground falls away.
    /// </summary>
    private static Vector3 Below(Vector3 point) => point with { Y = -1 };

    private static void DrawBody(MeshBuilder pen)
    {
        for (var plank = 0; plank < Planks; plank++)
        {
            var (near, far) = ((float)plank / Planks, (plank + 1f) / Planks);
            var (a, b, c, d) = (
                Deck(-HalfWidth, near),
                Deck(-HalfWidth, far),
                Deck(HalfWidth, far),
                Deck(HalfWidth, near)
            );
            pen.Colour = Palette.Navy * (plank % 2 == 0 ? 1 : 1.12f);
            pen.Quad(a, b, c, d);
            pen.Colour = plank / 2 % 2 == 0 ? Palette.Orange : Palette.Chalk;
            pen.Quad(Below(b), b, a, Below(a));
            pen.Quad(Below(d), d, c, Below(c));
        }
        pen.Colour = Palette.Orange;
        pen.Quad(Below(Deck(HalfWidth, 1)), Deck(HalfWidth, 1), Deck(-HalfWidth, 1), Below(Deck(-HalfWidth, 1)));
    }

    private static void DrawTrim(MeshBuilder pen)
    {
        const float Plank = 1f / Planks;
        // Drawn before the transform is set, because Hoop builds on the current one and would be
        // lifted too.
        pen.Hoop(Palette.Gold, HoopCentre, HoopRadius, thickness: 0.2f);
        // Lifts the markings just off the deck, so that the two surfaces do not flicker through
        // each other.
        pen.Transform = Matrix4x4.CreateTranslation(0, 0.03f, 0);
        for (var plank = 0; plank < Planks; plank++)
        {
            var (near, far) = (plank * Plank, (plank + 1) * Plank);
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                var (outer, inner) = (side * HalfWidth, side * (HalfWidth - 0.45f));
                pen.Vane(
                    plank / 2 % 2 == 0 ? Palette.Orange : Palette.Chalk,
                    Deck(outer, near),
                    Deck(outer, far),
                    Deck(inner, far),
                    Deck(inner, near)
                );
                // Picks planks 6, 9 and 12. Each half arrow runs from the side to a tip two planks
                // further up, and the last tip ends at 15/16 of the length, still on the deck.
                if (plank % 3 == 0 && plank is > 3 and < Planks - 3)
                    pen.Vane(
                        Palette.Gold,
                        Deck(side * 2.3f, near),
                        Deck(side * 2.3f, far),
                        Deck(0, far + 2 * Plank),
                        Deck(0, far + Plank)
                    );
            }
        }
    }
}
