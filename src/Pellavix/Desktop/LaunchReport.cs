using System.Diagnostics;
using System.Reflection;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Pellavix.Engine.Storage;
using Pellavix.Game.Core;

namespace Pellavix.Desktop;

/// <summary>
/// What a bug report needs to know of a launch beside what the game logs: what it ran on, what it found, and how and
/// after how long it ended.
/// </summary>
public sealed class LaunchReport
{
    /// <summary>By the saved graphics choice, which nothing has made until the options are first used.</summary>
    private static readonly string[] GraphicsChoices = ["not chosen, so medium", "low", "medium", "high"];

    private readonly ILogger log;
    private readonly long launched = Stopwatch.GetTimestamp();

    /// <summary>Logs the game, the system and where the player's files are.</summary>
    public LaunchReport(ILogger log, string saveFolder)
    {
        this.log = log;
        log.LogInformation(
            "Pellavix {Version} on {System} ({Architecture}), {Runtime}",
            Version,
            RuntimeInformation.OSDescription,
            RuntimeInformation.OSArchitecture,
            RuntimeInformation.FrameworkDescription
        );
        log.LogInformation("The save and this log are in {Folder}", WithoutHome(saveFolder));
    }

    /// <summary>The build's version, and the commit that it was built from where the build knew it.</summary>
    public static string Version
    {
        get
        {
            var version =
                typeof(LaunchReport)
                    .Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()
                    ?.InformationalVersion
                ?? "";
            return version.Split('+') is [var number, var commit]
                ? $"{number}, commit {commit[..Math.Min(commit.Length, 12)]}"
                : version;
        }
    }

    /// <summary>The window and the sound as the player meets them. The library has logged the graphics card.</summary>
    public void Opened(Vector2 size, bool fullScreen, PreferenceStore store, bool sound)
    {
        var graphics = store.GetInt(Keys.Graphics);
        log.LogInformation(
            "Window {Width}×{Height}, {Screen}; graphics {Graphics}; sound {Sound}",
            size.X,
            size.Y,
            fullScreen ? "full screen" : "windowed",
            graphics >= 0 && graphics < GraphicsChoices.Length ? GraphicsChoices[graphics] : graphics,
            sound ? "on" : "off, for want of a device"
        );
    }

    /// <param name="how">As "quit from the menu".</param>
    public void Ended(string how) => log.LogInformation("Ended: {How}, after {Length}", how, Length);

    public void Crashed(Exception error) => log.LogCritical(error, "Crashed after {Length}", Length);

    /// <summary>In real time, as hours, minutes and seconds.</summary>
    private string Length
    {
        get
        {
            var length = Stopwatch.GetElapsedTime(launched);
            return $"{(int)length.TotalHours}:{length:mm\\:ss}";
        }
    }

    /// <summary>The home folder is named by the player's account name, which a report need not carry.</summary>
    private static string WithoutHome(string folder)
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return home.Length > 1 && folder.StartsWith(home, StringComparison.Ordinal)
            ? "~" + folder[home.Length..]
            : folder;
    }
}
