namespace Kelvadi.Game.Gameplay;

/// <summary>Makes a label drift upwards and then vanish with its parent. Its canvas keeps it facing the camera.</summary>
public sealed class DamageLabel : Component
{
    public float lifetime { get; init; } = 3f;

    public float speed { get; init; } = 1f;

    protected override void WhenCreated() => (Object.Parent ?? Object).DestroyAfter(lifetime);

    protected override void EveryFrame() => Object.Position += Vector3.Up * (speed * Time.Delta);
}
