namespace Tolvane.Ostrel;

/// <summary>
/// The fixed camera: it trails behind the player, turns with it, and widens its view during a run. The player moves in
/// every frame, so the camera does too; following in physics steps would make the animal tremble in the picture.
/// </summary>
public sealed class SmoothFollow : Component
{
    private const float LookAhead = 3f;
    private const float ZoomRate = 2f;
    private const float SwingRate = 4f;
    private const float ZoomSlack = 1f;

    // Aside in a dialog, so that the player stands at one side of the picture and the speaker faces the camera.
    private const float DialogSwing = 28f;

    // A longer move in one frame is a change of place, to which the camera cuts.
    private const float LeapDistance = 5f;

    private readonly CameraClearance _clearance = new();
    private Camera _cam = null!;
    private Vector3? _lastSeen;
    private Vector3 _trailing;
    private float _yaw;
    private float _swing;

    public SceneObject? target { get => field.IfAlive(); set; }

    public float distance { get; init; } = 10f;

    public float height { get; init; } = 5f;

    /// <summary>How far above the target's feet the camera aims.</summary>
    public float FocusHeight { get; init; }

    /// <summary>How briskly the camera turns to look ahead of the player.</summary>
    public float camRorationDamping { get; init; } = 3f;

    public float positionDamping { get; init; } = 1f;

    /// <summary>How briskly the camera swings round behind the player.</summary>
    public float rotationDamping { get; init; } = 3f;

    public float defaultFov { get; init; } = 60f;

    public float runFow { get; init; } = 80f;

    /// <summary>The degrees that the camera steps aside in a fight, where the player would hide its opponent.</summary>
    public float FightSwing { get; init; }

    private static bool IsInFight => RpgPlayerController.Instance?.Target is { isScared: false } foe && !foe.IsWandering();

    protected override void WhenCreated() => _cam = Object.Get<Camera>();

    protected override void WhenEnabled() => _lastSeen = null;

    protected override void EveryLateFrame()
    {
        target ??= RpgPlayerController.Instance?.Object;
        if (target is not { } followed)
            return;

        (Vector3 feet, Quaternion facing) = StepSmoothing.DrawnPlacementOf(followed);
        bool isCut = _lastSeen is not { } last || Vector3.Distance(last, feet) > LeapDistance;
        _lastSeen = feet;
        SceneObject? speaker = DialogController.Instance?.Speaker;
        float heading = speaker is null ? (facing * Vector3.Forward).Yaw : (speaker.Position - feet).Yaw;
        float swing = speaker is not null ? DialogSwing : IsInFight ? FightSwing : 0f;
        _swing = Scalar.Lerp(_swing, swing, Scalar.Damping(SwingRate, Time.Delta));
        Follow(feet, heading - _swing, isCut ? float.PositiveInfinity : Time.Delta);

        float view = RpgPlayerController.Instance is { RPGSYS.IsRunning: true } ? runFow : defaultFov;
        if (MathF.Abs(view - _cam.FieldOfView) > ZoomSlack)
            _cam.FieldOfView = Scalar.Lerp(_cam.FieldOfView, view, Scalar.Damping(ZoomRate, Time.Delta));
    }

    private static Vector3 Heading(float yaw) => new(Scalar.Sin(yaw), 0f, Scalar.Cos(yaw));

    private void Follow(Vector3 feet, float heading, float seconds)
    {
        _yaw = Scalar.LerpAngle(_yaw, heading, Scalar.Damping(rotationDamping, seconds));
        _trailing = _trailing.Towards(feet, Scalar.Damping(positionDamping, seconds));

        Vector3 focus = feet + Vector3.Up * FocusHeight;
        Object.Position = _clearance.Place(focus, _trailing - Heading(_yaw) * distance + Vector3.Up * height, seconds);
        _cam.Focus = focus;

        // A camera that has had to come close looks less far ahead, or the animal would drop out of the picture.
        float room = Scalar.Fraction(distance / 2f, distance, (Object.Position - feet).Flat.Length());
        Vector3 look = focus + Heading(_yaw) * (LookAhead * room) - Object.Position;
        Vector3 aim = Object.Forward.Towards(look.Normalized, Scalar.Damping(camRorationDamping, seconds));
        Object.Rotation = Quaternion.Facing(aim);
    }
}
