using System.Text;
using Microsoft.Extensions.Logging;

namespace Pellavix.Desktop;

/// <summary>
/// Keeps every line from information up in a file beside the save, for a bug report, and hands each line on to another
/// log. The last launch's file is kept beside it. A line that comes again and again, as a fault in every frame would, is
/// written once, and how often it came is written when something else comes or the file is closed, stamped with the
/// time at which it last came. A file that cannot be written costs the game nothing but the file.
/// </summary>
public sealed class LogFile : ILogger, IDisposable
{
    public const string Name = "log.txt";
    public const string LastLaunchName = "log.1.txt";

    private readonly ILogger next;
    private readonly Lock gate = new();
    private FileStream? file;
    private string? lastMessage;

    /// <summary>How many times the last message came again, unwritten, and when it last came.</summary>
    private int repeats;
    private DateTime lastRepeat;

    public LogFile(string folder, ILogger next)
    {
        this.next = next;
        Quietly = new FileOnly(this);
        try
        {
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, Name);
            if (File.Exists(path))
                File.Move(path, Path.Combine(folder, LastLaunchName), overwrite: true);
            // Unbuffered, so that a line that the disk refuses is not tried again when the file is closed.
            file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            GiveUp(error);
        }
    }

    /// <summary>The same file, without handing the line on: for what the player is told in some other way.</summary>
    public ILogger Quietly { get; }

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    )
    {
        next.Log(logLevel, eventId, state, exception, formatter);
        Keep(logLevel, state, exception, formatter);
    }

    public bool IsEnabled(LogLevel logLevel) =>
        logLevel is >= LogLevel.Information and < LogLevel.None || next.IsEnabled(logLevel);

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public void Dispose()
    {
        lock (gate)
        {
            EndRepeats();
            file?.Dispose();
            file = null;
        }
    }

    private void Keep<TState>(
        LogLevel logLevel,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    )
    {
        if (logLevel is < LogLevel.Information or LogLevel.None)
            return;
        var message = $"{logLevel}: {formatter(state, exception)}{(exception is null ? "" : $": {exception}")}";
        lock (gate)
        {
            var now = DateTime.Now;
            if (message == lastMessage)
            {
                (repeats, lastRepeat) = (repeats + 1, now);
                return;
            }
            EndRepeats();
            lastMessage = message;
            Write(now, message);
        }
    }

    private void EndRepeats()
    {
        if (repeats > 0)
            Write(lastRepeat, $"{lastMessage} … (repeated {(repeats == 1 ? "once" : $"{repeats} times")})");
        repeats = 0;
    }

    /// <param name="at">The local time of day, which the player can match to what they saw.</param>
    private void Write(DateTime at, string message)
    {
        if (file is null)
            return;
        try
        {
            file.Write(Encoding.UTF8.GetBytes($"{at:HH:mm:ss.fff} {message}{Environment.NewLine}"));
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            file.Dispose();
            file = null;
            GiveUp(error);
        }
    }

    private void GiveUp(Exception error) => next.LogWarning("The log is not kept in a file: {Reason}", error.Message);

    private static bool IsDiskFault(Exception error) => error is IOException or UnauthorizedAccessException;

    private sealed class FileOnly(LogFile file) : ILogger
    {
        public void Log<TState>(
            LogLevel logLevel,
            EventId eventId,
            TState state,
            Exception? exception,
            Func<TState, Exception?, string> formatter
        ) => file.Keep(logLevel, state, exception, formatter);

        public bool IsEnabled(LogLevel logLevel) => logLevel is >= LogLevel.Information and < LogLevel.None;

        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull => null;
    }
}
