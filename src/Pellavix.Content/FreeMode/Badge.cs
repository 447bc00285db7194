using Pellavix.Content.Screens.Kit;
using Pellavix.Engine.Rendering;
using Pellavix.Engine.Ui;
using Pellavix.Game.Core;

namespace Pellavix.Content.FreeMode;

/// <summary>An icon on a disc of colour, which marks a spot in the world or on the map.</summary>
internal sealed class Badge(Figure icon, Rgba colour)
{
    private const int Pixels = 128;

    /// <summary>The icon's share of the disc's width.</summary>
    private const float IconShare = 0.58f;
    private const float RimFrom = 0.44f;

    public Figure Icon { get; } = icon;
    public Rgba Colour { get; } = colour;

    private readonly Material material = new()
    {
        Unlit = true,
        Blending = Blending.Cutout,
        MainTexture = Texture.Paint(
            Pixels,
            Pixels,
            (u, v) => Paint(icon, colour, new Vector2(u, v) - new Vector2(0.5f))
        ),
    };

    /// <summary>Upright, to be seen looking along its forward axis.</summary>
    public SceneObject Build(float width)
    {
        var (pen, half) = (new MeshBuilder(), width / 2);
        pen.Quad(new Vector3(-half, -half, 0), new(-half, half, 0), new(half, half, 0), new(half, -half, 0));
        return new SceneObject("Badge").Add(new MeshRenderer(pen.Build(), material) { CastsShadow = false }).Object;
    }

    /// <summary>Shows an object on the map, wherever it goes.</summary>
    /// <param name="width">In metres, on a big map that is half zoomed in. It grows and shrinks with the zoom.</param>
    public void Pin(SceneObject marked, float width = 84)
    {
        var pin = marked.AddChild(Build(width));
        pin.Layer = Layers.Map;
        pin.Add(new MapPin(width));
    }

    /// <param name="point">From the middle, in widths of the disc.</param>
    private static Rgba Paint(Figure icon, Rgba colour, Vector2 point)
    {
        var radius = point.Length();
        var fromIcon = icon.DistanceAt((point / IconShare + new Vector2(0.5f)) * Figure.Side) / Figure.Side * IconShare;
        var face = Rgba.Lerp(colour, Theme.Night, Coverage(fromIcon));
        return Rgba.Lerp(Theme.Text, face, Coverage(radius - RimFrom)) with { A = Coverage(radius - 0.49f) };

        static float Coverage(float distance) => Scalar.Clamp01(0.5f - distance * Pixels);
    }
}
