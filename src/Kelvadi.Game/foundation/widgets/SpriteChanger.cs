namespace Kelvadi.Game.Foundation;

/// <summary>Swaps its image between two sprites at every press.</summary>
public sealed class SpriteChanger : Component
{
    public required Sprite Active;
    public required Sprite Pressed;

    private bool _active = true;

    public void Press()
    {
        ((Image)Object).Sprite = _active ? Pressed : Active;
        _active = !_active;
    }

    protected override void WhenEnabled() => (_active, ((Image)Object).Sprite) = (true, Active);
}
