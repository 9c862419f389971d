namespace Kelvadi.Content.Scenery;

/// <summary>How finely a model is made, by how far away it is seen.</summary>
public enum Nearness
{
    Near,
    Middle,
    Far,
}

/// <summary>The meshes and the material of one kind of plant.</summary>
public sealed record PlantModel(DetailLevel[] Levels, Material Material)
{
    private const float Horizon = 420f;

    private delegate void Modeller(Sculpture sculpture, PlantKind kind, Nearness nearness);

    public static PlantModel Of(PlantKind kind)
    {
        return kind.Shape switch
        {
            PlantShape.Tree => Model(Trees.Broadleaf, sway: 0.14f, isThin: false, 30f, 85f, Horizon),
            PlantShape.Conifer => Model(Trees.Conifer, sway: 0.12f, isThin: false, 35f, 90f, Horizon),
            PlantShape.Palm => Model(Fronds.Palm, sway: 0.28f, isThin: true, 35f, 90f, Horizon),
            PlantShape.Cactus => Model(Cacti.Cactus, sway: 0f, isThin: false, 25f, 70f, 170f),
            PlantShape.Rock => Model(Rocks.Boulder, sway: 0f, isThin: false, 10f + 6f * kind.Width, 30f + 18f * kind.Width, 70f * kind.Width),
            PlantShape.Bush => Model(Trees.Bush, sway: 0.05f, isThin: false, 18f, 50f, 130f),
            PlantShape.Fern => Model(Fronds.Fern, sway: 0.07f, isThin: true, 14f, 42f),
            PlantShape.Grass => Model(Herbs.Grass, sway: 0.2f * kind.Height, isThin: true, 11f, 22f, 24f + 32f * kind.Height),
            PlantShape.Reed => Model(Herbs.Reed, sway: 0.14f, isThin: true, 18f, 40f, 75f),
            PlantShape.Flower => Model(Blooms.Flowers, sway: 0.06f, isThin: true, 11f, 24f, 55f),
            PlantShape.Spire => Model(Blooms.Spires, sway: 0.08f, isThin: true, 12f, 26f, 60f),
            PlantShape.Mushroom => Model(Blooms.Mushrooms, sway: 0f, isThin: false, 10f, 28f),
            PlantShape.LilyPad => Model(Blooms.LilyPads, sway: 0.02f, isThin: true, 18f, 55f),
            _ => Model(Rocks.Pebbles, sway: 0f, isThin: false, 14f, 32f),
        };

        PlantModel Model(Modeller modeller, float sway, bool isThin, params float[] reaches) => new(
            [.. reaches.Select((reach, level) => new DetailLevel(Sculpture.Of(it => modeller(it, kind, (Nearness)level)), reach))],
            new PlainMaterial { Sway = sway, IsTwoSided = isThin });
    }
}

internal static class Nearnesses
{
    public static T Pick<T>(this Nearness nearness, T near, T middle, T far) =>
        nearness switch { Nearness.Near => near, Nearness.Middle => middle, _ => far };
}
