namespace Kelvadi.Engine.Storage;

/// <summary>
/// The key-value store that remembers things between runs. It is read from memory, and the writes of one frame reach the
/// disk as one transaction, so a price and the thing it bought are stored together or not at all.
/// An entry read as another kind than it was written reads as the default.
/// </summary>
public sealed class Preferences : IDisposable
{
    private readonly Dictionary<string, Preference> _entries;
    private readonly PreferenceWriter? _writer;
    private PreferenceChanges _changes = new();

    /// <param name="folder">Where the store lives; without one it lasts for this run only.</param>
    public Preferences(string? folder, DebugLog log)
    {
        if (folder is null)
        {
            _entries = [];
            return;
        }

        var files = new PreferenceFiles(folder, log);
        (_entries, Opening) = files.Open();
        _writer = Opening == StoreOpening.Unreadable ? null : new PreferenceWriter(files, log);
    }

    public StoreOpening Opening { get; }

    /// <summary>What is being written does not reach the disk at present. It is kept, and tried again.</summary>
    public bool CannotWrite => Opening == StoreOpening.Unreadable || _writer is { IsFailing: true };

    public bool Has(string key) => _entries.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => _entries.GetValueOrDefault(key).Int ?? fallback;

    public float GetFloat(string key, float fallback = 0f) => _entries.GetValueOrDefault(key).Float ?? fallback;

    public string GetText(string key, string fallback = "") => _entries.GetValueOrDefault(key).Text ?? fallback;

    public void SetInt(string key, int value) => Set(key, new Preference(Int: value));

    public void SetFloat(string key, float value) => Set(key, new Preference(Float: value));

    public void SetText(string key, string value) => Set(key, new Preference(Text: value));

    public void Delete(string key)
    {
        if (_entries.Remove(key))
            _changes.Entries[key] = null;
    }

    public void DeleteAll()
    {
        _entries.Clear();
        _changes = new PreferenceChanges { DeletesAllFirst = true };
    }

    /// <summary>Commits what is left and waits until it is on disk.</summary>
    public void Dispose()
    {
        Commit();
        _writer?.Dispose();
    }

    internal void Commit()
    {
        if (_changes.IsEmpty)
            return;

        _writer?.Write(_changes);
        _changes = new PreferenceChanges();
    }

    private void Set(string key, Preference value)
    {
        if (_entries.TryGetValue(key, out Preference old) && old == value)
            return;

        _entries[key] = value;
        _changes.Entries[key] = value;
    }
}

/// <summary>What was found when the store was opened.</summary>
public enum StoreOpening
{
    Sound,

    /// <summary>It was damaged and has been set aside; the last good copy took its place.</summary>
    RestoredFromCopy,

    /// <summary>It was damaged and has been set aside, and there was no good copy.</summary>
    Lost,

    /// <summary>It could not be read for some other reason. It is left alone, and this run stores nothing.</summary>
    Unreadable,
}
