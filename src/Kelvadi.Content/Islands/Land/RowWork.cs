namespace Kelvadi.Content.Islands;

/// <summary>Work on the rows of a grid, cut into bands that a scene load can share among its cores.</summary>
internal sealed class RowWork(int rowCount, Action<int> doRow)
{
    private const int RowsPerBand = 32;

    public IReadOnlyList<IGenerated> Bands { get; } = [.. Enumerable.Range(0, rowCount).Chunk(RowsPerBand).Select(rows =>
        new Generated<int[]>(() =>
        {
            Array.ForEach(rows, doRow);
            return rows;
        }))];

    /// <summary>Does whatever is still undone.</summary>
    public void Finish() => Parallel.ForEach(Bands, band => band.Generate());
}
