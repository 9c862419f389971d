namespace Kelvadi.Game.Foundation;

/// <summary>Puts copies of templates under its object, and then removes itself.</summary>
public sealed class TemplateSpawner : Component
{
    public required SpawnItem[] items { get; init; }

    protected override void WhenStarted()
    {
        foreach (SpawnItem item in items)
            item.Template.Spawn(item.Position, Quaternion.Euler(item.Rotation), Object).LocalScale = item.Scale;

        Remove();
    }

    /// <summary>The position and the angles are those in the world.</summary>
    public sealed record SpawnItem(Template Template, Vector3 Position, Vector3 Rotation, Vector3 Scale);
}
