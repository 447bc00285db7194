using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Pellavix.Game.Platform;

/// <summary>What ties the game to the world outside it. A page whose address is left out cannot be opened.</summary>
public sealed record PlatformSettings
{
    /// <summary>The file lies beside the executable.</summary>
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
    };

    /// <summary>Seven digits by which the advertising service knows the game.</summary>
    public string GameId { get; init; } = "4821937";

    /// <summary>This game's own page in the store, where it is rated.</summary>
    public string StorePage { get; init; } = "";
    public string DeveloperPage { get; init; } = "";
    public string VideoChannel { get; init; } = "";
    public string SocialPage { get; init; } = "";
    public string PhotoPage { get; init; } = "";
    public string PrivacyPolicy { get; init; } = "";
    public string OtherGamePage { get; init; } = "";

    /// <summary>A file that is missing or broken is logged, and counts as an empty one.</summary>
    public static PlatformSettings Load(string folder, ILogger log)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            return JsonSerializer.Deserialize<PlatformSettings>(File.ReadAllText(path), Format)
                ?? throw new JsonException("It holds no settings.");
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            log.LogWarning("Could not read {Path}: {Reason}", path, error.Message);
            return new PlatformSettings();
        }
    }
}
