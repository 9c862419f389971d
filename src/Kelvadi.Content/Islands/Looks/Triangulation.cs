namespace Kelvadi.Content.Islands;

/// <summary>
/// Covers a square grid of values with right triangles, halving them only where the values bend. Flat meadows then cost
/// next to nothing and cliffs keep their shape. The grid has a power of two cells along each side.
/// </summary>
internal sealed class Triangulation
{
    private readonly int _cells;

    /// <summary>For each grid point, the worst error made by leaving out it and the points that depend on it.</summary>
    private readonly float[,] _errors;

    public Triangulation(int cells, Func<int, int, float> valueAt)
    {
        _cells = cells;
        _errors = new float[cells + 1, cells + 1];
        for (int half = 1; half < cells; half *= 2)
        {
            for (int across = 0; across <= cells; across += 2 * half)
            {
                for (int along = half; along < cells; along += 2 * half)
                {
                    MeasureSide(along, across, half, 0);
                    MeasureSide(across, along, 0, half);
                }
            }

            for (int x = half; x < cells; x += 2 * half)
            {
                for (int y = half; y < cells; y += 2 * half)
                    MeasureMiddle(x, y, half);
            }
        }

        float Bend(int x, int y, int dx, int dy) =>
            MathF.Abs(valueAt(x, y) - (valueAt(x - dx, y - dy) + valueAt(x + dx, y + dy)) / 2f);

        void MeasureSide(int x, int y, int dx, int dy)
        {
            int step = (dx + dy) / 2;
            _errors[x, y] = MathF.Max(Bend(x, y, dx, dy), WorstAround(x, y, step, step));
        }

        void MeasureMiddle(int x, int y, int half) => _errors[x, y] = MathF.Max(
            Bend(x, y, half, RisesEastward(x - half, y - half, 2 * half) ? half : -half), WorstAround(x, y, half, 0));
    }

    /// <summary>The triangles, facing up, of a square of the grid whose corner is a multiple of its side.</summary>
    public List<(GridPoint A, GridPoint B, GridPoint C)> Cover(GridPoint corner, int side, float tolerance)
    {
        List<(GridPoint, GridPoint, GridPoint)> triangles = [];
        (int x, int y) = corner;
        GridPoint[] corners = [corner, new(x, y + side), new(x + side, y + side), new(x + side, y)];
        int first = RisesEastward(x, y, side) ? 0 : 1;
        Split(corners[first], corners[first + 1], corners[first + 2]);
        Split(corners[first + 2], corners[(first + 3) % 4], corners[first]);
        return triangles;

        void Split(GridPoint a, GridPoint square, GridPoint b)
        {
            var middle = new GridPoint((a.X + b.X) / 2, (a.Y + b.Y) / 2);
            if (Math.Abs(a.X - square.X) + Math.Abs(a.Y - square.Y) > 1 && _errors[middle.X, middle.Y] > tolerance)
            {
                Split(square, middle, a);
                Split(b, middle, square);
            }
            else
            {
                triangles.Add((a, square, b));
            }
        }
    }

    /// <summary>Which diagonal halves a square: they alternate like the colours of a chessboard.</summary>
    private static bool RisesEastward(int x, int y, int side) => (x + y) / side % 2 == 0;

    /// <summary>The worst error at an offset and at the three others that are quarter turns of it.</summary>
    private float WorstAround(int x, int y, int dx, int dy) => MathF.Max(
        MathF.Max(ErrorAt(x + dx, y + dy), ErrorAt(x - dx, y - dy)), MathF.Max(ErrorAt(x - dy, y + dx), ErrorAt(x + dy, y - dx)));

    private float ErrorAt(int x, int y) => x < 0 || y < 0 || x > _cells || y > _cells ? 0f : _errors[x, y];
}

/// <summary>A point of a grid, counted east and north from its south-west corner.</summary>
internal readonly record struct GridPoint(int X, int Y);
