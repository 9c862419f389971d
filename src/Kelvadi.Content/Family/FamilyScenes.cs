/*
 * Builds the family's part of a scene: a spawner with its templates, and at home also the mate's
 * spot and the love scene.
 */
using Kelvadi.Content.Islands;

namespace Kelvadi.Content.Family;

/// <summary>What the family adds to the islands' scenes.</summary>
public static class FamilyScenes
{
    public static SceneObject OnTheHunt() =>
        new("Family", new GameFamilySpawner { MateTemplate = FamilyMembers.Mate, CubTemplate = FamilyMembers.Cub });

    public static SceneObject AtHome(Island island)
    {
        SceneObject matesPlace = island.Place(new SceneObject("Mate's place"), "MateFoundPos");
        var spawner = new HomeMateSpawner { SpawnMateFoundPoint = matesPlace, MateTemplate = FamilyMembers.MateAtHome };
        // The spawner points at this same spot, so it has to be placed on the island before both
        // use it.
        return new SceneObject("Family", spawner) { Children = { matesPlace, island.Place(LoveScene.Draft(), "PlayerStart") } };
    }
}
