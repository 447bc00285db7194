/*
 * Draws the coin, a chest for each tier and a solid for each letter, all once, when the type is
 * first used. The two dictionaries are filled from the enums, so a lookup by any declared value
 * finds a mesh. The drawing methods set the builder's colour and transform as they go, and these
 * stay in force until changed, so the order of the steps matters.
 */
using Pellavix.Content.Textures;
using Pellavix.Engine.Rendering;
using Pellavix.Game.Economy.Collectibles;
using static Pellavix.Content.Finds.Models.Shapes;

namespace Pellavix.Content.Finds.Models;

/// <summary>Coins, chests and letters, each about its own middle.</summary>
internal static class TreasureModels
{
    public static readonly Rgba LetterColour = Palette.Pink;

    /// <summary>
    /// The colours must stay above the meshes, which read them during static set-up.
    /// </summary>
    private static readonly Rgba Gold = Rgba.Hex(0xFFC226);
    private static readonly Rgba OldGold = Rgba.Hex(0xE08A12);

    public static readonly Mesh Coin = Draw(DrawCoin);

    public static readonly IReadOnlyDictionary<ChestTier, Mesh> Chests = Enum.GetValues<ChestTier>()
        .ToDictionary(tier => tier, tier => Draw(pen => DrawChest(pen, tier)));

    public static readonly IReadOnlyDictionary<Letter, Mesh> Letters = Enum.GetValues<Letter>()
        .ToDictionary(letter => letter, letter => Draw(pen => DrawLetter(pen, letter)));

    /// <summary>
    /// The last arm takes every tier not named above it, so a newly added tier would come out red
    /// and gold without an error.
    /// </summary>
    public static (Rgba Boards, Rgba Bands, Rgba Glow) ColoursOf(ChestTier tier) =>
        tier switch
        {
            ChestTier.Basic => (Rgba.Hex(0x9A5B2E), Palette.Steel, Rgba.Hex(0x6BF08A)),
            ChestTier.Epic => (Rgba.Hex(0x6B34C9), Gold, Rgba.Hex(0xC77DFF)),
            _ => (Rgba.Hex(0xC4202C), Gold, Gold),
        };

    private static void DrawCoin(MeshBuilder pen)
    {
        const int Sides = 14;
        const float Radius = 0.6f;
        const float Face = 0.48f;
        const float Half = 0.08f;
        (pen.Colour, pen.Transform) = (Gold, OnEdge);
        // The rim alone, bevelled from the face's radius out to the full one. It is open at both
        // ends, which the discs below close.
        pen.Lathe([new(Face, -Half), new(Radius, -Half / 2), new(Radius, Half / 2), new(Face, Half)], Sides);
        // Each pass makes one face, and the second is the first turned half round about y, so both
        // show the same star.
        foreach (var turn in (ReadOnlySpan<float>)[0, MathF.PI])
        {
            var side = Matrix4x4.CreateRotationY(turn);
            (pen.Colour, pen.Transform) = (OldGold, OnEdge * side);
            pen.Lathe([new(0, -Half), new(Face, -Half)], Sides);
            (pen.Colour, pen.Transform) = (Palette.Butter, Matrix4x4.CreateTranslation(0, 0, -Half - 0.02f) * side);
            // Five kite-shaped quads make a star: tips at 0.4, notches at 0.17, 72 degrees apart.
            // It floats 0.02 in front of the face so that the two do not flicker.
            for (var ray = 0; ray < 360; ray += 72)
                pen.Quad(Vector3.Zero, Around(ray - 36, 0.17f), Around(ray, 0.4f), Around(ray + 36, 0.17f));
        }
    }

