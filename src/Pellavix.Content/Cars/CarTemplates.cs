using Pellavix.Content.Cars.Models;
using Pellavix.Content.Cars.Towing;
using Pellavix.Content.Levels;
using Pellavix.Content.Scenes;
using Pellavix.Game.Core;
using Pellavix.Game.Vehicle.Controller;
using Pellavix.Game.Vehicle.OnFoot;

namespace Pellavix.Content.Cars;

/// <summary>The templates of every car that drives. A run has one, among its services.</summary>
public sealed class CarTemplates(GameRun run)
{
    private CarModels Models => run.Services.Get<CarModels>();

    /// <summary>The player's car, in the garage and on the road.</summary>
    public Template Player(VehicleId id) => () => AssemblePlayer(id);

    /// <summary>A car that waits for a computer to drive it.</summary>
    public Template Rival(VehicleId id, Rgba paint) => () => AssembleRival(id, Models.Build(id, paint));

    public Template Police() => () => AssembleRival(CarModels.PoliceVehicle, Models.BuildPolice());

    /// <summary>What every car has.</summary>
    private static Dovrin_CarControllerV3 Assemble(VehicleId id, CarModel model)
    {
        var car = RunningGear.Fit(model, Handling.Of(id));
        EngineNotes.Fit(car, id);
        Dents.Fit(car, model);
        Lamps.Fit(model);
        Exhausts.Fit(model);
        MovingParts.Fit(car, model);
        return car;
    }

    private SceneObject AssemblePlayer(VehicleId id)
    {
        var model = Models.Build(id);
        var car = Assemble(id, model);
        car.playercontrolled = true;
        model.Root.Tag = Tags.Player;
        CameraRigs.Fit(model);
        PaintShop.Fit(car, model, PaintShop.LookOf(run, id));
        TowHitch.Fit(model, id);
        if (run.Scene.Find<Zelqa_EnterExitManager>() is not null)
            OnFoot.Fit(model);
        RearViewMirror.Fit(model);
        CockpitDials.Fit(model);
        GuideArrow.Fit(model, CarDimensions.Of(id));
        return model.Root;
    }

    private static SceneObject AssembleRival(VehicleId id, CarModel model)
    {
        var car = Assemble(id, model);
        car.externalController = true;
        // A computer steers in proportion, so it can use more lock at speed than a held key should get.
        (car.highspeedsteerAngle, car.highspeedsteerAngleAtspeed) = (6, 120);
        return model.Root;
    }
}
