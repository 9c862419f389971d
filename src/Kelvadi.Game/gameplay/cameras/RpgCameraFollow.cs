namespace Kelvadi.Game.Gameplay;

/// <summary>A camera that keeps one offset from its target, and never turns.</summary>
public sealed class RpgCameraFollow : Component
{
    public required SceneObject target { get; set; }

    public float dx { get; init; }

    public float dy { get; init; } = 1f;

    public float dz { get; init; }

    public float angleX { get; init; }

    public float angleY { get; init; }

    protected override void EveryLateFrame()
    {
        Object.Rotation = Quaternion.Euler(angleX, angleY, 0f);
        Object.Position = StepSmoothing.DrawnPlacementOf(target).Position + new Vector3(dx, dy, dz);
    }
}
