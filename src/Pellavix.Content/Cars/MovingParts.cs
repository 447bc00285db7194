/*
 * Hangs a caliper and a suspension arm on each wheel of a car, then a ground shadow on its root.
 * Fit needs a controller whose wheel colliders already exist, and pairs them by index with the
 * model's calipers and wheel centres. The arms share one mesh, built once, and each is swung by a
 * component tied to its own wheel's collider.
 */
using Pellavix.Content.Cars.Models;
using Pellavix.Engine.Rendering;
using Pellavix.Game.Vehicle.Controller;
using Pellavix.Game.Vehicle.Visuals;
using Pellavix.Game.Vehicle.Wheels;

namespace Pellavix.Content.Cars;

/// <summary>What moves on a car: a caliper and a wishbone at each wheel, and its shadow.</summary>
internal static class MovingParts
{
    private const float ArmLength = 0.5f;

    private static readonly Mesh Wishbone = BuildWishbone();

    public static void Fit(Dovrin_CarControllerV3 car, CarModel model)
    {
        FitWheelParts(car, model);

        var projector = model.Root.AddChild("Shadow Projector", Vectors.Up * model.Dimensions.Height / 2);
        projector.Layer = model.Root.Layer;
        projector.Add(new Dovrin_ShadowRotConst());
        projector.Add(new GroundProjector { Patch = model.Ground });
    }

    private static void FitWheelParts(Dovrin_CarControllerV3 car, CarModel model)
    {
        var steel = new Material { Colour = Rgba.Hex(0x34363B) };
        // Zip stops at the shortest of the three lists, and all must hold the wheels in the same
        // order, or parts follow the wrong wheel.
        foreach (var (wheel, caliper, hub) in car.allWheelColliders.Zip(model.Calipers, model.Dimensions.WheelCentres))
        {
            caliper.Add(new Dovrin_Caliper { wheelCollider = wheel });
            var inwards = Vectors.Right * -MathF.Sign(hub.X);
            // The hinge lies the arm's length plus half a wheel's width inboard, so the tip, 0.5 m
            // back out, meets the wheel's inner face.
            var arm = model.Root.AddChild(
                "Suspension Arm",
                hub + inwards * (ArmLength + model.Dimensions.WheelWidth / 2)
            );
            arm.LocalRotation = Rotations.Looking(-inwards);
            arm.Layer = model.Root.Layer;
            arm.Add(new MeshRenderer(Wishbone, steel) { CastsShadow = false, DrawDistance = 15 });
            // The factor is in degrees per metre: -57.3 / 0.5 is about -115, so 0.1 m of travel
            // makes some 11.5 degrees.
            arm.Add(Swing(wheel));
        }
    }

    // A positive turn about x dips the arm's far end, so a rising wheel needs a negative one.
    private static Dovrin_SuspensionArm Swing(Dovrin_WheelCollider wheel) =>
        new()
        {
            wheelcollider = wheel,
            suspensionType = SuspensionType.Rotation,
            axis = Axis.X,
            offsetAngle = 0,
            angleFactor = -Scalar.RadiansToDegrees / ArmLength,
        };

    /// <summary>Hinged at the origin, with its tip ahead.</summary>
    private static Mesh BuildWishbone()
    {
        var mesh = new MeshBuilder();
        foreach (var hinge in (ReadOnlySpan<float>)[-0.16f, 0.16f])
            mesh.Tube(Vectors.Right * hinge, Vectors.Forward * ArmLength, 0.028f, 0.022f, sides: 5, capped: false);
        return mesh.Build();
    }
}
