using Pellavix.Content.World;
using Pellavix.Content.World.Scenery.Kit;
using Pellavix.Engine.Physics.Colliders;
using Pellavix.Game.Core;

namespace Pellavix.Playtest.Props;

/// <summary>Something by a road to drive into, and where to drive at it from.</summary>
/// <param name="Piece">Its number among the things that give way; -1 for what should stand like a wall.</param>
/// <param name="Level">
/// For what is met only in the real driving scene, the level to play there: free mode or a career level. -1 for the
/// world alone.
/// </param>
/// <param name="Holder">The name of the object whose collider holds the piece.</param>
public sealed record Target(int Piece, Vector3 Point, Pose Start, Give? Give, int Level = -1, string Holder = "Scenery")
{
    // The second level's route turns in town, where a board stands at the kerb of a street.
    private const int BoardLevel = 2;

    private const int Tries = 12;

    /// <summary>What a car meets: the boxes that only keep the camera out of leaves and awnings are not in its way.</summary>
    private static readonly LayerMask Solid = LayerMask.AllBut(Layers.Screens);

    /// <summary>
    /// For each kind, a few that nothing hides from the road, nearest the kerb first: those are the ones that a player
    /// meets. Then a building's wall downtown, and a grown tree's trunk in the country, found as a car would find them.
    /// </summary>
    /// <param name="standing">Whether to find what stands firm and what the game's rules place, which takes longer.</param>
    public static (string Name, Target[] Candidates)[] Find(IEnumerable<Give> kinds, bool standing = true)
    {
        using var player = Player.Launch(GameWorld.Shared.AddTo);
        var physics = player.Scene.Physics;
        var pieces = GameWorld.Shared.Scenery.Loose;
        (string, Target[])[] loose = [.. kinds.Select(kind => (kind.Name, OfKind(kind)))];
        return standing ? [.. loose, .. Solids(), ("barrier", [Barrier()]), ("board", Boards())] : loose;

        Target[] OfKind(Give give) =>
            [
                .. Enumerable
                    .Range(0, pieces.Count)
                    .Where(i => pieces[i].Give == give)
                    .Select(i => (Index: i, Road: Land.Shared.Roads.Nearest(pieces[i].Box.Position)))
                    .Select(near => (near.Index, near.Road, Kerb: near.Road.Away - near.Road.Road.Kind.HalfWidth))
                    .Where(near => near.Kerb > 0.3f)
                    .OrderBy(near => near.Kerb)
                    .Select(near =>
                    {
                        var point = pieces[near.Index].Box.Position with { Y = pieces[near.Index].Ground };
                        return new Target(near.Index, point, Approach(point), give);
                    })
                    .Where(IsInSight)
                    .Take(Tries),
            ];

        // Whether a car driven straight at it would meet it first.
        bool IsInSight(Target target)
        {
            var (from, to) = (target.Start.Position + Vectors.Up * 0.9f, target.Point + Vectors.Up * 1.2f);
            return physics.SphereCast(from, 0.6f, to - from, Vector3.Distance(from, to), out var hit, Solid)
                && hit.Collider is YieldingCollider
                && Vector3.Distance(hit.Point with { Y = 0 }, target.Point with { Y = 0 })
                    < 1.5f + pieces[target.Piece].Size.Length() / 2;
        }

        IEnumerable<(string, Target[])> Solids()
        {
            var (walls, trunks) = (new List<Target>(), new List<Target>());
            foreach (var road in Land.Shared.Roads.Roads)
            {
                for (var along = 20f; along < road.Length - 20; along += 15)
                {
                    var pose = road.Centre.PoseAt(along).Moved(Vectors.Up * 0.9f);
                    foreach (var side in (ReadOnlySpan<float>)[1, -1])
                    {
                        var aside = pose.Right * side;
                        if (
                            !physics.Raycast(pose.Position, aside, 25, out var hit, Solid)
                            || hit.Collider is not StaticCollider
                        )
                            continue;
                        var width = WidthAt(hit.Point, aside);
                        // Head on, from the middle of the road.
                        var start = new Pose(pose.Position - aside * 3 - Vectors.Up * 0.6f, aside.Heading());
                        var target = new Target(-1, hit.Point, start, null);
                        if (width > 4 && road.Kind.Pavement > 0 && walls.Count < Tries)
                            walls.Add(target);
                        else if (width is > 0.5f and < 1.2f && road.Kind.Pavement == 0 && trunks.Count < Tries)
                            trunks.Add(target);
                    }
                }
            }
            return [("wall", [.. walls]), ("trunk", [.. trunks])];
        }

        // How far the face that a ray met reaches to each side, by rays beside it.
        float WidthAt(Vector3 point, Vector3 towards)
        {
            var across = Vector3.Cross(Vectors.Up, towards);
            var width = 0f;
            for (var offset = 0.1f; offset < 5; offset += 0.1f)
            {
                var near = point - towards * 2;
                if (
                    !physics.Raycast(near + across * offset, towards, 2.3f, out _, Solid)
                    || !physics.Raycast(near - across * offset, towards, 2.3f, out _, Solid)
                )
                    break;
                width = 2 * offset + 0.1f;
            }
            return width;
        }
    }

    /// <summary>The villa's, shut while the house is not the player's, from the street straight in.</summary>
    private static Target Barrier()
    {
        var gate = GameWorld.Shared.Scenery.HouseGate;
        var street = new Pose(gate.Moved(new Vector3(0, 0.2f, 14)).Position, (-gate.Forward).Heading());
        return new Target(-1, gate.Position, street, null, LevelNumbers.FreeMode);
    }

    /// <summary>The masts of a level's turn boards.</summary>
    private static Target[] Boards()
    {
        using var player = Player.LaunchDriving(BoardLevel);
        return
        [
            .. player
                .Scene.All<YieldingCollider>()
                .Where(collider => collider.Object.Name == "TurnBoard")
                .Select(collider => collider.Object.Position)
                .Select(foot => new Target(0, foot, Approach(foot), Give.Post, BoardLevel, "TurnBoard")),
        ];
    }

    /// <summary>On the middle of the road, as far back along it as the thing stands aside, turned straight at it.</summary>
    private static Pose Approach(Vector3 point)
    {
        var near = Land.Shared.Roads.Nearest(point);
        var road = near.Road;
        var along = near.Along - near.Away >= 0 ? near.Along - near.Away : near.Along + near.Away;
        var start = road.Centre.PositionAt(Math.Clamp(along, 0, road.Length));
        var heading = (point - start) with { Y = 0 };
        return new Pose(start + Vectors.Up * 0.3f, heading.Heading());
    }
}
