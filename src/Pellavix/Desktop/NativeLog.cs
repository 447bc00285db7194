using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Raylib_cs;

namespace Pellavix.Desktop;

/// <summary>
/// Takes what the window and sound library reports into the game's log, at the matching level. Its information is kept
/// only while a device is opened, where it tells what the machine has; afterwards it is a line for every texture and
/// shader, which would bury the warnings. A failure to open the window that the library would only crash after ends the
/// process instead, with one line to the player.
/// </summary>
/// <param name="log">Where the library's lines go once its devices are open.</param>
/// <param name="quietly">Where they go while a device is opened, which tells the player of a failure in its own words.</param>
internal sealed unsafe partial class NativeLog
{
    /// <summary>No display; no OpenGL; not this version of it; no pixel format. Other warnings are survived.</summary>
    private static readonly string[] FatalWarnings =
    [
        "GLFW: Failed to initialize",
        "GLFW: Error: 65542",
        "GLFW: Error: 65543",
        "GLFW: Error: 65545",
    ];

    /// <summary>In bytes, with the terminating zero. The library's lines are short; a longer one is cut.</summary>
    private const int LineLength = 512;

    private readonly ILogger log;
    private readonly ILogger quietly;

    // Held here because the native side's pointer does not keep it from being collected.
    private readonly Report report;

    // Read on the sound thread as well.
    private volatile bool opening;

    public NativeLog(ILogger log, ILogger quietly)
    {
        this.log = log;
        this.quietly = quietly;
        report = Write;
        Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        Raylib.SetTraceLogCallback(
            (delegate* unmanaged[Cdecl]<int, sbyte*, sbyte*, void>)Marshal.GetFunctionPointerForDelegate(report)
        );
    }

    /// <summary>Opens a device while its information lines are kept and its failures watched.</summary>
    public void Opening(Action open)
    {
        opening = true;
        try
        {
            open();
        }
        finally
        {
            opening = false;
        }
    }

    // The arguments come as the C library's list of variable arguments, which can be read only once: formatting twice,
    // once to measure and once to write, reads past them on some platforms. One bounded call into a fixed buffer
    // reads them once. The library calls in from its sound thread too.
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void Report(int level, sbyte* format, void* arguments);

    private void Write(int level, sbyte* format, void* arguments)
    {
        var logLevel = LevelOf((TraceLogLevel)level);
        if (logLevel < LogLevel.Warning && !opening)
            return;
        // An exception that left this method would end the process from inside native code.
        try
        {
            var line = stackalloc byte[LineLength];
            if (OperatingSystem.IsWindows())
                WindowsFormat(line, LineLength - 1, format, arguments);
            else
                Format(line, LineLength, format, arguments);
            line[LineLength - 1] = 0;
            var message = Marshal.PtrToStringUTF8((nint)line) ?? "";
            if (!opening)
            {
                log.Log(logLevel, "{Message}", message);
                return;
            }
            quietly.Log(logLevel, "{Message}", message);
            if (!FatalWarnings.Any(message.StartsWith))
                return;
            const string Failure = "Pellavix cannot open its window: it needs a display with OpenGL 3.3.";
            quietly.LogCritical(Failure);
            Console.Error.WriteLine(Failure);
            Environment.Exit(1);
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"A line of the window library could not be logged: {error.Message}");
        }
    }

    private static LogLevel LevelOf(TraceLogLevel level) =>
        level switch
        {
            TraceLogLevel.Info => LogLevel.Information,
            TraceLogLevel.Warning => LogLevel.Warning,
            TraceLogLevel.Error => LogLevel.Error,
            TraceLogLevel.Fatal => LogLevel.Critical,
            _ => LogLevel.Debug,
        };

    [LibraryImport("libc", EntryPoint = "vsnprintf")]
    private static partial int Format(byte* buffer, nuint size, sbyte* format, void* arguments);

    // Does not end a line that it cuts with a zero, hence the one kept free.
    [LibraryImport("msvcrt", EntryPoint = "_vsnprintf")]
    private static partial int WindowsFormat(byte* buffer, nuint size, sbyte* format, void* arguments);
}
