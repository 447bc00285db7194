using Pellavix.Engine.Navigation;
using Pellavix.Engine.Physics.Colliders;
using Pellavix.Game.Core;
using Pellavix.Game.Inert;
using Pellavix.Game.Vehicle.Ai;
using static Pellavix.Game.Vehicle.Controller.Dovrin_CarControllerV3;

namespace Pellavix.Content.Cars;

/// <summary>The drivers of rivals and of the police, and the marks on the road that they go by.</summary>
public static class ComputerDrivers
{
    private const int PassRadius = 11;
    private const float ZoneRadius = 9;
    private const float ZoneSpacing = 14;

    /// <summary>The brake comes on gently above a zone's speed, so each zone asks for the speed of this far ahead.</summary>
    private const float BrakingLead = 25;

    /// <summary>In m/s²: more than any rival manages.</summary>
    private const float Acceleration = 4.5f;

    /// <summary>A driver that races along a route, once <see cref="AddRoute"/> has marked it out.</summary>
    public static Dovrin_AICarController Racer(Dovrin_AIWaypointsContainer route, float topSpeed)
    {
        var driver = Driver();
        (driver.waypointsContainer, driver.nextWaypointPassRadius, driver.maximumSpeed) = (route, PassRadius, topSpeed);
        return driver;
    }

    /// <summary>Gives a car a driver that hunts the player. It does not steer round cars, since one of them is its prey.</summary>
    public static Dovrin_AICarController AddHunter(SceneObject car, float sight)
    {
        var driver = Driver();
        (driver._AIType, driver.detectorRadius) = (Dovrin_AICarController.AIType.ChaseTarget, sight);
        driver.obstacleLayers = LayerMask.AllBut(Layers.Vehicle, Layers.Screens);
        car.Add(new Pursuit(driver));
        return car.Add(driver);
    }

    /// <summary>Waypoints along a route, and brake zones wherever it cannot be taken flat out.</summary>
    public static Dovrin_AIWaypointsContainer AddRoute(SceneObject parent, Route route, DrivingStyle style)
    {
        var plan = new SpeedPlan(route, style);
        var marks = parent.AddChild("Rival Route");
        AddBrakeZones(marks, route, plan, style.TopSpeed);
        return marks.Add(new Dovrin_AIWaypointsContainer { waypoints = [.. Waypoints(route, plan)] });
    }

    private static Dovrin_AICarController Driver() =>
        new()
        {
            limitSpeed = true,
            // Longer rays would take the outside of every bend for an obstacle.
            wideRayLength = 6,
            tightRayLength = 12,
            sideRayLength = 2,
        };

    /// <summary>Further apart where the car is faster: aiming at a near point at speed makes it weave.</summary>
    private static IEnumerable<Vector3> Waypoints(Route route, SpeedPlan plan)
    {
        for (var along = 2f * PassRadius; along < route.Length; along += MathF.Max(4, plan.At(along) * 0.6f - 6))
            yield return route.PositionAt(along);
        yield return route.PositionAt(route.Length);
    }

    private static void AddBrakeZones(SceneObject marks, Route route, SpeedPlan plan, float topSpeed)
    {
        var zones = marks.Add(new Dovrin_AIBrakeZonesContainer()).brakeZones;
        var attainable = 0f;
        for (var along = ZoneSpacing; along < route.Length; along += ZoneSpacing)
        {
            var speed = MathF.Min(plan.At(along + ZoneRadius), plan.At(along + BrakingLead));
            attainable = MathF.Min(speed, MathF.Sqrt(attainable * attainable + 2 * Acceleration * ZoneSpacing));
            // A zone also closes the throttle, so there is none where the car is still gathering speed.
            if (attainable < speed || speed * KmhPerMetreASecond >= topSpeed * 0.95f)
                continue;
            var zone = marks.AddChild("Brake Zone", route.PositionAt(along));
            zone.Add(new SphereCollider { Radius = ZoneRadius, IsTrigger = true });
            zones.Add(zone.Add(new Dovrin_AIBrakeZone { targetSpeed = speed * KmhPerMetreASecond }));
        }
    }
}
