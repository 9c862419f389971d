/*
 * Activate starts the sinking routine and schedules the object's destruction together, so both
 * waits count from the same moment.
 */
namespace Kelvadi.Game.Gameplay;

/// <summary>Lets a body sink into the ground and then removes it.</summary>
public sealed class BodyHider : Component
{
    public float delay { get; init; } = 2f;

    public float destroyAfter { get; init; } = 10f;

    public float speed { get; init; } = 1f;

    public void Activate()
    {
        Run(Sink());
        Object.DestroyAfter(destroyAfter);
    }

    private IEnumerator<Wait> Sink()
    {
        yield return Wait.Seconds(delay);
        // Runs until the object goes: by default 10 - 2 = 8 seconds at speed 1, about 8 units
        // down.
        while (true)
        {
            Object.Position += Vector3.Down * (speed * Time.Delta);
            yield return Wait.Frame;
        }
    }
}
