namespace Kelvadi.Game.Gameplay;

/// <summary>Holds a scene's spawners back until there is a player for their creatures to meet.</summary>
public sealed class SpawnerManager : Component
{
    public SceneObject[] Spawners { get; init; } = [];

    public void Activate() => Array.ForEach(Spawners, spawner => spawner.IsActive = true);

    public void Deactivate() => Array.ForEach(Spawners, spawner => spawner.IsActive = false);

    protected override void WhenCreated() => Deactivate();
}
