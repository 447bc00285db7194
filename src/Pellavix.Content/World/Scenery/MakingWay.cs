using Pellavix.Engine.Physics;
using Pellavix.Engine.Timing;

namespace Pellavix.Content.World.Scenery;

/// <summary>
/// What lies on the ground after a fall is pushed out of the way of any car that comes to it, level and as a whole, as
/// a fallen branch slides off a bumper. It never pushes back: a car meets no collider, so nothing holds or jolts it.
/// </summary>
internal static class MakingWay
{
    /// <summary>Metres that what is pushed keeps from a car's box.</summary>
    private const float Gap = 0.02f;

    /// <summary>Metres around what lies in which cars are looked for: more than a car goes between two steps.</summary>
    private const float Near = 1;

    /// <summary>Metres under the car's box from which what lies there counts: its floor bobs on the springs.</summary>
    private const float Under = 0.05f;

    /// <summary>
    /// How many metres to the side a push is worth, for each metre that it would push ahead of the car or behind it: a
    /// car that meets something pushes it off its bumper, rather than carrying it on.
    /// </summary>
    private const float Ahead = 3;

    /// <summary>Metres aside that what a car's end pushes slides for each metre that it is pushed.</summary>
    private const float Deflect = 1;

    /// <summary>Metres a second of a car's speed under which it pushes either way.</summary>
    private const float Still = 0.5f;

    /// <summary>Least share of a car's axis that lies level, for a way out along it: not for a car on its side.</summary>
    private const float Level = 0.5f;

    /// <summary>Each frame for as long as the scene lasts, pushes what lies there out of the cars near it.</summary>
    /// <param name="points">Where the corners of what lies there are now.</param>
    /// <param name="edges">Which of those corners are joined, by their place in <paramref name="points"/>.</param>
    /// <param name="move">Moves all of it that far, in metres of the world.</param>
    public static IEnumerable<Wait> Keep(
        PhysicsWorld physics,
        Func<Vector3[]> points,
        (int From, int To)[] edges,
        Action<Vector3> move
    )
    {
        var cars = new List<(SceneObject Object, Bounds Shape, Vector3 Velocity)>();
        var bounds = Bounds.Of(points());
        while (true)
        {
            var moved = Clear(physics, points, edges, move, bounds, cars);
            bounds = new Bounds(bounds.Min + moved, bounds.Max + moved);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>This frame's pushes out of the cars near what lies within the bounds. Returns how far it moved in all.</summary>
    /// <param name="cars">Room for the cars found.</param>
    public static Vector3 Clear(
        PhysicsWorld physics,
        Func<Vector3[]> points,
        (int From, int To)[] edges,
        Action<Vector3> move,
        Bounds bounds,
        List<(SceneObject Object, Bounds Shape, Vector3 Velocity)> cars
    )
    {
        var moved = Vector3.Zero;
        physics.MovingIn(new Bounds(bounds.Min - new Vector3(Near), bounds.Max + new Vector3(Near)), cars);
        foreach (var (car, shape, velocity) in cars)
        {
            var push = Away(points(), edges, car.Pose, shape, velocity);
            if (push == Vector3.Zero)
                continue;
            move(push);
            moved += push;
        }
        return moved;
    }

    /// <summary>
    /// Zero if no side of what lies there reaches into the car's box; otherwise the least level push, not against the
    /// way that the car goes, that puts all of it that could reach the car beyond one side of that box. What lies lower
    /// than the car's floor, as a fallen sign or the foot of a post does, the car rides over; an edge that rises from
    /// there counts from where it comes up through that height.
    /// </summary>
    private static Vector3 Away(Vector3[] points, (int From, int To)[] edges, Pose car, Bounds shape, Vector3 velocity)
    {
        var cut = shape.Min.Y - Under;
        var local = Array.ConvertAll(points, point => car.Rotation.Unrotate(point - car.Position));
        var (low, high, meets) = (new Vector3(float.PositiveInfinity), new Vector3(float.NegativeInfinity), false);
        foreach (var (from, to) in edges)
        {
            var (a, b) = (local[from], local[to]);
            if (a.Y <= cut && b.Y <= cut)
                continue;
            // Only what is above the cut counts, up from where the edge comes through it.
            if (a.Y <= cut || b.Y <= cut)
                (a, b) = (a.Y > cut ? a : b, Vector3.Lerp(a, b, (cut - a.Y) / (b.Y - a.Y)));
            (low, high) = (Vector3.Min(low, Vector3.Min(a, b)), Vector3.Max(high, Vector3.Max(a, b)));
            meets |= Crosses(a, b, shape);
        }
        if (!meets)
            return Vector3.Zero;
        (Vector3 Axis, float Length, float Cost)[] ways =
        [
            (Vectors.Right, shape.Max.X + Gap - low.X, 1),
            (-Vectors.Right, high.X - shape.Min.X + Gap, 1),
            (Vectors.Forward, shape.Max.Z + Gap - low.Z, Ahead),
            (-Vectors.Forward, high.Z - shape.Min.Z + Gap, Ahead),
        ];
        var (best, cost, byAnEnd) = (Vector3.Zero, float.PositiveInfinity, false);
        foreach (var way in ways)
        {
            var along = car.Rotation.Rotate(way.Axis);
            var level = along.Flat();
            // As far along the car's own axis as that says, though level: a car on a slope lifts nothing.
            var dot = Vector3.Dot(level, along);
            // Never back against the car's way: what it drives off the end of stays where it is left.
            var against = Vector3.Dot(level, velocity) < -Still;
            if (dot >= Level && !against && way.Length * way.Cost < cost)
                (best, cost, byAnEnd) = (level * (way.Length / dot), way.Length * way.Cost, way.Axis.X == 0);
        }
        if (!byAnEnd)
            return best;
        // Pushed by the car's end, it slides off along it to the nearer side, as off a plough, rather than riding on.
        var side = car.Rotation.Rotate(Vectors.Right).Flat() * MathF.Sign(low.X + high.X - shape.Min.X - shape.Max.X);
        return best + side * best.Length() * Deflect;
    }

    /// <summary>Whether any of the line from one point to another is inside a box.</summary>
    private static bool Crosses(Vector3 from, Vector3 to, Bounds box)
    {
        var (enter, leave) = (0f, 1f);
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, length) = (from[axis], to[axis] - from[axis]);
            if (MathF.Abs(length) < 1e-6f)
            {
                if (start < box.Min[axis] || start > box.Max[axis])
                    return false;
                continue;
            }
            var (near, far) = ((box.Min[axis] - start) / length, (box.Max[axis] - start) / length);
            (enter, leave) = (MathF.Max(enter, MathF.Min(near, far)), MathF.Min(leave, MathF.Max(near, far)));
            if (enter > leave)
                return false;
        }
        return true;
    }
}
