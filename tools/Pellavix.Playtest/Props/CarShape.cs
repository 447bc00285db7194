using Pellavix.Engine.Physics.Colliders;

namespace Pellavix.Playtest.Props;

/// <summary>The solid shape of a car where it stands now: the faces of the hull that its body is made of.</summary>
internal sealed class CarShape
{
    private readonly SceneObject car;
    private readonly List<(Vector3 Normal, float Offset)> faces = [];

    private CarShape(SceneObject car, Vector3[] points)
    {
        this.car = car;
        // A few dozen points, so every three of them can be tried as a face: one that has them all behind it is one.
        for (var i = 0; i < points.Length; i++)
        for (var j = i + 1; j < points.Length; j++)
        for (var k = j + 1; k < points.Length; k++)
        {
            var normal = Vector3.Cross(points[j] - points[i], points[k] - points[i]).Normalized();
            if (normal == Vector3.Zero)
                continue;
            var offsets = points.Select(point => Vector3.Dot(normal, point - points[i])).ToArray();
            if (offsets.All(offset => offset <= 1e-3f))
                faces.Add((normal, Vector3.Dot(normal, points[i])));
            else if (offsets.All(offset => offset >= -1e-3f))
                faces.Add((-normal, -Vector3.Dot(normal, points[i])));
        }
    }

    public static CarShape Of(SceneObject car)
    {
        var hull = car.Find<HullCollider>()!;
        return new CarShape(hull.Object, [.. hull.Points.Select(point => point + hull.Centre)]);
    }

    /// <summary>How far a point of the world lies inside the car, in metres; below 0 for outside.</summary>
    public float Depth(Vector3 point)
    {
        var local = car.ToLocal(point);
        return faces.Min(face => face.Offset - Vector3.Dot(face.Normal, local));
    }
}
