namespace Kelvadi.Engine.Navigation;

/// <summary>Finds ways over the grid with A*, and pulls them straight.</summary>
internal sealed class PathFinder(NavGrid grid)
{
    // Bounds the search for a place that cannot be reached, which would otherwise flood a whole island.
    private const int MostCellsTried = 20_000;
    private const int FarthestSnap = 6;

    private readonly PriorityQueue<Cell, float> _frontier = new();
    private readonly List<Vector3> _trail = [];
    private Visit[] _visits = [];
    private int _search;

    /// <summary>
    /// Lists the corners of a way, without heights, from its end back to the first one to make for. The way ends at the goal
    /// or as near to it as can be reached; there is none without open ground near the start.
    /// </summary>
    public void Find(Vector3 from, Vector3 goal, int mask, List<Vector3> corners)
    {
        corners.Clear();
        if (NearestOpen(from, mask) is not { } start)
            return;

        Cell end = Search(start, NearestOpen(goal, mask) ?? grid.CellAt(goal), mask);
        _trail.Clear();
        if (end == grid.CellAt(goal))
            _trail.Add(goal.Flat);

        for (Cell cell = end; cell != start; cell = VisitOf(cell).From)
            _trail.Add(grid.CenterOf(cell));

        _trail.Add(grid.CenterOf(start));
        bool standsInTheOpen = start == grid.CellAt(from);
        if (standsInTheOpen)
            _trail.Add(from.Flat);

        corners.Add(_trail[0]);
        for (int i = 1; i < _trail.Count - 1; i++)
        {
            if (!grid.CanWalkStraight(corners[^1], _trail[i + 1], mask))
                corners.Add(_trail[i]);
        }

        if (!standsInTheOpen)
            corners.Add(_trail[^1]);
    }

    private Cell? NearestOpen(Vector3 point, int mask)
    {
        Cell middle = grid.CellAt(point);
        if (grid.IsOpen(middle, mask))
            return middle;

        (Cell? nearest, float least) = (null, float.PositiveInfinity);
        for (int z = -FarthestSnap; z <= FarthestSnap; z++)
        {
            for (int x = -FarthestSnap; x <= FarthestSnap; x++)
            {
                var cell = new Cell(middle.X + x, middle.Z + z);
                float distance = Vector3.Distance(grid.CenterOf(cell), point.Flat);
                if (distance < least && grid.IsOpen(cell, mask))
                    (nearest, least) = (cell, distance);
            }
        }

        return nearest;
    }

    /// <returns>The goal, or the cell nearest to it of those that were reached.</returns>
    private Cell Search(Cell start, Cell goal, int mask)
    {
        if (_visits.Length != grid.Side * grid.Side)
            _visits = new Visit[grid.Side * grid.Side];

        _search++;
        _frontier.Clear();
        _frontier.Enqueue(start, 0f);
        VisitOf(start) = new Visit(_search, 0f, start);
        Cell best = start;
        for (int tried = 0; best != goal && tried < MostCellsTried && _frontier.TryDequeue(out Cell cell, out _);)
        {
            if (VisitOf(cell).IsFinal)
                continue;

            tried++;
            VisitOf(cell).IsFinal = true;
            best = cell.DistanceTo(goal) < best.DistanceTo(goal) ? cell : best;
            Spread(cell, goal, mask);
        }

        return best;
    }

    private void Spread(Cell cell, Cell goal, int mask)
    {
        for (int i = 0; i < 9; i++)
        {
            var next = new Cell(cell.X + i % 3 - 1, cell.Z + i / 3 - 1);
            if (!grid.IsOpen(next, mask))
                continue;

            ref Visit visit = ref VisitOf(next);
            float cost = VisitOf(cell).Cost + cell.DistanceTo(next);
            if ((visit.Search != _search || (!visit.IsFinal && cost < visit.Cost)) && grid.CanStep(cell, next, mask))
            {
                visit = new Visit(_search, cost, cell);
                _frontier.Enqueue(next, cost + next.DistanceTo(goal));
            }
        }
    }

    private ref Visit VisitOf(Cell cell) => ref _visits[grid.IndexOf(cell)];

    private record struct Visit(int Search, float Cost, Cell From, bool IsFinal = false);
}
