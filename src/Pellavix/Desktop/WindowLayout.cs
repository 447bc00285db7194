using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Pellavix.Desktop;

/// <summary>
/// How the window was left, for the next launch. It belongs to this computer's screen rather than to the player's
/// progress, so it is kept in a file of its own beside the save.
/// </summary>
/// <param name="Width">In pixels, out of full screen.</param>
public sealed record WindowLayout(int Width, int Height, bool FullScreen)
{
    public const string FileName = "window.json";

    /// <summary>In pixels: the interface is half size there, and yet can be read.</summary>
    public const int LeastWidth = 640;
    public const int LeastHeight = 360;

    public static readonly WindowLayout First = new(1280, 720, false);

    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

    /// <summary>A file that is missing or broken is logged and counts as none; a size too small is made readable.</summary>
    public static WindowLayout Load(string folder, ILogger log)
    {
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path))
            return First;
        try
        {
            var layout = JsonSerializer.Deserialize<WindowLayout>(File.ReadAllText(path), Format) ?? First;
            return layout with
            {
                Width = Math.Max(layout.Width, LeastWidth),
                Height = Math.Max(layout.Height, LeastHeight),
            };
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            log.LogWarning("Could not read {Path}: {Reason}", path, error.Message);
            return First;
        }
    }

    /// <summary>A failure is logged, and costs only the layout of the next launch.</summary>
    public void Save(string folder, ILogger log)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllText(path, JsonSerializer.Serialize(this, Format));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.LogWarning("Could not save {Path}: {Reason}", path, error.Message);
        }
    }
}
