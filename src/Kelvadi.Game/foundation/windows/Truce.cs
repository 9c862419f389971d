namespace Kelvadi.Game.Foundation;

/// <summary>Keeps the creatures still while its window shows, since a player who is reading cannot fight back.</summary>
public sealed class Truce : Component
{
    protected override void WhenEnabled() => GameController.Instance?.IsOpenedCharacterScreen = true;

    // A window that closes over this one has ended the truce for both.
    protected override void EveryFrame() => WhenEnabled();

    protected override void WhenDisabled() => GameController.Instance?.IsOpenedCharacterScreen = false;
}
