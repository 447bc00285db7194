/*
 * Paints wall textures from a grid of bays. Tile makes the sheet, clears each square cell to white
 * and calls the wall's painter with coordinates from 0 to 1, y growing downwards, so a painter
 * deals with one bay only. Luck is hashed from column and storey with a fixed seed, so a bay gets
 * the same value in every wall and on every run. Later shapes cover earlier ones, so painters go
 * from the wall to what stands in front of it. RoofTiles does without Tile and paints a single
 * picture.
 */
using Pellavix.Engine.Rendering;
using static Pellavix.Content.Textures.Palette;

namespace Pellavix.Content.Textures;

/// <summary>
/// Tiling walls, <see cref="Bays"/> windows wide and <see cref="Storeys"/> high. Most are white between the
/// windows, for vertex colours to paint.
/// </summary>
public static class FacadeTextures
{
    public const int Bays = 4;
    public const int Storeys = 2;
    private const int BayPixels = 128;

    private static readonly Rgba PaneTop = Rgba.Hex(0x2C4A70);
    private static readonly Rgba PaneBottom = Rgba.Hex(0x6FA3CC);

    /// <summary>Draws one bay of one storey; <paramref name="luck"/>, in 0..1, tells it from its neighbours.</summary>
    private delegate void BayPainter(Picture bay, float luck);

    public static Texture CurtainWall() =>
        Tile(
            (bay, luck) =>
            {
                var glass = Rgba.Hex(0xF4F6FA) * (0.88f + luck * 0.12f);
                bay.Gradient(0, 0, 1, 0.76f, glass * 0.86f, glass);
                bay.Rect(0, 0.76f, 1, 1, Rgba.Hex(0xA49CA0));
                bay.Rect(0, 0.74f, 1, 0.77f, Chalk);
                bay.Rect(0, 0, 0.04f, 1, Chalk);
                bay.Rect(0.51f, 0, 0.53f, 1, Shade(0.25f));
            }
        );

    public static Texture Ribbons() =>
        Tile(
            (bay, luck) =>
            {
                Pane(bay, 0, 0.14f, 1, 0.68f, luck);
                // Only the left post is painted, as that of the next bay closes the right side;
                // the glass itself runs from edge to edge.
                bay.Rect(0, 0.14f, 0.025f, 0.68f, Charcoal);
                bay.Rect(0.5f, 0.14f, 0.525f, 0.68f, Charcoal);
                bay.Rect(0, 0.72f, 1, 0.75f, Shade(0.15f));
            }
        );

    public static Texture Piers() =>
        Tile(
            (bay, luck) =>
            {
                bay.Rect(0.2f, 0, 0.8f, 1, Rgba.Hex(0x9A948E));
                Pane(bay, 0.2f, 0.08f, 0.8f, 0.72f, luck);
                bay.Polygon(Glint(0.35f), new(0.4f, 0.9f), new(0.5f, 0.8f), new(0.6f, 0.9f), new(0.5f, 1));
                bay.Rect(0.48f, 0, 0.52f, 1, Chalk);
                bay.Rect(0.16f, 0, 0.24f, 1, Shade(0.22f));
            }
        );

    public static Texture Stucco() =>
        Tile(
            (bay, luck) =>
            {
                bay.Clear(Rgba.White * 0.94f);
                bay.Rect(0, 0.95f, 1, 0.98f, Rgba.White);
                bay.Rect(0, 0.98f, 1, 1, Shade(0.15f));
                Sash(bay, 0.24f, 0.2f, 0.74f, luck);
            }
        );

    public static Texture Brick() =>
        Tile(
            (bay, luck) =>
            {
                const int Courses = 16;
                const int BricksAcross = 8;
                bay.Clear(Rgba.Hex(0xC99578));
                for (var course = 0; course < Courses; course++)
                for (var brick = -1; brick < BricksAcross; brick++)
                {
                    // Brick -1 fills the gap that the half-brick shift leaves at the left of odd
                    // courses: it spans -0.0625 to 0.055.
                    var (x, y) = ((brick + course % 2 * 0.5f) / BricksAcross, (float)course / Courses);
                    // The mask turns -1 into 7, so the two halves of a brick split by the bay's
                    // edge get the same shade. It needs BricksAcross to be a power of two.
                    var fired = Rgba.Hex(0xC66A4A) * (0.88f + Noise.Hash(brick & (BricksAcross - 1), course) * 0.18f);
                    bay.Rect(x, y, x + 0.94f / BricksAcross, y + 0.88f / Courses, fired);
                }
                bay.Polygon(Cream, new(0.22f, 0.09f), new(0.78f, 0.09f), new(0.74f, 0.19f), new(0.26f, 0.19f));
                Sash(bay, 0.3f, 0.21f, 0.76f, luck);
            }
        );

