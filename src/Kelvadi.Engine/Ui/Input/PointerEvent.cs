namespace Kelvadi.Engine.Ui;

/// <summary>A finger, the mouse or a bound key acting on a widget. Positions are screen pixels from the lower left.</summary>
/// <param name="Movement">Pixels moved since the last event of this press.</param>
public readonly record struct PointerEvent(int Pointer, Vector2 Position, Vector2 Movement = default)
{
    /// <summary>The pointer id of a key, which presses the middle of its widget.</summary>
    public const int BoundKey = -1;
}

/// <summary>A component that hears of presses on its widget, even on a button that is not interactable.</summary>
public interface IPointerDownListener
{
    void OnPointerDown(PointerEvent eventData);
}

/// <summary>A component that hears the end of every press on its widget, even when the widget has vanished meanwhile.</summary>
public interface IPointerUpListener
{
    void OnPointerUp(PointerEvent eventData);
}

/// <summary>A component that hears of presses that both began and ended on its widget.</summary>
public interface IPointerClickListener
{
    void OnPointerClick(PointerEvent eventData);
}

/// <summary>A component that follows drags which began on its widget.</summary>
public interface IDragListener
{
    void OnBeginDrag(PointerEvent eventData) { }

    void OnDrag(PointerEvent eventData);

    void OnEndDrag(PointerEvent eventData) { }
}
