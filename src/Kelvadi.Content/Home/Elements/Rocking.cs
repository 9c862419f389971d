namespace Kelvadi.Content.Home;

/// <summary>Rocks its object to and fro about where it rests, and bobs it up and down.</summary>
/// <param name="degrees">The farthest pitch, yaw and roll.</param>
internal sealed class Rocking(Vector3 degrees, float period, float bob = 0f) : Component
{
    private (Vector3 Position, Quaternion Rotation) _rest;

    protected override void WhenCreated() => _rest = (Object.LocalPosition, Object.LocalRotation);

    protected override void EveryFrame()
    {
        float phase = (float)(Time.Elapsed / period % 1.0) * 360f;
        Object.LocalRotation = _rest.Rotation * Quaternion.Euler(degrees * Scalar.Sin(phase));
        Object.LocalPosition = _rest.Position + Vector3.Up * (bob * Scalar.Cos(phase));
    }
}
