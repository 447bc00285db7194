using System.Runtime.InteropServices;

namespace Pellavix.Desktop;

/// <summary>Decides when freed memory goes back to the system: not between frames, but after loading.</summary>
internal sealed partial class ProcessMemory
{
    private const int TrimThreshold = -1;
    private const int TopPad = -2;
    private const int MmapThreshold = -3;

    /// <summary>
    /// Bytes of growth that are worth a twentieth of a second. Loading the world's first scene leaves some 20 MB, which
    /// driving would hold for good.
    /// </summary>
    private const long WorthTidying = 8 << 20;

    /// <summary>Pixels let go of that are collected before the next texture goes up: about a large texture's worth.</summary>
    private const long WorthCollecting = 8 << 20;

    /// <summary>At first, more than the menu needs: tidying there would only delay the first screen.</summary>
    private long heapWhenTidy = 64 << 20;

    /// <summary>
    /// A software renderer frees and allocates large blocks in every frame. By default glibc hands each back to the
    /// kernel, which can make a frame three times slower.
    /// </summary>
    public static void KeepFreedBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        SetOption(TrimThreshold, 1 << 30);
        SetOption(TopPad, 64 << 20);
        SetOption(MmapThreshold, 32 << 20);
    }

    /// <summary>
    /// Every few seconds, once the GPU's copies of what went out of view are freed. Driving on through the world, and a
    /// new graphics level, leave some 15 MB of freed blocks that a frame's own blocks never fill again. Handing them
    /// back takes about a millisecond, and the next frame is no slower for it.
    /// </summary>
    public static void ReturnFreedBlocks()
    {
        if (OperatingSystem.IsLinux())
            Trim(padding: 0);
    }

    private static bool HasGrown(long since) => GC.GetTotalMemory(forceFullCollection: false) - since > WorthTidying;

    /// <summary>
    /// Building a scene leaves its garbage, and the first frame puts the scene on the GPU. Held at once, the two made
    /// the highest mark of the whole run. So the garbage goes first; then the textures that live on the GPU alone go
    /// up, and the pixels that they let go of are collected every few megabytes, so that the GPU's copies and the
    /// pixels that they came from are never all held at once, before the rest of the scene follows.
    /// </summary>
    /// <param name="uploadLasting">Tells the bytes of pixels that it lets go of, after each texture.</param>
    public void TidyBeforeUploading(Action<Action<long>> uploadLasting)
    {
        if (HasGrown(since: heapWhenTidy))
            Collect();
        var letGo = 0L;
        uploadLasting(bytes =>
        {
            letGo += bytes;
            if (letGo < WorthCollecting)
                return;
            Collect();
            letGo = 0;
        });
        if (letGo > 0)
            Collect();
    }

    /// <summary>
    /// Driving makes too little garbage ever to set off a collection, so what loading left would stay for good: the
    /// pixels of the textures that now live on the GPU alone, and the freed blocks of the upload.
    /// </summary>
    public void TidyAfterLoading()
    {
        if (HasGrown(since: heapWhenTidy))
        {
            Collect();
            heapWhenTidy = GC.GetTotalMemory(forceFullCollection: false);
        }
        if (OperatingSystem.IsLinux())
            Trim(padding: 0);
    }

    private static void Collect() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial void SetOption(int option, int bytes);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial void Trim(nuint padding);
}
