using System.Runtime.InteropServices;
using Raylib_cs;

namespace Pellavix.Graphics;

/// <summary>Hints to OpenGL that raylib does not pass on. They matter to the software renderer of Linux.</summary>
internal static unsafe class Driver
{
    private static readonly nint Flush = Find("glFlush");
    private static readonly nint FinishAll = Find("glFinish");
    private static readonly nint ReleaseShaderCompiler = Find("glReleaseShaderCompiler");
    private static readonly nint GenTextures = Find("glGenTextures");
    private static readonly nint BindTexture = Find("glBindTexture");
    private static readonly nint TexImage2D = Find("glTexImage2D");
    private static readonly nint TexParameteri = Find("glTexParameteri");
    private static readonly nint BlitFramebuffer = Find("glBlitFramebuffer");

    public static bool CanCopyColours => BlitFramebuffer != 0;

    /// <summary>
    /// A software renderer sets triangles up on the calling thread and fills them on the others, but only once it is
    /// told to. Telling it early lets the two go on side by side.
    /// </summary>
    public static void StartFilling() => Call(Flush);

    /// <summary>Waits until all that was asked of the driver has been done.</summary>
    public static void Finish() => Call(FinishAll);

    /// <summary>Frees the compiler's memory. It comes back by itself if there is more to compile.</summary>
    public static void RestCompiler() => Call(ReleaseShaderCompiler);

    /// <summary>
    /// A depth texture of 16 bits, where raylib's has 32: half the memory, and less to write and read. The sun's view
    /// is a kilometre deep at most, which that measures to 1.5 cm. It is read as shadows are: each texel is compared with
    /// a depth, and gives 1 where that lies no deeper.
    /// </summary>
    /// <param name="blended">Blends the comparisons of the four texels around a point; otherwise the nearest is read.</param>
    public static uint LoadShallowDepthTexture(int width, int height, bool blended)
    {
        const int Texture2D = 0x0DE1;
        const int DepthComponent16 = 0x81A5;
        const int DepthComponent = 0x1902;
        const int UnsignedShort = 0x1403;
        const int MinFilter = 0x2801;
        const int MagFilter = 0x2800;
        const int Nearest = 0x2600;
        const int Linear = 0x2601;
        const int CompareMode = 0x884C;
        const int CompareToTexture = 0x884E;
        const int CompareFunc = 0x884D;
        const int LessOrEqual = 0x0203;

        if (GenTextures == 0 || BindTexture == 0 || TexImage2D == 0 || TexParameteri == 0)
            return Rlgl.LoadTextureDepth(width, height, false);
        uint texture;
        ((delegate* unmanaged<int, uint*, void>)GenTextures)(1, &texture);
        ((delegate* unmanaged<int, uint, void>)BindTexture)(Texture2D, texture);
        ((delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)TexImage2D)(
            Texture2D,
            0,
            DepthComponent16,
            width,
            height,
            0,
            DepthComponent,
            UnsignedShort,
            null
        );
        var filter = blended ? Linear : Nearest;
        ((delegate* unmanaged<int, int, int, void>)TexParameteri)(Texture2D, MinFilter, filter);
        ((delegate* unmanaged<int, int, int, void>)TexParameteri)(Texture2D, MagFilter, filter);
        ((delegate* unmanaged<int, int, int, void>)TexParameteri)(Texture2D, CompareMode, CompareToTexture);
        ((delegate* unmanaged<int, int, int, void>)TexParameteri)(Texture2D, CompareFunc, LessOrEqual);
        ((delegate* unmanaged<int, uint, void>)BindTexture)(Texture2D, 0);
        return texture;
    }

    /// <summary>From the bottom left corner of the framebuffer bound for reading to that of the one bound for drawing, pixel for pixel.</summary>
    public static void CopyColours(int width, int height)
    {
        const int ColourBuffer = 0x4000;
        const int Nearest = 0x2600;
        ((delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)BlitFramebuffer)(
            0,
            0,
            width,
            height,
            0,
            0,
            width,
            height,
            ColourBuffer,
            Nearest
        );
    }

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