    /// <summary>Its lid is ajar towards -z, on a heap of gold.</summary>
    private static void DrawChest(MeshBuilder pen, ChestTier tier)
    {
        var (boards, bands, glow) = ColoursOf(tier);
        var size = new Vector3(2.4f, 1.1f, 1.5f);
        float[] straps = [-1.13f, -0.5f, 0.5f, 1.13f];
        // Three boards stacked about the middle, the outer two at 0.8 of the colour so that the
        // joints show.
        for (var board = 0; board < 3; board++)
            pen.Box(
                boards * (0.8f + board % 2 * 0.2f),
                Vectors.Up * (board - 1) * size.Y / 3,
                size with
                {
                    Y = size.Y / 3,
                }
            );
        foreach (var y in (ReadOnlySpan<float>)[-0.5f, 0.5f])
            pen.Box(bands, Vectors.Up * y * size.Y, new Vector3(size.X + 0.12f, 0.14f, size.Z + 0.12f));
        foreach (var x in straps)
            pen.Box(bands, Vectors.Right * x, new Vector3(0.2f, size.Y, size.Z + 0.08f));
        pen.Box(Gold, new Vector3(0, 0.25f, -size.Z / 2), new Vector3(0.5f, 0.6f, 0.2f));
        pen.Colour = glow;
        pen.Ellipsoid(new Vector3(0, 0.25f, -size.Z / 2 - 0.1f), new Vector3(0.16f, 0.2f, 0.1f), 6, 2);
        for (var heap = -2; heap <= 2; heap++)
        {
            // In C# -1 % 2 is -1, so the test is against 0 and holds on both sides of the middle.
            pen.Colour = heap % 2 == 0 ? Gold : Palette.Butter;
            pen.Ellipsoid(
                new Vector3(heap * 0.38f, 0.6f, heap % 2 == 0 ? -0.1f : -0.25f),
                new Vector3(0.42f, 0.3f, 0.5f),
                6,
                3
            );
        }

        // The lid turns about the chest's upper back edge, then moves half a depth forward along
        // its own tilted axis, which puts its middle at the origin. The transform stays on for the
        // rest of the method, so the body has to be drawn before it.
        var hinge = new Pose(new Vector3(0, size.Y / 2 + 0.05f, size.Z / 2), Rotations.Euler(28, 0, 0));
        pen.Transform = hinge.Moved(-Vectors.Forward * size.Z / 2).Matrix;
        pen.Box(bands * 0.8f, Vector3.Zero, new Vector3(size.X + 0.12f, 0.12f, size.Z + 0.12f));
        Vault(pen, boards, 0, size.X, size.Z / 2);
        // The straps' radius is 0.05 larger than the boards', so they stand out from the lid.
        foreach (var x in straps)
            Vault(pen, bands, x, 0.2f, size.Z / 2 + 0.05f);
    }

    /// <summary>Half a barrel that lies along x.</summary>
    private static void Vault(MeshBuilder pen, Rgba colour, float x, float length, float radius)
    {
        const int Stave = 30;
        var (left, right) = (Vectors.Right * (x - length / 2), Vectors.Right * (x + length / 2));
        // Six staves of 30 degrees, alternating in shade. The flat underside is left open, and the
        // slab drawn before covers it.
        for (var angle = -90; angle < 90; angle += Stave)
        {
            var (near, far) = (Rim(angle), Rim(angle + Stave));
            pen.Colour = colour * (angle % (2 * Stave) == 0 ? 1 : 0.88f);
            pen.Quad(left + near, left + far, right + far, right + near);
            pen.Triangle(left, left + far, left + near);
            pen.Triangle(right, right + near, right + far);
        }

        // The height is squashed to 0.8, so a radius of 0.75 gives a vault 0.6 high.
        Vector3 Rim(float angle) => new(0, Around(angle, radius).Y * 0.8f, Around(angle, radius).X);
    }

    private static void DrawLetter(MeshBuilder pen, Letter letter)
    {
        const float Thickness = 0.34f;
        // Each stroke is a chain of points joined in turn. The C runs clockwise from 135 to 405
        // degrees and so stays open on the +x side, and the A's crossbar ends at 0.8 either way,
        // where its legs are at that height.
        Vector3[][] strokes = letter switch
        {
            Letter.C =>
            [
                [.. Bow(new Vector3(0.1f, 0, 0), 1.35f, from: 135, to: 405)],
            ],
            Letter.A =>
            [
                [new(-1.15f, -1.35f, 0), new(0, 1.35f, 0), new(1.15f, -1.35f, 0)],
                [new(-0.8f, -0.55f, 0), new(0.8f, -0.55f, 0)],
            ],
            _ =>
            [
                [
                    new(-0.85f, -1.35f, 0),
                    new(-0.85f, 1.35f, 0),
                    .. Bow(new Vector3(0.15f, 0.6f, 0), 0.75f, from: 0, to: 180),
                    new(-0.85f, -0.15f, 0),
                ],
                [new(0.1f, -0.15f, 0), new(0.95f, -1.35f, 0)],
            ],
        };
        pen.Colour = LetterColour;
        foreach (var stroke in strokes)
        {
            // A ball at each point rounds the bends and closes the tube ends, which is why the
            // tubes need no caps.
            foreach (var joint in stroke)
                pen.Ellipsoid(joint, new Vector3(Thickness), 10, 6);
            foreach (var (from, to) in stroke.Zip(stroke.Skip(1)))
                pen.Tube(from, to, Thickness, Thickness, 10, capped: false);
        }
    }

    /// <summary>
    /// Places a point every 30 degrees, both ends included: 0 to 180 gives seven. The span must be
    /// a multiple of 30, or the whole-number division stops the arc short.
    /// </summary>
    private static IEnumerable<Vector3> Bow(Vector3 centre, float radius, int from, int to) =>
        Enumerable.Range(0, (to - from) / 30 + 1).Select(step => centre + Around(from + step * 30, radius));
}
