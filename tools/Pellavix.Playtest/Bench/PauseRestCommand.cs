using Pellavix.Game.Core;

namespace Pellavix.Playtest.Bench;

/// <summary>
/// Pauses the game in the real window, as a player does who leaves it so, and tells what it costs the machine to show
/// and how soon the pause panel answers the mouse.
/// </summary>
internal static class PauseRestCommand
{
    public const string Usage = "[--seconds N]";

    /// <summary>Processor seconds a minute, of all cores together: a paused game should cost no more than one core.</summary>
    private const double ProcessorBar = 60;

    /// <summary>Seconds from the mouse to the picture, within which a person takes the answer for immediate.</summary>
    private const double ResponseBar = 0.1;

    private const int DefaultSeconds = 20;

    /// <summary>Free mode's spawn faces three teleports; level 2's doughnut sign turns behind the car.</summary>
    private static readonly (string Name, int Level)[] Views =
    [
        ("teleports turning in view", LevelNumbers.FreeMode),
        ("nothing changing", 2),
    ];

    public static void Run(Arguments arguments, Report report)
    {
        var seconds = arguments.Number("--seconds") ?? DefaultSeconds;
        if (seconds < 1)
            throw new UsageException("--seconds needs at least 1.");
        var launching = Task.Run(() => Player.Launch());
        using var window = GameWindow.Open(1280, 720);
        using var player = launching.Result;
        player.Store.SetInt(Keys.TutorialFin, 1);

        report.Table("paused, with".PadRight(26), "CPU s a minute", "worst hover", "worst click", "frames");
        foreach (var (name, level) in Views)
        {
            player.Store.SetInt(Keys.Level, level);
            var rest = PausedRest.Measure(player, window, seconds);
            var shortfall =
                rest.ProcessorSecondsAMinute >= ProcessorBar ? $"the bar is {ProcessorBar} CPU s a minute"
                : Math.Max(rest.WorstHover, rest.WorstClick) >= ResponseBar
                    ? $"the panel should answer within {ResponseBar} s"
                : null;
            report.Row(
                shortfall,
                name,
                $"{rest.ProcessorSecondsAMinute:F1}",
                $"{rest.WorstHover:F3} s",
                $"{rest.WorstClick:F3} s",
                $"{rest.Frames}"
            );
        }
    }
}
