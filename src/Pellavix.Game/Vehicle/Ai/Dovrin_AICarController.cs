/*
 * Each physics step turns a destination, either the next waypoint or the closest target, into
 * pedal and steering inputs for the car on the same object. Navigation hands the destination to
 * the path agent and passes the agent's wish to Drive, FixedRaycasts measures obstacles,
 * FeedDovrin writes the inputs and Resetting picks the direction. Targets arrive by trigger
 * through Detector, while Frame drops the lost ones and chooses targetChase. Brake zones set a
 * flag and a speed, which Drive reads.
 */
using Microsoft.Extensions.Logging;
using Pellavix.Engine.Navigation;
using Pellavix.Engine.Physics.Colliders;
using Pellavix.Game.Core;
using Pellavix.Game.Vehicle.Controller;

namespace Pellavix.Game.Vehicle.Ai;

/// <summary>Drives the car that it sits on, through the same inputs as a player: along waypoints, or after a target.</summary>
public sealed partial class Dovrin_AICarController : Component
{
    public enum AIType
    {
        FollowWaypoints,
        ChaseTarget,
    }

    public AIType _AIType;

    /// <summary>When none is given, any in the scene will do.</summary>
    public Dovrin_AIWaypointsContainer? waypointsContainer;
    public int nextWaypointPassRadius = 40;
    public string targetTag = Tags.Player;
    public float detectorRadius = 100;
    public readonly List<Dovrin_CarControllerV3> targetsInZone = [];

    public bool inBrakeZone;
    /// <summary>
    /// In km/h. Drive divides by it while inBrakeZone is true, so set the two together, and not to
    /// zero with the flag on.
    /// </summary>
    public float maximumSpeedInBrakeZone;

    /// <summary>Zones may overlap: the last one entered holds until it is left.</summary>
    private Dovrin_AIBrakeZone? brakeZone;

    public Dovrin_CarControllerV3 carController => field ??= Object.Get<Dovrin_CarControllerV3>();
    public PathAgent navigator { get; private set; } = null!;
    public SceneObject? targetChase { get; private set; }
    public int currentWaypoint { get; private set; }
    public int totalWaypointPassed { get; private set; }
    public int lap { get; private set; }

    /// <summary>In the car's own space.</summary>
    private Vector3 FrontAxle => Vectors.Forward * carController.FrontLeftWheelCollider.Object.LocalPosition.Z;

    public void Stop() => (steerInput, gasInput, brakeInput) = (0, 0, 1);

    /// <summary>
    /// Null for an empty list; on equal distances the earlier entry stays.
    /// </summary>
    public SceneObject? GetClosestEnemy(List<Dovrin_CarControllerV3> enemies)
    {
        SceneObject? closest = null;
        foreach (var enemy in enemies)
        {
            if (closest is null || DistanceTo(enemy.Object) < DistanceTo(closest))
                closest = enemy.Object;
        }
        return closest;
    }

    protected override void Enabled() => Scene.Shared<VehicleEvents>().OnDovrinAISpawned?.Invoke(this);

    protected override void FirstRun()
    {
        carController.externalController = true;
        waypointsContainer ??= Scene.Find<Dovrin_AIWaypointsContainer>();
        navigator = Object
            .AddChild("Navigator", FrontAxle)
            .Add(
                new PathAgent(Run.Services.Get<RoadGraph>())
                {
                    Obstacles = LayerMask.AllBut(Layers.Vehicle, Layers.Screens),
                }
            );
        var detector = Object.AddChild("Detector");
        detector.Add(new SphereCollider { Radius = detectorRadius, IsTrigger = true });
        detector.Add(new Detector(this));
    }

    protected override void Frame()
    {
        if (!carController.canControl)
            return;
        // Backwards, so that RemoveAt does not shift entries that are still to be checked.
        for (var i = targetsInZone.Count - 1; i >= 0; i--)
        {
            var target = targetsInZone[i].Object;
            // With the default radius of 100 a car is kept up to 125, so one at the rim does not
            // flicker in and out. Once dropped, it has to enter the volume again.
            if (!target.IsShown || DistanceTo(target) > 1.25f * detectorRadius)
                targetsInZone.RemoveAt(i);
        }
        targetChase = GetClosestEnemy(targetsInZone);
    }

    protected override void PhysicsStep()
    {
        if (!carController.canControl)
            return;
        Navigation();
        // Runs after Navigation, so Drive steers by the rays of the step before.
        FixedRaycasts();
        FeedDovrin();
        Resetting();
    }

    protected override void TriggerEntered(Collider other)
    {
        if (other.Object.Find<Dovrin_AIBrakeZone>() is { } zone)
            (brakeZone, inBrakeZone, maximumSpeedInBrakeZone) = (zone, true, zone.targetSpeed);
    }

    protected override void TriggerLeft(Collider other)
    {
        // Leaving an earlier zone changes nothing: after entering A and then B, the exit from A
        // keeps B's speed.
        if (other.Object == brakeZone?.Object)
            (brakeZone, inBrakeZone, maximumSpeedInBrakeZone) = (null, false, 0);
    }

    protected override void Destroyed() => Scene.Shared<VehicleEvents>().OnDovrinAIDestroyed?.Invoke(this);

    private void Navigation()
    {
        var destination = _AIType == AIType.ChaseTarget ? targetChase?.Position : NextWaypoint();
        if (destination is null)
        {
            // Replaces the inputs of the last step, which FeedDovrin would otherwise keep sending.
            Stop();
            return;
        }
        navigator.Destination = destination;
        // The agent's velocity is turned into the car's space, where X is sideways: 0.4 gives 0.6
        // of full steering, and from about 0.67 it is full.
        Drive(navInput: Scalar.Clamp(1.5f * Object.Rotation.Unrotate(navigator.DesiredVelocity).X, -1, 1));
    }

    private Vector3? NextWaypoint()
    {
        if (waypointsContainer?.waypoints is not [_, ..] waypoints)
        {
            Log.LogError(
                waypointsContainer is null
                    ? "Waypoints Container Couldn't Found!"
                    : "Waypoints Container Doesn't Have Any Waypoints!"
            );
            return null;
        }

        var waypoint = waypoints[currentWaypoint];
        // Height is ignored. The point just passed is still returned, and the next one applies
        // from the following step. With three points, passing index 2 wraps to 0 and adds a lap.
        if ((waypoint - Object.Position).Flat().Length() < nextWaypointPassRadius)
        {
            totalWaypointPassed++;
            if (++currentWaypoint == waypoints.Count)
                (currentWaypoint, lap) = (0, lap + 1);
        }
        return waypoint;
    }

    private float DistanceTo(SceneObject other) => Vector3.Distance(Object.Position, other.Position);

    /// <summary>A volume reports to its own object, which here is not the driver's.</summary>
    private sealed class Detector(Dovrin_AICarController driver) : Component
    {
        protected override void TriggerEntered(Collider other)
        {
            // A car may enter with several colliders, so the search goes up to its controller, and
            // a car already listed is not added twice.
            if (
                other.Object.FindAbove<Dovrin_CarControllerV3>() is { } car
                && car.Object.Tag == driver.targetTag
                && !driver.targetsInZone.Contains(car)
            )
                driver.targetsInZone.Add(car);
        }
    }
}
