using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Pellavix.Desktop;

internal static unsafe class NativeWindow
{
    /// <summary>No display; no OpenGL; not this version of it; no pixel format. Other warnings are survived.</summary>
    private static readonly string[] FatalWarnings =
    [
        "GLFW: Failed to initialize",
        "GLFW: Error: 65542",
        "GLFW: Error: 65543",
        "GLFW: Error: 65545",
    ];

    public static void Open(string title, int width, int height)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&ExitOnFailure);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(width, height, title);
        Raylib.SetTraceLogCallback(&WriteWarning);
        Raylib.SetWindowMinSize(WindowLayout.LeastWidth, WindowLayout.LeastHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    // Without a display or OpenGL, raylib warns and then crashes in native code, where nothing can be caught.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void ExitOnFailure(int level, sbyte* format, sbyte* arguments)
    {
        if (!FatalWarnings.Any(Logging.GetLogMessage((nint)format, (nint)arguments).StartsWith))
            return;
        Console.Error.WriteLine("Pellavix cannot open its window: it needs a display with OpenGL 3.3.");
        Environment.Exit(1);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void WriteWarning(int level, sbyte* format, sbyte* arguments) =>
        Console.Error.WriteLine($"Warning: {Logging.GetLogMessage((nint)format, (nint)arguments)}");
}
