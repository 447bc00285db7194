using Pellavix.Content.Cars;
using Pellavix.Content.Cars.Models;
using Pellavix.Content.FreeMode;
using Pellavix.Content.Screens.Kit;
using Pellavix.Engine.Physics.Colliders;
using Pellavix.Game.Core;
using Pellavix.Game.Races;
using Pellavix.Game.Vehicle.Ai;

namespace Pellavix.Content.Races;

/// <summary>The cars that the player is up against, and where everybody starts.</summary>
internal static class MissionCars
{
    /// <summary>From the start line back to a car's origin, which leaves room for the longest nose.</summary>
    private const float SetBack = 3.6f;

    /// <summary>In metres: enough for a second's hesitation at the go.</summary>
    private const float HeadStart = 55;
    private const float PoliceSight = 1000;

    /// <summary>Its engine against that of the saloon that it is built on.</summary>
    private const float PolicePower = 1.25f;

    /// <summary>How near the police must come, on every side.</summary>
    private const float PoliceReach = 0.4f;

    /// <summary>Metres beyond the finish, to slow down in.</summary>
    private const float RunOut = 25;

    public static Pose PlayerStart(MissionPlan plan) => GridPose(plan, lane: 1, SetBack);

    public static Pose OpponentStart(MissionPlan plan) =>
        plan.Rival is null ? GridPose(plan, lane: 1, SetBack + HeadStart) : GridPose(plan, lane: -1, SetBack);

    /// <param name="course">Takes the marks that the rival drives by.</param>
    public static Template Rival(CarTemplates cars, MissionPlan plan, SceneObject course)
    {
        var (vehicle, paint, style) = plan.Rival!;
        var marks = ComputerDrivers.AddRoute(course, plan.Course(lane: -0.8f, RunOut), style);
        return () =>
        {
            var car = cars.Rival(vehicle, paint)();
            (car.Tag, car.Pose) = (Tags.AI, OpponentStart(plan));
            car.Add(new PullUp(car.Add(ComputerDrivers.Racer(marks, style.TopSpeed))));
            new Badge(Icons.Car, plan.Colour).Pin(car, width: 44);
            return car;
        };
    }

    public static Template Police(CarTemplates cars, MissionPlan plan) =>
        () =>
        {
            var (car, size) = (cars.Police()(), CarDimensions.Of(CarModels.PoliceVehicle));
            car.Pose = OpponentStart(plan);
            ComputerDrivers.AddHunter(car, PoliceSight).carController.engineTorque *= PolicePower;
            var reach = car.AddChild("Reach", new Vector3(0, size.Height / 2, (size.Nose + size.Tail) / 2));
            var body = new Vector3(size.Width, size.Height, size.Length);
            reach.Add(new BoxCollider { IsTrigger = true, Size = body + new Vector3(2 * PoliceReach) });
            reach.Add(new PoliceHit());
            new Badge(plan.Icon, plan.Colour).Pin(car, width: 44);
            return car;
        };

    private static Pose GridPose(MissionPlan plan, float lane, float behind) =>
        (plan with { Start = plan.Start - behind }).Course(lane).PoseAt(0);

    /// <summary>Parks a rival at the end of its route, from where it would set out for the start again.</summary>
    private sealed class PullUp(Dovrin_AICarController driver) : Component
    {
        protected override void PhysicsStep()
        {
            if (driver.lap == 0)
                return;
            var car = driver.carController;
            driver.IsEnabled = false;
            (car.direction, car.gasInput, car.brakeInput, car.steerInput) = (1, 0, 1, 0);
        }
    }
}
