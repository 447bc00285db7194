using Pellavix.Content.Levels;
using Pellavix.Engine.Input;
using Pellavix.Engine.Navigation;
using Pellavix.Engine.Rendering;
using Pellavix.Game.Core;
using Pellavix.Game.Vehicle.Cameras;
using Pellavix.Playtest;

namespace Pellavix.Tests.Content.Levels;

public class TurnBoardTests
{
    /// <summary>In degrees: below it the route goes straight on, and needs no board.</summary>
    private const float LeastTurn = 25;

    /// <summary>
    /// Back from the board along the approach: it comes into sight 50 m ahead, and stays there until it is over the
    /// bonnet, where the guide arrow that rides ahead of the car would be the first thing to hide it.
    /// </summary>
    private static readonly float[] Distances = [50, 45, 40, 35, 30, 25, 20];

    /// <summary>On the face, as shares of its half width and half height: a grid that reaches towards its corners.</summary>
    private static readonly Vector2[] Marks =
    [
        .. from across in (float[])[-0.85f, -0.4f, 0, 0.4f, 0.85f]
        from up in (float[])[-0.7f, 0, 0.7f]
        select new Vector2(across, up),
    ];

    /// <summary>The driver's eyes and the guide arrow sit by the car's size: the first car, the lowest, and the lorry.</summary>
    [Theory]
    [InlineData("1")]
    [InlineData("15")]
    [InlineData("19")]
    public void EveryTurnOfEveryLevelHasABoardBeforeItThatTheDriverSeesFrom50MetresBack(string vehicle)
    {
        List<string> faults = [];
        for (var level = LevelNumbers.FirstCareer; level <= LevelNumbers.LastCareer; level++)
        {
            using var player = Player.LaunchDriving(level, vehicle);
            player.Click("StartLevel");
            player.Press(Key.C);
            var scene = player.Scene;
            Assert.Equal(Dovrin_Camera.CameraMode.FPS, scene.Find<Dovrin_Camera>()!.cameraMode);
            var lane = Career.Level(level).Route();
            var boards = scene.Roots.SelectMany(root => root.Tree()).Where(node => node.Name == "TurnBoard").ToList();
            var turns = lane.Turns.Where(turn => MathF.Abs(turn.Angle) > LeastTurn).ToList();
            Assert.Equal(turns.Count, boards.Count);
            foreach (var (turn, board) in turns.Zip(boards))
            {
                var name = $"Level {level}, at {turn.Junction}";
                var face = board.Children.Single(child => child.Name == "Face");
                var along = lane.Project(face.Position, turn.Distance - 60, turn.Distance);
                var edge = turn.Distance - turn.Junction.Radius;
                if (along > edge || along < edge - 20)
                    faults.Add($"{name}: the board is {edge - along:0} m before the junction");
                if (Pointing(face) != MathF.Sign(turn.Angle))
                    faults.Add($"{name}: the board points the other way");
                foreach (var back in Distances)
                {
                    // The driver's own eyes, with the guide arrow where it rides ahead of them.
                    player.PutCarAt(lane.PoseAt(along - back));
                    var eye = Camera.MainOf(scene)!.Object.Position;
                    if (HiddenMark(scene, eye, lane.DirectionAt(along - back), face) is { } mark)
                        faults.Add($"{name}: from {back} m back, {mark}");
                }
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>1 where the chevrons point right, as the driver sees them; -1 where they point left.</summary>
    private static int Pointing(SceneObject face)
    {
        // A chevron's tip lies on its middle line, its tails at its top and bottom.
        var corners = face.FindBelow<MeshRenderer>()
            .Where(renderer => renderer.Material.Unlit)
            .SelectMany(renderer => renderer.Mesh.Positions)
            .ToList();
        var height = corners.Max(corner => MathF.Abs(corner.Y));
        var tips = corners.Where(corner => MathF.Abs(corner.Y) < height / 4).Average(corner => corner.X);
        var tails = corners.Where(corner => MathF.Abs(corner.Y) > height * 3 / 4).Average(corner => corner.X);
        return MathF.Sign(tips - tails);
    }

    /// <summary>What keeps the driver from seeing a part of the board, if anything.</summary>
    private static string? HiddenMark(Scene scene, Vector3 eye, Vector3 ahead, SceneObject face)
    {
        var aside = MathF.Abs(Scalar.AngleDifference(ahead.Heading(), (face.Position - eye).Heading()));
        if (aside > 30)
            return $"the board is {aside:0}° aside";
        foreach (var mark in Marks)
        {
            var target =
                face.Position + face.Right * mark.X * TurnBoard.Width / 2 + face.Up * mark.Y * TurnBoard.Height / 2;
            // Short of the board, whose own parts do not hide it.
            var end = target + (eye - target).Normalized() * 0.3f;
            if (scene.Physics.Linecast(eye, end, out var hit, LayerMask.AllBut(Layers.Vehicle)))
                return $"{hit.Collider.Object} stands in the way";
            if (DrawnBetween(scene, eye, end) is { } drawn)
                return $"{drawn.Object} is drawn in the way";
        }
        return null;
    }

    /// <summary>A solid mesh that the main camera draws across the line, apart from cars.</summary>
    private static MeshRenderer? DrawnBetween(Scene scene, Vector3 from, Vector3 to)
    {
        foreach (var renderer in scene.All<MeshRenderer>())
        {
            if (
                renderer.IsActive
                && renderer.Material.Blending is Blending.Opaque or Blending.Cutout
                && renderer.Object.Layer is not (Layers.Vehicle or Layers.Map)
                && Crosses(renderer.Bounds, from, to)
                && renderer.MeshAt(renderer.Bounds.DistanceTo(from)) is { } mesh
                && Meets(mesh, renderer.Object.Matrix, from, to)
            )
                return renderer;
        }
        return null;
    }

    private static bool Meets(Mesh mesh, Matrix4x4 matrix, Vector3 from, Vector3 to)
    {
        if (!Matrix4x4.Invert(matrix, out var inverse))
            return false;
        var start = Vector3.Transform(from, inverse);
        var way = Vector3.Transform(to, inverse) - start;
        var (positions, indices) = (mesh.Positions, mesh.Indices);
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, ab, ac) = (
                positions[indices[i]],
                positions[indices[i + 1]] - positions[indices[i]],
                positions[indices[i + 2]] - positions[indices[i]]
            );
            var p = Vector3.Cross(way, ac);
            var determinant = Vector3.Dot(ab, p);
            if (MathF.Abs(determinant) < 1e-12f)
                continue;
            var s = start - a;
            var u = Vector3.Dot(s, p) / determinant;
            var q = Vector3.Cross(s, ab);
            var v = Vector3.Dot(way, q) / determinant;
            var t = Vector3.Dot(ac, q) / determinant;
            if (u >= 0 && v >= 0 && u + v <= 1 && t is >= 0 and <= 1)
                return true;
        }
        return false;
    }

    /// <summary>The slab test.</summary>
    private static bool Crosses(in Bounds bounds, Vector3 from, Vector3 to)
    {
        var way = to - from;
        var (enter, leave) = (0f, 1f);
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(way[axis]) < 1e-9f)
            {
                if (from[axis] < bounds.Min[axis] || from[axis] > bounds.Max[axis])
                    return false;
                continue;
            }
            var (t1, t2) = ((bounds.Min[axis] - from[axis]) / way[axis], (bounds.Max[axis] - from[axis]) / way[axis]);
            (enter, leave) = (MathF.Max(enter, MathF.Min(t1, t2)), MathF.Min(leave, MathF.Max(t1, t2)));
        }
        return enter <= leave;
    }
}
