using Pellavix.Game.Core;
using Pellavix.Game.Vehicle.Cameras;

namespace Pellavix.Game.Garage;

/// <summary>The garage: one page and one showroom car at a time, who owns what, and which vehicle is driven.</summary>
public sealed class CarSelectMenu : Component
{
    public required Pose SpawnCar;
    public required Dovrin_Camera CameraDovrin;

    /// <summary>The seconds after which a replaced showroom car is destroyed.</summary>
    public float time;

    /// <summary>Despite the word, and like the saved keys, it marks the vehicles that are owned.</summary>
    private readonly HashSet<VehicleId> locked = [];
    private SceneObject? instantiatedobj;

    /// <summary>They start hidden.</summary>
    public Dictionary<VehicleId, GaragePage> Pages { get; } = [];

    /// <summary>The vehicle whose page is on show.</summary>
    public VehicleEntry OnShow { get; private set; } = VehicleTable.First;

    /// <summary>The saved code of the page last turned to, or 0 if none ever was.</summary>
    private int carselview
    {
        get => Store.GetInt(Keys.CarSelView);
        set => Store.SetInt(Keys.CarSelView, value);
    }

    public bool Owns(VehicleId id) => locked.Contains(id);

    /// <summary>Turns forwards to a vehicle's page.</summary>
    public void Nextvoid(VehicleId id) => TurnTo(id);

    public void Backvoid(VehicleId id) => TurnTo(id);

    /// <summary>Makes the player the owner of a vehicle that has been paid for or won.</summary>
    public void confirmbuyvehicle(VehicleId id)
    {
        locked.Add(id);
        Store.SetInt(Pages[id].Entry.OwnershipKey, 1);
        if (OnShow.Id == id)
            Pages[id].ShowOwnership(owned: true);
    }

    public void SelectVehicleFinal(VehicleId id)
    {
        Store.SetInt(Keys.SelectCar, id.VehicleCode);
        if (id == VehicleTable.First.Id)
            Store.SetInt(Keys.Level, LevelNumbers.FirstCareer);
    }

    protected override void Created()
    {
        Clock.Scale = 1;
        locked.UnionWith(VehicleTable.All.Where(vehicle => vehicle.IsOwned(Store)).Select(vehicle => vehicle.Id));

        ShowPage(Pages[VehicleTable.First.Id]);
        if (carselview is 0 or 1)
        {
            ReplaceCar();
        }
        else if (VehicleTable.FindByCode(carselview) is { } lastSeen)
        {
            TurnTo(lastSeen.Id);
            CameraDovrin.SetCam();
        }
    }

    private void TurnTo(VehicleId id)
    {
        Pages[OnShow.Id].Hide();
        ShowPage(Pages[id]);
        ReplaceCar();
        carselview = id.VehicleCode;
    }

    private void ShowPage(GaragePage page)
    {
        OnShow = page.Entry;
        page.Show(Owns(OnShow.Id));
    }

    private void ReplaceCar()
    {
        // Hidden at once: for even one physics step, two cars on one spot would throw each other off it.
        instantiatedobj?.Hide();
        instantiatedobj?.Destroy(time);
        instantiatedobj = Scene.Clone(Pages[OnShow.Id].Vehicle, SpawnCar);
    }
}
