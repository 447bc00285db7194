namespace Pellavix.Content.Cars.Models.Shaping;

internal sealed partial class Skin
{
    /// <summary>A quad that is twisted by more than this, in metres, would poke through what is laid on it.</summary>
    private const float FlatEnough = 0.002f;

    /// <summary>
    /// Stretches a surface over sections of equal point count. On a car's right half it faces outwards when the
    /// sections run from nose to tail and their points upwards. Two points close together make a crease.
    /// </summary>
    public static Skin Loft(Vector3[][] sections)
    {
        var normals = Normals(sections);
        var faces = new List<SkinPoint[]>();
        foreach (var cell in Cells(sections))
        {
            var quad = cell.Select(at => new SkinPoint(sections[at.Section][at.Row], normals[at.Section][at.Row]))
                .ToArray();
            var twist = Vector3.Dot(AreaOf(sections, cell).Normalized(), quad[1].Position - quad[0].Position);
            if (MathF.Abs(twist) < FlatEnough / 2)
                faces.Add(quad);
            else
                faces.AddRange(quad[..3], [quad[0], quad[2], quad[3]]);
        }
        return new Skin(faces);
    }

    private static Vector3[][] Normals(Vector3[][] sections)
    {
        var sums = Array.ConvertAll(sections, section => new Vector3[section.Length]);
        foreach (var cell in Cells(sections))
        {
            // Large faces count for more, so that panels stay calm and the light turns at their edges.
            var area = AreaOf(sections, cell);
            foreach (var (section, row) in cell)
                sums[section][row] += area.Normalized() * MathF.Sqrt(area.Length());
        }
        return [.. sections.Zip(sums, (points, normals) => points.Zip(normals, Settle).ToArray())];

        // On the centre line the other half of the car balances any lean.
        static Vector3 Settle(Vector3 point, Vector3 sum) =>
            (point.X < Tolerance ? sum with { X = 0 } : sum).Normalized();
    }

    private static IEnumerable<(int Section, int Row)[]> Cells(Vector3[][] sections) =>
        from section in Enumerable.Range(0, sections.Length - 1)
        from row in Enumerable.Range(0, sections[0].Length - 1)
        select new[] { (section, row), (section + 1, row), (section + 1, row + 1), (section, row + 1) };

    private static Vector3 AreaOf(Vector3[][] sections, (int Section, int Row)[] cell)
    {
        return Vector3.Cross(Corner(2) - Corner(0), Corner(3) - Corner(1)) / 2;

        Vector3 Corner(int i) => sections[cell[i].Section][cell[i].Row];
    }
}
