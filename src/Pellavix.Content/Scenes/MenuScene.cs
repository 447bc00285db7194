/*
 * Assembles the garage scene, from the floor and camera up to the dialogs. The parts are wired
 * through constructor arguments, so each is made before those that need it: the loading screen
 * before the level manager, that before the mode screen, and the dialogs before the garage screen
 * that opens them. Every vehicle in the table gets a page with a template, which yields a car with
 * its controls off, its front wheels turned and a reflection beneath it.
 */
using Pellavix.Content.Cars;
using Pellavix.Content.Screens.Kit;
using Pellavix.Content.Screens.Menu;
using Pellavix.Content.Screens.Offers;
using Pellavix.Content.World.Grounds;
using Pellavix.Engine.Physics.Colliders;
using Pellavix.Game.Core;
using Pellavix.Game.Economy;
using Pellavix.Game.Garage;
using Pellavix.Game.Levels;
using Pellavix.Game.Vehicle.Controller;
using Pellavix.Game.Vehicle.Management;
using Pellavix.Game.Vehicle.Visuals;

namespace Pellavix.Content.Scenes;

/// <summary>The garage, and the way from there to the road: choose a car, then a mode, then a level.</summary>
public static class MenuScene
{
    public static void Build(Scene scene)
    {
        Dovrin_SceneManager.Instance(scene);
        AddFloor(scene);
        var camera = CameraRigs.AddShowroom(scene);
        // The fill light rides on the pivot, which also carries the lens, so it comes round with
        // the view as the player turns it.
        Showroom.AddTo(scene, camera.pivot);

        var canvas = scene.AddCanvas();
        canvas.Tag = Tags.CanvasDovrin;
        var garage = canvas.Add(new CarSelectMenu { SpawnCar = Pose.Origin, CameraDovrin = camera });
        var loading = LoadingScreen.AddTo(scene);
        UnsavedNotice.AddTo(scene);
        loading.Screen.Add(new Rehearsal());
        var levels = canvas.Add(new LevelManager { LoadingScreen = loading.Screen, BlackFade = loading.BlackFade });

        // Back to front: the balance stays bright over the screens, and only dialogs dim it.
        var view = canvas.AddArea("ShowroomView").Add(new ShowroomView(camera, garage));
        var garagePanel = canvas.AddPanel("Garage");
        var modes = new ModeScreen(canvas, garagePanel, levels);
        var money = canvas.Add(new Money { Cashtext = canvas.AddCashPill(), carselmen = garage });
        var purchase = new PurchaseDialogs(canvas, money);
        var calendar = CalendarDialog.AddTo(canvas);

        var screen = new GarageScreen(garagePanel, garage, money, view, Offer, modes.Open);
        // Only templates are handed over here. The changes that Parked makes wait until a page's
        // template is called.
        foreach (var vehicle in VehicleTable.All)
            screen.AddPage(vehicle, Parked(scene.Run.Services.Get<CarTemplates>().Player(vehicle.Id)));
        GarageOffers.AddTo(canvas, screen.Offers, calendar);

        void Offer(VehicleEntry vehicle)
        {
            // A daily reward car is earned through the calendar, so it leads there; every other
            // kind of acquisition goes to the purchase dialogs.
            if (vehicle.Acquisition == Acquisition.DailyReward)
                calendar.Open();
            else
                purchase.Offer(vehicle);
        }
    }

    private static void AddFloor(Scene scene)
    {
        var shapes = new StaticShapesBuilder();
        // The box is 2 m high and centred 1 m down, which puts its top at height 0, level with the
        // floor that Showroom draws. It is 30 m square, enough to reach under the whole round
        // hall.
        var size = new Vector3(2 * Showroom.Radius, 2, 2 * Showroom.Radius);
        shapes.AddBox(new Pose(-Vectors.Up, heading: 0), size, Surfaces.Asphalt);
        scene.Add("Floor").Add(new StaticCollider { Shapes = shapes.Build() });
    }

    /// <summary>The keys that move through the menus must not also drive the car on show.</summary>
    private static Template Parked(Template car) =>
        () =>
        {
            var parked = car();
            var controller = parked.Get<Dovrin_CarControllerV3>();
            // Set before the car is returned, so the caller never gets one that still answers to
            // the keys.
            controller.canControl = false;
            TurnFrontWheels(controller);
            parked.Add(new FloorReflection());
            return parked;
        };

    /// <summary>As a photographer would, to show the face of a rim to the first view.</summary>
    private static void TurnFrontWheels(Dovrin_CarControllerV3 car)
    {
        // The calipers are objects apart from the wheels and have to turn with them, or the rims
        // would swing away from their brakes.
        var calipers = car
            .Object.FindBelow<Dovrin_Caliper>()
            .Where(caliper => caliper.wheelCollider!.IsFront)
            .Select(caliper => caliper.Object);
        // ToArray completes the search before the first part is changed. Without it, components
        // would be added to the same objects that FindBelow is still walking through.
        foreach (var part in calipers.Concat([car.FrontLeftWheelTransform, car.FrontRightWheelTransform]).ToArray())
            part.Add(new MenuWheels { rot = new Vector3(0, 22, 0) });
    }
}
