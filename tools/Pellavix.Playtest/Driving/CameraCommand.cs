using Pellavix.Content.World;
using Pellavix.Content.World.Layout;
using Pellavix.Engine.Input;
using Pellavix.Engine.Navigation;
using Pellavix.Game.Core;
using Pellavix.Game.Vehicle.Cameras;

namespace Pellavix.Playtest.Driving;

/// <summary>
/// Drives through town in free mode in the chase view and then the top view, as a new player drives there, and wades
/// into the sea.
/// </summary>
internal static class CameraCommand
{
    public const string Usage = "[--vehicle ID] [--only PREFIX]";

    /// <summary>Downtown's tall blocks, and the suburb's hedges and fences.</summary>
    public static readonly IReadOnlyList<string> TownTour =
    [
        "Boardwalk",
        "Palm & 5th",
        "Ivy & 5th",
        "Ivy & 1st",
        "Grand & 1st",
        "Grand & 5th",
        "Hope & 5th",
        "Hope & 1st",
        "Olive & 1st",
        "Olive & 3rd",
        "Laurel & Maple",
        "Poppy & Maple",
        "Poppy & Cedar",
    ];

    /// <summary>From where free mode starts, along the road that it faces, and round <see cref="TownTour"/>.</summary>
    public static Route Tour(Player player) =>
        new([player.Car.Object.Position, .. Land.Shared.Roads.RouteThrough(TownTour).Points]);

    /// <summary>Shares of frames in which the car may be out of sight.</summary>
    private const float MostHidden = 0.005f;

    /// <summary>Stopped against the unseen wall in the sea, the eye keeps this share of its distance from the car.</summary>
    private const float LeastSeaDistance = 0.8f;

    public static void Run(Arguments arguments, Report report)
    {
        var vehicle = (arguments.Vehicle() ?? VehicleTable.First).Id.Text;
        report.Table("drive".PadRight(22), "frames", "in car", "at the car", "inside", "hidden");
        var prefix = arguments.Text("--only") ?? "";
        foreach (var drive in CameraDrive.All.Where(drive => drive.Name.StartsWith(prefix, StringComparison.Ordinal)))
        {
            var probe = drive.Measure(vehicle);
            var shortfall =
                probe.InsideCar > 0 ? "the eye went into the car"
                : probe.Inside > 0 ? "the eye went inside"
                : probe.HiddenShare >= MostHidden ? "the car was hidden too often"
                : null;
            report.Row(
                shortfall,
                drive.Name,
                $"{probe.Frames}",
                $"{probe.InsideCar}",
                $"{probe.AtCarShare:P2}",
                $"{probe.Inside}",
                $"{probe.HiddenShare:P2}"
            );
        }
        if (prefix == "")
            WadeIn(vehicle, report);
    }

    /// <summary>Steps through the views with the key, as a player does.</summary>
    public static void Choose(Player player, Dovrin_Camera.CameraMode view)
    {
        var camera = player.Scene.Get<Dovrin_Camera>();
        for (var presses = 0; camera.cameraMode != view; presses++)
        {
            if (presses > 6)
                throw new PlaytestException($"The {view} view is not offered.");
            player.Press(Key.C);
        }
    }

    /// <summary>
    /// Drives off the beach into the sea until the unseen wall stops the car, turns round in a few goes, and stops with
    /// the wall just behind it.
    /// </summary>
    public static void WadeIn(Player player)
    {
        var car = player.Car.Object;
        var z = car.Position.Z;
        var beach = new Vector3(Geography.Coast(z) + 25, 0, z);
        new Autopilot(player).DriveThrough([beach, beach - Vectors.Right * 10]);
        Push(Key.Up, Key.Up, 5);
        for (var goes = 0; car.Forward.X < 0.8f; goes++)
        {
            if (goes > 8)
                throw new PlaytestException("The car cannot turn round in the sea.");
            Push(Key.Down, Key.Right, 1.6f);
            Push(Key.Up, Key.Left, 1.6f);
        }
        // Back up against the wall, and set off again for a moment: the view turns to the rear only going forwards.
        Push(Key.Down, Key.Down, 3);
        Push(Key.Up, Key.Up, 0.3f);
        Push(Key.Space, Key.Space, 3);

        void Push(Key pedal, Key turn, float seconds)
        {
            (player.Devices[pedal], player.Devices[turn]) = (true, true);
            player.Wait(seconds);
            (player.Devices[pedal], player.Devices[turn]) = (false, false);
        }
    }

    private static void WadeIn(string vehicle, Report report)
    {
        using var player = Player.LaunchDriving(vehicle: vehicle);
        var camera = player.Scene.Get<Dovrin_Camera>();
        var car = player.Car;
        player.Wait(6);
        var onLand = Vector3.Distance(camera.thisCam.Object.Position, car.Object.Position);
        WadeIn(player);
        var inSea = Vector3.Distance(camera.thisCam.Object.Position, car.Object.Position);
        var wet = car.Object.Position.X < Geography.Coast(car.Object.Position.Z);
        report.Row(
            !wet ? "the car never reached the sea"
                : inSea < onLand * LeastSeaDistance ? $"the eye came to {inSea:0.0} m from {onLand:0.0} m"
                : null,
            "stopped in the sea",
            "",
            "",
            "",
            "",
            $"eye {inSea:0.0} m off"
        );
    }
}
