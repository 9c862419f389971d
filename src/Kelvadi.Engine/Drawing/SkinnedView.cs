namespace Kelvadi.Engine.Drawing;

/// <summary>Shows a mesh bent by a pose.</summary>
public sealed class SkinnedView(Pose pose, Bounds bounds, params DetailLevel[] levels) : MeshView(levels)
{
    public Pose Pose => pose;

    /// <summary>The box around the resting model, in its object's space. Known without generating any mesh.</summary>
    public Bounds Bounds => bounds;
}
