namespace Kelvadi.Game.Gameplay;

/// <summary>Keeps a thrown thing from being touched while it flies.</summary>
public sealed class ColliderEnabler : Component
{
    public float time { get; init; } = 1f;

    // A physics step can come before the start hook, and the thrower stands right beside what it throws.
    protected override void WhenCreated()
    {
        Collider? collider = Object.FindInBranch<Collider>();
        collider?.IsEnabled = false;
        After(time, () =>
        {
            collider?.IsEnabled = true;
            Remove();
        });
    }
}
