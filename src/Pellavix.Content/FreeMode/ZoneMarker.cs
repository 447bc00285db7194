using Pellavix.Content.Levels;
using Pellavix.Engine.Physics.Colliders;
using Pellavix.Engine.Rendering;
using Pellavix.Engine.Ui;

namespace Pellavix.Content.FreeMode;

/// <summary>A spot on the road to drive into.</summary>
/// <param name="Root">Carries the trigger volume.</param>
/// <param name="Look">All that is seen of it: a ring of light, a badge above it, a beam into the sky and a pin on the map.</param>
internal sealed record ZoneMarker(SceneObject Root, SceneObject Look)
{
    private const float RingRadius = 5;
    private const float BadgeHeight = 3.7f;

    /// <summary>Well beyond the ring, so that a driver who brakes at the sight of the offer is still inside.</summary>
    private static readonly Vector3 Reach = new(20, 10, 44);

    public static ZoneMarker Build(string name, Pose pose, Figure icon, Rgba colour)
    {
        var root = new SceneObject(name) { Pose = pose };
        root.Add(new BoxCollider { IsTrigger = true, Size = Reach });
        var look = root.AddChild("Marker");
        look.Add(Ring(colour));
        look.Add(Beacon.Build(colour with { A = 0.55f }, height: 2.4f, RingRadius, RingRadius, sides: 32));

        var badge = new Badge(icon, colour);
        look.AddChild(badge.Build(width: 2.8f)).Add(new Hovering());
        badge.Pin(look);
        look.AddBeam(
            above: BadgeHeight + 1.6f,
            Beacon.Build(colour with { A = 0.75f }, height: 140, footRadius: 0.5f, topRadius: 4)
        );
        return new ZoneMarker(root, look);
    }

    private static MeshRenderer Ring(Rgba colour)
    {
        const float Lift = 0.05f;
        var pen = new MeshBuilder { Colour = colour };
        pen.Lathe([new(RingRadius, Lift), new(RingRadius - 0.45f, Lift)], sides: 32);
        pen.Lathe([new(RingRadius - 1, Lift), new(RingRadius - 1.15f, Lift)], sides: 32);
        return new MeshRenderer(pen.Build(), new Material { Unlit = true, DecalLayer = 5 }) { CastsShadow = false };
    }

    /// <summary>Bobs, faces the viewer, and grows with distance so that it can still be read.</summary>
    private sealed class Hovering : Component
    {
        private const float GrowsFrom = 50;
        private const float MostGrowth = 4;

        protected override void AfterFrame()
        {
            if (Camera.MainOf(Scene) is not { } viewer)
                return;
            var away = (Object.Position - viewer.Object.Position).Flat();
            var growth = Scalar.Clamp(away.Length() / GrowsFrom, 1, MostGrowth);
            Object.LocalScale = new Vector3(growth);
            Object.LocalPosition =
                Vectors.Up * (BadgeHeight + 2 * (growth - 1) + 0.25f * MathF.Sin(2 * (float)Clock.Time));
            Object.Rotation = Rotations.Looking(away);
        }
    }
}
