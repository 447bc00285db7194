using Pellavix.Content.World;
using Pellavix.Engine.Input;
using Pellavix.Engine.Physics;
using Pellavix.Engine.Physics.Colliders;
using Pellavix.Engine.Rendering;
using Pellavix.Game.Vehicle.Controller;

namespace Pellavix.Playtest.Props;

/// <summary>
/// A run along the road that clips a thing that gives way with the car's kerb-side corner, as a player does who cuts a
/// corner or drifts wide. Either the throttle is held through the blow and after it, and what fell must let the car go
/// on; or the car brakes at once, and what fell must come to rest clear of it.
/// </summary>
/// <param name="Kmh">The car's speed, <see cref="After"/> seconds after the blow.</param>
/// <param name="Inside">How far into the car's shape what fell lies once it is still, in metres: 0 for not at all.</param>
internal sealed record DriveOn(Target Target, float Kmh, float Inside)
{
    public const float Speed = 60;
    public const float After = 2;

    /// <summary>Km/h, for the run that brakes: a car that stops short as a thing falls.</summary>
    public const float Braking = 30;

    // Metres. Far enough back for the car to settle on its springs, near enough for the road not to bend away.
    private const float RunUp = 15;

    // Metres from the thing's middle to the car's, towards the road: the corner, not the grille, meets it.
    private const float Clip = 0.5f;

    private const float Patience = 3;

    // Metres. Closer to the car's skin than this is touching, not lying inside.
    public const float Skin = 0.03f;

    /// <summary>Where along the road to start, either way along it.</summary>
    public static Target[] Runs(Target target)
    {
        var near = Land.Shared.Roads.Nearest(target.Point);
        var (along, across) = (near.Pose.Forward.Flat().Normalized(), near.Pose.Right.Flat().Normalized());
        var towardsRoad = across * -MathF.Sign(Vector3.Dot(target.Point - near.Pose.Position, across));
        return
        [
            .. ((ReadOnlySpan<float>)[1, -1])
                .ToArray()
                .Select(way =>
                {
                    var start = target.Point - along * way * RunUp + towardsRoad * Clip + Vectors.Up * 0.3f;
                    return target with { Start = new Pose(start, (along * way).Heading()) };
                }),
        ];
    }

    /// <summary>
    /// Null if the run does not tell of what fell: it never reached the thing, or met something firm after it. What
    /// stands in a row with it, such as the next panel of a fence, may fall too: it is all what fell.
    /// </summary>
    /// <param name="brake">Whether the car brakes at the blow, rather than holding the throttle.</param>
    /// <param name="look">
    /// Shown the scene once the run is over, as it tells of what fell, with a way to find where what fell then lies.
    /// </param>
    public static DriveOn? Into(
        string vehicle,
        Target target,
        bool brake,
        Action<Player, Func<IEnumerable<Vector3>>>? look = null
    )
    {
        using var player = Ram.Launch(vehicle, target);
        var car = player.Car;
        var loose = player
            .Scene.All<YieldingCollider>()
            .Where(collider => collider.Object.Name == target.Holder)
            .MinBy(collider => Vector3.Distance(collider.Object.Position, target.Point))!;
        var standing = Meshes(player.Scene);
        player.Wait(0.2f);
        player.RollAt(brake ? Braking : Speed);
        player.Hold(Key.Up);
        for (var time = 0f; !loose.IsDown(target.Piece); time += Player.FrameTime)
        {
            if (time > Patience)
                return null;
            player.Step();
        }
        var firm = car.Object.Add(new FirmContacts());
        float Kmh() => car.rigid.Velocity.Length() * Dovrin_CarControllerV3.KmhPerMetreASecond;
        if (brake)
            player.Release(Key.Up);
        for (var time = 0f; time < After; time += Player.FrameTime)
        {
            // Held on once the car stands, the brake pedal would back it up.
            player.Hold(Key.Down, brake && Kmh() > 2);
            player.Hold(Key.Space, brake && Kmh() <= 2);
            player.Step();
        }
        if (firm.Count > 0)
            return null;
        var kmh = Kmh();
        var shape = CarShape.Of(car.Object);
        // What the car met last may still be falling; only what has come to rest is judged.
        var lying = Lying(standing, target).ToHashSet();
        player.Step();
        var inside = Lying(standing, target).Where(lying.Contains).Select(shape.Depth).DefaultIfEmpty(0).Max();
        // What lies there now, and not what the car may knock down later.
        (MeshRenderer, int)[] fell = [.. Moved(standing, target)];
        look?.Invoke(player, () => On(fell));
        return new DriveOn(target, kmh, MathF.Max(0, inside - Skin));
    }

    /// <summary>The meshes that draw the thing's holder, as they were before anything fell.</summary>
    private static (MeshRenderer Renderer, Mesh Mesh)[] Meshes(Scene scene) =>
        [
            .. scene
                .All<MeshRenderer>()
                .Where(renderer => renderer.Object.Name is "Scenery" or "TurnBoard" or "Face")
                .Select(renderer => (renderer, renderer.Mesh)),
        ];

    /// <summary>
    /// Points on the faces of what moved near the thing, as it lies now: a board tips as a whole, while the scenery
    /// moves only the vertices of what fell. Along each edge too, or a trunk could lie across the car between its ends.
    /// </summary>
    private static IEnumerable<Vector3> Lying((MeshRenderer Renderer, Mesh Mesh)[] before, Target target) =>
        On(Moved(before, target));

    /// <summary>The triangles of what moved near the thing, by their first index.</summary>
    private static IEnumerable<(MeshRenderer Renderer, int First)> Moved(
        (MeshRenderer Renderer, Mesh Mesh)[] before,
        Target target
    )
    {
        foreach (var (renderer, standing) in before)
        {
            var (mesh, turned) = (renderer.Mesh, renderer.Object);
            if (mesh == standing && turned.Name == "Scenery")
                continue;
            for (var i = 0; i < mesh.Indices.Length; i += 3)
            {
                var corners = mesh.Indices.AsSpan(i, 3).ToArray();
                if (
                    turned.Name == "Scenery"
                    && !corners.Any(corner => mesh.Positions[corner] != standing.Positions[corner])
                )
                    continue;
                var a = turned.ToWorld(mesh.Positions[corners[0]]);
                if (Vector2.Distance(new(a.X, a.Z), new(target.Point.X, target.Point.Z)) <= 30)
                    yield return (renderer, i);
            }
        }
    }

    private static IEnumerable<Vector3> On(IEnumerable<(MeshRenderer Renderer, int First)> triangles)
    {
        foreach (var (renderer, first) in triangles)
        {
            var (mesh, turned) = (renderer.Mesh, renderer.Object);
            var (a, b, c) = (
                turned.ToWorld(mesh.Positions[mesh.Indices[first]]),
                turned.ToWorld(mesh.Positions[mesh.Indices[first + 1]]),
                turned.ToWorld(mesh.Positions[mesh.Indices[first + 2]])
            );
            for (var share = 0f; share <= 1; share += 0.125f)
            {
                yield return Vector3.Lerp(a, b, share);
                yield return Vector3.Lerp(b, c, share);
                yield return Vector3.Lerp(c, a, share);
            }
        }
    }
}

/// <summary>Counts a car's runs into what stands firm: a building, a grown tree. What gives way does not count.</summary>
internal sealed class FirmContacts : Component
{
    public int Count { get; private set; }

    protected override void Collided(Collision collision)
    {
        if (collision.Other is StaticCollider)
            Count++;
    }
}
