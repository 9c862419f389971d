namespace Kelvadi.Game.Gameplay;

/// <summary>Reports the presses of its widget to the input controller as those of one action button.</summary>
public class UiButton : Component, IPointerDownListener, IPointerUpListener
{
    public VButtonType Name;

    private IButtonHandler? _handler;

    public virtual void OnPointerDown(PointerEvent eventData) => _handler?.ButtonPressed(Name);

    public void OnPointerUp(PointerEvent eventData) => _handler?.ButtonReleased(Name);

    protected override void WhenStarted() => _handler = InputController.I;
}
