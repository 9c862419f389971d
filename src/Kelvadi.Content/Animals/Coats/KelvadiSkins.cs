namespace Kelvadi.Content.Animals;

/// <summary>A coat that a kelvadi, grown or not, can wear.</summary>
/// <param name="NameKey">The term of its name.</param>
public sealed record KelvadiSkin(string NameKey, Coat Coat)
{
    public PortraitTexture Portrait { get; } = Portraits.Of(AnimalModels.Kelvadi, Coat);
}

/// <summary>The skins on offer. The first is the one that every kelvadi is born with.</summary>
public static class KelvadiSkins
{
    public static IReadOnlyList<KelvadiSkin> All { get; } = Data.Read<KelvadiSkin[]>("animals/skins");
}
