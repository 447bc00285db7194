/*
 * Reads the preferences at startup, falling back to the backup and then to empty values, and later
 * replaces the file as a whole. A write goes to a temporary file first and is then swapped in,
 * with the previous save becoming the backup. Files that cannot be read or parsed are renamed out
 * of the way. The store calls Load before it starts the saving thread, so the two never write at
 * once.
 */
using Microsoft.Extensions.Logging;

namespace Pellavix.Engine.Storage;

/// <summary>The save file and its backup. At no moment is the file half-written, and a bad one is never overwritten.</summary>
internal sealed class PreferenceFile(string folder, ILogger log)
{
    private readonly string path = Path.Combine(folder, "preferences.json");

    // Written by the saving thread and read by the frame.
    private volatile bool failing;

    /// <summary>From a failed write until one succeeds.</summary>
    public bool IsFailing => failing;

    private string BackupPath => path + ".bak";

    public Preferences Load()
    {
        if (Read(path) is { } saved)
            return saved;
        // Empty preferences serve both a first run and one where neither file was usable.
        if (Read(BackupPath) is not { } backup)
            return new Preferences();
        log.LogWarning("Continuing from {Backup}", BackupPath);
        // Puts a main file back at once. With the old one missing or moved aside, Write takes its
        // Move branch and leaves the backup alone. A failure here does not stop the load.
        TryWrite(backup.ToJson());
        return backup;
    }

    public bool TryWrite(byte[] json)
    {
        try
        {
            Write(json);
            failing = false;
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            // A full disk fails every retry; one line is enough.
            if (!failing)
                log.LogError("Could not save to {Path}, and will keep trying: {Reason}", path, error.Message);
            failing = true;
        }
        return !failing;
    }

    private void Write(byte[] json)
    {
        Directory.CreateDirectory(folder);
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(json);
            // Must come before the swap, or a power cut could leave the final name on contents
            // that never reached the disk.
            stream.Flush(flushToDisk: true);
        }
        // Replace needs an existing target, which the first save lacks.
        if (File.Exists(path))
            File.Replace(temporary, path, BackupPath);
        else
            File.Move(temporary, path);
    }

    private Preferences? Read(string source)
    {
        if (!File.Exists(source))
            return null;
        try
        {
            using var stream = File.OpenRead(source);
            if (Preferences.Parse(stream) is { } preferences)
                return preferences;
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            log.LogWarning("Could not read {Path}: {Reason}", source, error.Message);
        }
        // Reached after a failed read as well as after unparsable text. The stream is closed by
        // now, as an open one can block the move.
        SetAside(source);
        return null;
    }

    private void SetAside(string source)
    {
        var kept = source + ".corrupt";
        // Finds a free name, so earlier kept copies survive: .corrupt, then .corrupt2, .corrupt3.
        for (var number = 2; Path.Exists(kept); number++)
            kept = $"{source}.corrupt{number}";
        try
        {
            File.Move(source, kept);
            log.LogWarning("{Path} is damaged and was kept as {Kept}", source, kept);
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            log.LogError("{Path} is damaged and could not be moved aside: {Reason}", source, error.Message);
        }
    }

    private static bool IsDiskFault(Exception error) => error is IOException or UnauthorizedAccessException;
}
