using Raylib_cs;

namespace Pellavix.Desktop;

internal static class NativeWindow
{
    /// <param name="log">Hears the library from before the window is made, so that its failure to be made is caught.</param>
    public static void Open(string title, int width, int height, NativeLog log)
    {
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        log.Opening(() => Raylib.InitWindow(width, height, title));
        Raylib.SetWindowMinSize(WindowLayout.LeastWidth, WindowLayout.LeastHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
    }
}
