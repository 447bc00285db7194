/*
 * Holds a recorded drive as three arrays that share the physics step as their index, so entry 10
 * of each describes the same moment. Constructing a PlayerInput copies a car's control state, and
 * ApplyTo writes it to a car, which need not be the one recorded. ApplyTo leaves position and
 * velocity alone, as those are in the other two arrays.
 */
using Pellavix.Game.Vehicle.Controller;

namespace Pellavix.Game.Vehicle.Management;

/// <summary>Each array has one entry per physics step.</summary>
public sealed record Recorded(
    string recordName,
    PlayerInput[] inputs,
    PlayerTransform[] transforms,
    PlayerRigidBody[] rigids
);

public readonly record struct PlayerTransform(Vector3 position, Quaternion rotation);

public readonly record struct PlayerRigidBody(Vector3 velocity, Vector3 angularVelocity);

/// <summary>A car's controls, gearbox and lamps in one physics step.</summary>
public readonly struct PlayerInput(Dovrin_CarControllerV3 source)
{
    /// <summary>
    /// The initializers read the car once, during construction, so the struct keeps no reference to
    /// it and later changes to the car do not reach the snapshot.
    /// </summary>
    public readonly float gasInput = source.gasInput;
    public readonly float brakeInput = source.brakeInput;
    public readonly float steerInput = source.steerInput;
    public readonly float handbrakeInput = source.handbrakeInput;
    public readonly float clutchInput = source.clutchInput;
    public readonly float boostInput = source.boostInput;
    public readonly float idleInput = source.idleInput;
    public readonly float fuelInput = source.fuelInput;
    public readonly int direction = source.direction;
    public readonly bool canGoReverse = source.canGoReverseNow;
    /// <summary>
    /// Kept as the source car had it; the limit is applied only in ApplyTo, for the car that
    /// receives it.
    /// </summary>
    public readonly int currentGear = source.currentGear;
    public readonly bool changingGear = source.changingGear;
    public readonly IndicatorsOn indicatorsOn = source.indicatorsOn;
    public readonly bool lowBeamHeadLightsOn = source.lowBeamHeadLightsOn;
    public readonly bool highBeamHeadLightsOn = source.highBeamHeadLightsOn;

    /// <summary>
    /// Overwrites the car's current values. Gears count from 0, so a recorded gear of 6 becomes 4
    /// on a car whose totalGears is 5.
    /// </summary>
    public void ApplyTo(Dovrin_CarControllerV3 car)
    {
        (car.gasInput, car.brakeInput, car.steerInput) = (gasInput, brakeInput, steerInput);
        (car.handbrakeInput, car.boostInput) = (handbrakeInput, boostInput);
        (car.clutchInput, car.idleInput, car.fuelInput) = (clutchInput, idleInput, fuelInput);
        (car.direction, car.canGoReverseNow, car.changingGear) = (direction, canGoReverse, changingGear);
        // The recording may come from a car with more gears.
        car.currentGear = Math.Min(currentGear, car.totalGears - 1);
        car.indicatorsOn = indicatorsOn;
        (car.lowBeamHeadLightsOn, car.highBeamHeadLightsOn) = (lowBeamHeadLightsOn, highBeamHeadLightsOn);
    }
}
