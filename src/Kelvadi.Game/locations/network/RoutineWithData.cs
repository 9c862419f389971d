namespace Kelvadi.Game.Locations;

/// <summary>Runs steps that yield values as well as waits, and keeps the last thing yielded.</summary>
public sealed class RoutineWithData
{
    public RoutineWithData(Component owner, IEnumerator<object> steps) => routine = owner.Run(Follow(steps));

    public Routine routine { get; }

    public object? result { get; private set; }

    private IEnumerator<Wait> Follow(IEnumerator<object> steps)
    {
        while (steps.MoveNext())
        {
            result = steps.Current;
            yield return result as Wait? ?? Wait.Frame;
        }
    }
}
