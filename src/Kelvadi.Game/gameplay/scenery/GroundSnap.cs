namespace Kelvadi.Game.Gameplay;

/// <summary>Puts a walker that has lost the ground straight back on it, if it is near.</summary>
public sealed class GroundSnap : Component
{
    public float snapDistance = 1.1f;
    public required CapsuleMover controller;

    protected override void EveryFrame()
    {
        var down = new Ray(Object.Position, Vector3.Down);
        if (!controller.IsGrounded && World.Physics.Cast(down, snapDistance, Layers.Ground, out RayHit ground))
            controller.Move(ground.Point - Object.Position);
    }
}
