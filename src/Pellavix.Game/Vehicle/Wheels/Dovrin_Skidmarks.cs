using Pellavix.Engine.Rendering;

namespace Pellavix.Game.Vehicle.Wheels;

/// <summary>
/// The newest skid marks on one kind of ground: a ring of sections, drawn as one mesh in the world's coordinates.
/// Each slot of the ring owns one quad of the mesh, which joins it to the section that it continues.
/// </summary>
public sealed class Dovrin_Skidmarks : Component
{
    /// <summary>The index that starts a new strip.</summary>
    public const int NoMark = -1;

    public int maxMarks = 1024;
    public float markWidth = 0.275f;
    public float groundOffset = 0.02f;

    /// <summary>The least squared distance between two sections.</summary>
    public float minDistance = 0.1f;

    /// <summary>How many sections there have ever been. Section n lives in slot n mod <see cref="maxMarks"/>.</summary>
    public int numMarks;

    private markSection[] skidmarks = [];
    private MeshRenderer meshFilter = null!;
    private bool updated;

    private struct markSection
    {
        public Vector3 pos;
        public Vector3 normal;
        public Vector3 posl;
        public Vector3 posr;
        public float intensity;
        public int lastIndex;
    }

    /// <summary>Continues the strip that ends at <paramref name="lastIndex"/>, and returns its new end.</summary>
    public int AddSkidMark(Vector3 pos, Vector3 normal, float intensity, int lastIndex)
    {
        if (intensity < 0)
            return NoMark;
        if (lastIndex > 0 && Vector3.DistanceSquared(pos, Section(lastIndex).pos) < minDistance)
            return lastIndex;

        ref var section = ref Section(numMarks);
        section.pos = pos + normal * groundOffset;
        section.normal = normal;
        section.intensity = MathF.Min(intensity, 1);
        section.lastIndex = lastIndex;
        if (lastIndex != NoMark)
            Join(ref Section(lastIndex), ref section);
        updated = true;
        return numMarks++;
    }

    protected override void Created()
    {
        skidmarks = new markSection[maxMarks];
        meshFilter = Object.Get<MeshRenderer>();
        meshFilter.Mesh = BlankQuads(maxMarks);
        meshFilter.IsEnabled = false;
    }

    protected override void FirstRun() => Object.Position = Vector3.Zero;

    protected override void AfterFrame()
    {
        if (!updated)
            return;
        updated = false;
        for (var slot = 0; slot < maxMarks; slot++)
            WriteQuad(meshFilter.Mesh, slot);
        meshFilter.Mesh.MarkChanged();
        meshFilter.IsEnabled = true;
    }

    private static Mesh BlankQuads(int count)
    {
        var quads = new MeshBuilder();
        for (var i = 0; i < count; i++)
        {
            int Corner(float u, float v) => quads.Vertex(Vector3.Zero, Vectors.Up, new Vector2(u, v));
            var (lastLeft, lastRight, left, right) = (Corner(0, 0), Corner(1, 0), Corner(0, 1), Corner(1, 1));
            quads.Quad(lastLeft, left, right, lastRight);
        }
        return quads.Build();
    }

    private ref markSection Section(int index) => ref skidmarks[index % maxMarks];

    private void Join(ref markSection last, ref markSection section)
    {
        var toLeft = Vector3.Cross(section.pos - last.pos, section.normal).Normalized() * markWidth / 2;
        (section.posl, section.posr) = (section.pos + toLeft, section.pos - toLeft);
        if (last.lastIndex == NoMark)
            (last.posl, last.posr) = (section.posl, section.posr);
    }

    private void WriteQuad(Mesh mesh, int slot)
    {
        ref var section = ref skidmarks[slot];
        if (slot < numMarks && section.lastIndex != NoMark && section.lastIndex > numMarks - maxMarks)
        {
            WriteEdge(mesh, slot * 4, Section(section.lastIndex));
            WriteEdge(mesh, slot * 4 + 2, section);
        }
        else
        {
            // Shrunk to a point among the marks, where it does not stretch the mesh's bounds.
            mesh.Positions.AsSpan(slot * 4, 4).Fill(skidmarks[0].pos);
        }
    }

    private static void WriteEdge(Mesh mesh, int vertex, in markSection section)
    {
        (mesh.Positions[vertex], mesh.Positions[vertex + 1]) = (section.posl, section.posr);
        mesh.Normals.AsSpan(vertex, 2).Fill(PackedNormal.Of(section.normal));
        mesh.Colours.AsSpan(vertex, 2).Fill((Rgba.Black with { A = section.intensity }).Packed);
    }
}
