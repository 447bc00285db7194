using Pellavix.Game.Core;
using Pellavix.Playtest.Driving;

namespace Pellavix.Playtest.Shots;

/// <summary>
/// Each drive of the camera command at the frame that looked worst: driven once to find that frame, and again, alike,
/// to shoot it.
/// </summary>
internal static class WorstViewShots
{
    public static void Take(Studio studio)
    {
        var vehicle = VehicleTable.First.Id.Text;
        foreach (var drive in CameraDrive.All)
        {
            var worst = drive.Measure(vehicle).WorstFrame;
            var shot = false;
            drive.Measure(
                vehicle,
                (player, probe) =>
                {
                    // Shooting runs one more frame, the worst one; the first can only be shot a frame late.
                    if (shot || probe.Frames != Math.Max(worst - 1, 1))
                        return;
                    shot = true;
                    studio.Shoot(player, $"worst-{drive.Name.Replace(", ", "-").Replace(' ', '-')}");
                }
            );
        }
    }
}
