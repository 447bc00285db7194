using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Pellavix.Engine.Storage;

/// <summary>
/// The saved state: ints, floats and strings by key. Nobody has to ask it to save. All the changes of one frame
/// reach the disk together, so a purchase never takes the cash without giving the car.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    private readonly Preferences values;
    private readonly PreferenceFile? file;
    private readonly BackgroundSaver? saver;
    private readonly ILogger log = NullLogger.Instance;

    /// <summary>Each int set since the last write, with what it held before; null where it was unset.</summary>
    private readonly Dictionary<string, int?> intsBefore = [];
    private bool changed;

    /// <summary>A throwaway store that lives in memory only.</summary>
    public PreferenceStore() => values = new Preferences();

    /// <summary>
    /// The store that is kept in a folder. Whatever is wrong with the folder is logged, never thrown, and so is each int
    /// that a write changes: those are the progress, the cash and the switches, which tell a bug report how the player
    /// came to where it went wrong. The floats are fine tuning, and the strings can hold what the player typed.
    /// </summary>
    public PreferenceStore(string folder, ILogger log)
    {
        this.log = log;
        file = new PreferenceFile(folder, log);
        values = file.Load();
        saver = new BackgroundSaver(file);
    }

    /// <summary>
    /// While the disk refuses the save, a full disk or a folder that cannot be written. What was saved before stays as
    /// it was, and the newest state is tried again until it goes through.
    /// </summary>
    public bool IsFailingToSave => file?.IsFailing == true;

    public int GetInt(string key, int absent = 0) => values.Ints.GetValueOrDefault(key, absent);

    public float GetFloat(string key, float absent = 0) => values.Floats.GetValueOrDefault(key, absent);

    public string GetString(string key, string absent = "") => values.Strings.GetValueOrDefault(key, absent);

    public bool HasKey(string key) =>
        values.Ints.ContainsKey(key) || values.Floats.ContainsKey(key) || values.Strings.ContainsKey(key);

    public void SetInt(string key, int value)
    {
        if (!intsBefore.ContainsKey(key))
            intsBefore[key] = values.Ints.TryGetValue(key, out var before) ? before : null;
        Set(values.Ints, key, value);
    }

    public void SetFloat(string key, float value) => Set(values.Floats, key, value);

    public void SetString(string key, string value) => Set(values.Strings, key, value);

    /// <summary>Waits until the last changes are on the disk.</summary>
    public void Dispose()
    {
        Commit();
        saver?.Dispose();
    }

    internal void Commit()
    {
        // Once a write, so that a value set back and forth within a frame costs no lines.
        foreach (var (key, before) in intsBefore)
            if (before != values.Ints[key])
                log.LogInformation(
                    EngineAccount.Line,
                    "Saved {Key}: {Before} → {After}",
                    key,
                    before?.ToString() ?? "unset",
                    values.Ints[key]
                );
        intsBefore.Clear();
        if (changed)
            saver?.Submit(values.ToJson());
        changed = false;
    }

    private void Set<T>(Dictionary<string, T> section, string key, T value)
        where T : IEquatable<T>
    {
        changed |= !section.TryGetValue(key, out var old) || !old.Equals(value);
        section[key] = value;
    }
}
