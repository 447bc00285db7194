using Microsoft.Extensions.Logging;

namespace Pellavix.Desktop;

/// <summary>Writes warnings and errors to stderr. One that repeats, as a fault in every frame would, is written once.</summary>
internal sealed class StandardErrorLog : ILogger
{
    private string? lastLine;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    )
    {
        if (!IsEnabled(logLevel))
            return;
        var line = $"{logLevel}: {formatter(state, exception)}{(exception is null ? "" : $": {exception}")}";
        if (Interlocked.Exchange(ref lastLine, line) != line)
            Console.Error.WriteLine(line);
    }

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Warning;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;
}
