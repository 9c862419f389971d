/*
 * Empties SDL's event queue and turns what it finds into input events for the world, or into calls
 * on the application or the window. Pump takes the events one by one, Handle chooses by type, and
 * the Post helpers bring keys, mouse and fingers into a common form, with positions in pixels
 * counted from the bottom left. Each finger on a touchscreen is a pointer of its own, followed
 * from touch to release. Events without a case are dropped.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Kelvadi.Desktop.Windowing;

/// <summary>Passes what happens to the window on to the world.</summary>
internal sealed unsafe class EventPump
{
    // A stick at rest is never quite in the middle.
    private const float DeadZone = 0.15f;

    private readonly GameWindow _window;
    private readonly World _world;
    /// <summary>
    /// Holds an entry from the moment a finger touches until it lifts or is cancelled.
    /// </summary>
    private readonly Dictionary<SDL_FingerID, int> _pointerOfFinger = [];
    /// <summary>
    /// Only ever counts up from the mouse's number, so a new touch is not mistaken for an earlier
    /// one.
    /// </summary>
    private int _lastPointer = InputEvent.Mouse;

    public EventPump(GameWindow window, World world)
    {
        (_window, _world) = (window, world);
        // Otherwise SDL would report a touch as a mouse event too, and each tap would arrive
        // twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        // Lets the click that brings the window to the front reach the game as well.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Gamepads are optional: a failure is logged, and the other kinds of input carry on.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            world.Log.Warning($"Gamepads cannot be used ({SDL_GetError()}).");
    }

    /// <summary>
    /// Call this on the main thread, as SDL requires for polling. It returns once the queue is
    /// empty.
    /// </summary>
    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT:
                _world.Application.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                _world.Application.SetFocus(next.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // Has to stand before the general key case, which would otherwise take this press.
            // Repeats do not toggle again; they and the release go on to the general case.
            case SDL_EVENT_KEY_DOWN when next.key.scancode == SDL_Scancode.SDL_SCANCODE_F11 && !next.key.repeat:
                _window.ToggleFullscreen();
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                PostKey(KeyMap.KeyAt(next.key.scancode), next.key.down, next.key.repeat);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Post(new InputEvent(InputKind.Text) { Text = next.text.GetText() });
                break;
            case SDL_EVENT_MOUSE_MOTION:
                PostMouse(InputKind.PointerMove, next.motion.x, next.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                PostMouse(next.button.down ? InputKind.PointerDown : InputKind.PointerUp, next.button.x, next.button.y);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                PostMouse(InputKind.Wheel, next.wheel.mouse_x, next.wheel.mouse_y, next.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN:
                // The entry must exist before PostFinger runs, because that drops fingers it
                // cannot find.
                _pointerOfFinger[next.tfinger.fingerID] = ++_lastPointer;
                PostFinger(InputKind.PointerDown, next.tfinger);
                break;
            case SDL_EVENT_FINGER_MOTION:
                PostFinger(InputKind.PointerMove, next.tfinger);
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                // Posted before the entry is removed, since PostFinger still needs the finger's
                // pointer number.
                PostFinger(next.Type == SDL_EVENT_FINGER_UP ? InputKind.PointerUp : InputKind.PointerCancel, next.tfinger);
                _pointerOfFinger.Remove(next.tfinger.fingerID);
                break;
            case SDL_EVENT_GAMEPAD_ADDED:
                // SDL sends buttons and sticks only for a gamepad that has been opened.
                SDL_OpenGamepad(next.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(next.gdevice.which));
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP:
                PostKey(KeyMap.KeyOf(next.gbutton.Button), next.gbutton.down);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION:
                (PadAxis axis, float sign) = KeyMap.AxisOf(next.gaxis.Axis);
                // The raw value runs from -32768 to 32767, so the tilt spans about -1 to 1, turned
                // round where KeyMap gives a negative sign.
                float tilt = sign * next.gaxis.value / short.MaxValue;
                // The travel beyond the dead zone is stretched over the whole range, so that
                // movement starts gently and not with a jump. A tilt of -0.575 becomes (0.575 -
                // 0.15) / 0.85 = 0.5, and CopySign makes it -0.5 again.
                float amount = MathF.CopySign(Scalar.Fraction(DeadZone, 1f, MathF.Abs(tilt)), tilt);
                Post(new InputEvent(InputKind.PadAxis) { Axis = axis, Amount = amount });
                break;
        }
    }

    private void Post(InputEvent inputEvent) => _world.Input.Post(inputEvent);

    private void PostKey(Key key, bool isDown, bool isRepeat = false)
    {
        // Keys that the game has no use for map to None and stop here. A repeat is checked first,
        // because SDL reports it as down too.
        if (key != Key.None)
            Post(new InputEvent(isRepeat ? InputKind.KeyRepeat : isDown ? InputKind.KeyDown : InputKind.KeyUp) { Key = key });
    }

    private void PostMouse(InputKind kind, float x, float y, float amount = 0f)
    {
        // SDL gives points from the top left, which differ from pixels on dense displays. With 2
        // pixels to a point and a window 1440 pixels high, a y of 100 becomes 200 and then 1240.
        Vector2 pixel = new Vector2(x, y) * _window.PixelsPerPoint;
        Post(new InputEvent(kind) { Position = pixel with { Y = _window.SizeInPixels.Y - pixel.Y }, Amount = amount });
    }

    private void PostFinger(InputKind kind, in SDL_TouchFingerEvent finger)
    {
        // A laptop's touchpad also reports fingers, but it is already moving the mouse.
        if (SDL_GetTouchDeviceType(finger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT
            && _pointerOfFinger.TryGetValue(finger.fingerID, out int pointer))
        {
            // Fingers come as fractions of the window, not as points, so they are multiplied by
            // its size without PixelsPerPoint. A y of 0.25 from the top of 1000 pixels becomes 750
            // from the bottom.
            Vector2 pixel = new Vector2(finger.x, 1f - finger.y) * _window.SizeInPixels;
            Post(new InputEvent(kind) { Pointer = pointer, Position = pixel });
        }
    }
}
