namespace Kelvadi.Content.Scenery;

public enum PlantShape
{
    Tree,
    Conifer,
    Palm,
    Cactus,
    Rock,

    /// <summary>A shelf of rock that juts from the face of a cliff.</summary>
    Ledge,
    Bush,
    Fern,
    Grass,
    Reed,
    Flower,
    Spire,
    Mushroom,
    LilyPad,
    Pebbles,
    Starfish,
    Butterfly,
    Firefly,
}

/// <summary>A short description from which a plant, a rock or a tiny creature is modelled.</summary>
/// <param name="Dark">The colour of leaves or stone in their own shade.</param>
public sealed record PlantKind(PlantShape Shape, float Height, float Width, Color Dark, Color Light)
{
    private const float TrunkShare = 0.045f;

    public Color Stem { get; init; } = Color.Hex(0x96704E);

    /// <summary>Blossom, fruit or moss. Its alpha says how much of it there is.</summary>
    public Color Accent { get; init; } = Color.Clear;

    /// <summary>How many boughs, fronds, blades or blooms it has.</summary>
    public int Count { get; init; } = 6;

    /// <summary>The share of a tree's height that its crown takes.</summary>
    public float Crown { get; init; } = 0.55f;

    public int Seed { get; init; }

    /// <summary>The radius of what an animal bumps into; 0 for whatever it walks through.</summary>
    public float SolidRadius => Shape switch
    {
        PlantShape.Tree => Width * TrunkShare,
        PlantShape.Conifer or PlantShape.Palm => Height * TrunkShare * 0.6f,
        PlantShape.Cactus => Width * 0.2f,
        PlantShape.Rock => Width * 0.45f,
        _ => 0f,
    };

    public bool IsSolid => SolidRadius > 0f;

    /// <summary>Large enough to be seen from afar, and to need room of its own.</summary>
    public bool IsLarge => IsSolid || Shape is PlantShape.Bush or PlantShape.Ledge;

    internal Chance NewChance() => new((ulong)(Seed * 31 + (int)Shape));
}
