using System.Runtime.CompilerServices;

namespace Kelvadi.Engine.Maths;

/// <summary>The part of space that a projection shows. Its tests may keep what is just outside, but never drop what is inside.</summary>
public readonly struct Frustum
{
    private readonly Sides _sides;

    /// <param name="toClip">Takes row vectors to a space in which everything visible lies within ±W on every axis.</param>
    public Frustum(in Matrix4x4 toClip)
    {
        var columns = Matrix4x4.Transpose(toClip);
        for (int axis = 0; axis < 3; axis++)
        {
            _sides[2 * axis] = Plane.Normalize(new Plane(columns.W + columns[axis]));
            _sides[2 * axis + 1] = Plane.Normalize(new Plane(columns.W - columns[axis]));
        }
    }

    public bool Touches(Vector3 center, float radius)
    {
        foreach (Plane side in _sides)
        {
            if (Plane.DotCoordinate(side, center) < -radius)
                return false;
        }

        return true;
    }

    public bool Touches(in Bounds box)
    {
        (Vector3 center, Vector3 half) = (box.Center, box.HalfSize);
        foreach (Plane side in _sides)
        {
            if (Plane.DotCoordinate(side, center) < -Vector3.Dot(Vector3.Abs(side.Normal), half))
                return false;
        }

        return true;
    }

    [InlineArray(6)]
    private struct Sides
    {
        private Plane _first;
    }
}
