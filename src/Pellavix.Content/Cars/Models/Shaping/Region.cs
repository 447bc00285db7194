namespace Pellavix.Content.Cars.Models.Shaping;

/// <summary>A convex part of space: all that lies in front of every one of its planes.</summary>
internal sealed record Region(Plane[] Planes)
{
    public Region And(Region other) => new([.. Planes, .. other.Planes]);

    public Region Shrunk(float margin) => new([.. Planes.Select(plane => plane with { D = plane.D - margin })]);
}
