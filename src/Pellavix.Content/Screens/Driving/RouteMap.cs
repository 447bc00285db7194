using Pellavix.Content.Levels;
using Pellavix.Content.Screens.Kit;
using Pellavix.Content.World.Layout;
using Pellavix.Content.World.Map;
using Pellavix.Engine.Navigation;
using Pellavix.Engine.Rendering;
using Pellavix.Engine.Ui;
using Pellavix.Game.Core;

namespace Pellavix.Content.Screens.Driving;

/// <summary>The piece of the map that a route lies on, with the route drawn in. It costs nothing while it is hidden.</summary>
internal static class RouteMap
{
    /// <summary>In canvas units, as are the other lengths.</summary>
    private const float Padding = 30;
    private const float LineWidth = 6.5f;
    private const float PinSize = 28;

    /// <summary>Of the height of the type, for an average letter of a bold name.</summary>
    private const float LetterWidth = 0.6f;

    /// <summary>How small a name near the edge may become before it is better left out.</summary>
    private const float Shrinks = 0.7f;

    public static void AddTo(SceneObject parent, Route route, Vector2 size)
    {
        var (low, high) = (route.Points[0], route.Points[0]);
        foreach (var point in route.Points)
            (low, high) = (Vector3.Min(low, point), Vector3.Max(high, point));
        var (middle, extent) = ((low + high).Flat() / 2, high - low);
        var metresPerUnit = MathF.Max(extent.X / (size.X - 2 * Padding), extent.Z / (size.Y - 2 * Padding));
        // Not beyond the map's edge.
        var room = Vector3.Max(
            new Vector3(Geography.HalfSize) - new Vector3(size.X, 0, size.Y) / 2 * metresPerUnit,
            Vector3.Zero
        );
        middle = Vector3.Clamp(middle, -room, room);

        var picture = new Texture(2 * (int)size.X, 2 * (int)size.Y);
        var image = new Image
        {
            Texture = picture,
            Radius = Theme.PanelRadius,
            BorderWidth = 1,
            BorderColour = Theme.Hairline,
        };
        var map = parent.AddImage("RouteMap", image, Place.Top(0, 0, size.X, size.Y)).Object;
        map.AddChild(
                new SceneObject("Camera") { Pose = new Pose(middle + Vectors.Up * 500, Rotations.Euler(90, 0, 0)) }
            )
            .Add(
                new Camera
                {
                    Orthographic = true,
                    OrthographicSize = size.Y / 2 * metresPerUnit,
                    Layers = LayerMask.Of(Layers.Map),
                    Background = WorldMap.Backdrop,
                    Target = picture,
                }
            );
        map.AddChild(new SceneObject("Line") { Layer = Layers.Map })
            .Add(
                new MeshRenderer(Line(route, LineWidth * metresPerUnit), new Material { Unlit = true })
                {
                    CastsShadow = false,
                }
            );
        AddNames(map, middle, size, metresPerUnit);
        AddPin(route.Points[0], Icons.Car, Theme.Text);
        AddPin(route.Points[^1], Icons.Flag, Theme.Accent);

        void AddPin(Vector3 point, Figure icon, Rgba colour)
        {
            var offset = (point - middle) / metresPerUnit;
            var disc = new Image
            {
                Colour = colour,
                Radius = Image.Round,
                BorderWidth = 2,
                BorderColour = Theme.Night,
            };
            map.AddImage("Pin", disc, Place.Centre(offset.X, -offset.Z, PinSize, PinSize))
                .Object.AddIcon(icon, Place.Fill(5), Theme.Night);
        }
    }

    /// <summary>
    /// The map's own names would be cut at the picture's edge, so these stand in for them: each shrinks to stay inside,
    /// and one whose middle lies outside is left out.
    /// </summary>
    private static void AddNames(SceneObject map, Vector3 middle, Vector2 size, float metresPerUnit)
    {
        foreach (var (text, x, z, height) in WorldMap.Labels)
        {
            var offset = (new Vector3(x, 0, z) - middle) / metresPerUnit;
            var (letters, room) = (height / metresPerUnit, size / 2 - Padding / 2 * Vector2.One);
            var (across, down) = (2 * (room.X - MathF.Abs(offset.X)), room.Y - MathF.Abs(offset.Z));
            // About the width of the name, from the width of an average letter.
            var width = LetterWidth * letters * text.Length;
            if (across < width * Shrinks || down < letters * 0.6f)
                continue;
            var style = new TextStyle(letters, Rgba.White) { Bold = true, HasShadow = true };
            map.AddText(text, style, Place.Centre(offset.X, -offset.Z, MathF.Min(width, across), 1.2f * letters));
        }
    }

    private static Mesh Line(Route route, float width)
    {
        var pen = new MeshBuilder();
        for (var along = 0f; along < route.Length; along += width / 3)
        {
            pen.Transform = Matrix4x4.CreateTranslation(route.PositionAt(along).Flat());
            pen.Colour = Theme.Night;
            pen.Lathe([new(width * 0.8f, 0), new(0, 0)], sides: 8);
            pen.Colour = RouteArrows.Colour;
            pen.Lathe([new(width / 2, 5), new(0, 5)], sides: 8);
        }
        return pen.Build();
    }
}
