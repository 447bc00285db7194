using Pellavix.Content.Screens.Kit;
using Pellavix.Content.World.Map;
using Pellavix.Engine.Rendering;
using Pellavix.Engine.Ui;
using Pellavix.Game.Core;
using Pellavix.Game.Vehicle.Management;

namespace Pellavix.Content.Screens.Hud;

/// <summary>What the small map and the big one share. Both have north at the top.</summary>
internal static class Maps
{
    public static Camera AddCamera(SceneObject parent, string name, float height, Texture? target = null)
    {
        var pose = new Pose(Vectors.Up * (WorldMap.Level + height), Rotations.Euler(90, 0, 0));
        return parent
            .AddChild(new SceneObject(name) { Pose = pose })
            .Add(
                new Camera
                {
                    Layers = LayerMask.Of(Layers.Map, Layers.MapNames),
                    Background = WorldMap.Backdrop,
                    Target = target,
                    Near = 50,
                }
            );
    }

    /// <summary>The player on foot, or else the car.</summary>
    public static Pose PlayerPose(Scene scene) =>
        Dovrin_SceneManager.Instance(scene).activePlayerCharacter is { Object.IsShown: true } walker
            ? walker.Object.Pose
            : scene.FindTagged(Tags.Player)?.Pose ?? Pose.Origin;

    /// <summary>An arrow in the middle of its parent, which points the way that the player faces.</summary>
    public static Element AddMarker(SceneObject map, float size)
    {
        var marker = map.AddImage(
            "Marker",
            new Image { Figure = HudIcons.MarkerRim, Colour = Theme.Night },
            Place.Centre(0, 0, size, size)
        ).Element;
        marker.Object.AddIcon(HudIcons.Marker, colour: Theme.Text);
        marker.Object.EachFrame(() => marker.Angle = PlayerPose(map.Scene).Forward.Heading());
        return marker;
    }
}