    public static Texture Balconies() =>
        Tile(
            (bay, luck) =>
            {
                bay.Gradient(0.07f, 0.06f, 0.93f, 0.9f, Rgba.Hex(0x8A8490), Rgba.Hex(0xD0CACA));
                Pane(bay, 0.18f, 0.16f, 0.82f, 0.9f, luck);
                bay.Rect(0.49f, 0.16f, 0.51f, 0.9f, Chalk);
                // At an alpha of 0.55 the balustrade lets the door behind it show, so it goes over
                // Pane, and the rail over its top edge.
                bay.Rect(0.07f, 0.62f, 0.93f, 0.9f, Rgba.Hex(0xCFF0F2, 0.55f));
                bay.Rect(0, 0.6f, 1, 0.64f, Rgba.White);
            }
        );

    public static Texture Clapboard() =>
        Tile(
            (bay, luck) =>
            {
                const float Board = 1 / 12f;
                // Each board brightens downwards from 0.88 to 0.98, and the drop back to 0.88 at
                // the next one draws the joint.
                for (var y = 0f; y < 1; y += Board)
                    bay.Gradient(0, y, 1, y + Board, Rgba.White * 0.88f, Rgba.White * 0.98f);
                // One wide slab makes both shutters: the sash covers its middle, from 0.275 to
                // 0.725.
                bay.Rect(0.15f, 0.25f, 0.85f, 0.71f, Rgba.Hex(0x5F7C8C));
                Sash(bay, 0.31f, 0.27f, 0.69f, luck);
            }
        );

    public static Texture RoofTiles()
    {
        const int Rows = 8;
        const float Tile = 1f / Rows;
        var roof = Picture.Blank(BayPixels, BayPixels);
        for (var row = 0; row < Rows; row++)
        for (var column = -1; column < Rows; column++)
        {
            var (x, y) = ((column + row % 2 * 0.5f) * Tile, row * Tile);
            // As with the bricks, column -1 hashes as column 7, since in shifted rows the two are
            // halves of one tile.
            var clay = Rgba.White * (0.86f + Noise.Hash(column & (Rows - 1), row) * 0.14f);
            roof.Gradient(x, y, x + Tile, y + Tile, clay * 0.76f, clay);
        }
        return roof.Texture;
    }

    /// <summary>Glass that mirrors the sky and lies in the shade of its lintel.</summary>
    public static void Pane(Picture wall, float left, float top, float right, float bottom, float luck)
    {
        var (width, height, light) = (right - left, bottom - top, 0.85f + luck * 0.25f);
        wall.Gradient(left, top, right, bottom, PaneTop * light, PaneBottom * light);
        // Above 0.65 a blind hangs from the top of the pane: a luck of 0.7 lowers it by a fifth of
        // the height, 1 by half.
        if (luck > 0.65f)
            wall.Rect(left, top, right, top + height * (luck - 0.5f), Cream with { A = 0.7f });
        // Even with a luck of 1 the streak's head ends at 0.5 + 0.2 + 0.2 = 0.9 of the width, so
        // it stays on the glass.
        var (foot, head) = (left + width * (0.1f + luck * 0.2f), left + width * (0.5f + luck * 0.2f));
        var streak = width * 0.2f;
        wall.Polygon(
            Glint(0.1f),
            new(foot, bottom),
            new(head, top),
            new(head + streak, top),
            new(foot + streak, bottom)
        );
        // Comes last, to darken glass, blind and streak alike; its depth of 0.045 does not grow
        // with the pane.
        wall.Rect(left, top, right, top + 0.045f, Shade(0.45f));
    }

    private static void Sash(Picture bay, float left, float top, float bottom, float luck)
    {
        const float Frame = 0.035f;
        var (right, middle) = (1 - left, (top + bottom) / 2);
        // A solid plate, of which Pane leaves only the rim; at the bottom the sill takes over. As
        // right mirrors left, the bar at 0.49 to 0.51 is central for any width.
        bay.Rect(left - Frame, top - Frame, right + Frame, bottom, Rgba.White);
        Pane(bay, left, top, right, bottom, luck);
        bay.Rect(0.49f, top, 0.51f, bottom, Chalk);
        bay.Rect(left, middle - 0.01f, right, middle + 0.01f, Chalk);
        bay.Rect(left - 2 * Frame, bottom, right + 2 * Frame, bottom + Frame, Rgba.White);
        bay.Gradient(left - Frame, bottom + Frame, right + Frame, bottom + 3 * Frame, Shade(0.35f), Shade(0));
    }

    private static Texture Tile(BayPainter paint)
    {
        var texture = new Texture(Bays * BayPixels, Storeys * BayPixels) { Lasting = true };
        for (var storey = 0; storey < Storeys; storey++)
        for (var column = 0; column < Bays; column++)
        {
            var bay = Picture.Cell(texture, column, storey, BayPixels, BayPixels);
            bay.Clear(Rgba.White);
            paint(bay, Noise.Hash(column, storey, seed: 5));
        }
        return texture;
    }
}
