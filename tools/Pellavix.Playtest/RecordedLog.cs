using Microsoft.Extensions.Logging;

namespace Pellavix.Playtest;

/// <summary>
/// Keeps what the game's rules log, and hands all that the game logs on to another log if it is given one. Errors are
/// queued until a script either expects them or fails on them.
/// </summary>
public sealed class RecordedLog(ILogger? next = null) : ILogger
{
    private readonly Lock gate = new();
    private readonly List<string> lines = [];
    private readonly List<string> expected = [];
    private string? unexpected;

    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (gate)
                return [.. lines];
        }
    }

    /// <summary>From now on an error that contains this text is not a failure.</summary>
    public void ExpectError(string text)
    {
        lock (gate)
            expected.Add(text);
    }

    public void ThrowOnUnexpectedError()
    {
        if (Interlocked.Exchange(ref unexpected, null) is { } error)
            throw new PlaytestException($"The game logged an error: {error}");
    }

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    )
    {
        next?.Log(logLevel, eventId, state, exception, formatter);
        if (eventId == EngineAccount.Line)
            return;
        var line = exception is null ? formatter(state, null) : $"{formatter(state, exception)}: {exception}";
        lock (gate)
        {
            lines.Add(line);
            if (logLevel >= LogLevel.Error && !expected.Exists(line.Contains))
                unexpected ??= line;
        }
    }

    public bool IsEnabled(LogLevel logLevel) => true;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;
}
