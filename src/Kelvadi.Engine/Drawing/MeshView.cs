namespace Kelvadi.Engine.Drawing;

/// <summary>Shows a mesh where its object stands.</summary>
public class MeshView(params DetailLevel[] levels) : Drawable
{
    public MeshView(Mesh mesh) : this(new DetailLevel(mesh)) { }

    public DetailLevel[] Levels { get; set; } = levels;
}
