namespace Kelvadi.Game.Gameplay;

/// <summary>Tilts its object to the slope of the ground under it.</summary>
public sealed class TerrainOriented : Component
{
    // Feet stand exactly on the ground, where a ray might start on either side of it.
    private const float Lift = 0.1f;

    protected override void EveryStep()
    {
        var down = new Ray(Object.Position + Object.Up * Lift, -Object.Up);
        if (World.Physics.Cast(down, float.PositiveInfinity, Layers.Ground, out RayHit ground))
            Object.Rotation = Quaternion.Facing(Object.Forward.ProjectedOnPlane(ground.Normal), ground.Normal);
    }
}
