using Pellavix.Engine.Physics;

namespace Pellavix.Engine.Navigation;

/// <summary>
/// Tells which way leads to a destination: straight there when it is near and in sight, else by road. It never
/// moves its object, and finds a way from anywhere.
/// </summary>
public sealed class PathAgent(RoadGraph roads) : Component
{
    private const float SightRange = 70;

    /// <summary>Low enough for a guard rail to block the view.</summary>
    private const float EyeHeight = 0.5f;

    /// <summary>A route is kept until its traveller or its destination has moved this far off it.</summary>
    private const float Slack = 20;

    /// <summary>It aims this far along the route, and further by what it covers in this time.</summary>
    private const float LookAhead = 10;
    private const float LookAheadSeconds = 0.5f;

    private Vector3 routedTo;

    public Vector3? Destination { get; set; }

    /// <summary>The layers that can stand between the agent and its destination.</summary>
    public LayerMask Obstacles { get; init; } = LayerMask.All;

    /// <summary>A level unit vector, or zero with nowhere to go.</summary>
    public Vector3 DesiredVelocity { get; private set; }

    /// <summary>The point that it makes for now.</summary>
    public Vector3 Aim { get; private set; }

    /// <summary>The way by road, while it goes by road.</summary>
    public Route? Route { get; private set; }

    /// <summary>Its place on the <see cref="Route"/>.</summary>
    public float Along { get; private set; }

    protected internal override int Order => EngineOrder;

    protected override void PhysicsStep()
    {
        if (Destination is not { } destination)
            return;
        Aim = NextPoint(Object.Position, destination);
        DesiredVelocity = (Aim - Object.Position).Flat().Normalized();
    }

    private Vector3 NextPoint(Vector3 here, Vector3 destination)
    {
        var body = Object.FindAbove<Body>();
        var distance = Vector3.Distance(here, destination);
        var eye = Vectors.Up * EyeHeight;
        if (distance < SightRange && !Scene.Physics.Linecast(here + eye, destination + eye, out _, Obstacles, body))
        {
            Route = null;
            return destination;
        }

        var way = Follow(here, destination);
        // The last stretch to a destination off the roads is across country.
        if (distance < Vector3.Distance(way.PositionAt(way.Length), destination) + Slack)
            return destination;
        return way.PositionAt(Along + LookAhead + (body?.Velocity.Length() ?? 0) * LookAheadSeconds);
    }

    private Route Follow(Vector3 here, Vector3 destination)
    {
        if (Route is not null)
        {
            Along = Route.Project(here, Along - Slack, Along + Slack);
            var strayed = Vector3.Distance(Route.PositionAt(Along), here) > Slack + roads.Nearest(here).Away;
            if (!strayed && Vector3.Distance(routedTo, destination) < Slack)
                return Route;
        }
        (routedTo, Along) = (destination, 0);
        return Route = roads.RouteBetween(here, destination, lane: 0);
    }
}
