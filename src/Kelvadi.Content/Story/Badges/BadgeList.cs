/*
 * Turns each entry of the designers' file, in file order, into a BadgeData, looking its picture up
 * by name in IconLibrary; each call of Record builds a new holder.
 */
namespace Kelvadi.Content.Story;

/// <summary>The badges as the designers' file lists them, with their pictures drawn.</summary>
internal static class BadgeList
{
    public static BadgesConfigDataHolder Record() =>
        new([.. Data.Read<BadgeFile>(BadgesDataConstants.DesignerFile).Badges.Select(Of)]);

    private static BadgeData Of(BadgeEntry entry) =>
        new(entry.Type, entry.Title, entry.About, IconLibrary.Named(entry.Picture), entry.Experience, entry.Coins);

    private sealed record BadgeFile(IReadOnlyList<BadgeEntry> Badges);

    private sealed record BadgeEntry(MissionType Type, string Title, string About, string Picture, int Experience, int Coins);
}
