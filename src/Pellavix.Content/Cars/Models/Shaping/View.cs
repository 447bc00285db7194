namespace Pellavix.Content.Cars.Models.Shaping;

/// <summary>A drawing board held against a body: what is drawn on it goes straight through to the surface.</summary>
/// <param name="Origin">Nothing deeper than this point is reached.</param>
/// <param name="Right">One unit of the drawing, like <paramref name="Up"/>.</param>
/// <param name="Outward">The unit vector towards the viewer.</param>
internal readonly record struct View(Vector3 Origin, Vector3 Right, Vector3 Up, Vector3 Outward)
{
    /// <summary>From the right, with points as (z, y) in metres.</summary>
    public static View Side(float fromX) => new(Vectors.Right * fromX, Vectors.Forward, Vectors.Up, Vectors.Right);

    /// <summary>From above, with points as (x, z) in metres.</summary>
    public static View Top(float fromY) => new(Vectors.Up * fromY, Vectors.Right, Vectors.Forward, Vectors.Up);

    public Vector3 At(Vector2 point) => Origin + Right * point.X + Up * point.Y;

    /// <summary>What a convex outline covers.</summary>
    public Region Through(Vector2[] outline)
    {
        var inside = At(outline.Aggregate(Vector2.Add) / outline.Length);
        var planes = new Plane[outline.Length + 1];
        planes[0] = new Plane(Outward, -Vector3.Dot(Outward, Origin));
        for (var i = 0; i < outline.Length; i++)
        {
            var corner = At(outline[i]);
            var normal = Vector3.Cross(At(outline[(i + 1) % outline.Length]) - corner, Outward).Normalized();
            if (Vector3.Dot(normal, inside - corner) < 0)
                normal = -normal;
            planes[i + 1] = new Plane(normal, -Vector3.Dot(normal, corner));
        }
        return new Region(planes);
    }
}
