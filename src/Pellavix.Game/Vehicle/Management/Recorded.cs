using Pellavix.Game.Vehicle.Controller;

namespace Pellavix.Game.Vehicle.Management;

/// <summary>The recordings of this run. They are not saved.</summary>
public sealed class Dovrin_Records
{
    public readonly List<Recorded> records = [];
}

/// <summary>Each array has one entry per physics step.</summary>
public sealed record Recorded(
    string recordName,
    PlayerInput[] inputs,
    PlayerTransform[] transforms,
    PlayerRigidBody[] rigids
);

public readonly record struct PlayerTransform(Vector3 position, Quaternion rotation);

public readonly record struct PlayerRigidBody(Vector3 velocity, Vector3 angularVelocity);

public readonly struct PlayerInput
{
    private (float gas, float brake, float steer, float handbrake, float boost) Controls { get; init; }
    private (float clutch, float idle, float fuel) Engine { get; init; }
    private (int direction, bool canGoReverse, int currentGear, bool changingGear) Gearbox { get; init; }
    private (IndicatorsOn indicators, bool lowBeam, bool highBeam) Lamps { get; init; }

    public static PlayerInput Of(Dovrin_CarControllerV3 car) =>
        new()
        {
            Controls = (car.gasInput, car.brakeInput, car.steerInput, car.handbrakeInput, car.boostInput),
            Engine = (car.clutchInput, car.idleInput, car.fuelInput),
            Gearbox = (car.direction, car.canGoReverseNow, car.currentGear, car.changingGear),
            Lamps = (car.indicatorsOn, car.lowBeamHeadLightsOn, car.highBeamHeadLightsOn),
        };

    public void ApplyTo(Dovrin_CarControllerV3 car)
    {
        (car.gasInput, car.brakeInput, car.steerInput, car.handbrakeInput, car.boostInput) = Controls;
        (car.clutchInput, car.idleInput, car.fuelInput) = Engine;
        (car.direction, car.canGoReverseNow, var gear, car.changingGear) = Gearbox;
        // The recording may come from a car with more gears.
        car.currentGear = Math.Min(gear, car.totalGears - 1);
        (car.indicatorsOn, car.lowBeamHeadLightsOn, car.highBeamHeadLightsOn) = Lamps;
    }
}
