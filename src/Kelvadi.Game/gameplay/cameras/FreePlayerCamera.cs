/*
 * Works out the camera's place anew in each late frame, in a fixed order: read the present angles,
 * add drags, zoom and automatic turns, then limit the result and place the camera. Input only
 * changes m_X, m_Y and m_Distance; UpdatePosition alone brings them into range and moves the
 * object. CameraClearance has the final say on the position, but does not alter m_Distance, so the
 * chosen zoom returns once the way is clear. Unscaled time keeps the camera's easing independent
 * of the game's time scale.
 */
namespace Kelvadi.Game.Gameplay;

/// <summary>The free camera: it circles its target under a drag, and zooms under two fingers or the wheel.</summary>
public sealed class FreePlayerCamera : Component
{
    private const float LowestPitch = 0.5f;
    private const float DragScale = 0.005f;
    private const float SpinScale = 0.02f;
    private const float PinchScale = 0.01f;
    private const float WheelScale = 0.1f;
    private const float SlideTolerance = 2f;
    private const float RiseRate = 6f;
    private const float GreatestLag = 0.8f;
    private const float SpeakerTurnRate = 3f;

    private readonly CameraClearance _clearance = new();
    /// <summary>
    /// The trailing height of the target's feet, in world units, which UpdatePosition eases towards
    /// the real one.
    /// </summary>
    private float _level;
    private float m_X;
    private float m_Y;
    /// <summary>
    /// The share of full turning speed, from 0 to 1. A new finger on the world sets it to 0, and
    /// with the default multiplier of 2 it is back at 1 after half a second.
    /// </summary>
    private float m_OrbitSpeedDelayTime;
    private ZoomMethod m_ZoomMethod = ZoomMethod.PinchZoom;

    // The fingers that came down on the world. One that came down on a widget is never the camera's.
    private readonly List<int> _fingers = [];

    public enum ZoomMethod
    {
        PinchZoom = 1,
        SlideZoom,
    }

    /// <summary>The player, unless another is given.</summary>
    public SceneObject? m_Target { get => field.IfAlive() ?? RpgPlayerController.Instance?.Object; set; }

    /// <summary>How far above the target's feet the camera aims.</summary>
    public float FocusHeight { get; init; }

    public float m_Distance { get; set; } = 10f;

    public float m_MinDistance { get; init; } = 5f;

    /// <summary>
    /// Stays at least 1 above the minimum, because Math.Clamp throws when its limits are crossed.
    /// With a minimum of 5, a maximum given as 3 reads as 6.
    /// </summary>
    public float m_MaxDistance { get => MathF.Max(field, m_MinDistance + 1f); init; } = 25f;

    public float m_XSpeed { get; init; } = 250f;

    public float m_YSpeed { get; init; } = 120f;

    public float m_ZoomSpeed { get; init; } = 5f;

    public float m_YMaxLimit { get; init; } = 70f;

    /// <summary>How quickly a new drag comes up to its full speed, in shares a second.</summary>
    public float m_OrbitSpeedMultiplier { get; init; } = 2f;

    public bool m_XInvert { get; init; }

    public bool m_ZoomInvert { get; init; }

    public bool isPermanentRotation { get; set; }

    public float permanentRotationSpeed { get; init; }

    public void SetZoomMethod(ZoomMethod zoomMethod) => m_ZoomMethod = zoomMethod;

    /// <summary>Brings an angle back by a whole turn when it has gone round once too far, and then within the limits.</summary>
    public static float ClampAngle(float angle, float min, float max)
    {
        // Takes off one turn at most: 370 becomes 10, and -365 becomes -5, which a lower limit of
        // 0.5 then raises to 0.5.
        if (angle < -360f)
            angle += 360f;
        else if (angle > 360f)
            angle -= 360f;

        return Math.Clamp(angle, min, max);
    }

    protected override void WhenEnabled() => _level = m_Target?.Position.Y ?? 0f;

    /// <summary>
    /// A finger lifted while the camera is disabled would go unseen, and its number would stay in
    /// the list.
    /// </summary>
    protected override void WhenDisabled() => _fingers.Clear();

