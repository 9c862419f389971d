/*
 * Turns a drag, the keys or a gamepad stick into one vector, written to two virtual axes on every
 * update. Press and Drag only store the dragged vector; Update chooses the source, publishes it
 * and eases the knob after it. A control that does not answer or cannot be reached publishes zero.
 */
namespace Kelvadi.Engine.Ui;

/// <summary>
/// A stick that is dragged, or led by WASD, the arrows or a gamepad's left stick, and publishes two virtual axes.
/// </summary>
public class Joystick : Control
{
    public const string HorizontalAxis = "Horizontal";
    public const string VerticalAxis = "Vertical";

    private const float Travel = 0.3f;
    private const float PadDeadZone = 0.18f;
    private const float KnobRate = 30f;

    private readonly Widget _knob;
    private Vector2 _dragged;

    public Joystick(string name, Sprite? sprite, Widget knob, params ReadOnlySpan<Component> components)
        : base(name, sprite, components)
    {
        Children.Add(_knob = knob);
        Add(new CentreWhenHidden());
    }

    internal override bool TakesDrags => true;

    internal override void Press(PointerEvent pointer)
    {
        base.Press(pointer);
        Drag(pointer);
    }

    /// <summary>
    /// Full deflection lies at 0.3 of the width from the centre: on a stick 200 wide, 30 units give
    /// 0.5, and 60 or more give 1.
    /// </summary>
    internal override void Drag(PointerEvent pointer) =>
        _dragged = WithinCircle((FromScreen(pointer.Position) - Rect.Center) / (Rect.Width * Travel));

    protected override void Update(float seconds)
    {
        Vector2 value = !Answers || !World.Ui.IsReachable(this) ? Vector2.Zero : IsHeld ? _dragged : Steering(World.Input);
        Publish(value);
        // Two keys publish (1, 1), but the knob is held to the circle, at about 0.71 each way.
        Vector2 tilt = WithinCircle(value) * Rect.Width * Travel;
        _knob.AnchoredPosition = _knob.AnchoredPosition.Towards(tilt, Scalar.Damping(KnobRate, seconds));
    }

    private static Vector2 WithinCircle(Vector2 value) => value.LengthSquared() > 1f ? value.Normalized : value;

    private static Vector2 Steering(InputState input)
    {
        var keys = new Vector2(Held(Key.D, Key.Right) - Held(Key.A, Key.Left), Held(Key.W, Key.Up) - Held(Key.S, Key.Down));
        var stick = new Vector2(input.Axis(PadAxis.LeftX), input.Axis(PadAxis.LeftY));
        // Keys override the stick unless they cancel out. The stick's length is rescaled past the
        // dead zone, so 0.59 gives 0.5.
        return keys != Vector2.Zero ? keys : stick.Normalized * Scalar.Fraction(PadDeadZone, 1f, stick.Length());

        float Held(Key letter, Key arrow) => input.IsHeld(letter) || input.IsHeld(arrow) ? 1f : 0f;
    }

    private static void Publish(Vector2 value)
    {
        World.Input.VirtualAxes[HorizontalAxis] = value.X;
        World.Input.VirtualAxes[VerticalAxis] = value.Y;
    }

    private sealed class CentreWhenHidden : Component
    {
        /// <summary>
        /// Update stops once the widget is hidden, so without this the last direction would stay on
        /// the axes.
        /// </summary>
        protected override void WhenDisabled() => Publish(Vector2.Zero);
    }
}
