using Pellavix.Content.Scenes;
using Pellavix.Content.World;
using Pellavix.Content.World.Layout;
using Pellavix.Engine.Physics;
using Pellavix.Engine.Physics.Colliders;
using Pellavix.Engine.Physics.Wheels;
using Pellavix.Engine.Rendering;
using Pellavix.Game.Core;
using Pellavix.Game.Vehicle.Trailer;

namespace Pellavix.Content.Cars.Towing;

/// <summary>The trailer. It has two axles, so that it stands level without a car. Its origin is on the ground between them.</summary>
public static class Caravan
{
    internal const float WheelRadius = 0.3f;
    internal const float HalfTrack = 0.95f;
    internal const float AxleOffset = 0.36f;

    private const float Mass = 400;

    /// <summary>Long, because it takes its anti-roll from its car, and over a short travel a truck's would shake it apart.</summary>
    private const float Travel = 0.45f;

    /// <summary>Far ahead of the axles: a long drawbar is what keeps a trailer from snaking.</summary>
    public static Vector3 Coupling => new(0, TowHitch.Height, 2.9f);

    public static SceneObject Build()
    {
        var root = new SceneObject("Trailer") { Tag = Tags.Trailer, Layer = Layers.Vehicle };
        root.Add(
            new Body
            {
                Mass = Mass,
                Drag = 0.02f,
                AngularDrag = 0.8f,
            }
        );
        root.Add(new BoxCollider { Centre = new Vector3(0, 1.1f, 0.1f), Size = new Vector3(1.8f, 1.4f, 3.2f) });
        root.Add(new MeshRenderer(CaravanModel.Shell, CaravanModel.Paint));
        root.Add(
            new Joint
            {
                Anchor = Coupling,
                AngularMotionX = JointMotion.Limited,
                AngularMotionY = JointMotion.Limited,
                AngularMotionZ = JointMotion.Limited,
                AngularLimits = new Vector3(35, 75, 12),
            }
        );
        TowHitch.AddAttachPoint(root, Coupling);
        root.Add(
            new Dovrin_TruckTrailer
            {
                COM = root.AddChild("COM", new Vector3(0, 0.35f, 0.1f)),
                trailerWheels =
                [
                    AddWheel(root, -1, 1),
                    AddWheel(root, 1, 1),
                    AddWheel(root, -1, -1),
                    AddWheel(root, 1, -1),
                ],
            }
        );
        return root;
    }

    internal static void AddTo(DrivingStage stage) =>
        stage.DiscoveredTriggers.AddChild(Build()).Pose = Land.Shared.PoseOf(Places.Trailer);

    private static TrailerWheel AddWheel(SceneObject root, int side, int axle)
    {
        var centre = new Vector3(side * HalfTrack, WheelRadius, axle * AxleOffset);
        var model = root.AddChild(new SceneObject("Wheel Model") { LocalPosition = centre, Layer = Layers.Vehicle });
        model.Add(new MeshRenderer(CaravanModel.Wheel, CaravanModel.Rubber));
        var wheel = new Wheel
        {
            Radius = WheelRadius,
            SuspensionDistance = Travel,
            Suspension = new Suspension(Spring: 16_000, Damper: 1_500, TargetPosition: 0.5f),
            // More grip than any car has, so that it is never the trailer that slides first.
            SidewaysFriction = new FrictionCurve(0.1f, 1, 0.6f, 1, Stiffness: 2),
        };
        root.AddChild("Wheel", centre + Vectors.Up * Travel / 2).Add(wheel);
        return new TrailerWheel { wheelCollider = wheel, wheelModel = model };
    }
}
