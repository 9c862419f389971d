namespace Kelvadi.Game.Story;

/// <summary>One badge: the milestone that earns it, its words and picture, and what it pays.</summary>
public sealed record BadgeData(MissionType type, string titleKey, string descriptionKey, Sprite image, int experiance, int coins);

/// <summary>The record behind <see cref="BadgeConfig"/>: the badges in the order in which the list shows them.</summary>
public sealed record BadgesConfigDataHolder(IReadOnlyList<BadgeData> Data);

/// <summary>Where the list of badges is found, and the designers' file that it is made from.</summary>
public static class BadgesDataConstants
{
    public const string PathToListInResources = "Data/BadgeDataList";
    public const string DesignerFile = "badges";
}
