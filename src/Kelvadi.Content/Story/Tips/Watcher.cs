namespace Kelvadi.Content.Story;

/// <summary>
/// Acts in each frame in which its object is active and a condition holds. Unlike a listener, it cannot miss what a quick
/// player has done before being asked.
/// </summary>
internal sealed class Watcher(Func<bool> condition, Action act) : Component
{
    protected override void EveryFrame()
    {
        if (condition())
            act();
    }
}

/// <summary>Acts as its object comes into view.</summary>
internal sealed class WhenShown(Action act) : Component
{
    protected override void WhenStarted() => act();
}
