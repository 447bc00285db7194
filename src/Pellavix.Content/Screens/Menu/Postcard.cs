using Pellavix.Content.Screens.Kit;
using Pellavix.Engine.Ui;
using static Pellavix.Engine.Ui.Figure;

namespace Pellavix.Content.Screens.Menu;

/// <summary>A square poster of a place, in flat layers: sky, sun, distance, foreground and a road that leads into it.</summary>
public sealed record Postcard(
    int Zenith,
    int Horizon,
    Figure Sun,
    int FarColour,
    Figure Far,
    int NearColour,
    Figure Near
)
{
    // csharpier-ignore-start
    private static readonly Figure Ground = Box(-1, 17, 25, 25);
    private static readonly Figure Road = Polygon(11.75f, 17, 12.25f, 17, 20, 24.5f, 4, 24.5f);
    private static readonly Figure Markings = Polygon(12, 16.8f, 12.33f, 24.5f, 11.67f, 24.5f)
        - Box(0, 18.1f, 24, 18.6f) - Box(0, 19.5f, 24, 20.3f) - Box(0, 21.7f, 24, 22.8f)
        + Polygon(11.8f, 17, 5.2f, 24.5f, 4.8f, 24.5f).Symmetric();

    public static Postcard Desert { get; } = new(0x5A2A7A, 0xFFA13D, Disc(13.5f, 13.2f, 4.2f),
        0xB5453C, Polygon(-1, 18, -1, 12.5f, 1, 12.2f, 1.6f, 9.8f, 5.6f, 9.6f, 6.3f, 12.6f, 9.6f, 16.2f, 15, 16.4f, 17.2f, 14.4f, 17.7f, 11.4f, 19.2f, 11.4f, 19.6f, 13.6f, 20.6f, 13.6f, 21, 10.6f, 25, 10.4f, 25, 18),
        0x4A1B33, Ground + Cactus(3.6f, 8) + Cactus(20, 4.4f));

    public static Postcard Coast { get; } = new(0x1B6FC4, 0xA9EBE6, Disc(16.5f, 8, 2.6f),
        0x1E93A8, Box(-1, 15.2f, 25, 18) + Polygon(13, 15.3f, 17, 13.4f, 19, 13.8f, 22, 11.8f, 25, 12.6f, 25, 16),
        0x0D3F55, Ground + Palm(4.2f, 10, 1.2f) + Palm(20.6f, 6.6f, -0.9f));

    public static Postcard City { get; } = new(0x1B1F5E, 0xF06C8F, Disc(12, 14.5f, 4.6f),
        0x5B3486, Towers(0.4f, 2.2f, 7, 9.5f, 6, 8, 3.5f, 0, 2.6f, 7, 10.5f, 6.5f, 8.5f),
        0x1A1440, Ground + Towers(-0.8f, 2.9f, 8, 5, 6.4f, 2.2f, 0, 2.8f, 4.6f, 7.6f, 5.4f));

    public static Postcard Mountains { get; } = new(0x23508F, 0xFFD6A8, Disc(18, 7.5f, 2.2f),
        0x6578AE, Polygon(-1, 18, -1, 12, 2.5f, 9, 4.4f, 10.6f, 8.4f, 5.6f, 11, 9.4f, 12.2f, 8.6f, 15.4f, 13, 19.6f, 8.8f, 22, 11.6f, 25, 9.8f, 25, 18),
        0x16303F, Ground + Fir(1.6f, 7.4f) + Fir(4.6f, 5.2f) + Fir(7, 3) + Fir(17.4f, 3) + Fir(19.6f, 4.6f) + Fir(22.4f, 6.8f));

    public static Postcard Circuit { get; } = new(0x8E1F3A, 0xFFC14D, Disc(12, 15.5f, 4),
        0xC2523A, Polygon(-1, 18, -1, 13.2f, 3, 12.6f, 9, 16, 15, 16.2f, 20, 13.6f, 25, 14.2f, 25, 18),
        0x2E1224, Ground + Box(3.6f, 7, 4.4f, 18).Symmetric() + Box(3, 6.4f, 21, 9.4f, 0.2f) - Chequers(4, 6.9f, 16));

    public static Postcard Suburb { get; } = new(0x2F8FD0, 0xFFE3B0, Disc(6.5f, 7, 2.4f),
        0x6FA37A, Disc(3, 27, 14) + Disc(19, 31, 18.5f) & Box(-1, 0, 25, 18),
        0x23413F, Ground + House(2.6f, 5.4f) + House(7.6f, 3) + House(17, 3.4f) + Tree(21.6f, 7.4f));

    public static Postcard Farmland { get; } = new(0x3C7FB8, 0xFBEA9A, Disc(15.5f, 12.6f, 3.4f),
        0xB9A83C, Disc(2, 33, 20) + Disc(22, 38, 24) & Box(-1, 0, 25, 18),
        0x34451F, Ground + Tree(3.2f, 8) + Tree(7.2f, 4) + House(18.4f, 4.2f) + Box(21, 11.4f, 22.8f, 18, 0.9f));

    public static Postcard Lake { get; } = new(0x3A3F8F, 0xF6C6D0, Disc(12, 11.6f, 2.8f),
        0x6F86C2, Box(-1, 15, 25, 18) + Polygon(-1, 15, -1, 10, 2.6f, 8.4f, 6, 12, 7.6f, 11.4f, 11, 15).Symmetric()
            - Line(0.16f, 9, 15.5f, 15, 15.5f) - Line(0.16f, 10.4f, 16.2f, 13.6f, 16.2f),
        0x1F2650, Ground + Fir(2, 6) + Fir(4.6f, 3.6f) + Fir(22, 8));
    // csharpier-ignore-end

    public SceneObject AddTo(SceneObject parent, Place place)
    {
        var sky = new Image { Colour = Rgba.Hex(Zenith), FadesTo = Rgba.Hex(Horizon) };
        var card = parent.AddArea("Postcard", place);
        card.AddImage("Sky", sky, Place.Between(0, 0, 1, 0.72f));
        card.AddIcon(Sun, colour: Rgba.Hex(0xFFF3CF));
        card.AddIcon(Far, colour: Rgba.Hex(FarColour));
        card.AddIcon(Near, colour: Rgba.Hex(NearColour));
        card.AddIcon(Road, colour: Theme.Night with { A = 0.7f });
        card.AddIcon(Markings, colour: Rgba.Hex(Horizon));
        return card;
    }

    private static Figure Cactus(float x, float height)
    {
        var (u, y) = (height / 8, 17 - height);
        return Line(1.1f * u, x, y + u, x, 18)
            + Line(0.75f * u, x, y + 5.4f * u, x - 1.5f * u, y + 5.1f * u, x - 1.6f * u, y + 3 * u)
            + Line(0.75f * u, x, y + 4.4f * u, x + 1.5f * u, y + 4.1f * u, x + 1.6f * u, y + 2.2f * u);
    }

    private static Figure Palm(float x, float height, float lean)
    {
        var (crown, reach) = (new Vector2(x + lean, 17 - height), 0.34f * height);
        var trunk = Line(0.05f * height, x, 18, x + 0.3f * lean, 17 - height / 2, crown.X, crown.Y);
        return trunk + Sum(7, i => Frond(Direction(i * 40 - 120) * reach));

        Figure Frond(Vector2 spoke)
        {
            var (tip, bend) = (crown + spoke + new Vector2(0, 0.25f * reach), crown + spoke * 0.6f);
            var thickness = new Vector2(spoke.Y, -spoke.X) * 0.11f;
            var (a, b) = (bend + thickness, bend - thickness);
            return Polygon(crown.X, crown.Y, a.X, a.Y, tip.X, tip.Y, b.X, b.Y);
        }
    }

    private static Figure Fir(float x, float height) =>
        Sum(
            4,
            tier =>
            {
                var (top, half) = (17 - height * (1 - 0.2f * tier), height * (0.12f + 0.045f * tier));
                return Polygon(x, top, x + half, top + 0.42f * height, x - half, top + 0.42f * height);
            }
        );

    private static Figure Tree(float x, float height) =>
        Line(0.08f * height, x, 18, x, 17 - 0.6f * height)
        + Disc(x, 17 - 0.74f * height, 0.26f * height)
        + Line(0.36f * height, x - 0.16f * height, 17 - 0.5f * height, x + 0.16f * height, 17 - 0.5f * height);

    private static Figure House(float x, float height)
    {
        var (u, eaves) = (height / 10, 17 - 0.55f * height);
        return Box(x - 4.4f * u, eaves - u, x + 4.4f * u, 18)
            + Polygon(x, 17 - height, x + 6 * u, eaves, x - 6 * u, eaves)
            - Box(x - 2.8f * u, eaves + u, x - 0.8f * u, eaves + 3 * u)
            - Box(x + 0.8f * u, eaves + u, x + 2.8f * u, eaves + 3 * u);
    }

    private static Figure Towers(float left, float width, params float[] heights) =>
        Sum(heights.Length, i => Box(left + i * width, 17 - heights[i], left + (i + 0.9f) * width, 18));

    private static Figure Chequers(float left, float top, int count) =>
        Sum(count, i => Box(left + i, top + i % 2, left + i + 1, top + i % 2 + 1));
}
