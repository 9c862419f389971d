namespace Kelvadi.Game.Foundation;

/// <summary>Tells when its widget is pressed and when it is let go.</summary>
public sealed class HoldListener(Action pressed, Action released) : Component, IPointerDownListener, IPointerUpListener
{
    public void OnPointerDown(PointerEvent eventData) => pressed();

    public void OnPointerUp(PointerEvent eventData) => released();
}
