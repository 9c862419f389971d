namespace Kelvadi.Engine.Drawing;

/// <summary>Shows a mesh where its object stands.</summary>
public class MeshView(params DetailLevel[] levels) : Drawable
{
    public MeshView(Mesh mesh) : this(new DetailLevel(mesh)) { }

    public DetailLevel[] Levels { get; set; } = levels;

    /// <summary>A box, in the object's space, that the model never leaves.</summary>
    private protected virtual Bounds Extent => Levels[0].Mesh.Value.Bounds;

    internal override void Enlist(DrawList list, in Viewpoint view, float range)
    {
        if (Levels is [])
            return;

        Bounds box = Extent.Transformed(Object.Matrix);
        float distance = view.DistanceTo(box);
        int level = view.LevelAt(Levels, distance);
        if (distance <= range && level < Levels.Length && view.Frustum.Touches(box))
            list.Add(new DrawItem(this, Levels[level].Mesh.Value, Vector3.Distance(view.Eye, box.Center)));
    }
}
