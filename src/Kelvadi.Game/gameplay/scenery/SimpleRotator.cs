namespace Kelvadi.Game.Gameplay;

/// <summary>Turns its object steadily.</summary>
public sealed class SimpleRotator : Component
{
    /// <summary>Degrees a second of pitch, yaw and roll.</summary>
    public Vector3 rotation;

    private Vector3 _rot;

    protected override void WhenCreated() => _rot = Object.LocalRotation.Angles;

    protected override void EveryFrame()
    {
        // Angles that grew without end would come to be too coarse for one frame's turn.
        _rot += rotation * Time.Delta;
        _rot = new Vector3(_rot.X % 360f, _rot.Y % 360f, _rot.Z % 360f);
        Object.LocalRotation = Quaternion.Euler(_rot);
    }
}
