/*
 * Rolls the object by the angle that the line between two fingers has turned since the previous
 * frame.
 */
namespace Kelvadi.Game.Gameplay;

/// <summary>Rolls a camera as two fingers twist.</summary>
public sealed class TouchCamera : Component
{
    private Vector2? oldTouchVector;

    protected override void EveryFrame()
    {
        Vector2? span = World.Input.Touches is [Touch one, Touch other] ? (one.Position - other.Position).Normalized : null;
        if (oldTouchVector is { } before && span is { } now)
        {
            // The cross product of unit vectors is the sine of their angle: from (1, 0) to (0, 1)
            // gives -1, so -90 degrees. The clamp keeps rounding from making Asin return NaN.
            float twist = MathF.Asin(Math.Clamp(before.Y * now.X - before.X * now.Y, -1f, 1f)) * Scalar.DegreesPerRadian;
            Object.LocalRotation *= Quaternion.Euler(0f, 0f, twist);
        }

        // Null unless exactly two fingers touch, so a new pair starts without a jump.
        oldTouchVector = span;
    }
}
