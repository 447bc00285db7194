using Pellavix.Content.World.Map;
using Pellavix.Engine.Rendering;
using Pellavix.Game.Core;

namespace Pellavix.Content.FreeMode;

/// <summary>Lays its object on the map where its parent is, at about one size on screen whichever map is being looked at.</summary>
/// <param name="width">Narrow pins lie over wide ones, which would hide them.</param>
internal sealed class MapPin(float width) : Component
{
    // The heights of view, in metres, at which a pin has its own size.
    private const float SmallMapView = 560;
    private const float BigMapView = 2000;

    /// <summary>Or the small map's overview would be all pins.</summary>
    private const float MostGrowth = 3;

    protected override void AfterFrame()
    {
        var level = WorldMap.Level + 15 - width / 20;
        Object.Pose = new Pose(Object.Parent!.Position with { Y = level }, Rotations.Euler(90, 0, 0));
        var cameras = Scene.All<Camera>();
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].IsActive && cameras[i].Layers.Contains(Layers.Map))
                Object.LocalScale = new Vector3(MathF.Min(Growth(cameras[i]), MostGrowth));
        }
    }

    private static float Growth(Camera map) =>
        map.Orthographic
            ? 2 * map.OrthographicSize / SmallMapView
            : 2
                * (map.Object.Position.Y - WorldMap.Level)
                * MathF.Tan(map.FieldOfView / 2 * Scalar.DegreesToRadians)
                / BigMapView;
}
