namespace Kelvadi.Game.Gameplay;

/// <summary>A mark under an animal, hidden until it is asked for.</summary>
public sealed class HighlightCircle : Component
{
    public void Enable() => Object.Get<Drawable>().IsEnabled = true;

    public void Disable() => Object.Get<Drawable>().IsEnabled = false;

    protected override void WhenCreated() => Disable();
}
