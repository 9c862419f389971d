using System.Runtime.InteropServices;

namespace Kelvadi.Engine.Controls;

/// <summary>
/// What the player is doing in this frame. The host posts events as they come; they take effect together when the next
/// frame begins, and a press shorter than a frame is never lost.
/// </summary>
public sealed class InputState
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly Queue<InputEvent> _posted = new();
    private readonly List<InputEvent> _events = [];
    private readonly List<Touch> _touches = [];
    private readonly bool[] _held = new bool[KeyCount];
    private readonly bool[] _pressed = new bool[KeyCount];
    private readonly float[] _padAxes = new float[Enum.GetValues<PadAxis>().Length];

    /// <summary>This frame's events, in order.</summary>
    public ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(_events);

    /// <summary>The touches in the order in which they began. One that is over stays for the frame in which it ended.</summary>
    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(_touches);

    public Vector2 MousePosition { get; private set; }

    /// <summary>Notches the wheel turned away from the player in this frame.</summary>
    public float Wheel { get; private set; }

    /// <summary>Axes that on-screen controls publish under a name.</summary>
    public Dictionary<string, float> VirtualAxes { get; } = [];

    /// <summary>A text field has the focus: keys only type, and read here as neither held nor pressed.</summary>
    public bool IsTyping { get; set; }

    public void Post(InputEvent inputEvent) => _posted.Enqueue(inputEvent);

    public bool IsHeld(Key key) => !IsTyping && _held[(int)key];

    /// <summary>The key went down in this frame.</summary>
    public bool WasPressed(Key key) => !IsTyping && _pressed[(int)key];

    public float Axis(PadAxis axis) => _padAxes[(int)axis];

    /// <summary>The value of a virtual axis, or 0 when nothing publishes it.</summary>
    public float Axis(string name) => VirtualAxes.GetValueOrDefault(name);

    /// <summary>Lets go of everything, since a window without the focus never hears of the releases.</summary>
    internal void ReleaseAll()
    {
        for (Key key = Key.None + 1; (int)key < KeyCount; key++)
            Post(new InputEvent(InputKind.KeyUp) { Key = key });

        for (PadAxis axis = 0; (int)axis < _padAxes.Length; axis++)
            Post(new InputEvent(InputKind.PadAxis) { Axis = axis });

        foreach (Touch touch in _touches)
            Post(new InputEvent(InputKind.PointerCancel) { Pointer = touch.Pointer, Position = touch.Position });
    }

    internal void BeginFrame()
    {
        _events.Clear();
        Array.Clear(_pressed);
        Wheel = 0f;
        _touches.RemoveAll(static touch => touch.IsOver);
        for (int i = 0; i < _touches.Count; i++)
            _touches[i] = _touches[i] with { Phase = TouchPhase.Stationary, Movement = Vector2.Zero };

        while (_posted.TryPeek(out InputEvent next) && !MustWaitAFrame(next))
        {
            if (Apply(_posted.Dequeue()))
                _events.Add(next);
        }
    }

    // A touch has one phase a frame, so that code which polls touches sees both the beginning and the end of a quick tap.
    private bool MustWaitAFrame(InputEvent next) =>
        next.Kind is InputKind.PointerDown or InputKind.PointerUp or InputKind.PointerCancel
        && IndexOf(next.Pointer) is >= 0 and int index
        && (_touches[index].Phase == TouchPhase.Began || _touches[index].IsOver);

    /// <returns>False for an event that changes nothing, such as the release of a key that is not held.</returns>
    private bool Apply(InputEvent next)
    {
        switch (next.Kind)
        {
            case InputKind.KeyDown or InputKind.KeyUp:
                bool isDown = next.Kind == InputKind.KeyDown;
                if (_held[(int)next.Key] == isDown)
                    return false;

                _held[(int)next.Key] = isDown;
                _pressed[(int)next.Key] |= isDown;
                return true;
            case InputKind.PointerDown or InputKind.PointerMove or InputKind.PointerUp or InputKind.PointerCancel:
                return ApplyPointer(next);
            case InputKind.Wheel:
                Wheel += next.Amount;
                return true;
            case InputKind.PadAxis:
                _padAxes[(int)next.Axis] = next.Amount;
                return true;
            default:
                return true;
        }
    }

    private bool ApplyPointer(InputEvent next)
    {
        if (next.Pointer == InputEvent.Mouse)
            MousePosition = next.Position;

        int index = IndexOf(next.Pointer);
        if (next.Kind == InputKind.PointerDown)
        {
            if (index < 0)
                _touches.Add(new Touch(next.Pointer, TouchPhase.Began, next.Position, Vector2.Zero));

            return index < 0;
        }

        if (index < 0 || _touches[index].IsOver)
            return next.Kind == InputKind.PointerMove;

        Touch touch = _touches[index];
        TouchPhase phase = next.Kind switch
        {
            InputKind.PointerUp => TouchPhase.Ended,
            InputKind.PointerCancel => TouchPhase.Cancelled,
            _ => touch.Phase == TouchPhase.Began ? TouchPhase.Began : TouchPhase.Moved,
        };
        _touches[index] = new Touch(next.Pointer, phase, next.Position, touch.Movement + next.Position - touch.Position);
        return true;
    }

    private int IndexOf(int pointer)
    {
        for (int i = 0; i < _touches.Count; i++)
        {
            if (_touches[i].Pointer == pointer)
                return i;
        }

        return -1;
    }
}
