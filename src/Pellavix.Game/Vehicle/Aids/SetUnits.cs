/*
 * Applies the player's choice of speed unit and gearbox to the shared settings and to the controls
 * on screen. The unit is changed and loaded through the settings, while the gearbox choice is
 * written to the store here and read back whenever the controls are fitted to a car. That fitting
 * runs at the start and again on each change of vehicle, because an electric car overrides the
 * saved gearbox.
 */
using Pellavix.Game.Core;
using Pellavix.Game.Vehicle.Controller;
using Pellavix.Game.Vehicle.Management;

namespace Pellavix.Game.Vehicle.Aids;

/// <summary>The two saved choices of gearbox and unit of speed.</summary>
public sealed class SetUnits : Component
{
    private const int Manual = 1;
    private const int Automatic = 2;

    public required SceneObject MPHText;
    public required SceneObject KMHText;
    public required SceneObject ManualGearboxModeBut;
    public required SceneObject ManualGearbox;
    public required SceneObject GearLever;
    public required SceneObject setKMHBut;
    public required SceneObject setMPHBut;

    private Dovrin_Settings Settings => Dovrin_Settings.Instance(Run);

    public void SetMPH()
    {
        Settings.SetMPH(Store);
        ShowUnits();
    }

    public void SetKMH()
    {
        Settings.SetKMH(Store);
        ShowUnits();
    }

    public void ManualMode()
    {
        SetGearbox(manual: true);
        Store.SetInt(Keys.Gear, Manual);
    }

    public void AutoMode()
    {
        SetGearbox(manual: false);
        Store.SetInt(Keys.Gear, Automatic);
        // The controls that could take the car out of neutral have just gone. An electric car keeps its lever.
        if (Scene.PlayerCar() is { NGear: true, electric: false } car)
            car.GearShift(car.currentGear + 1);
    }

    protected override void Enabled() => Scene.Shared<VehicleEvents>().OnVehicleChanged += FitGearboxToCar;

    protected override void FirstRun()
    {
        Settings.LoadUnits(Store);
        ShowUnits();
        FitGearboxToCar();
    }

    protected override void Disabled() => Scene.Shared<VehicleEvents>().OnVehicleChanged -= FitGearboxToCar;

    /// <summary>
    /// Anything saved other than 1 counts as automatic. With 1 saved and an electric car, the gears
    /// still turn automatic and the lever replaces the mode button, but the store keeps 1, so the
    /// next car with a gearbox is manual again.
    /// </summary>
    private void FitGearboxToCar()
    {
        var manual = Store.GetInt(Keys.Gear) == Manual;
        var electric = Scene.PlayerCar() is { electric: true };
        Settings.autoReverse = !manual;
        SetGearbox(manual && !electric);
        (ManualGearboxModeBut.IsHidden, GearLever.IsHidden) = (electric, !electric);
    }

    /// <summary>
    /// One value sets both, so the manual controls are hidden exactly while the gears are
    /// automatic. Saving is left to the callers.
    /// </summary>
    private void SetGearbox(bool manual) => Settings.useAutomaticGear = ManualGearbox.IsHidden = !manual;

    private void ShowUnits()
    {
        // Only the button for the other unit is shown: in miles, that is setKMHBut.
        var miles = Settings.units == Units.MPH;
        (KMHText.IsHidden, MPHText.IsHidden) = (miles, !miles);
        (setKMHBut.IsHidden, setMPHBut.IsHidden) = (!miles, miles);
    }
}
