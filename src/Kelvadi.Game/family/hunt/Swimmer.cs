namespace Kelvadi.Game.Family;

/// <summary>Keeps an animal that walks by a <see cref="CapsuleMover"/> afloat wherever the water is too deep for it.</summary>
/// <param name="draught">How far under the surface its paws hang, at scale 1.</param>
public sealed class Swimmer(float draught) : Component
{
    private const float Reach = 1.5f;

    private CapsuleMover _mover = null!;

    /// <summary>The ripples behind it.</summary>
    public required ParticleEmitter Wake { get; init; }

    protected override void WhenCreated() => _mover = Object.Get<CapsuleMover>();

    protected override void EveryStep()
    {
        var probe = new Ray(Object.Position + Vector3.Up * Reach, Vector3.Down);
        bool isOverWater = World.Physics.Cast(probe, 2f * Reach, LayerMask.Of(Layers.Water), out RayHit surface);
        _mover.FloatsAt = isOverWater ? surface.Point.Y - draught * Object.Scale.Y : float.NegativeInfinity;
        Wake.IsEmitting = isOverWater && Object.Position.Y < surface.Point.Y;
        if (Wake.IsEmitting)
            Wake.Object.Position = surface.Point;
    }
}
