using Pellavix.Content.World;
using Pellavix.Content.World.Scenery.Kit;
using Pellavix.Engine.Physics.Colliders;
using Pellavix.Engine.Rendering;
using Pellavix.Playtest.Driving;
using Pellavix.Playtest.Props;

namespace Pellavix.Tests.Content.World;

public class KnockdownTests
{
    /// <summary>
    /// The kinds, with how high above the ground any part of one may stay once it is down, and how deep into it a part
    /// may go, in metres: a felled tree's crown is flattened against it.
    /// </summary>
    public static TheoryData<string, float, float> Kinds =>
        new()
        {
            { Give.Post.Name, 3.2f, 0.3f },
            { Give.Bench.Name, 1.5f, 0.3f },
            { Give.Fence.Name, 0.8f, 0.3f },
            { Give.Sapling.Name, 4, 2 },
            { Give.Bush.Name, 1.4f, 0.3f },
        };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void WhatACarKnocksDownFallsAwayFromItOntoTheGroundInThatSceneAloneAndThenCostsNothing(
        string kind,
        float highest,
        float deepest
    )
    {
        var (drive, target, renderers, shared) = KnockOver(kind);
        using var _ = drive;

        var changed = Enumerable.Range(0, renderers.Length).Where(i => renderers[i].Mesh != shared[i]).ToArray();
        Assert.NotEmpty(changed);
        var (before, after) = (new List<Vector3>(), new List<Vector3>());
        foreach (var i in changed)
        {
            var (standing, lying) = (shared[i].Positions, renderers[i].Mesh.Positions);
            for (var vertex = 0; vertex < standing.Length; vertex++)
            {
                // A neighbour that fell too is no concern of this test.
                var near = Vector2.Distance(
                    new(standing[vertex].X, standing[vertex].Z),
                    new(target.Point.X, target.Point.Z)
                );
                if (standing[vertex] != lying[vertex] && near < 3.5f)
                    (before, after) = ([.. before, standing[vertex]], [.. after, lying[vertex]]);
            }
        }
        var shift =
            after.Aggregate(Vector3.Zero, (sum, point) => sum + point) / after.Count
            - before.Aggregate(Vector3.Zero, (sum, point) => sum + point) / before.Count;
        Assert.True(Vector3.Dot(shift, target.Start.Forward) > 0.1f, $"It moved by {shift}");
        for (var i = 0; i < after.Count; i++)
        {
            var (was, now) = (AboveGround(before[i]), AboveGround(after[i]));
            Assert.True(was < 0 || now > -deepest, $"A part {was:F2} m up went {-now:F2} m into the ground");
            Assert.InRange(now, float.NegativeInfinity, highest);
        }

        var versions = changed.Select(i => renderers[i].Mesh.Version).ToArray();
        drive.Player.Wait(1);
        Assert.Equal(versions, changed.Select(i => renderers[i].Mesh.Version));
        using var again = TestDrive.InTheWorld("1", target.Start);
        Assert.Equal(shared, Renderers(again.Scene).Select(renderer => renderer.Mesh));
    }

    /// <summary>A long one, a wide one and one with a crown.</summary>
    public static TheoryData<string> Pushed => new() { Give.Post.Name, Give.Bench.Name, Give.Sapling.Name };

    [Theory]
    [MemberData(nameof(Pushed))]
    public void WhatLiesFallenIsPushedOutOfACarThatComesOntoIt(string kind)
    {
        var (drive, target, renderers, shared) = KnockOver(kind);
        using var _ = drive;
        var lying = Enumerable
            .Range(0, renderers.Length)
            .Where(i => renderers[i].Mesh != shared[i])
            .SelectMany(i =>
                Enumerable
                    .Range(0, shared[i].Positions.Length)
                    .Where(vertex =>
                        shared[i].Positions[vertex] != renderers[i].Mesh.Positions[vertex]
                        && Vector2.Distance(
                            new(shared[i].Positions[vertex].X, shared[i].Positions[vertex].Z),
                            new(target.Point.X, target.Point.Z)
                        ) < 3.5f
                    )
                    .Select(vertex => (Mesh: renderers[i].Mesh, Vertex: vertex))
            )
            .ToArray();
        Vector3 Middle() =>
            lying.Aggregate(Vector3.Zero, (sum, at) => sum + at.Mesh.Positions[at.Vertex]) / lying.Length;
        var before = Middle();

        // Stood on it from above, as a car is that has turned back onto it.
        drive.Player.PutCarAt(new Pose(before + Vectors.Up * 0.3f, target.Start.Forward.Heading()));
        drive.Player.Wait(0.2f);

        var hull = drive.Player.Car.Object.Find<HullCollider>()!;
        var box = Bounds.Of(hull.Points);
        Assert.True(Vector3.Distance(Middle(), before) > 0.3f, "It stayed where the car stands");
        foreach (var (mesh, vertex) in lying)
        {
            var local = hull.Object.ToLocal(mesh.Positions[vertex]) - hull.Centre;
            var outside =
                local.Y < box.Min.Y
                || local.X < box.Min.X + 0.01f
                || local.X > box.Max.X - 0.01f
                || local.Z < box.Min.Z + 0.01f
                || local.Z > box.Max.Z - 0.01f;
            Assert.True(outside, $"A part lies {local} in the car, whose box is {box}");
        }
    }

    [Fact]
    public void WhatIsComingDownHangsStillWhileTheGameIsPausedAndThenFallsOn()
    {
        var (drive, _, renderers, _) = KnockOver(Give.Post.Name, lies: false);
        using var _ = drive;
        int[] Versions() => [.. renderers.Select(renderer => renderer.Mesh.Version)];
        var clock = drive.Scene.Clock;

        clock.Scale = 0;
        drive.Player.Step();
        var paused = Versions();
        drive.Player.Step(30);
        Assert.Equal(paused, Versions());

        clock.Scale = 1;
        drive.Player.Step(5);
        Assert.NotEqual(paused, Versions());
    }

    /// <summary>
    /// Drives at 40 km/h at the first of that kind beside a road, and waits till it lies still, or only till it starts
    /// to fall: the scenery's meshes then, and as every scene shares them until one knocks something down.
    /// </summary>
    private static (TestDrive Drive, Target Target, MeshRenderer[] Renderers, Mesh[] Shared) KnockOver(
        string kind,
        bool lies = true
    )
    {
        var give = Give.Kinds.Single(give => give.Name == kind);
        var target = Target.Find([give], standing: false)[0].Candidates[0];
        var drive = TestDrive.InTheWorld("1", target.Start);
        var renderers = Renderers(drive.Scene);
        var shared = Array.ConvertAll(renderers, renderer => renderer.Mesh);
        var loose = drive.Scene.All<YieldingCollider>().First(collider => collider.Object.Name == "Scenery");
        drive.Player.Wait(0.2f);
        drive.RollAt(40);
        drive.Player.WaitUntil(() => loose.IsDown(target.Piece), 4);
        // Long enough for a neighbour that the car meets next to come down too.
        if (lies)
            drive.Player.Wait(give.Seconds * 2 + 0.5f);
        return (drive, target, renderers, shared);
    }

    private static float AboveGround(Vector3 point) => point.Y - Land.Shared.HeightAt(point.X, point.Z);

    private static MeshRenderer[] Renderers(Scene scene) =>
        [.. scene.All<MeshRenderer>().Where(renderer => renderer.Object.Name == "Scenery")];
}
