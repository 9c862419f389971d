namespace Kelvadi.Content.Animals;

/// <summary>A coat that a kelvadi, grown or not, can wear.</summary>
/// <param name="Id">What the saves know it by.</param>
/// <param name="NameKey">The term of its name.</param>
public sealed record KelvadiSkin(int Id, string NameKey, int Price, Coat Coat)
{
    public PortraitTexture Portrait { get; } = Portraits.Of(AnimalModels.Kelvadi, Coat);

    public PortraitTexture Face { get; } = Portraits.FaceOf(AnimalModels.Kelvadi, Coat);

    public PortraitTexture CubFace { get; } = Portraits.FaceOf(AnimalModels.Cub, Coat);
}

/// <summary>The skins on offer. The first is the one that every kelvadi is born with.</summary>
public static class KelvadiSkins
{
    public static IReadOnlyList<KelvadiSkin> All { get; } = Data.Read<KelvadiSkin[]>("animals/skins");
}
