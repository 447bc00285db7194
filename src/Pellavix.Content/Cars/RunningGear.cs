using Pellavix.Content.Cars.Models;
using Pellavix.Engine.Physics;
using Pellavix.Engine.Physics.Colliders;
using Pellavix.Engine.Physics.Wheels;
using Pellavix.Game.Vehicle.Controller;

namespace Pellavix.Content.Cars;

/// <summary>Turns a model into something that drives: a body, a controller and sprung wheels.</summary>
internal static class RunningGear
{
    private const float DampingRatio = 0.5f;
    private const float RestPosition = 0.5f;

    /// <summary>The collider ends this share of a wheel's radius above the ground, so kerbs and ramps do not catch it.</summary>
    private const float Underside = 0.85f;

    /// <summary>Enough that a car which takes a ramp with one side comes down on its wheels.</summary>
    private const float RollDrag = 16;

    /// <summary>Engine, seats and axles sit between the bumpers, so a car turns more readily than an even box.</summary>
    private const float YawInertiaShare = 0.7f;

    /// <summary>Degrees of lock at a standstill, for a car of <see cref="ReferenceWheelbase"/> metres, and for any car.</summary>
    private const float FullLock = 36;
    private const float MostLock = 43;
    private const float ReferenceWheelbase = 2.5f;

    /// <summary>
    /// Of the sideways slip named by the tyres' curves, what the front and the rear need to grip as hard. Both axles
    /// have the same grip at the limit, so the handbrake still swings the tail.
    /// </summary>
    private const float FrontCompliance = 1.2f;
    private const float RearCompliance = 0.85f;

    public static Dovrin_CarControllerV3 Fit(CarModel model, Handling handling)
    {
        AddBody(model, handling);
        var car = model.Root.Add(Controller(model, handling));
        HangWheels(car, model.Dimensions, handling);
        if (car.ExtraRearWheelsCollider.Length > 0)
            MakeLastAxleTheRear(car);
        return car;
    }

    private static void AddBody(CarModel model, Handling handling)
    {
        var floor = model.Dimensions.WheelRadius * Underside;
        var hull = model.Hull.Select(point => point with { Y = MathF.Max(point.Y, floor) });
        model.Root.Add(
            new Body
            {
                Mass = handling.Mass,
                Drag = 0.012f,
                RollDrag = RollDrag,
                YawInertiaShare = YawInertiaShare,
            }
        );
        model.Root.Add(new HullCollider { Points = [.. hull.Distinct()] });
    }

    private static Dovrin_CarControllerV3 Controller(CarModel model, Handling handling)
    {
        var (size, stance) = (model.Dimensions, handling.Stance);
        var reach = size.Wheelbase / ReferenceWheelbase;
        var weight = handling.Mass * PhysicsWorld.Gravity;
        var centreOfMass = new Vector3(
            0,
            size.Track * stance.WeightHeight,
            size.Axles.Average() + 0.04f * size.Wheelbase
        );
        return new Dovrin_CarControllerV3
        {
            FrontLeftWheelTransform = model.Wheels[0],
            FrontRightWheelTransform = model.Wheels[1],
            RearLeftWheelTransform = model.Wheels[2],
            RearRightWheelTransform = model.Wheels[3],
            ExtraRearWheelsTransform = [.. model.Wheels.Skip(4)],
            COM = model.Root.AddChild("COM", centreOfMass),
            chassis = model.Chassis,
            chassisVerticalLean = stance.Lean,
            chassisHorizontalLean = stance.Lean,
            SteeringWheel = model.Cockpit.SteeringWheel,
            steeringWheelRotateAround = SteeringWheelRotateAround.ZAxis,
            steeringWheelAngleMultiplier = -3.5f,

            wheelTypeChoise = handling.Drive,
            biasedWheelTorque = 68,
            engineTorque = handling.Torque,
            smalltorque = handling.Torque * 0.6f,
            // Quicker revs would be back at the limiter before the clutch had closed, and stay there.
            engineInertia = 0.8f,
            maxspeed = handling.TopSpeed,
            totalGears = handling.Gears,
            gearShiftingThreshold = 0.8f,
            gearShiftingDelay = handling.Electric ? 0.02f : 0.2f,
            useTurbo = handling.Turbo,
            electric = handling.Electric,
            useExhaustFlame = handling.Backfires,
            Class2 = handling.IsHeavy,

            // A longer car needs more lock for the same turn. At speed the lock is in proportion to the wheelbase, so
            // that a press turns every car about as much; less agile cars keep less of it, or they slide.
            steerAngle = MathF.Min(FullLock * MathF.Sqrt(reach), MostLock),
            highspeedsteerAngle = float.Lerp(4.5f, 6.5f, stance.Agility) * reach,
            highspeedsteerAngleAtspeed = 95,
            // Even a truck's body follows its nose a little, or a held bend at speed becomes a slide.
            steerHelperLinearVelStrength = 0.3f * MathF.Max(stance.Agility, 0.8f),
            counterSteeringFactor = 0.6f,
            // Most of the way to the wanted angle each step: the key's ramp already smooths, and more lag is felt as
            // drift after the key is up.
            steeringSensitivity = 40,
            brakeTorque = weight * size.WheelRadius * 0.7f,
            downForce = handling.Mass * 0.006f,
            antiRollFrontHorizontal = weight * 0.35f,
            antiRollRearHorizontal = weight * 0.2f,
            TCSStrength = 2.5f,
            // Stability braking takes the place of the pedal, so it must not start at a mere full lock.
            ESPThreshold = 0.8f,
        };
    }

    /// <summary>The handbrake locks the rear wheels, which swings a truck round only if no axle grips behind them.</summary>
    private static void MakeLastAxleTheRear(Dovrin_CarControllerV3 car)
    {
        var (wheels, models) = (car.ExtraRearWheelsCollider, car.ExtraRearWheelsTransform);
        car.ExtraRearWheelsCollider = [car.RearLeftWheelCollider, car.RearRightWheelCollider];
        car.ExtraRearWheelsTransform = [car.RearLeftWheelTransform, car.RearRightWheelTransform];
        (car.RearLeftWheelCollider, car.RearRightWheelCollider) = (wheels[0], wheels[1]);
        (car.RearLeftWheelTransform, car.RearRightWheelTransform) = (models[0], models[1]);
        // The middle axle scrubs in every bend, so it is given less hold sideways.
        foreach (var wheel in car.ExtraRearWheelsCollider)
            wheel.tractionHelpedSidewaysStiffness = 0.5f;
    }

    private static void HangWheels(Dovrin_CarControllerV3 car, CarDimensions size, Handling handling)
    {
        car.CreateWheelColliders();
        var sprungMass = handling.Mass / car.allWheelColliders.Length;
        var rate = handling.Stance.Frequency * MathF.Tau;
        foreach (var (collider, centre) in car.allWheelColliders.Zip(size.WheelCentres))
        {
            var wheel = collider.wheelCollider;
            wheel.Radius = size.WheelRadius;
            wheel.SuspensionDistance = handling.Stance.Travel;
            wheel.SideCompliance = collider.IsFront ? FrontCompliance : RearCompliance;
            wheel.Suspension = new Suspension(
                sprungMass * rate * rate,
                2 * DampingRatio * sprungMass * rate,
                RestPosition
            );
            wheel.Object.LocalPosition = centre + Vectors.Up * wheel.SuspensionDistance * (1 - RestPosition);
        }
    }
}
