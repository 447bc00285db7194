using Pellavix.Engine.Rendering;

namespace Pellavix.Playtest.Shots;

/// <summary>Takes pictures, with the real renderer, of games that otherwise run without a window.</summary>
internal sealed class Studio(GameWindow window, string directory, int qualityLevel, Report report)
{
    /// <summary>Saves what the player sees, one frame from now, as NAME.png.</summary>
    public void Shoot(Player player, string name)
    {
        player.Run.Display.Size = window.Size;
        player.Run.Display.QualityLevel = qualityLevel;
        player.Step();
        var saved = window.SaveScreenshot(player.Run.Foreground, Path.Combine(directory, $"{name}.png"));
        var ((triangles, draws), shadowTriangles) = (window.Statistics, window.ShadowStatistics.Triangles);
        report.Row(saved ? null : "cannot be written", name, $"{triangles}", $"{shadowTriangles}", $"{draws}");
    }

    /// <summary>Shoots through a camera of its own, put anywhere.</summary>
    public void Shoot(Player player, string name, Vector3 from, Vector3 towards, float fieldOfView = 60)
    {
        var tripod = new SceneObject("Tripod") { Pose = new Pose(from, Rotations.Looking(towards - from)) };
        tripod.Add(
            new Camera
            {
                FieldOfView = fieldOfView,
                Priority = int.MaxValue,
                Layers = LayerMask.AllBut(Game.Core.Layers.Map),
            }
        );
        player.Run.Foreground.Add(tripod);
        Shoot(player, name);
        tripod.Hide();
        tripod.Destroy();
    }
}
