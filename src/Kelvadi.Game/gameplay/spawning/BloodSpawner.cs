/*
 * Takes the terrain's height and slope beneath the object and spawns one randomly chosen template
 * there, tilted to match; without terrain nothing appears.
 */
namespace Kelvadi.Game.Gameplay;

/// <summary>Leaves a stain on the ground beneath its object.</summary>
public sealed class BloodSpawner : Component
{
    public required Template[] bloodPrefs { get; init; }

    public void SpawnBlood()
    {
        if (World.Physics.Terrain is not { } terrain)
            return;

        Vector3 spot = Object.Position with { Y = terrain.HeightAt(Object.Position) };
        Chance.Pick(bloodPrefs).Spawn(spot, Quaternion.Between(Vector3.Up, terrain.NormalAt(spot)));
    }
}
