using Pellavix.Engine.Rendering;

namespace Pellavix.Content.Cars.Models.Shaping;

/// <summary>
/// A smooth surface of flat convex faces, from which pieces can be copied or cut. A piece lies exactly on the
/// surface it came from, which is how a lamp or a window fits any body.
/// </summary>
internal sealed partial class Skin(List<SkinPoint[]> faces)
{
    /// <summary>How near a plane a point counts as lying on it, in metres.</summary>
    private const float Tolerance = 1e-4f;

    private List<SkinPoint[]> Faces { get; set; } = faces;

    public Bounds Bounds => Bounds.Of([.. Faces.SelectMany(face => face).Select(point => point.Position)]);

    public Skin Joined(Skin other) => new([.. Faces, .. other.Faces]);

    /// <summary>The same faces, seen from behind.</summary>
    public Skin Flipped() =>
        new(Faces.ConvertAll(face => face.Reverse().Select(point => point with { Normal = -point.Normal }).ToArray()));

    public Skin Moved(Func<SkinPoint, SkinPoint> move) => new(Faces.ConvertAll(face => face.Select(move).ToArray()));

    /// <summary>A copy of what lies in a region.</summary>
    public Skin Within(Region region) => Divide(region, null);

    /// <summary>Takes out what lies in a region, and returns it.</summary>
    public Skin CutOut(Region region)
    {
        var rest = new List<SkinPoint[]>(Faces.Count);
        var piece = Divide(region, rest);
        Faces = rest;
        return piece;
    }

    /// <summary>The outermost point of the surface under a point of a view; the view's own point if there is none.</summary>
    public SkinPoint Under(View view, Vector2 point)
    {
        var probe = 20 * Tolerance / view.Right.Length();
        var spot = Within(view.Through(Outline.Rectangle(point.X, point.Y, point.X + probe, point.Y + probe)));
        return spot
            .Faces.Select(face => face[0])
            .DefaultIfEmpty(new SkinPoint(view.At(point), view.Outward))
            .MaxBy(hit => Vector3.Dot(hit.Position, view.Outward));
    }

    public void AddTo(MeshBuilder mesh, float lift = 0)
    {
        foreach (var face in Faces)
        {
            var first = mesh.VertexCount;
            foreach (var point in face)
                mesh.Vertex(point.Lifted(lift), point.Normal);
            mesh.Polygon(first);
        }
    }

    /// <summary>Joins a piece's rim, along the region it was cut by, to where the piece is sunk or raised to.</summary>
    public void AddWallsTo(MeshBuilder mesh, Region region, Func<SkinPoint, SkinPoint> move)
    {
        foreach (var face in Faces)
        {
            for (var i = 0; i < face.Length; i++)
            {
                var (a, b) = (face[i], face[(i + 1) % face.Length]);
                if (region.Planes.Any(plane => Touches(a, plane) && Touches(b, plane)))
                    mesh.Quad(a.Position, b.Position, move(b).Position, move(a).Position);
            }
        }

        static bool Touches(SkinPoint point, Plane plane) => MathF.Abs(point.DistanceFrom(plane)) <= Tolerance;
    }

    private Skin Divide(Region region, List<SkinPoint[]>? outside)
    {
        var inside = new List<SkinPoint[]>();
        var offcuts = new List<SkinPoint[]>();
        foreach (var face in Faces)
        {
            offcuts.Clear();
            if (Clip(face, region, outside is null ? null : offcuts) is { } piece)
            {
                inside.Add(piece);
                outside?.AddRange(offcuts);
            }
            else
                outside?.Add(face);
        }
        return new Skin(inside);
    }

    private static SkinPoint[]? Clip(SkinPoint[] face, Region region, List<SkinPoint[]>? offcuts)
    {
        // Most faces are far from the region, and are turned away here before anything is allocated.
        foreach (var plane in region.Planes)
        {
            if (!Reaches(face, plane))
                return null;
        }
        foreach (var plane in region.Planes)
        {
            var behind = new Plane(-plane.Normal, -plane.D);
            if (!Reaches(face, plane))
                return null;
            if (!Reaches(face, behind))
                continue;
            offcuts?.Add(InFront(face, behind));
            face = InFront(face, plane);
        }
        return face;
    }

    private static bool Reaches(SkinPoint[] face, Plane plane)
    {
        foreach (var point in face)
        {
            if (point.DistanceFrom(plane) > Tolerance)
                return true;
        }
        return false;
    }

    private static SkinPoint[] InFront(SkinPoint[] face, Plane plane)
    {
        Span<SkinPoint> kept = stackalloc SkinPoint[2 * face.Length];
        var count = 0;
        for (var i = 0; i < face.Length; i++)
        {
            var (point, next) = (face[i], face[(i + 1) % face.Length]);
            var (here, there) = (point.DistanceFrom(plane), next.DistanceFrom(plane));
            if (here >= -Tolerance)
                kept[count++] = point;
            if (MathF.Min(here, there) < -Tolerance && MathF.Max(here, there) > Tolerance)
                kept[count++] = SkinPoint.Lerp(point, next, here / (here - there));
        }
        return kept[..count].ToArray();
    }
}
