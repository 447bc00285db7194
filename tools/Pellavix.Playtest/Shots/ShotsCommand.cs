/*
 * Turns the command line into a run of shot scripts that share one window and one Studio. Run
 * picks the scripts by name prefix, checks the size, opens the window and prints the table header,
 * after which each script launches its own games and has the Studio add a row per picture. Scripts
 * run in the order of the table.
 */
namespace Pellavix.Playtest.Shots;

/// <summary>Runs the shot scripts, whose screenshots are named after them.</summary>
internal static class ShotsCommand
{
    public const string Usage = "DIR [--only PREFIX] [--size WxH] [--quality LEVEL]";

    // csharpier-ignore
    private static readonly (string Name, Action<Studio> Run)[] Scripts =
    [
        ("camera", CameraShots.Take),
        ("career", CareerShots.Take),
        ("cars", CarModelShots.Take),
        ("effects", EffectShots.Take),
        ("finds", FindShots.Take),
        ("finishes", FinishShots.Take),
        ("hud", HudShots.Take),
        ("knocked", KnockdownShots.Take),
        ("menu", MenuShots.Take),
        ("missions", MissionShots.Take),
        ("offers", OfferShots.Take),
        ("outing", OutingShots.Take),
        ("route", RouteShots.Take),
        ("skids", SkidShots.Take),
        ("tuning", TuningShots.Take),
        ("world", WorldShots.Take),
        ("worst-views", WorstViewShots.Take),
    ];

    public static void Run(Arguments arguments, Report report)
    {
        var directory = arguments.First("DIR");
        var prefix = arguments.Text("--only") ?? "";
        // The match is case-sensitive and may take in several scripts: "ca" runs camera, career
        // and cars.
        var scripts = Array.FindAll(Scripts, script => script.Name.StartsWith(prefix, StringComparison.Ordinal));
        if (scripts.Length == 0)
            throw new UsageException($"The scripts are: {string.Join(", ", Scripts.Select(script => script.Name))}.");
        // Parsed before the directory is made and the window opened, so a mistyped size leaves
        // nothing behind.
        var (width, height) = ParseSize(arguments.Text("--size") ?? "1280x720");

        Directory.CreateDirectory(directory);
        using var window = GameWindow.Open(width, height);
        var studio = new Studio(window, directory, arguments.Number("--quality") ?? 1, report);
        report.Table("shot".PadRight(32), "triangles", "in shadow map", "draws");
        foreach (var script in scripts)
            script.Run(studio);
    }

    /// <summary>
    /// The pattern wants exactly two parts around a lower-case x, both whole numbers above zero.
    /// "1280", "1x2x3" and "0x720" all end in the usage error.
    /// </summary>
    private static (int, int) ParseSize(string text) =>
        text.Split('x') is [var across, var down]
        && int.TryParse(across, out var width)
        && int.TryParse(down, out var height)
        && Math.Min(width, height) > 0
            ? (width, height)
            : throw new UsageException("--size needs a size such as 1280x720.");
}
