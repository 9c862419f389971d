/*
 * Turns a plant's description into meshes for one or more distances and a material that they
 * share. Of picks a modeller, a material and a list of reaches by shape. Its local Model then runs
 * the modeller afresh for each reach, and Sculpture.Of gathers the result into a mesh. Modellers
 * can call Pick, or compare the Nearness, to spend less on farther levels.
 */
namespace Kelvadi.Content.Scenery;

/// <summary>How finely a model is made, by how far away it is seen.</summary>
public enum Nearness
{
    /// <summary>
    /// The order is a contract: a level's index among the reaches is cast to this enum, so Near
    /// must stay 0, Middle 1 and Far 2.
    /// </summary>
    Near,
    Middle,
    Far,
}

/// <summary>The meshes and the material of one kind of plant.</summary>
public sealed record PlantModel(DetailLevel[] Levels, Material Material)
{
    private const float Horizon = 420f;

    private delegate void Modeller(Sculpture sculpture, PlantKind kind, Nearness nearness);

    /// <summary>The numbers after each material are the reaches of the detail levels, nearest first.</summary>
    public static PlantModel Of(PlantKind kind)
    {
        // A shape with two reaches gets no Far mesh, and one with a single reach is modelled only
        // as Near. Some reaches grow with the plant: a cactus 3 high has 40 + 35 * 3 = 145 as its
        // last.
        return kind.Shape switch
        {
            PlantShape.Tree => Model(Trees.Broadleaf, new FoliageMaterial(kind), 45f, Horizon),
            PlantShape.Bush => Model(Trees.Bush, new FoliageMaterial(kind), 22f, 125f),
            PlantShape.Conifer => Model(Trees.Conifer, new PlainMaterial { Sway = 0.12f }, 40f, 110f, Horizon),
            PlantShape.Palm => Model(Fronds.Palm, new PlainMaterial { Sway = 0.28f, IsTwoSided = true }, 40f, 110f, Horizon),
            PlantShape.Cactus => Model(Cacti.Cactus, PlainMaterial.Default, 30f, 40f + 35f * kind.Height),
            PlantShape.Rock => Model(Rocks.Boulder, PlainMaterial.Default, 10f + 6f * kind.Width, 55f * kind.Width),
            PlantShape.Ledge => Model(Rocks.Ledge, PlainMaterial.Default, 75f, 260f),
            PlantShape.Fern => Model(Fronds.Fern, new UndergrowthMaterial(0.07f), 12f, 44f),
            PlantShape.Grass =>
                Model(Herbs.Grass, new UndergrowthMaterial(0.2f * kind.Height), 10f, 19f, 25f + 30f * kind.Height),
            PlantShape.Reed => Model(Herbs.Reed, new UndergrowthMaterial(0.14f), 22f, 65f),
            PlantShape.Flower => Model(Blooms.Flowers, new UndergrowthMaterial(0.06f), 12f, 50f),
            PlantShape.Spire => Model(Blooms.Spires, new UndergrowthMaterial(0.08f), 12f, 48f),
            PlantShape.Mushroom => Model(Blooms.Mushrooms, new UndergrowthMaterial(), 28f),
            PlantShape.LilyPad => Model(Blooms.LilyPads, new UndergrowthMaterial(0.02f), 50f),
            PlantShape.Starfish => Model(Blooms.Starfish, new UndergrowthMaterial(), 28f),
            PlantShape.Butterfly => Model(Insects.Butterfly, new InsectMaterial(isNocturnal: false), 32f),
            PlantShape.Firefly => Model(Insects.Firefly, new InsectMaterial(isNocturnal: true), 40f),
            _ => Model(Rocks.Pebbles, new UndergrowthMaterial(), 28f),
        };

        PlantModel Model(Modeller modeller, Material material, params float[] reaches)
        {
            Mesh MeshOf(int level) => Sculpture.Of(sculpture => modeller(sculpture, kind, (Nearness)level));
            return new PlantModel([.. reaches.Select((reach, level) => new DetailLevel(MeshOf(level), reach))], material);
        }
    }
}

/// <summary>Chooses a figure by the level of detail.</summary>
internal static class Nearnesses
{
    /// <summary>
    /// Whatever is neither Near nor Middle counts as far. All three arguments are evaluated before
    /// the choice is made.
    /// </summary>
    public static T Pick<T>(this Nearness nearness, T near, T middle, T far) =>
        nearness switch { Nearness.Near => near, Nearness.Middle => middle, _ => far };
}
