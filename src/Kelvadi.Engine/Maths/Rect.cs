/*
 * Holds two corners and derives the rest from them, without putting swapped corners in order.
 */
namespace Kelvadi.Engine.Maths;

/// <summary>An upright rectangle.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2f;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public bool IsEmpty => Width <= 0f || Height <= 0f;

    /// <summary>
    /// Upper edges are excluded, so rectangles sharing an edge never both claim a point.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X < Max.X && point.Y < Max.Y;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}
