namespace Kelvadi.Content.Islands;

public sealed partial record IslandRecord
{
    /// <summary>The winter event: bosses that stay dead for a day, and the chest that their defeat opens.</summary>
    public SnowEventRecord? SnowEvent { get; init; }
}

/// <param name="Bosses">In the order in which they are spawned.</param>
/// <param name="Chest">The marker that the chest stands on.</param>
public sealed record SnowEventRecord(SnowBossPlace[] Bosses, string Chest);

/// <summary>A boss of <c>data/locations/snow-bosses</c>, by its name, and the marker that it stands on.</summary>
public sealed record SnowBossPlace(string Boss, string Marker);
