using Pellavix.Game.Vehicle.Controller;
using Pellavix.Game.Vehicle.Management;

namespace Pellavix.Game.Garage;

/// <summary>Acts on the cambers and suspension distances of whichever car is the player's at that moment.</summary>
public abstract class WheelSetUpStore : Component
{
    public Dovrin_CarControllerV3? vehicle => Scene.PlayerCar();

    /// <summary>Null while there is no car.</summary>
    public Dovrin_Customization? Tuning => vehicle is { } car ? Dovrin_Customization.Of(Run, car) : null;
}

public sealed class LoadStats : WheelSetUpStore
{
    public void Loadtuning()
    {
        if (vehicle is { } car)
            LoadStatsTuning(car);
    }

    /// <summary>What has never been saved stays as it is.</summary>
    public void LoadStatsTuning(Dovrin_CarControllerV3? car) => Dovrin_Customization.Of(Run, car)?.LoadWheelSetUp();

    protected override void FirstRun() => Loadtuning();
}

public sealed class SaveStats : WheelSetUpStore
{
    public void Saves() => SaveTuning();

    public void SaveTuning() => Tuning?.SaveWheelSetUp();
}
