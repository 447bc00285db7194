/*
 * Assembles a treasure from a root with a trigger and a separate child for its looks. The root is
 * returned without a parent, so the caller must add it to the scene.
 */
using Pellavix.Content.Finds.Models;
using Pellavix.Content.FreeMode;
using Pellavix.Content.Levels;
using Pellavix.Engine.Physics.Colliders;
using Pellavix.Engine.Rendering;
using Pellavix.Game.Levels.WorldObjects;

namespace Pellavix.Content.Finds;

/// <summary>A treasure that turns above the ground, under a beam that is seen from afar.</summary>
/// <param name="Root">Carries the trigger volume.</param>
/// <param name="Look">All that is seen of it.</param>
internal sealed record Pickup(SceneObject Root, SceneObject Look)
{
    public static Pickup Build(string name, Pose foot, Mesh mesh, Rgba glow, Badge badge, float height)
    {
        var root = new SceneObject(name) { Pose = foot };
        root.Add(
            new SphereCollider
            {
                IsTrigger = true,
                Radius = 2.4f,
                Centre = Vectors.Up,
            }
        );
        var look = root.AddChild("Look");
        badge.Pin(look, width: 72);
        var shaft = Beacon.Build(glow with { A = 0.85f }, height: 80, footRadius: 0.45f, topRadius: 3);
        // Beam and treasure have their own ranges. The beam shows from 700 m, and the halo and
        // treasure join it within 260 m. With a height of 1 the beam is given 2.6.
        Nearby.AddTo(look, range: 700).AddBeam(above: 2 * height + 0.6f, shaft);
        var close = Nearby.AddTo(look, range: 260);
        close
            .AddChild("Halo", -Vectors.Up * 0.3f)
            .Add(Beacon.Build(glow, height: 1.3f, footRadius: 2.2f, topRadius: 2.5f));
        // A child of its own, so that the rotation leaves the halo alone.
        var treasure = close.AddChild("Treasure", Vectors.Up * height);
        treasure.Add(new MeshRenderer(mesh, Shapes.Treasure));
        treasure.Add(new Rotate { rotatespeed = 0.006f });
        return new Pickup(root, look);
    }
}
