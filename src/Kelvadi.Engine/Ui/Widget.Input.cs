namespace Kelvadi.Engine.Ui;

public partial class Widget
{
    /// <summary>Switched off, neither the pointer nor any key reaches the branch; they go to whatever lies behind.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>Stops the pointer, as a panel does. A control, or a widget with a pointer listener, always stops it.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>While it shows, nothing painted before it takes the pointer or a key.</summary>
    public bool IsModal { get; set; }

    /// <summary>Keys and gamepad buttons that press this widget, unless one painted over it is bound to them too.</summary>
    public IReadOnlyList<Key> Keys { get; set; } = [];

    internal virtual bool TakesPresses => Find<IPointerDownListener>() is not null || Find<IPointerUpListener>() is not null
        || Find<IPointerClickListener>() is not null;

    internal virtual bool TakesDrags => Find<IDragListener>() is not null;

    internal bool Covers(Vector2 pixel) => Rect.Contains(FromScreen(pixel));

    internal virtual void Press(PointerEvent pointer) =>
        TellLive<IPointerDownListener>(pointer, static (listener, at) => listener.OnPointerDown(at));

    /// <param name="isClick">The press ended on the widget, and was neither dragged away nor cancelled.</param>
    internal virtual void Release(PointerEvent pointer, bool isClick)
    {
        TellLive<IPointerUpListener>(pointer, static (listener, at) => listener.OnPointerUp(at), evenIfHidden: true);
        if (isClick)
            TellLive<IPointerClickListener>(pointer, static (listener, at) => listener.OnPointerClick(at));
    }

    internal virtual void BeginDrag(PointerEvent pointer) =>
        TellLive<IDragListener>(pointer, static (listener, at) => listener.OnBeginDrag(at));

    internal virtual void Drag(PointerEvent pointer) =>
        TellLive<IDragListener>(pointer, static (listener, at) => listener.OnDrag(at));

    internal virtual void EndDrag(PointerEvent pointer) =>
        TellLive<IDragListener>(pointer, static (listener, at) => listener.OnEndDrag(at), evenIfHidden: true);

    private void TellLive<T>(PointerEvent pointer, Action<T, PointerEvent> deliver, bool evenIfHidden = false)
    {
        foreach (Component component in Components)
        {
            if (component is T listener && (component.IsLive || evenIfHidden && component.IsEnabled))
                World.Guard(component, static call => call.deliver(call.listener, call.pointer), (deliver, listener, pointer));
        }
    }
}
