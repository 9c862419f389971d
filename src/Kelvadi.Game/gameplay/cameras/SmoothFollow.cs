namespace Tolvane.Ostrel;

/// <summary>The fixed camera: it trails behind the player, turns with it, and widens its view during a run.</summary>
public sealed class SmoothFollow : Component
{
    private const float LookAhead = 3f;
    private const float ZoomRate = 2f;
    private const float ZoomSlack = 1f;

    private Camera _cam = null!;

    public SceneObject? target { get => field.IfAlive(); set; }

    public float distance { get; init; } = 10f;

    public float height { get; init; } = 5f;

    /// <summary>How briskly the camera turns to look ahead of the player.</summary>
    public float camRorationDamping { get; init; } = 3f;

    public float positionDamping { get; init; } = 1f;

    /// <summary>How briskly the camera swings round behind the player.</summary>
    public float rotationDamping { get; init; } = 3f;

    public float defaultFov { get; init; } = 60f;

    public float runFow { get; init; } = 80f;

    protected override void WhenCreated() => _cam = Object.Get<Camera>();

    protected override void EveryStep()
    {
        target ??= RpgPlayerController.Instance?.Object;
        if (target is not { } followed)
            return;

        float yaw = Scalar.LerpAngle(Object.Forward.Yaw, followed.Forward.Yaw, rotationDamping * Time.Delta);
        Vector3 place = followed.Position - Quaternion.Euler(0f, yaw, 0f) * Vector3.Forward * distance + Vector3.Up * height;
        Object.Position = Object.Position.Towards(place, positionDamping * Time.Delta);

        Vector3 look = followed.Position + followed.Forward * LookAhead - Object.Position;
        Object.Rotation = Object.Rotation.Towards(Quaternion.Facing(look), camRorationDamping * Time.Delta);

        float view = RpgPlayerController.Instance is { RPGSYS.IsRunning: true } ? runFow : defaultFov;
        if (MathF.Abs(view - _cam.FieldOfView) > ZoomSlack)
            _cam.FieldOfView = Scalar.Lerp(_cam.FieldOfView, view, ZoomRate * Time.Delta);
    }
}
