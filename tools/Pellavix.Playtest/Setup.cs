using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;
using Pellavix.Engine.Storage;

namespace Pellavix.Playtest;

/// <summary>The machine that a <see cref="Player"/> sits down at. Launch with the same one again to come back later.</summary>
public sealed record Setup
{
    public PreferenceStore Store { get; init; } = new();
    public FakeTimeProvider Calendar { get; init; } = new(new DateTimeOffset(2030, 5, 1, 12, 0, 0, TimeSpan.Zero));
    public int Seed { get; init; } = 1;

    /// <summary>Hears what the game logs, besides the player's own record of it: the file that a launch keeps, say.</summary>
    public ILogger? Log { get; init; }

    /// <summary>Scenes to run in place of the game's own.</summary>
    public IReadOnlyList<Action<Scene>>? Scenes { get; init; }

    /// <summary>Runs before the first frame, to swap a service or to expect an error.</summary>
    public Action<Player>? Prepare { get; init; }

    /// <summary>Puts values in the store, as if an earlier run had left them there.</summary>
    public Setup Saved(params (string Key, int Value)[] values)
    {
        foreach (var (key, value) in values)
            Store.SetInt(key, value);
        return this;
    }
}
