/*
 * Reduces every round collider to one world-space capsule, which Fit gets from the subclass's
 * Shape and keeps beside the bounds. Core refits it when needed, but Cast and Against use it as it
 * stands.
 */
namespace Kelvadi.Engine.Physics;

/// <summary>What spheres and capsules have in common.</summary>
public abstract class RoundCollider : Collider
{
    private Capsule _capsule;

    public Vector3 Center { get; init; }

    public float Radius { get; init; } = 0.5f;

    internal sealed override bool IsRound => true;

    internal sealed override Capsule Core
    {
        get
        {
            FitIfMoved();
            return _capsule;
        }
    }

    internal sealed override Separation Cast(in Ray ray, float reach) => _capsule.Cast(ray);

    internal sealed override Separation Against(in Capsule capsule) => capsule.SeparationFrom(_capsule);

    private protected abstract Capsule Shape(Vector3 center, Vector3 scale);

    private protected sealed override Bounds Fit()
    {
        // Mirrored objects have negative scales, which would otherwise give a negative radius.
        _capsule = Shape(Object.ToWorld(Center), Vector3.Abs(Object.Scale));
        return _capsule.Bounds;
    }
}
