namespace Kelvadi.Game.Story;

/// <summary>The badges that can be earned. Without their record there are none, and that has been reported.</summary>
public static class BadgeConfig
{
    private static readonly ConfigRecord<BadgesConfigDataHolder> _data =
        new(BadgesDataConstants.PathToListInResources, "Can't load badges config");

    public static IReadOnlyList<BadgeData> Data => _data.ValueIfPresent?.Data ?? [];

    /// <summary>Makes the record load now.</summary>
    public static void Init() { }
}
