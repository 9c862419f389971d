namespace Kelvadi.Game.Foundation;

/// <summary>Holds its object's animator still until other code enables it.</summary>
public sealed class AnimatorStateController : Component
{
    protected override void WhenEnabled()
    {
        Object.Get<Animator>().IsEnabled = false;
        IsEnabled = false;
    }
}
