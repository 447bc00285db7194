using Pellavix.Engine.Physics;
using Pellavix.Engine.Rendering;
using Pellavix.Game.Vehicle.Damage;

namespace Pellavix.Game.Vehicle.Controller;

// Dents, sparks and repair. All of it is for show: a wreck drives as well as a new car.
public sealed partial class Dovrin_CarControllerV3
{
    /// <summary>The speed of impact, in metres a second, that would dent a metre deep.</summary>
    private const float SpeedPerMetreOfDent = 50;
    private const float RepairRate = 2;

    public bool useDamage = true;

    /// <summary>The parts that dent. If none are given, all but the four wheels do.</summary>
    public IReadOnlyList<MeshRenderer> deformableMeshFilters = [];
    public originalMeshVerts[] originalMeshData = [];

    /// <summary>The layers of what can dent the car.</summary>
    public LayerMask damageFilter = LayerMask.All;
    public float damageMultiplier = 1;
    public float randomizeVertices = 1;

    // Metres
    public float damageRadius = 0.5f;
    public float minimumVertDistanceForDamagedMesh = 0.002f;

    /// <summary>The farthest that a vertex can be pushed; 0 sets no limit.</summary>
    public float maximumDamage = 0.5f;

    /// <summary>Set it to start a repair. On an intact car it waits for the next dent.</summary>
    public bool repairNow;
    public bool repaired = true;

    /// <summary>The depth and direction of the latest dent, in the car's own axes.</summary>
    public Vector3 localVector;

    public int maximumContactSparkle = 5;
    public List<ParticleEmitter> contactSparkeList = [];
    private SceneObject allContactParticles = null!;

    private Template? contactSparkle => DovrinSettings.contactParticles;

    private void InitDamage()
    {
        if (deformableMeshFilters.Count == 0)
            deformableMeshFilters = [.. Object.FindBelow<MeshRenderer>().Where(IsBodywork)];
        LoadOriginalMeshData();
        if (contactSparkle is not { } template)
            return;
        for (var i = 0; i < maximumContactSparkle; i++)
        {
            var sparks = template().Get<ParticleEmitter>();
            sparks.Emitting = sparks.IsRunning = false;
            allContactParticles.AddChild(sparks.Object);
            contactSparkeList.Add(sparks);
        }
    }

    private bool IsBodywork(MeshRenderer part) => part.Object.IsShown && !WheelModels[..4].Any(part.Object.IsWithin);

    private void LoadOriginalMeshData() =>
        originalMeshData = [.. deformableMeshFilters.Select(part => new originalMeshVerts(part))];

    private void TakeDamage(Collision collision)
    {
        if (!useDamage || !damageFilter.Contains(collision.Other.Object.Layer))
            return;
        var (point, normal, _) = collision.Contacts[0];
        CollisionParticles(point);
        // A landing counts for nothing, and a scrape along a wall for little.
        var impact = collision.RelativeVelocity * (1 - MathF.Abs(Vector3.Dot(Object.Up, normal)));
        var cos = MathF.Abs(Vector3.Dot(normal, impact.Normalized()));
        if (impact.Length() * cos < minimumCollisionForce)
            return;
        repaired = false;
        localVector = Object.Rotation.Unrotate(impact) * damageMultiplier / SpeedPerMetreOfDent;
        foreach (var original in originalMeshData)
            DeformMesh(original, collision, cos);
    }

    private void DeformMesh(originalMeshVerts original, Collision collision, float cos)
    {
        // A part out of the dent's reach keeps the mesh that it shares with other cars, and costs no copy.
        if (!Reaches(original, collision.Contacts))
            return;
        var vertices = original.Edit();
        foreach (var contact in collision.Contacts)
        {
            var centre = original.Part.Object.ToLocal(contact.Point);
            for (var i = 0; i < vertices.Length; i++)
            {
                var nearness = 1 - Vector3.Distance(centre, vertices[i]) / damageRadius;
                if (nearness > 0)
                    vertices[i] = Pushed(vertices[i], original.meshVerts[i], localVector * nearness * cos);
            }
        }
        original.Reshade();
    }

    private bool Reaches(originalMeshVerts original, IReadOnlyList<Contact> contacts)
    {
        var vertices = original.Part.Mesh.Positions;
        for (var c = 0; c < contacts.Count; c++)
        {
            var centre = original.Part.Object.ToLocal(contacts[c].Point);
            foreach (var vertex in vertices)
            {
                if (Vector3.DistanceSquared(centre, vertex) < damageRadius * damageRadius)
                    return true;
            }
        }
        return false;
    }

    private Vector3 Pushed(Vector3 vertex, Vector3 home, Vector3 push)
    {
        // Made from the position and not by chance, so that vertices which lie together stay together.
        var roughness = new Vector3(MathF.Sin(1000 * vertex.Y), MathF.Sin(1000 * vertex.Z), MathF.Sin(100 * vertex.X));
        var dent = vertex + push + roughness.Normalized() * randomizeVertices / 500 - home;
        return home + (maximumDamage > 0 && dent.Length() > maximumDamage ? dent.Normalized() * maximumDamage : dent);
    }

    private void CollisionParticles(Vector3 contactPoint)
    {
        foreach (var sparks in contactSparkeList)
        {
            if (sparks.IsPlaying)
                return;
            sparks.Object.Pose = new Pose(contactPoint, Rotations.Looking(Vectors.Up));
            sparks.Emitting = true;
            sparks.Play();
        }
    }

    private void Repair()
    {
        if (repaired || !repairNow)
            return;
        var widestGap = 0f;
        foreach (var original in originalMeshData)
        {
            if (!original.HasOwnMesh)
                continue;
            var vertices = original.Edit();
            for (var i = 0; i < vertices.Length; i++)
            {
                vertices[i] += (original.meshVerts[i] - vertices[i]) * RepairRate * Clock.FrameTime;
                widestGap = MathF.Max(widestGap, Vector3.Distance(vertices[i], original.meshVerts[i]));
            }
            original.Reshade();
        }
        repaired = widestGap < minimumVertDistanceForDamagedMesh;
        repairNow = !repaired;
    }
}
