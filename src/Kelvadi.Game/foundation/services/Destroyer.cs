namespace Kelvadi.Game.Foundation;

/// <summary>Destroys its object a while after it starts.</summary>
public sealed class Destroyer : Component
{
    public float DestroyTime { get; init; } = 1f;

    protected override void WhenStarted() => Object.DestroyAfter(DestroyTime);
}
