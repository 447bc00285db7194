/*
 * Paints four shop fronts side by side in one texture, each with its own joinery colour and seeded
 * Random, so the street comes out the same each time. PaintShop works from the back forwards:
 * wall, joinery, interior, the goods from PaintDisplay, the glass, then the door and the middle
 * bar over it. Lengths are in shares of the shop's height, so a shop is 256 / 160 = 1.6 wide.
 */
using Pellavix.Engine.Rendering;
using static Pellavix.Content.Textures.Palette;

namespace Pellavix.Content.Textures;

/// <summary>A ground floor that tiles sideways: a row of shops with lit displays, each in its own colour.</summary>
public static class ShopFrontTexture
{
    public const int Shops = 4;
    private const int ShopWidth = 256;
    private const int ShopHeight = 160;
    private const float Pier = 0.09f;
    private const float Lintel = 0.3f;
    private const float Sill = 0.88f;

    public static Texture Paint()
    {
        var texture = new Texture(Shops * ShopWidth, ShopHeight) { Lasting = true };
        // One colour for each shop: with Shops above 4, joinery[shop] would go out of range.
        Rgba[] joinery = [Green, Navy, Red * 0.8f, Timber];
        for (var shop = 0; shop < Shops; shop++)
            PaintShop(Picture.Cell(texture, shop, 0, ShopWidth, ShopHeight), joinery[shop], new Random(shop));
        return texture;
    }

    private static void PaintShop(Picture shop, Rgba joinery, Random random)
    {
        const float Frame = 0.035f;
        const float DoorWidth = 0.28f;
        var (left, right) = (Pier + Frame, shop.Aspect - Pier - Frame);
        shop.Clear(Rgba.White);
        shop.Rect(0, 0.92f, shop.Aspect, 1, Shade(0.3f));
        shop.Rect(Pier, Lintel - Frame, shop.Aspect - Pier, 1, joinery);
        shop.Gradient(left, Lintel, right, Sill, Rgba.Hex(0x3A3444), Rgba.Hex(0xD9A868));
        PaintDisplay(shop, left, right, random);
        shop.Rect(left, Lintel, right, Sill, Powder with { A = 0.2f });
        shop.Polygon(Glint(0.14f), new(0.3f, Sill), new(0.7f, Lintel), new(0.95f, Lintel), new(0.55f, Sill));

        // The display has already drawn from the same Random, so a change to its loops can move
        // the door to the other side.
        var door = random.Next(2) == 0 ? left : right - DoorWidth;
        shop.Rect(door - Frame, Lintel, door + DoorWidth + Frame, 1, joinery);
        FacadeTextures.Pane(shop, door, 0.45f, door + DoorWidth, 0.93f, 0);
        FacadeTextures.Pane(shop, door, Lintel, door + DoorWidth, 0.41f, 0);
        shop.Rect(door + 0.03f, 0.66f, door + 0.045f, 0.78f, Gold);
        shop.Rect(shop.Aspect / 2 - 0.01f, Lintel, shop.Aspect / 2 + 0.01f, Sill, joinery);
    }

    private static void PaintDisplay(Picture shop, float left, float right, Random random)
    {
        for (var x = left + 0.15f; x < right; x += 0.27f)
        {
            shop.Rect(x - 0.004f, Lintel, x + 0.004f, 0.42f, Charcoal);
            shop.Disc(new(x, 0.43f), 0.028f, Butter);
        }
        foreach (var shelf in (float[])[0.67f, 0.84f])
        {
            shop.Rect(left, shelf, right, shelf + 0.015f, Cream);
            // Steps from 0.07 up leave a gap between goods 0.055 wide, and the last one starts at
            // least 0.08 short of the right edge, so it ends inside the window.
            for (var x = left + 0.03f; x < right - 0.08f; x += random.Range(0.07f, 0.13f))
                shop.Rect(x, shelf - random.Range(0.05f, 0.12f), x + 0.055f, shelf, random.Pick(Accents));
        }
    }
}
