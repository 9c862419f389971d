namespace Kelvadi.Engine;

/// <summary>What a host supplies for one run. The defaults give a run that touches nothing outside the process.</summary>
public sealed record WorldOptions
{
    /// <summary>Where the run keeps its files; without one, nothing is kept.</summary>
    public string? DataFolder { get; init; }

    public Settings Settings { get; init; } = Settings.None;

    public IClock Clock { get; init; } = new SystemClock();

    public ulong Seed { get; init; }

    /// <summary>The language the player reads, as a two-letter code.</summary>
    public string Language { get; init; } = "en";

    /// <summary>Shows the player a web page; without one, pages stay closed.</summary>
    public Action<string>? Browser { get; init; }

    /// <summary>Given by the host so that it can listen before the first line is written.</summary>
    public DebugLog Log { get; init; } = new();
}
