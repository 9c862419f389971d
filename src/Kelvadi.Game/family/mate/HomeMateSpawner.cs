namespace Kelvadi.Game.Family;

/// <summary>Puts the mate on the home island, once it has been found.</summary>
public sealed class HomeMateSpawner : Component
{
    public event Action? OnMateCreated;

    public required SceneObject SpawnMateFoundPoint { get; init; }

    public required Template MateTemplate { get; init; }

    protected override void WhenStarted()
    {
        if (!RpgData.FindMate)
            return;

        MateTemplate.Spawn(SpawnMateFoundPoint.Position, Quaternion.Identity);
        OnMateCreated?.Invoke();
    }
}
