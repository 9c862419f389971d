/*
 * Moves the object to the world's origin, gathers the finest mesh and the placement of each live
 * view in its branch, switches those views off and gives the object's own view the merged result.
 */
namespace Kelvadi.Game.Gameplay;

/// <summary>Merges the still meshes below its object into the object's own view, so that they are drawn in one go.</summary>
public sealed class GroupBatcher : Component
{
    protected override void WhenStarted()
    {
        MoveToOrigin();
        List<(Mesh Mesh, Matrix4x4 Placement)> parts = [];
        foreach (MeshView view in Object.FindAllInBranch<MeshView>())
        {
            if (view is { IsLive: true, Levels: [DetailLevel finest, ..] })
            {
                // MoveToOrigin has cleared position and rotation, so scale is all that the object
                // still adds when its own view is drawn; it is divided out here so as not to count
                // twice.
                parts.Add((finest.Mesh, view.Object.Matrix * Matrix4x4.CreateScale(Vector3.One / Object.Scale)));
                view.IsEnabled = false;
            }
        }

        MeshView own = Object.Get<MeshView>();
        (own.Levels, own.IsEnabled) = ([new DetailLevel(new Mesh(() => Merge(parts)))], true);
    }

    private static MeshData Merge(List<(Mesh Mesh, Matrix4x4 Placement)> parts)
    {
        var builder = new MeshBuilder();
        foreach ((Mesh mesh, Matrix4x4 placement) in parts)
            builder.Append(mesh.Value, placement);

        return builder.Build();
    }

    private void MoveToOrigin()
    {
        // World places are noted before the object moves, because moving it carries its children
        // along.
        List<(SceneObject, Vector3, Quaternion)> places = [];
        foreach (SceneObject child in Object.Children)
            places.Add((child, child.Position, child.Rotation));

        (Object.Position, Object.Rotation) = (Vector3.Zero, Quaternion.Identity);
        foreach ((SceneObject child, Vector3 position, Quaternion rotation) in places)
            (child.Position, child.Rotation) = (position, rotation);
    }
}
