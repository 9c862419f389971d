/*
 * A press starts with up to two receivers, found by walking up from the widget that was hit: one
 * to be pressed and one to be dragged. Begin comes first, then any number of moves, then Lift or
 * End. A drag that starts on a different receiver takes the press away from the pressed one.
 */
namespace Kelvadi.Engine.Ui;

/// <summary>One finger or key, from the moment it goes down on a widget until it lets go.</summary>
internal sealed class Press(Widget hit, PointerEvent start, Key key = Key.None)
{
    private const float DragThreshold = 6f;

    private readonly Widget? _dragged = key == Key.None ? Nearest(hit, static widget => widget.TakesDrags) : null;
    private Widget? _pressed = PressTarget(hit);
    private PointerEvent _last = start;
    private bool _isDragging;

    public Widget Hit => hit;

    public int Pointer => _last.Pointer;

    public Key Key => key;

    public bool IsOver { get; private set; }

    public static Widget? PressTarget(Widget? hit) => Nearest(hit, static widget => widget.TakesPresses);

    public static Widget? Nearest(SceneObject? member, Func<Widget, bool> matches) =>
        member is null ? null : member is Widget widget && matches(widget) ? widget : Nearest(member.Parent, matches);

    public void Begin() => _pressed?.Press(_last);

    public void Move(Vector2 position)
    {
        if (IsOver || _dragged is null)
            return;

        if (!_isDragging)
        {
            // Until the drag starts, _last keeps the starting point, so slow movement adds up. At
            // 2 pixels per unit it takes 12 pixels. A widget that is both pressed and dragged
            // follows at once.
            if (_dragged != _pressed && Vector2.Distance(position, _last.Position) < DragThreshold * Canvas.ScreenPixelsPerUnit)
                return;

            _isDragging = true;
            if (_dragged != _pressed)
                Release(isClick: false);

            _dragged.BeginDrag(_last);
        }

        _last = new PointerEvent(Pointer, position, position - _last.Position);
        _dragged.Drag(_last);
    }

    /// <summary>Lets go at a place, where it counts as a click if that is still on the pressed widget.</summary>
    public void Lift(Vector2 position, Widget? under)
    {
        _last = new PointerEvent(Pointer, position);
        // Once a drag has taken over, _pressed is null and Release tells nobody, whatever this
        // comparison gives.
        End(PressTarget(under) == _pressed);
    }

    public void End(bool isClick)
    {
        if (IsOver)
            return;

        // Set before the widgets are told, so a handler that ends this press again changes
        // nothing.
        IsOver = true;
        Release(isClick);
        if (_isDragging)
            _dragged!.EndDrag(_last);
    }

    private void Release(bool isClick)
    {
        Widget? pressed = _pressed;
        _pressed = null;
        pressed?.Release(_last, isClick);
    }
}
