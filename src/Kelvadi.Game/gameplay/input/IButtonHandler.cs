namespace Kelvadi.Game.Gameplay;

/// <summary>Hears of the presses and releases of the on-screen action buttons.</summary>
public interface IButtonHandler
{
    void ButtonPressed(VButtonType type);

    void ButtonReleased(VButtonType type);
}
