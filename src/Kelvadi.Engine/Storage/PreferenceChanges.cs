namespace Kelvadi.Engine.Storage;

/// <summary>One stored value; exactly one of the three is present.</summary>
internal readonly record struct Preference(int? Int = null, float? Float = null, string? Text = null);

/// <summary>Writes that go to disk together.</summary>
internal sealed class PreferenceChanges
{
    public bool DeletesAllFirst { get; init; }

    /// <summary>The new values; null deletes.</summary>
    public Dictionary<string, Preference?> Entries { get; } = [];

    public bool IsEmpty => !DeletesAllFirst && Entries.Count == 0;

    /// <summary>The effect of these changes followed by later ones.</summary>
    public PreferenceChanges Then(PreferenceChanges later)
    {
        if (later.DeletesAllFirst)
            return later;

        foreach ((string key, Preference? value) in later.Entries)
            Entries[key] = value;

        return this;
    }
}
