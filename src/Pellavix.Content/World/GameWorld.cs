namespace Pellavix.Content.World;

/// <summary>The land and all that stands on it. It never changes, so every scene of every run shares one.</summary>
public sealed class GameWorld
{
    private static readonly Lazy<GameWorld> Built = new(() => new GameWorld(Land.Shared));

    private GameWorld(Land land) => Land = land;

    /// <summary>Built when it is first asked for.</summary>
    public static GameWorld Shared => Built.Value;

    public Land Land { get; }

    public void AddTo(Scene scene) { }
}
