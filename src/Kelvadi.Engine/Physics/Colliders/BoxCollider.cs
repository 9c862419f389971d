/*
 * Keeps a world-space box that Fit rebuilds from the object's placement, and answers rays and
 * capsules from it. Core calls FitIfMoved first, whereas Cast and Against take the box as last
 * fitted.
 */
namespace Kelvadi.Engine.Physics;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    private Box _box;

    public Vector3 Center { get; init; }

    public Vector3 Size { get; init; } = Vector3.One;

    internal override Capsule Core
    {
        get
        {
            FitIfMoved();
            return _box.InnerCapsule();
        }
    }

    internal override Separation Cast(in Ray ray, float reach) => _box.Cast(ray);

    internal override Separation Against(in Capsule capsule) => capsule.SeparationFrom(_box);

    private protected override Bounds Fit()
    {
        // Box takes half sizes, and Abs keeps them positive under a mirrored scale: size 2 at
        // scale -3 gives 3.
        _box = new Box(Object.ToWorld(Center), Object.Rotation, Vector3.Abs(Size * Object.Scale) / 2f);
        return Bounds.Around(Center, Size / 2f).Transformed(Object.Matrix);
    }
}
