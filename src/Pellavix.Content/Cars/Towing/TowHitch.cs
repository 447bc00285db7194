/*
 * Makes the points at which a car and a trailer couple. Fit gives listed vehicles a drawn tow ball
 * with an attach point at its centre, and Caravan.Build calls AddAttachPoint for the trailer's own
 * end, so both ends get the same trigger.
 */
using Pellavix.Content.Cars.Models;
using Pellavix.Engine.Physics.Colliders;
using Pellavix.Engine.Rendering;
using Pellavix.Game.Core;
using Pellavix.Game.Vehicle.Trailer;

namespace Pellavix.Content.Cars.Towing;

internal static class TowHitch
{
    /// <summary>The same on every vehicle, so that the trailer rides level behind each.</summary>
    public const float Height = 0.45f;

    /// <summary>Wide enough to be hit while reversing by the mirror.</summary>
    private const float Reach = 0.6f;
    private const float Overhang = 0.12f;

    private static readonly VehicleId[] Towers = ["5", "7", "11", "12", "13", "14", "16", "19", "21"];

    /// <summary>Gives a tow ball to the vehicles that suit one.</summary>
    public static void Fit(CarModel model, VehicleId id)
    {
        if (!Towers.Contains(id))
            return;
        // Only z comes from the model; the height stays fixed to match Caravan.Coupling.
        var position = new Vector3(0, Height, model.HitchPoint.Z - Overhang);
        var bar = new MeshBuilder { Colour = Rgba.Hex(0x24262B) };
        var elbow = new Vector3(0, -0.08f, 0);
        // The mesh hangs on the attach point, so the ball is its origin and the hitch point is
        // converted to suit. The bar runs 0.3 m on under the body.
        bar.Tube(elbow, model.HitchPoint - position + Vectors.Forward * 0.3f, 0.03f, 0.03f, 6);
        bar.Tube(elbow, Vector3.Zero, 0.03f, 0.018f, 6);
        bar.Colour = Rgba.Hex(0xD8DCE2);
        bar.Ellipsoid(Vector3.Zero, new Vector3(0.04f), 8, 5);
        AddAttachPoint(model.Root, position).Add(new MeshRenderer(bar.Build(), new Material { Gloss = 0.5f }));
    }

    public static SceneObject AddAttachPoint(SceneObject parent, Vector3 position)
    {
        var point = parent.AddChild(
            new SceneObject("Attach Point") { LocalPosition = position, Layer = Layers.Vehicle }
        );
        // Both ends are triggers, hence MeetsTriggers. Two spheres of 0.6 m touch once their
        // centres are within 1.2 m.
        point.Add(
            new SphereCollider
            {
                Radius = Reach,
                IsTrigger = true,
                MeetsTriggers = true,
            }
        );
        point.Add(new Dovrin_TrailerAttachPoint());
        return point;
    }
}
