namespace Pellavix.Engine.Rendering;

/// <summary>Makes a value for a key when it is first asked for, and disposes of it once it has long gone unused.</summary>
public sealed class FrameCache<TKey, TValue>(Func<TKey, TValue> make)
    where TKey : notnull
    where TValue : IDisposable
{
    /// <summary>A value lasts at least this many frames after its last use, and at most twice as many.</summary>
    public const int Patience = 300;

    private readonly Dictionary<TKey, Entry> entries = [];
    private int frame;

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry))
                entries[key] = entry = new Entry(make(key));
            entry.IsUsed = true;
            return entry.Value;
        }
    }

    /// <summary>Whether what has gone unused is disposed of at the end of this frame.</summary>
    public bool IsAboutToSweep => (frame + 1) % Patience == 0;

    public bool Contains(TKey key) => entries.ContainsKey(key);

    public void EndFrame()
    {
        if (++frame % Patience != 0)
            return;
        foreach (var (key, entry) in entries)
        {
            if (!entry.IsUsed && entries.Remove(key))
                entry.Value.Dispose();
            entry.IsUsed = false;
        }
    }

    /// <summary>Disposes of every value at once, used or not.</summary>
    public void Clear()
    {
        foreach (var entry in entries.Values)
            entry.Value.Dispose();
        entries.Clear();
    }

    private sealed class Entry(TValue value)
    {
        public TValue Value => value;
        public bool IsUsed { get; set; }
    }
}
