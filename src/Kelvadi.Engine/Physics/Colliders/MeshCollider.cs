/*
 * Keeps a world-space copy of the mesh's triangles, which Fit rebuilds when the base class finds
 * that the object has moved. Rays and capsules are answered by folding the result of face after
 * face into the nearest one. The queries read the copy as it stands, so Bounds has to be read
 * before them.
 */
namespace Kelvadi.Engine.Physics;

/// <summary>The front faces of a mesh. Every face is looked at, so give it a coarse mesh of a few hundred at most.</summary>
public sealed class MeshCollider(Mesh mesh) : Collider
{
    private (Triangle Face, Bounds Bounds)[] _faces = [];

    internal override Separation Cast(in Ray ray, float reach)
    {
        Separation nearest = Separation.Far;
        foreach ((Triangle face, _) in _faces)
            nearest = nearest.OrNearer(face.Cast(ray));

        return nearest;
    }

    internal override Separation Against(in Capsule capsule) => Nearest(capsule, wallsOnly: false);

    internal override Separation WallAgainst(in Capsule capsule) => Nearest(capsule, wallsOnly: true);

    private protected override Bounds Fit()
    {
        MeshData data = mesh.Value;
        // While the triangle count stays the same this keeps the old array, so refitting a moving
        // object allocates no new one.
        Array.Resize(ref _faces, data.TriangleCount);
        for (int i = 0; i < _faces.Length; i++)
        {
            var face = new Triangle(Corner(3 * i), Corner(3 * i + 1), Corner(3 * i + 2));
            _faces[i] = (face, face.Bounds);
        }

        return data.Bounds.Transformed(Object.Matrix);

        Vector3 Corner(int index) => Object.ToWorld(data.Vertices[data.Indices[index]].Position);
    }

    private Separation Nearest(in Capsule capsule, bool wallsOnly)
    {
        Bounds reach = capsule.Bounds;
        Separation nearest = Separation.Far;
        foreach (ref readonly (Triangle Face, Bounds Bounds) entry in _faces.AsSpan())
        {
            // The box test spares distant faces the costlier triangle test. If no face passes, the
            // result stays Far.
            if (entry.Bounds.Overlaps(reach))
                nearest = nearest.OrNearer(entry.Face.Against(capsule, wallsOnly));
        }

        return nearest;
    }
}
