using System.Runtime.InteropServices;

namespace Pellavix.Desktop;

internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int TopPad = -2;
    private const int MmapThreshold = -3;

    /// <summary>
    /// A software renderer frees and allocates large blocks in every frame. By default glibc hands each back to the
    /// kernel, which can make a frame three times slower.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux())
            return;
        SetOption(TrimThreshold, 1 << 30);
        SetOption(TopPad, 64 << 20);
        SetOption(MmapThreshold, 32 << 20);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial void SetOption(int option, int bytes);
}
