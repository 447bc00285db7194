using Pellavix.Engine.Physics;

namespace Pellavix.Engine.Navigation;

/// <summary>
/// Tells which way leads to a destination: straight there when it is near and in sight, else by road. It never
/// moves its object, and finds a way from anywhere.
/// </summary>
public sealed class PathAgent(RoadGraph roads) : Component
{
    private const float SightRange = 70;
    private const float EyeHeight = 1.2f;

    /// <summary>A route is kept until its traveller or its destination has moved this far off it.</summary>
    private const float Slack = 20;

    private Route? route;
    private Vector3 routedTo;
    private float along;

    public Vector3? Destination { get; set; }

    /// <summary>The layers that can stand between the agent and its destination.</summary>
    public LayerMask Obstacles { get; init; } = LayerMask.All;

    /// <summary>A level unit vector, or zero with nowhere to go.</summary>
    public Vector3 DesiredVelocity { get; private set; }

    protected internal override int Order => EngineOrder;

    protected override void PhysicsStep()
    {
        if (Destination is { } destination)
            DesiredVelocity = (NextPoint(Object.Position, destination) - Object.Position).Flat().Normalized();
    }

    private Vector3 NextPoint(Vector3 here, Vector3 destination)
    {
        var body = Object.FindAbove<Body>();
        var distance = Vector3.Distance(here, destination);
        var eye = Vectors.Up * EyeHeight;
        if (distance < SightRange && !Scene.Physics.Linecast(here + eye, destination + eye, out _, Obstacles, body))
        {
            route = null;
            return destination;
        }

        var way = Follow(here, destination);
        // The last stretch to a destination off the roads is across country.
        if (distance < Vector3.Distance(way.PositionAt(way.Length), destination) + Slack)
            return destination;
        return way.PositionAt(along + 10 + (body?.Velocity.Length() ?? 0) * 0.5f);
    }

    private Route Follow(Vector3 here, Vector3 destination)
    {
        if (route is not null)
        {
            along = route.Project(here, along - Slack, along + Slack);
            var strayed = Vector3.Distance(route.PositionAt(along), here) > Slack + roads.Nearest(here).Away;
            if (!strayed && Vector3.Distance(routedTo, destination) < Slack)
                return route;
        }
        (routedTo, along) = (destination, 0);
        return route = roads.RouteBetween(here, destination, lane: 0);
    }
}
