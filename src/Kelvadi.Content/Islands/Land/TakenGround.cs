/*
 * Files each taken disc under all the grid cells that its bounding square touches, so that a query
 * measures distances only to discs in the cells it touches itself. Take checks nothing, so IsFree
 * must be asked first wherever overlap matters.
 */
namespace Kelvadi.Content.Islands;

/// <summary>Remembers the discs of ground that are spoken for.</summary>
internal sealed class TakenGround(Rect extent)
{
    private const float CellSize = 8f;

    private readonly List<(Vector2 Center, float Radius)>?[,] _cells =
        new List<(Vector2, float)>?[(int)(extent.Width / CellSize) + 1, (int)(extent.Height / CellSize) + 1];

    public void Take(Vector2 center, float radius)
    {
        foreach ((int x, int y) in CellsUnder(center, radius))
            (_cells[x, y] ??= []).Add((center, radius));
    }

    /// <summary>
    /// Discs that merely touch do not clash, as the comparison is strict.
    /// </summary>
    public bool IsFree(Vector2 center, float radius) => !CellsUnder(center, radius).Any(cell =>
        _cells[cell.X, cell.Y]?.Exists(disc => Vector2.Distance(disc.Center, center) < disc.Radius + radius) == true);

    private IEnumerable<GridPoint> CellsUnder(Vector2 center, float radius)
    {
        // Clamping puts whatever juts over the edge into the border cells, for which the array has
        // one spare row and column.
        Vector2 CellOf(Vector2 point) => Vector2.Clamp(point - extent.Min, Vector2.Zero, extent.Size) / CellSize;
        (Vector2 first, Vector2 last) = (CellOf(center - new Vector2(radius)), CellOf(center + new Vector2(radius)));
        for (int x = (int)first.X; x <= (int)last.X; x++)
        {
            for (int y = (int)first.Y; y <= (int)last.Y; y++)
                yield return new GridPoint(x, y);
        }
    }
}
