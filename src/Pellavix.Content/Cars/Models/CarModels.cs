/*
 * Keeps what cars of the same vehicle share and hands it to a new CarAssembly for each car. Meshes
 * wait for the first car that needs them, while materials are made at once for every vehicle in
 * the table. A car with a paint of its own, or a police car, gets fresh materials but still shares
 * meshes.
 */
using Pellavix.Content.Cars.Models.Features;
using Pellavix.Engine.Rendering;
using Pellavix.Game.Core;

namespace Pellavix.Content.Cars.Models;

/// <summary>Makes the visible cars of a run. A vehicle's meshes are made when it is first asked for, and kept.</summary>
public sealed class CarModels
{
    private readonly CommonParts common = new();
    /// <summary>
    /// Kept apart from the table below, because the patrol style gives the same vehicle other
    /// meshes than its civilian version.
    /// </summary>
    private readonly Lazy<CarMeshes> patrolMeshes = new(() =>
        new CarMeshes(CarDimensions.Of(PoliceVehicle), PatrolStyle)
    );
    private readonly Dictionary<VehicleId, Lazy<CarMeshes>> meshes = VehicleTable.All.ToDictionary(
        entry => entry.Id,
        entry => new Lazy<CarMeshes>(() => new CarMeshes(CarDimensions.Of(entry.Id), CarStyles.Of(entry.Id)))
    );
    private readonly Dictionary<VehicleId, CarMaterials> materials = VehicleTable.All.ToDictionary(
        entry => entry.Id,
        entry => FactoryFinish(CarStyles.Of(entry.Id))
    );

    public static VehicleId PoliceVehicle => "4";

    private static CarStyle PatrolStyle => CarStyles.Patrol(CarStyles.Of(PoliceVehicle));

    public CarMaterials MaterialsOf(VehicleId id) => materials[id];

    /// <param name="paint">For a rival: a colour of its own, which the paint shop leaves alone.</param>
    public CarModel Build(VehicleId id, Rgba? paint = null)
    {
        // An id outside the vehicle table throws here.
        var finish = materials[id];
        if (paint is { } colour)
        {
            // Recolouring the shared set would repaint every other car of this vehicle, so a rival
            // gets a new one.
            finish = FactoryFinish(CarStyles.Of(id));
            finish.Body.Colour = colour;
        }
        return new CarAssembly(VehicleTable.Get(id).ObjectName, meshes[id].Value, finish, common).Build();
    }

    public CarModel BuildPolice()
    {
        var model = new CarAssembly("Police", patrolMeshes.Value, FactoryFinish(PatrolStyle), common).Build();
        Police.Letter(model);
        return model;
    }

    /// <summary>
    /// Returns new materials on each call; Build and BuildPolice rely on that to keep their cars'
    /// colours separate.
    /// </summary>
    private static CarMaterials FactoryFinish(CarStyle style) =>
        new(
            new Material { Colour = Rgba.Hex(style.Paint), Gloss = 1 },
            new Material { Colour = Rgba.Hex(style.RimPaint), Gloss = 0.8f },
            new Material
            {
                Colour = Rgba.Hex(0x2A8CFF),
                Unlit = true,
                Blending = Blending.Translucent,
                DecalLayer = GroundPatch.DecalLayer + 1,
            }
        );
}
