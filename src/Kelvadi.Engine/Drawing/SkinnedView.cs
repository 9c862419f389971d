namespace Kelvadi.Engine.Drawing;

/// <summary>Shows a mesh bent by a pose.</summary>
public sealed class SkinnedView(Pose pose, Bounds bounds, params DetailLevel[] levels) : MeshView(levels)
{
    public Pose Pose => pose;

    /// <summary>The box around the resting model, in its object's space. Known without generating any mesh.</summary>
    public Bounds Bounds => bounds;

    // A pose can carry a tail or a raised head well outside the resting box.
    private protected override Bounds Extent =>
        Bounds.Around(bounds.Center, bounds.HalfSize + new Vector3(0.25f * bounds.Size.Length()));
}
