/*
 * Runs the playtest command named by the first argument, handing it the remaining arguments and a
 * report on standard output. The exit code is 0 when the report closes well, 1 when it doesn't or
 * the playtest fails, and 2 for wrong usage.
 */
using Pellavix.Playtest;
using Pellavix.Playtest.Bench;
using Pellavix.Playtest.Driving;
using Pellavix.Playtest.FreeMode;
using Pellavix.Playtest.Levels;
using Pellavix.Playtest.Props;
using Pellavix.Playtest.Shots;
using Pellavix.Playtest.Soak;
using Pellavix.Playtest.Sound;

Command[] commands =
[
    new("camera", CameraCommand.Usage, CameraCommand.Run),
    new("career", CareerCommand.Usage, CareerCommand.Run),
    new("bench", BenchCommand.Usage, BenchCommand.Run),
    new("handling", HandlingCommand.Usage, HandlingCommand.Run),
    new("missions", MissionsCommand.Usage, MissionsCommand.Run),
    new("mix", MixCommand.Usage, MixCommand.Run),
    new("pause-rest", PauseRestCommand.Usage, PauseRestCommand.Run),
    new("props", PropsCommand.Usage, PropsCommand.Run),
    new("shots", ShotsCommand.Usage, ShotsCommand.Run),
    new("soak", SoakCommand.Usage, SoakCommand.Run),
];

// With no arguments the name sought is null, which matches no command, so the usage is printed.
if (commands.FirstOrDefault(command => command.Name == args.FirstOrDefault()) is not { } chosen)
{
    Console.Error.WriteLine("Usage: Pellavix.Playtest COMMAND");
    foreach (var command in commands)
        Console.Error.WriteLine($"  {command.Name} {command.Usage}");
    return 2;
}

try
{
    var report = new Report(Console.Out);
    // A match proves that args[0] exists, so the slice can't fail; it may be empty.
    chosen.Run(new Arguments(args[1..], chosen.Usage), report);
    return report.Close(chosen.Name) ? 0 : 1;
}
catch (Exception error) when (error is PlaytestException or UsageException)
{
    // Other exceptions pass the filter by and end the process unhandled, with their stack trace.
    Console.Error.WriteLine($"{chosen.Name}: {error.Message}");
    return error is UsageException ? 2 : 1;
}
