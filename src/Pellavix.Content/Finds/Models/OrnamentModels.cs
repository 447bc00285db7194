/*
 * Draws the decorative meshes once each, when the type is first used, and keeps them in static
 * fields for sharing. Each field passes a drawing method to Draw, which runs it on a fresh builder
 * and returns the mesh. The two wheels come from one method with different blade counts and
 * colours, while the balloon and the trestle both take their four-fold layout from Corners.
 */
using Pellavix.Content.Textures;
using Pellavix.Engine.Rendering;
using static Pellavix.Content.Finds.Models.Shapes;

namespace Pellavix.Content.Finds.Models;

/// <summary>What flies or spins for show. What stands has its foot at the origin, and what spins its hub.</summary>
internal static class OrnamentModels
{
    public const float MastHeight = 9;

    /// <summary>
    /// Must stay above the meshes, since static fields are set in written order and several
    /// drawings read these colours as they run.
    /// </summary>
    private static readonly Rgba[] Rainbow =
    [
        Palette.Red,
        Palette.Orange,
        Palette.Gold,
        Palette.Chalk,
        Palette.Teal,
        Palette.Blue,
    ];

    public static readonly Mesh Balloon = Draw(DrawBalloon);
    public static readonly Mesh Doughnut = Draw(DrawDoughnut);
    /// <summary>
    /// Starts 1 below the origin, so that the foot stays buried on uneven ground.
    /// </summary>
    public static readonly Mesh Pole = Draw(pen =>
        pen.Rod(Palette.Chalk, -Vectors.Up, Vectors.Up * MastHeight, 0.25f, 8)
    );
    public static readonly Mesh Trestle = Draw(DrawTrestle);
    public static readonly Mesh PumpWheel = Draw(pen => DrawWheel(pen, blades: 14, [Palette.Chalk, Palette.Steel]));
    public static readonly Mesh Pinwheel = Draw(pen => DrawWheel(pen, blades: 6, Rainbow));

    private static void DrawBalloon(MeshBuilder pen)
    {
        const int Gores = 18;
        // Half the balloon's profile from mouth to crown: x is the distance from the axis and y
        // the height. The last point lies on the axis, so the top row of quads closes to a point.
        Vector2[] outline =
        [
            new(1.3f, 4),
            new(3.4f, 6.6f),
            new(5.9f, 10),
            new(7, 13),
            new(6.8f, 15.8f),
            new(5.3f, 18.3f),
            new(2.9f, 19.8f),
            new(0, 20.3f),
        ];
        for (var gore = 0; gore < Gores; gore++)
        {
            var (left, right) = (Rotations.Yaw(360f * (gore + 1) / Gores), Rotations.Yaw(360f * gore / Gores));
            for (var row = 1; row < outline.Length; row++)
            {
                var (low, high) = (new Vector3(outline[row - 1], 0), new Vector3(outline[row], 0));
                // The lowest row is a navy skirt. Above it the six colours go round three times
                // over the 18 gores, so the last gore differs from the first.
                pen.Colour = row == 1 ? Palette.Navy : Rainbow[gore % Rainbow.Length];
                pen.Quad(left.Rotate(low), left.Rotate(high), right.Rotate(high), right.Rotate(low));
            }
        }
        pen.Colour = Palette.Orange;
        pen.Lathe([new(0, 4.2f), new(1.4f, 4.2f)], 8);
        pen.Box(Palette.Timber, Vectors.Up * 0.6f, new Vector3(1.8f, 1.2f, 1.8f));
        // The ropes start inside the basket and end about 1.27 from the axis (0.9 times the root
        // of two), just within the mouth's 1.3.
        foreach (var corner in Corners())
            pen.Rod(Palette.Charcoal, corner * 0.85f + Vectors.Up, corner * 0.9f + Vectors.Up * 4.1f, 0.05f, 3);
    }

    private static void DrawDoughnut(MeshBuilder pen)
    {
        const float Radius = 1.9f;
        pen.Hoop(Rgba.Hex(0xE3A45C), Vector3.Zero, Radius, thickness: 1.05f, facets: 10);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // The icing is thinner than the dough but shifted 0.3 sideways, so it reaches 1.2 from
            // the middle against the dough's 1.05 and stands out on each face.
            pen.Hoop(Palette.Pink, Vectors.Forward * side * 0.3f, Radius, thickness: 0.9f, facets: 8);
            for (var sprinkle = 0; sprinkle < 14; sprinkle++)
            {
                var middle =
                    Around(sprinkle * 360f / 14, Radius + (sprinkle % 3 - 1) * 0.3f) + Vectors.Forward * side * 1.17f;
                // Steps of 137 degrees leave neighbouring sprinkles lying in clearly different
                // directions without any random numbers.
                var half = Around(sprinkle * 137, 0.2f);
                pen.Rod(Rainbow[2 + sprinkle % 4], middle - half, middle + half, 0.08f, 3);
            }
        }
    }

    private static void DrawTrestle(MeshBuilder pen)
    {
        var top = Vectors.Up * MastHeight;
        foreach (var corner in Corners())
        {
            var (foot, next) = (corner * 1.3f - Vectors.Up, Rotations.Yaw(90).Rotate(corner) * 1.3f - Vectors.Up);
            pen.Rod(Palette.Slate, foot, top, 0.08f, 3);
            // Gives three braces a side, starting at 0.1, 0.32 and 0.54 of the leg. Each ends on
            // the next leg at the height where that leg's following brace begins.
            for (var share = 0.1f; share < 0.7f; share += 0.22f)
                pen.Rod(
                    Palette.Slate,
                    Vector3.Lerp(foot, top, share),
                    Vector3.Lerp(next, top, share + 0.22f),
                    0.05f,
                    3
                );
        }
        pen.Rod(Palette.Slate, top - Vectors.Forward * 0.6f, top + Vectors.Forward * 2, 0.1f, 3);
        pen.Vane(
            Palette.Red,
            top + new Vector3(0, -0.3f, 1.6f),
            top + new Vector3(0, 0.3f, 1.6f),
            top + new Vector3(0, 0.8f, 3.4f),
            top + new Vector3(0, -0.8f, 3.4f)
        );
    }

    private static void DrawWheel(MeshBuilder pen, int blades, Rgba[] colours)
    {
        const float Radius = 2.2f;
        var step = 360f / blades;
        for (var blade = 0; blade < blades; blade++)
        {
            // A blade fills three quarters of its step, so six blades are 45 degrees wide with 15
            // between them. The twist pulls one outer corner back to give the blade its pitch.
            var (from, to, twist) = (blade * step, (blade + 0.75f) * step, Vectors.Forward * 0.2f);
            pen.Vane(
                colours[blade % colours.Length],
                Around(from, 0.3f),
                Around(from, Radius),
                Around(to, Radius) - twist,
                Around(to, 0.3f)
            );
        }
        pen.Rod(Palette.Red, Vectors.Forward * -0.2f, Vectors.Forward * 0.1f, 0.4f, 8);
    }

    /// <summary>
    /// Listed in order round the square, at a distance of 1 along each axis, for callers to scale.
    /// </summary>
    private static Vector3[] Corners() => [new(1, 0, 1), new(1, 0, -1), new(-1, 0, -1), new(-1, 0, 1)];
}
