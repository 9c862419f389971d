/*
 * Decides which preference file to trust at opening, and puts new files in place. Open reads the
 * store and, if it is damaged or missing beside a copy, goes through Recover. Call it before
 * OpenForWriting, which creates a missing store but does not check an existing one. Both the store
 * and its copy are replaced through Replace, which builds a draft and then renames it.
 */
using Microsoft.Data.Sqlite;

namespace Kelvadi.Engine.Storage;

/// <summary>The store's files in the data folder: the store itself, its last good copy, and any that were found damaged.</summary>
internal sealed class PreferenceFiles(string folder, DebugLog log)
{
    // The journal goes first: left behind by a kill, it would be played into whichever file next took the store's name.
    private static readonly string[] StoreSuffixes = ["-wal", "-shm", ""];

    public string Store { get; } = Path.Combine(folder, "preferences.db");

    private string Copy { get; } = Path.Combine(folder, "preferences.last-good.db");

    public static bool IsFileTrouble(Exception failure) => failure is SqliteException or IOException or UnauthorizedAccessException;

    public (Dictionary<string, Preference> Entries, StoreOpening Opening) Open()
    {
        try
        {
            Directory.CreateDirectory(folder);
            if (Read(Store) is { } entries)
                return (entries, StoreOpening.Sound);

            // Read gives null for a missing file as well as a damaged one. With neither file
            // present this is a first run, which is sound and empty.
            return File.Exists(Store) || File.Exists(Copy) ? Recover() : ([], StoreOpening.Sound);
        }
        catch (Exception failure) when (IsFileTrouble(failure))
        {
            log.Error($"The saved game cannot be read, so nothing will be saved: {failure.Message}");
            return ([], StoreOpening.Unreadable);
        }
    }

    /// <summary>Opens the store for writing. A new one appears whole, so that a kill cannot leave what looks like damage.</summary>
    public PreferenceDatabase OpenForWriting()
    {
        if (!File.Exists(Store))
        {
            Replace(Store, draft =>
            {
                // Disposal closes the draft before Replace moves it.
                using var fresh = new PreferenceDatabase(draft);
                fresh.PrepareForWriting();
            });
        }

        return new PreferenceDatabase(Store);
    }

    public void KeepCopyOf(PreferenceDatabase database) => Replace(Copy, database.CopyTo);

    private static Dictionary<string, Preference>? Read(string path)
    {
        // Opening a connection would create the missing file.
        if (!Path.Exists(path))
            return null;

        try
        {
            using var database = new PreferenceDatabase(path);
            return database.ReadAll();
        }
        catch (SqliteException failure) when (PreferenceDatabase.MeansDamage(failure))
        {
            // Only damage becomes null. Other failures, such as a locked file, reach Open, which
            // then leaves the files where they are.
            return null;
        }
    }

    private static void Replace(string path, Action<string> write)
    {
        string draft = path + ".new";
        // A draft left by an interrupted run would otherwise get in the way of the new one.
        foreach (string suffix in StoreSuffixes)
            File.Delete(draft + suffix);

        write(draft);
        File.Move(draft, path, overwrite: true);
    }

    private (Dictionary<string, Preference>, StoreOpening) Recover()
    {
        SetAside(Store);
        if (Read(Copy) is not { } entries)
        {
            SetAside(Copy);
            return ([], StoreOpening.Lost);
        }

        // Copied, not moved, so the good copy remains.
        Replace(Store, draft => File.Copy(Copy, draft));
        log.Warning("The last good copy of the saved game has been restored.");
        return (entries, StoreOpening.RestoredFromCopy);
    }

    private void SetAside(string path)
    {
        // A number is free only if none of its three names exists: a lone
        // preferences.damaged-1.db-wal is enough to make this choose 2.
        string aside = Enumerable.InfiniteSequence(1, 1)
            .Select(number => Path.Combine(folder, $"preferences.damaged-{number}.db"))
            .First(name => !StoreSuffixes.Any(suffix => Path.Exists(name + suffix)));
        foreach (string suffix in StoreSuffixes.Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, aside + suffix);

        if (File.Exists(aside))
            log.Warning($"{Path.GetFileName(path)} is damaged and has been set aside as {Path.GetFileName(aside)}.");
    }
}
