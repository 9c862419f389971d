namespace Kelvadi.Game.Gameplay;

/// <summary>Lobs an object from where this one stands to a point, and then removes itself.</summary>
public sealed class ThrowSimulation : Component
{
    public Action? OnCompleted { get; init; }

    public required Vector3 targetPos { get; init; }

    public float firingAngle { get; init; } = 45f;

    public float gravity { get; init; } = 9.8f;

    public required SceneObject Projectile { get; init; }

    protected override void WhenStarted() => Run(Fly());

    // The arc is worked out from the time, not summed over frames, so that it ends on the target at any frame rate.
    private IEnumerator<Wait> Fly()
    {
        Vector3 start = Object.Position;
        float speed = MathF.Sqrt(Vector3.Distance(start, targetPos) * gravity / Scalar.Sin(2f * firingAngle));
        float climb = speed * Scalar.Sin(firingAngle);
        float seconds = 2f * climb / gravity;
        Projectile.Forward = (targetPos - start).Flat;
        for (float elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
        {
            float rise = (climb - gravity * elapsed / 2f) * elapsed;
            Projectile.Position = start.Towards(targetPos, elapsed / seconds) + Vector3.Up * rise;
            yield return Wait.Frame;
        }

        Projectile.Position = targetPos;
        OnCompleted?.Invoke();
        Remove();
    }
}
