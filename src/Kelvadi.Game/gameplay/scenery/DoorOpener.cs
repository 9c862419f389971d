namespace Kelvadi.Game.Gameplay;

/// <summary>A pair of doors that swing open, ever more slowly, when the player first comes near.</summary>
public sealed class DoorOpener : Component, ITriggerListener
{
    private bool _isOpened;

    public required SceneObject leftDoor { get; init; }

    /// <summary>The degrees still to go, which must be negative.</summary>
    public float leftAngle { get; set; }

    public required SceneObject rightDoor { get; init; }

    /// <summary>The degrees still to go, which must be positive.</summary>
    public float rightAngle { get; set; }

    public void WhenTriggerEntered(Collider other) => _isOpened |= RpgUtils.IsPlayer(other.Object);

    protected override void EveryFrame()
    {
        if (_isOpened)
            (leftAngle, rightAngle) = (MathF.Min(Swing(leftDoor, leftAngle), 0f), MathF.Max(Swing(rightDoor, rightAngle), 0f));
    }

    /// <returns>What is left of the angle.</returns>
    private static float Swing(SceneObject door, float angle)
    {
        door.Turn(angle * Time.Delta);
        return angle - angle * Time.Delta;
    }
}
