/*
 * Drives the dials and lamps of the car that this object sits under, which is looked up once, on
 * creation. Each frame passes the car's raw values to whichever dials are set, then sets the
 * lamps' brightness.
 */
using Pellavix.Engine.Rendering;
using Pellavix.Engine.Ui;
using Pellavix.Game.Vehicle.Controller;

namespace Pellavix.Game.Vehicle.Hud;

/// <summary>Turns the needles in a car's own interior, and lights it along with the low beam.</summary>
public sealed class Dovrin_DashboardObjects : Component
{
    /// <summary>
    /// The order matters: Show uses the member's number as an index into the axis vector.
    /// </summary>
    public enum RotateAround
    {
        X,
        Y,
        Z,
    }

    /// <param name="multiplier">Degrees for each unit of the value.</param>
    public sealed record Dial(
        SceneObject dial,
        float multiplier,
        RotateAround rotateAround = RotateAround.Z,
        Label? text = null
    )
    {
        /// <summary>
        /// Taken when the record is built, so the dial must be at its zero position by then.
        /// </summary>
        private readonly Quaternion dialOrgRotation = dial.LocalRotation;

        public void Show(float value)
        {
            var axis = Vector3.Zero;
            axis[(int)rotateAround] = 1;
            // Starts from the rest rotation each time, so turns do not add up. A multiplier of
            // 0.05 at 3000 revs gives -150 degrees.
            dial.LocalRotation = dialOrgRotation * Rotations.About(axis, -multiplier * value);
            text?.Write($"{value:F0}");
        }
    }

    public sealed record InteriorLight(Light light, float intensity = 1);

    public Dial? rPMDial;

    /// <summary>In km/h, whatever unit the player has chosen.</summary>
    public Dial? speedDial;
    public Dial? fuelDial;
    public Dial? heatDial;
    public InteriorLight[] interiorLights = [];

    private Dovrin_CarControllerV3? carController;

    protected override void Created()
    {
        carController = Object.FindAbove<Dovrin_CarControllerV3>();
        foreach (var (light, _) in interiorLights)
            light.LightsSurfaces = !Dovrin_Settings.Instance(Run).useLightsAsVertexLights;
    }

    protected override void Frame()
    {
        if (carController is not { } car)
            return;
        rPMDial?.Show(car.engineRPM);
        speedDial?.Show(car.speed);
        fuelDial?.Show(car.fuelTank);
        heatDial?.Show(car.engineHeat);
        // The lamp stays enabled, and an intensity of 0 darkens it.
        foreach (var (light, intensity) in interiorLights)
            (light.IsEnabled, light.Intensity) = (true, car.lowBeamHeadLightsOn ? intensity : 0);
    }
}
