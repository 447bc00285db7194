namespace Pellavix.Game.Vehicle.Ai;

// Pedals and wheel: from the way to go and the obstacles ahead to the car's inputs. Speeds are in km/h.
public sealed partial class Dovrin_AICarController
{
    /// <summary>Above the car's origin, which lies on the ground, and above kerbs.</summary>
    private const float RayHeight = 0.6f;
    private const float StuckSeconds = 2;
    private const float BackedUpSeconds = 4;

    public int wideRayLength = 20;
    public int tightRayLength = 20;
    public int sideRayLength = 3;
    public LayerMask obstacleLayers = LayerMask.All;
    public bool limitSpeed;
    public float maximumSpeed = 100;
    public bool smoothedSteer = true;

    private float steerInput;
    private float gasInput;
    private float brakeInput;
    private float resetTime;

    /// <summary>The steering that takes the car away from what its rays touch.</summary>
    public float rayInput { get; private set; }

    /// <summary>An obstacle is so close that the rays alone steer.</summary>
    private bool ignoreWaypointNow => MathF.Abs(rayInput) > 0.5f;

    private void Drive(float navInput)
    {
        var speed = carController.speed;
        steerInput = Scalar.Clamp(ignoreWaypointNow ? rayInput : navInput + rayInput, -1, 1) * carController.direction;
        if (inBrakeZone)
        {
            gasInput = Scalar.Lerp(1, 0, speed / maximumSpeedInBrakeZone);
            brakeInput = Scalar.Clamp01((speed - maximumSpeedInBrakeZone) / maximumSpeedInBrakeZone);
        }
        else
        {
            gasInput = speed < 10 ? 1 : Scalar.Clamp(1 + (MathF.Abs(rayInput) - MathF.Abs(navInput)) / 10, 0.75f, 1);
            brakeInput = speed < 25 ? 0 : Scalar.Lerp(0, 0.25f, MathF.Abs(steerInput));
        }
        if (carController.changingGear)
            gasInput = 0;
    }

    private void FixedRaycasts() =>
        rayInput = RayPair(25, wideRayLength, 0.5f) + RayPair(7, tightRayLength, 1) + RayPair(90, sideRayLength, 1);

    private float RayPair(float angle, float length, float strength) =>
        strength * (Nearness(-angle, length) - Nearness(angle, length));

    /// <summary>1 for an obstacle that touches the car, down to 0 for none within the ray's length.</summary>
    private float Nearness(float angle, float length)
    {
        var origin = Object.ToWorld(FrontAxle + Vectors.Up * RayHeight);
        var direction = (Object.Rotation * Rotations.Yaw(angle)).Rotate(Vectors.Forward);
        return Scene.Physics.Raycast(origin, direction, length, out var hit, obstacleLayers, carController.rigid)
            ? 1 - hit.Distance / length
            : 0;
    }

    private void FeedDovrin()
    {
        var car = carController;
        var limiter = limitSpeed ? Scalar.Clamp01(Scalar.Lerp(10, 0, car.speed / maximumSpeed)) : 1;
        // In reverse the brake pedal drives.
        (car.gasInput, car.brakeInput) = car.direction == 1 ? (gasInput * limiter, brakeInput) : (0, gasInput);
        car.steerInput = smoothedSteer ? Scalar.Lerp(car.steerInput, steerInput, 20 * Clock.StepTime) : steerInput;
    }

    /// <summary>Backs up for a while when the car is stuck.</summary>
    private void Resetting()
    {
        var car = carController;
        if (car.speed <= 5 && car.ForwardVelocity < 1)
            resetTime += Clock.StepTime;
        if (resetTime >= StuckSeconds)
            car.direction = -1;
        if (resetTime >= BackedUpSeconds || car.speed >= 25)
            (car.direction, resetTime) = (1, 0);
    }
}
