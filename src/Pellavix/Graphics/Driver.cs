using System.Runtime.InteropServices;

namespace Pellavix.Graphics;

/// <summary>Hints to OpenGL that raylib does not pass on. They matter to the software renderer of Linux.</summary>
internal static unsafe class Driver
{
    private static readonly nint Flush = Find("glFlush");
    private static readonly nint ReleaseShaderCompiler = Find("glReleaseShaderCompiler");

    /// <summary>
    /// A software renderer sets triangles up on the calling thread and fills them on the others, but only once it is
    /// told to. Telling it early lets the two go on side by side.
    /// </summary>
    public static void StartFilling() => Call(Flush);

    /// <summary>Frees the compiler's memory. It comes back by itself if there is more to compile.</summary>
    public static void RestCompiler() => Call(ReleaseShaderCompiler);

    private static nint Find(string name) =>
        NativeLibrary.TryLoad("libGL.so.1", out var library) && NativeLibrary.TryGetExport(library, name, out var found)
            ? found
            : 0;

    private static void Call(nint function)
    {
        if (function != 0)
            ((delegate* unmanaged<void>)function)();
    }
}
