namespace Pellavix.Game.Platform;

/// <summary>What ties the game to the world outside it.</summary>
public sealed record PlatformSettings
{
    /// <summary>Seven digits by which the advertising service knows the game.</summary>
    public string GameId { get; init; } = "4821937";
}
