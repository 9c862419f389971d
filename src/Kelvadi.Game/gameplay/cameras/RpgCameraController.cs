/*
 * Splits its work in two: EveryFrame reads input, and EveryStep turns and places the camera.
 * Drags, RotateBy and LookAtVec queue degrees in _deltaAngle, which EveryStep pays out at no more
 * than rotationSpeed, while the triggers change camRotationAngle directly. A pause or a dialogue
 * stops only the reading of input, so queued turns still play out and the camera still follows its
 * target.
 */
namespace Kelvadi.Game.Gameplay;

/// <summary>Circles its target at a fixed pitch, turned by drags, the shoulder triggers and quest characters.</summary>
public sealed class RpgCameraController : Component
{
    private const float TriggerTurnRate = 120f;
    private const float JoystickDeadZone = 0.1f;
    private const float NegligibleTurn = 5f;

    /// <summary>
    /// Degrees still to be turned; the sign gives the direction.
    /// </summary>
    private float _deltaAngle;

    public static RpgCameraController? Instance { get => field.IfAlive(); private set; }

    public required SceneObject target { get; set; }

    public float camGroundAngle { get; init; }

    public float camRotationAngle { get; set; }

    public float radius { get; init; }

    public float height { get; init; }

    public bool isSmooth { get; init; }

    public float damping { get; init; } = 3f;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed { get; init; } = 120f;

    /// <summary>The seconds of turning that a drag across the whole screen queues.</summary>
    public int multiplier { get; init; } = 10;

    private static bool IsJoystickAtRest => MathF.Abs(InputController.GetVerticalAxis()) <= JoystickDeadZone
        && MathF.Abs(InputController.GetHorizontalAxis()) <= JoystickDeadZone;

    public void RotateBy(float angle) => _deltaAngle += angle;

    /// <summary>Turns the short way round to look along a direction.</summary>
    public void LookAtVec(Vector3 vec) => RotateBy(Scalar.AngleBetween(camRotationAngle, vec.Yaw));

    protected override void WhenCreated() => Instance = this;

    protected override void EveryFrame()
    {
        if (GameController.Instance is { IsRunning: false } || DialogController.Instance is { DialogActive: true })
            return;

        if (World.Input.Axis(PadAxis.LeftTrigger) == 1f)
            camRotationAngle += TriggerTurnRate * Time.Delta;
        if (World.Input.Axis(PadAxis.RightTrigger) == 1f)
            camRotationAngle -= TriggerTurnRate * Time.Delta;

        // The joystick must be at rest, so that a finger steering the animal does not also turn
        // the view. With the defaults, a drag over a tenth of the screen's width queues 120
        // degrees, or one second of turning.
        if (IsJoystickAtRest && World.Input.Touches is [Touch drag, ..] && !World.Ui.IsPointerOver(drag.Pointer))
            RotateBy(rotationSpeed * multiplier * drag.Movement.X / World.Screen.Size.X);
    }

    protected override void EveryStep()
    {
        float turn = Math.Clamp(_deltaAngle, -rotationSpeed * Time.Delta, rotationSpeed * Time.Delta);
        camRotationAngle = Scalar.Wrap(camRotationAngle + turn, 360f);
        // Drops a remainder under 5 degrees instead of finishing it. At 120 degrees a second and
        // steps of 0.02 seconds, a queue of 10 shrinks to 7.6, then 5.2, then 2.8, which becomes 0
        // after 7.2 degrees turned.
        _deltaAngle = MathF.Abs(_deltaAngle - turn) < NegligibleTurn ? 0f : _deltaAngle - turn;

        Object.Rotation = Quaternion.Euler(camGroundAngle, camRotationAngle, 0f);
        // Only the yaw moves the camera round; the pitch does not affect its place, so
        // camGroundAngle has to suit height and radius for the target to be in view.
        Vector3 place = target.Position + Quaternion.Euler(0f, camRotationAngle, 0f) * new Vector3(0f, height, -radius);
        Object.Position = isSmooth ? Object.Position.Towards(place, damping * Time.Delta) : place;
    }
}
