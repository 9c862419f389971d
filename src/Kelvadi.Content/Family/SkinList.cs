using Kelvadi.Content.Animals;

namespace Kelvadi.Content.Family;

/// <summary>The coats of <see cref="KelvadiSkins"/> as the game sells them.</summary>
internal static class SkinList
{
    public static SkinsConfigDataHolder Record() => new(Surfaces.ChosenCard, [.. KelvadiSkins.All.Select(ForSale)]);

    private static SkinData ForSale(KelvadiSkin skin) =>
        new(skin.NameKey, skin.Id, skin.Price, skin.Coat, skin.Coat, skin.Portrait);
}
