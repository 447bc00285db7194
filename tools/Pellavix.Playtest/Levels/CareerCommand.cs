using Pellavix.Game.Core;

namespace Pellavix.Playtest.Levels;

/// <summary>
/// Plays the career from a fresh profile, with clicks and the arrow keys alone: by the autopilot, or with
/// <c>--human</c> at a person's pace, or with <c>--clumsy</c> as a new player, level by level and seed by seed.
/// </summary>
internal static class CareerCommand
{
    public const string Usage =
        "[--vehicle ID] [--level N] [--human] [--clumsy [--window]] [--seeds A-B] [--levels A-B]";

    public static void Run(Arguments arguments, Report report)
    {
        var vehicle = arguments.Vehicle() ?? VehicleTable.First;
        if (arguments.Has("--clumsy"))
        {
            ClumsyCareer.Run(arguments, report, vehicle);
            return;
        }
        var last = vehicle == VehicleTable.First ? LevelNumbers.Parking : LevelNumbers.LastCareer;
        var only = arguments.Number("--level");
        if (only < LevelNumbers.FirstCareer || only > last)
            throw new UsageException($"The levels of vehicle {vehicle.Id} are {LevelNumbers.FirstCareer} to {last}.");

        var setup = new Setup();
        if (!vehicle.IsOwned(setup.Store))
            setup.Store.SetInt(vehicle.OwnershipKey, 1);
        if (only is > LevelNumbers.FirstCareer and <= LevelNumbers.LastCareer)
            setup.Store.SetInt(Keys.LevelUnlocked(only.Value), 1);

        using var player = Player.Launch(setup);
        new CareerPlay(player, vehicle, report, arguments.Has("--human")).Play(
            only ?? LevelNumbers.FirstCareer,
            only ?? last
        );
    }
}
