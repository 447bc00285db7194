using Jitter2;
using Pellavix.Engine.Physics.Colliders;

namespace Pellavix.Engine.Physics;

/// <summary>
/// The bodies and colliders of one scene. Shapes are kept and searched here, which lets scenes share a prebuilt world;
/// Jitter2 tests pairs of them and solves their contacts.
/// </summary>
public sealed partial class PhysicsWorld : IDisposable
{
    /// <summary>Metres per second squared.</summary>
    public const float Gravity = 9.81f;

    private const int TyreAndJointPasses = 3;

    private readonly List<Body> moving = [];
    private World? solver;
    private uint lastId;

    internal List<Body> Bodies { get; } = [];
    internal List<Collider> Solids { get; } = [];
    internal List<Joint> Joints { get; } = [];
    internal List<YieldingCollider> Yielding { get; } = [];
    internal Triggers Triggers { get; } = new();

    private World Solver => solver ??= CreateSolver();

    public void Dispose() => solver?.Dispose();

    internal uint NextId() => ++lastId;

    /// <summary>Puts bodies back from their drawn poses to their simulated ones, unless a rule has moved them since.</summary>
    internal void RestorePoses() => InterpolatePoses(1);

    /// <summary>Places bodies between their last two steps, where they are drawn and followed.</summary>
    internal void InterpolatePoses(float stepFraction)
    {
        AdoptTeleports();
        PlaceObjects(stepFraction);
    }

    internal void Simulate(float stepTime)
    {
        AdoptTeleports();
        var subSteps = BeginStep(stepTime);
        for (var i = 0; i < subSteps; i++)
            SubStep(stepTime / subSteps);
        foreach (var body in Bodies)
            body.EndStep();
        PlaceObjects(1);
    }

    internal void ReportContacts()
    {
        Triggers.Detect(moving);
        impacts.Report();
        Triggers.Report();
        Yielding.ForEach(static collider => collider.Report());
    }

    private static World CreateSolver()
    {
        var world = new World
        {
            SolveMode = SolveMode.Deterministic,
            AllowDeactivation = false,
            // The solver cannot see shapes move or vanish, so it must not keep their contacts.
            PersistentContactManifold = false,
            SolverIterations = (8, 4),
        };
        // A contact takes the larger of two frictions, which should be the body's.
        world.NullBody.Friction = 0;
        return world;
    }

    private void AdoptTeleports()
    {
        foreach (var body in Bodies)
            body.AdoptTeleport();
    }

    /// <summary>Outer bodies go first, because placing one drags along those under it, such as a hitched trailer.</summary>
    private void PlaceObjects(float stepFraction)
    {
        for (int depth = 0, placed = 0; placed < Bodies.Count; depth++)
        {
            foreach (var body in Bodies)
            {
                if (DepthOf(body.Object) != depth)
                    continue;
                body.PlaceObject(stepFraction);
                placed++;
            }
        }

        static int DepthOf(SceneObject node) => node.Parent is null ? 0 : 1 + DepthOf(node.Parent);
    }

    /// <summary>Returns the number of sub-steps.</summary>
    private int BeginStep(float stepTime)
    {
        moving.Clear();
        var subSteps = 0;
        foreach (var body in Bodies)
        {
            var region = body.BeginStep(stepTime);
            if (body.IsMoving)
                moving.Add(body);
            else if (body.Wheels.Count == 0)
                continue;
            GatherSurroundings(body, region);
            subSteps = Math.Max(subSteps, Math.Max(1, body.SubSteps));
        }
        return subSteps;
    }

    private void SubStep(float time)
    {
        foreach (var body in Bodies)
            body.BeginSubStep(time);
        foreach (var joint in Joints)
            joint.BeginSubStep(time);
        SolveTyresAndJoints();
        moving.ForEach(static body => body.LimitAngularSpeed());
        FindContacts();
        if (moving.Exists(static body => body.IsInContact))
            Solver.Step(time, multiThread: false);
        foreach (var body in moving)
            body.Move(time);
    }

    private void SolveTyresAndJoints()
    {
        for (var pass = 0; pass < TyreAndJointPasses; pass++)
        {
            foreach (var joint in Joints)
                joint.Solve();
            foreach (var body in Bodies)
                body.Wheels.ForEach(static wheel => wheel.Solve());
        }
        foreach (var body in Bodies)
            body.Wheels.ForEach(static wheel => wheel.EndSubStep());
    }
}
