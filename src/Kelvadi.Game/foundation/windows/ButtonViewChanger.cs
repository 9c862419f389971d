namespace Kelvadi.Game.Foundation;

/// <summary>Switches its button on and off, and colours it to match.</summary>
public sealed class ButtonViewChanger : Component
{
    private readonly Color _active = Color.White;
    private readonly Color _inActive = Color.White with { A = 0.5f };

    public void SetButtonState(bool state)
    {
        var button = (Button)Object;
        button.IsEnabled = state;
        button.Color = state ? _active : _inActive;
    }
}