    /// <summary>
    /// The angles are taken from the object's rotation and not remembered, so a turn given to the
    /// camera by other code is carried on from there.
    /// </summary>
    protected override void EveryLateFrame()
    {
        if (m_Target is not { } target)
            return;

        (m_Y, m_X) = (Object.Rotation.Angles.X, Object.Rotation.Angles.Y);
        m_OrbitSpeedDelayTime = MathF.Min(1f, m_OrbitSpeedDelayTime + Time.UnscaledDelta * m_OrbitSpeedMultiplier);
        FollowFingers();
        if (World.Input.Wheel != 0f && World.Ui.WidgetAt(World.Input.MousePosition) is null)
            Zoom(-World.Input.Wheel * WheelScale);
        if (isPermanentRotation)
            m_X += m_OrbitSpeedDelayTime * (m_XInvert ? -permanentRotationSpeed : permanentRotationSpeed) * m_XSpeed * SpinScale;
        // Only a camera on the player joins in a conversation: it swings round until it looks from
        // the player towards the speaker.
        if (m_Target == RpgPlayerController.Instance?.Object && DialogController.Instance?.Speaker is { } speaker)
            m_X = Scalar.LerpAngle(m_X, (speaker.Position - target.Position).Yaw, Scalar.Damping(SpeakerTurnRate, Time.UnscaledDelta));

        UpdatePosition(target);
    }

    private void FollowFingers()
    {
        (Touch? first, Touch? second) = (null, null);
        foreach (Touch touch in World.Input.Touches)
        {
            // A finger is only noted in the frame in which it comes down, and starts to steer in
            // the next one.
            if (touch.Phase == TouchPhase.Began && !World.Ui.IsPointerOver(touch.Pointer))
            {
                _fingers.Add(touch.Pointer);
                m_OrbitSpeedDelayTime = 0f;
            }
            else if (touch.IsOver)
            {
                _fingers.Remove(touch.Pointer);
            }
            else if (_fingers.Contains(touch.Pointer))
            {
                (first, second) = (touch, first);
            }
        }

        // With more than two fingers down, the last two in the touch list count. One finger turns
        // the camera and two zoom, never both in one frame.
        if (first is { } one && second is { } other)
            ZoomByTouches(one, other);
        else if (first is { } only)
            ScrollByTouch(only);
    }

    private void ScrollByTouch(Touch touch)
    {
        // At full speed and with the default settings, a movement of 10 turns the camera by 10 *
        // 250 * 0.005 = 12.5 degrees, and tilts it by 6.
        m_X += m_OrbitSpeedDelayTime * touch.Movement.X * m_XSpeed * DragScale;
        m_Y -= m_OrbitSpeedDelayTime * touch.Movement.Y * m_YSpeed * DragScale;
    }

    private void ZoomByTouches(Touch one, Touch other)
    {
        Vector2 span = one.Position - other.Position;
        // Taking each finger's movement back gives the span of the frame before, so spread is
        // positive when the fingers part. A spread of 20 makes a pinch zoom of -0.2, which at the
        // default speed of 5 brings the camera 1 unit nearer.
        float spread = span.Length() - (span - one.Movement + other.Movement).Length();
        if (m_ZoomMethod == ZoomMethod.PinchZoom)
            Zoom(-spread * PinchScale);
        else if (MathF.Abs(spread) < SlideTolerance)
            Zoom(-(one.Movement.Y + other.Movement.Y) / 2f * PinchScale);
    }

    /// <summary>
    /// May leave the allowed range for a moment; UpdatePosition clamps it before use.
    /// </summary>
    private void Zoom(float outwards) => m_Distance += (m_ZoomInvert ? -outwards : outwards) * m_ZoomSpeed;

    private void UpdatePosition(SceneObject target)
    {
        m_Distance = Math.Clamp(m_Distance, m_MinDistance, m_MaxDistance);
        m_Y = ClampAngle(m_Y, LowestPitch, m_YMaxLimit);
        // Has to come before the position, which is measured back along Object.Forward.
        Object.Rotation = Quaternion.Euler(m_Y, m_X, 0f);

        // The height trails a little, so that a jump shows as one.
        Vector3 feet = StepSmoothing.DrawnPlacementOf(target).Position;
        _level = Scalar.Lerp(_level, feet.Y, Scalar.Damping(RiseRate, Time.UnscaledDelta));
        // Limits the trail on a long rise or fall: with the feet at 3, the level is never below
        // 2.2.
        _level = Math.Clamp(_level, feet.Y - GreatestLag, feet.Y + GreatestLag);
        Vector3 wanted = feet with { Y = _level + FocusHeight } - Object.Forward * m_Distance;
        // Uses the feet's true height, not the trailing one, so the clearance tests sight to where
        // the target really is.
        Vector3 focus = feet + Vector3.Up * FocusHeight;
        Object.Position = _clearance.Place(focus, wanted, Time.UnscaledDelta);
        Object.Find<Camera>()?.Focus = focus;
    }
}
