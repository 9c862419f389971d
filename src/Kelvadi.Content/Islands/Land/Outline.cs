/*
 * Turns a few corners into a chain of short straight pieces and answers distance and position
 * queries against that chain. The constructor fixes the points, the running lengths and the
 * winding, but leaves the grid of nearby pieces empty. Each distance query looks up its cell,
 * which is filled on first use, and then measures only the pieces listed there. Positions along
 * the curve are shares of its whole length, from 0 to 1.
 */
namespace Kelvadi.Content.Islands;

/// <summary>A smooth curve through points on the map, which can say quickly how far away it is.</summary>
internal sealed class Outline
{
    private const int PiecesPerSpan = 5;
    private const float CellSize = 8f;
    private const float Margin = 64f;

    private readonly Vector2[] _points;
    private readonly float[] _lengths;

    /// <summary>1 or -1 by the way a closed curve winds, and 0 for an open one.</summary>
    private readonly float _winding;

    /// <summary>For each cell of a grid over the curve, the few pieces that can be nearest to a point in it.</summary>
    private readonly int[]?[,] _nearPieces;

    public Outline(Vector2[] corners, bool isClosed)
    {
        _points = Smoothed(corners, isClosed);
        _lengths = new float[_points.Length];
        for (int i = 1; i < _points.Length; i++)
        {
            _lengths[i] = _lengths[i - 1] + Vector2.Distance(_points[i - 1], _points[i]);
            // Summed around a closed curve, these products give twice its signed area, of which
            // only the sign is kept.
            _winding += Cross(_points[i - 1], _points[i]);
        }

        _winding = isClosed ? MathF.Sign(_winding) : 0f;
        Extent = new Rect(_points.Aggregate(Vector2.Min), _points.Aggregate(Vector2.Max));
        Vector2 cells = (Extent.Size + new Vector2(2f * Margin)) / CellSize;
        _nearPieces = new int[]?[(int)cells.X + 1, (int)cells.Y + 1];
    }

    public Rect Extent { get; }

    public Vector2 PointAt(float along)
    {
        float length = Scalar.Clamp01(along) * _lengths[^1];
        // With running lengths 0, 4 and 10, a share of 0.5 asks for length 5, which lies a sixth
        // of the way from the second point to the third.
        int end = Array.FindIndex(_lengths, reached => reached >= length), start = Math.Max(end - 1, 0);
        return _points[start].Towards(_points[end], Scalar.Fraction(_lengths[start], _lengths[end], length));
    }

    /// <summary>Negative within a closed curve.</summary>
    public float DistanceTo(Vector2 point, out float along)
    {
        along = 0f;
        if (_points.Length == 1)
            return Vector2.Distance(point, _points[0]);

        (int nearest, float least, float share) = (0, float.MaxValue, 0f);
        foreach (int piece in PiecesNear(point))
        {
            float squared = SquaredDistance(point, piece, out float onPiece);
            if (squared < least)
                (nearest, least, share) = (piece, squared, onPiece);
        }

        along = float.Lerp(_lengths[nearest], _lengths[nearest + 1], share) / _lengths[^1];
        // The inner side of a piece depends on which way the curve winds, hence the product. An
        // open curve has winding 0, so its distances never turn negative.
        bool isWithin = Cross(_points[nearest + 1] - _points[nearest], point - _points[nearest]) * _winding > 0f;
        return isWithin ? -MathF.Sqrt(least) : MathF.Sqrt(least);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>A Catmull-Rom spline.</summary>
    private static Vector2[] Smoothed(Vector2[] corners, bool isClosed)
    {
        int count = corners.Length;
        // The extra step closes the chain: four corners give 21 points if closed, the last equal
        // to the first, and 16 if open.
        return [.. Enumerable.Range(0, (isClosed ? count : count - 1) * PiecesPerSpan + 1).Select(step =>
        {
            (int span, float t) = (step / PiecesPerSpan, (float)(step % PiecesPerSpan) / PiecesPerSpan);
            (Vector2 a, Vector2 b, Vector2 c, Vector2 d) = (Corner(span - 1), Corner(span), Corner(span + 1), Corner(span + 2));
            return b + 0.5f * t * (c - a + t * (2f * a - 5f * b + 4f * c - d + t * (3f * (b - c) + d - a)));
        })];

        Vector2 Corner(int index) => corners[isClosed ? (index + count) % count : Math.Clamp(index, 0, count - 1)];
    }

    private int[] PiecesNear(Vector2 point)
    {
        // The grid starts a margin outside the curve. Points beyond it are clamped to a border
        // cell and use that cell's list.
        Vector2 origin = Extent.Min - new Vector2(Margin);
        int x = Math.Clamp((int)((point.X - origin.X) / CellSize), 0, _nearPieces.GetLength(0) - 1);
        int y = Math.Clamp((int)((point.Y - origin.Y) / CellSize), 0, _nearPieces.GetLength(1) - 1);

        // Threads that race to fill a cell find the same answer.
        return _nearPieces[x, y] ??= FindPiecesNear(origin + new Vector2(x + 0.5f, y + 0.5f) * CellSize);
    }

    private int[] FindPiecesNear(Vector2 cellCenter)
    {
        // One distance per piece, so at least two points are needed; DistanceTo answers for a
        // single point before it gets here.
        Span<float> distances = stackalloc float[_points.Length - 1];
        float least = float.MaxValue;
        for (int piece = 0; piece < distances.Length; piece++)
            least = MathF.Min(least, distances[piece] = MathF.Sqrt(SquaredDistance(cellCenter, piece, out _)));

        List<int> pieces = [];
        for (int piece = 0; piece < distances.Length; piece++)
        {
            // A point in the cell is at most half a diagonal from the centre, which can shorten
            // one distance and lengthen another by that much. A whole diagonal, about 11.3 m,
            // therefore keeps every piece that could be nearest.
            if (distances[piece] <= least + CellSize * MathF.Sqrt(2f))
                pieces.Add(piece);
        }

        return [.. pieces];
    }

    private float SquaredDistance(Vector2 point, int piece, out float share)
    {
        (Vector2 span, Vector2 offset) = (_points[piece + 1] - _points[piece], point - _points[piece]);
        // Clamping makes the ends count as nearest for points past them: for a piece from (0, 0)
        // to (4, 0), the point (6, 3) gets share 1 and squared distance 13.
        share = Scalar.Clamp01(Vector2.Dot(offset, span) / span.LengthSquared());
        return (offset - span * share).LengthSquared();
    }
}
