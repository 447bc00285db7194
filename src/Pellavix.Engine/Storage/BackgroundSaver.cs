namespace Pellavix.Engine.Storage;

/// <summary>Writes the newest state on a thread of its own, since flushing to a disk can take many frames.</summary>
internal sealed class BackgroundSaver : IDisposable
{
    /// <summary>The rest between writes, which spares the disk in a run of coins and paces the retries.</summary>
    private static readonly TimeSpan Rest = TimeSpan.FromSeconds(0.25);

    private readonly PreferenceFile file;
    private readonly Thread thread;
    private readonly ManualResetEventSlim closing = new();
    private byte[]? unsaved;

    public BackgroundSaver(PreferenceFile file)
    {
        this.file = file;
        thread = new Thread(KeepSaving) { Name = "Save", IsBackground = true };
        thread.Start();
    }

    public void Submit(byte[] json) => Volatile.Write(ref unsaved, json);

    public void Dispose()
    {
        closing.Set();
        thread.Join();
    }

    private void KeepSaving()
    {
        while (!closing.Wait(Rest))
            Save();
        Save();
    }

    private void Save()
    {
        // Cleared only if nothing newer came in during the write.
        if (Volatile.Read(ref unsaved) is { } json && file.TryWrite(json))
            Interlocked.CompareExchange(ref unsaved, null, json);
    }
}
