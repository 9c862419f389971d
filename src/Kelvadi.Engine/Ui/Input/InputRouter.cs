/*
 * Route first ends presses and typing whose widget is out of reach, then handles the frame's
 * events in order, and only then finds what lies under the mouse, for hovering and the wheel. A
 * pointer or bound key going down lists a Press, which later events look up by pointer and key and
 * which itself decides between click and drag. Between calls, IsOver and Hovered answer from what
 * the last Route left.
 */
namespace Kelvadi.Engine.Ui;

/// <summary>Turns a frame's input events into presses, drags, scrolling and typing on widgets.</summary>
internal sealed class InputRouter(World world, UiSystem ui)
{
    private readonly List<Press> _presses = [];
    /// <summary>
    /// An id stays after its finger lifts, until that pointer goes down again. IsOver looks here
    /// only for touches that are still listed.
    /// </summary>
    private readonly HashSet<int> _pointersOnUi = [];
    private Widget? _underMouse;

    public Widget? Hovered { get; private set; }

    /// <summary>
    /// A finger counts by where it went down, however far it has moved since; the mouse by what the
    /// last Route found under it.
    /// </summary>
    public bool IsOver(int pointer)
    {
        foreach (Touch touch in world.Input.Touches)
        {
            if (touch.Pointer == pointer)
                return _pointersOnUi.Contains(pointer);
        }

        return pointer == InputEvent.Mouse && _underMouse is not null;
    }

    public void Route()
    {
        DropWhatIsOutOfReach();

        // Typing lasts to the end of its frame, so the key that ends it does nothing else.
        bool wasTyping = ui.Focused is not null;
        foreach (InputEvent next in world.Input.Events)
            world.Guard(this, static call => call.Router.Route(call.Next), (Router: this, Next: next));

        world.Input.IsTyping = wasTyping || ui.Focused is not null;
        Vector2 mouse = world.Input.MousePosition;
        _underMouse = world.Input.Events.IsEmpty ? ui.LastSeenAt(mouse) : ui.WidgetAt(mouse);
        Hovered = Press.PressTarget(_underMouse);
        if (world.Input.Wheel != 0f && Press.Nearest(_underMouse, static widget => widget is ScrollView) is ScrollView view)
            view.TurnWheel(world.Input.Wheel);
    }

    private void DropWhatIsOutOfReach()
    {
        // A press that ends during a frame stays listed until here, so lookups have to skip those
        // that are over.
        _presses.RemoveAll(static press => press.IsOver);
        foreach (Press press in _presses)
        {
            if (!ui.IsReachable(press.Hit))
                press.End(isClick: false);
        }

        if (ui.Focused is { } field && !ui.IsReachable(field))
            field.Unfocus();
    }

    private void Route(InputEvent next)
    {
        switch (next.Kind)
        {
            case InputKind.PointerDown:
                PutDown(next);
                break;
            case InputKind.PointerMove:
                PressOf(next.Pointer)?.Move(next.Position);
                break;
            case InputKind.PointerUp:
                PressOf(next.Pointer)?.Lift(next.Position, ui.WidgetAt(next.Position));
                break;
            case InputKind.PointerCancel:
                PressOf(next.Pointer)?.End(isClick: false);
                break;
            case InputKind.Text:
                ui.Focused?.Type(next.Text);
                break;
            // This case comes before the one for bound keys, so a focused field takes the key and
            // no bound widget is pressed by it.
            case InputKind.KeyDown or InputKind.KeyRepeat when ui.Focused is { } field:
                field.Edit(next.Key);
                break;
            case InputKind.KeyDown when ui.BoundTo(next.Key) is { } bound:
                Begin(new Press(bound, new PointerEvent(PointerEvent.BoundKey, bound.ScreenRect.Center), next.Key));
                break;
            case InputKind.KeyUp:
                PressOf(PointerEvent.BoundKey, next.Key)?.End(isClick: true);
                break;
        }
    }

    private void PutDown(InputEvent next)
    {
        Widget? hit = ui.WidgetAt(next.Position);
        // This comes before the early return, so that a press on empty space ends typing too.
        if (ui.Focused is { } field && field != hit)
            field.Unfocus();

        _pointersOnUi.Remove(next.Pointer);
        if (hit is null)
            return;

        _pointersOnUi.Add(next.Pointer);
        Begin(new Press(hit, new PointerEvent(next.Pointer, next.Position)));
    }

    /// <summary>
    /// A second finger on a held widget is not listed, so its moves and release find no press,
    /// though PutDown still counts it as on the UI.
    /// </summary>
    private void Begin(Press press)
    {
        // A widget has one press at a time, or it would hear of a release while it is still held.
        if (_presses.Exists(other => !other.IsOver && other.Hit == press.Hit))
            return;

        _presses.Add(press);
        press.Begin();
    }

    /// <summary>
    /// Bound keys share one pointer id and are told apart by their key; fingers and the mouse match
    /// Key.None.
    /// </summary>
    private Press? PressOf(int pointer, Key key = Key.None)
    {
        foreach (Press press in _presses)
        {
            if (!press.IsOver && press.Pointer == pointer && press.Key == key)
                return press;
        }

        return null;
    }
}
