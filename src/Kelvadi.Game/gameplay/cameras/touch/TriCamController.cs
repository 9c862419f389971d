/*
 * Adds the first finger's movement to stored pitch and yaw, then rebuilds the local rotation from
 * them.
 */
namespace Kelvadi.Game.Gameplay;

/// <summary>Turns a camera on the spot under a drag.</summary>
public sealed class TriCamController : Component
{
    private const float DegreesPerInch = 20f;
    private const float UsualDensity = 96f;
    private const float GreatestPitch = 40f;

    private Vector3 _localRot;

    protected override void WhenEnabled() => _localRot = Object.LocalRotation.Angles;

    protected override void EveryFrame()
    {
        if (World.Input.Touches is not [{ Phase: TouchPhase.Moved } drag, ..])
            return;

        // Dividing by the density ties the turn to the finger's travel, not to pixels: at 96, a
        // move of 48 pixels turns 48 / 96 * 20 = 10 degrees.
        Vector2 turn = drag.Movement / (World.Screen.Density > 0f ? World.Screen.Density : UsualDensity) * DegreesPerInch;
        _localRot.X = Math.Clamp(_localRot.X - turn.Y, -GreatestPitch, GreatestPitch);
        _localRot.Y += turn.X;
        Object.LocalRotation = Quaternion.Euler(_localRot);
    }
}
