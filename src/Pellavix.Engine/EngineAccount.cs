using Microsoft.Extensions.Logging;

namespace Pellavix.Engine;

/// <summary>
/// Marks the lines in which the engine gives account of its own work, the scenes that it loads and the progress that
/// it saves, for a bug report. They are apart from what the game's rules log, which is what a rule's test reads.
/// </summary>
public static class EngineAccount
{
    public static readonly EventId Line = new(1, "Engine");
}
