/*
 * Simplifies a closed triangle mesh by merging the two ends of an edge into one point, cheapest
 * edge first. The constructor gives each point a quadric of the planes around it, whose Lowest is
 * also the point's current position. CollapseDownTo then takes edges from the queue, lets
 * WouldPinch and WouldFold veto them, and has Collapse rewire the triangles and queue the changed
 * edges anew. Remains finally packs what is left. The corner lists are the record of what still
 * exists: a point with an empty list is gone.
 */
namespace Kelvadi.Content.Animals;

/// <summary>Thins a surface out by collapsing, one after another, the edges that are missed least.</summary>
internal sealed class Decimator
{
    private const float LeastAgreement = 0.2f;

    private readonly int[] _indices;
    private readonly Quadric[] _quadrics;
    private readonly List<int>[] _cornersAt;
    /// <summary>
    /// Holds the number of the collapse that last changed each point, by which outdated queue
    /// entries are recognized.
    /// </summary>
    private readonly int[] _changedAt;
    private readonly PriorityQueue<(int Kept, int Lost, int QueuedAt), float> _edges = new();
    private int _collapses;

    private Decimator(Surface surface, Func<Vector3, float> importance)
    {
        _indices = [.. surface.Indices];
        _quadrics = Array.ConvertAll(surface.Points, point => new Quadric(point, 0f, default));
        _cornersAt = Array.ConvertAll(surface.Points, _ => new List<int>(8));
        _changedAt = new int[surface.Points.Length];
        // The factor is the same for all points, so it leaves the order of the edges alone. It
        // offsets the smaller triangles of a denser mesh, which would otherwise make the quadrics'
        // matrices tiny.
        float[] weights = Array.ConvertAll(surface.Points, point => importance(point) * surface.Points.Length);
        for (int corner = 0; corner < _indices.Length; corner++)
        {
            int point = _indices[corner];
            Vector3 facing = surface.Facing(corner / 3);
            // The tiny addend keeps a triangle without area from causing a division by zero.
            float area = facing.Length() + float.Epsilon;
            _quadrics[point] = _quadrics[point].WithPlane(facing / area, area * weights[point]);
            _cornersAt[point].Add(corner);
        }
    }

    /// <summary>
    /// WouldPinch lets an edge through only if two triangles share it, so each collapse removes
    /// exactly two: 1000 triangles are 980 after 10 collapses.
    /// </summary>
    private int TriangleCount => _indices.Length / 3 - 2 * _collapses;

    /// <param name="importance">How much an error counts at each place.</param>
    public static Surface Reduce(Surface surface, int triangles, Func<Vector3, float> importance)
    {
        var decimator = new Decimator(surface, importance);
        decimator.CollapseDownTo(triangles);
        return decimator.Remains();
    }

    /// <summary>
    /// Walks round within one triangle: from corner 7 one step leads to 8, and from 8 back to 6.
    /// </summary>
    private int After(int corner, int steps = 1) => _indices[corner - corner % 3 + (corner + steps) % 3];

    private void Queue(int kept, int lost) => _edges.Enqueue((kept, lost, _collapses), (_quadrics[kept] + _quadrics[lost]).Error);

    private void CollapseDownTo(int triangles)
    {
        for (int corner = 0; corner < _indices.Length; corner++)
        {
            // Both triangles at an edge list it, in opposite directions, so this test queues it
            // once.
            if (_indices[corner] < After(corner))
                Queue(_indices[corner], After(corner));
        }

        while (TriangleCount > triangles && _edges.TryDequeue(out (int Kept, int Lost, int QueuedAt) edge, out _))
        {
            // Entries are not removed from the queue when a point changes, but skipped here.
            // Collapse queues the new edges under the number it has just given the point, so those
            // still count as fresh.
            bool isStale = Math.Max(_changedAt[edge.Kept], _changedAt[edge.Lost]) > edge.QueuedAt;
            if (isStale || WouldPinch(edge.Kept, edge.Lost))
                continue;

            Quadric merged = _quadrics[edge.Kept] + _quadrics[edge.Lost];
            if (!WouldFold(edge.Kept, edge.Lost, merged.Lowest) && !WouldFold(edge.Lost, edge.Kept, merged.Lowest))
                Collapse(edge.Kept, edge.Lost, merged);
        }
    }

    /// <summary>An edge's ends may share only the two neighbours across from it, or a thin limb would be nipped off.</summary>
    private bool WouldPinch(int a, int b)
    {
        int shared = 0;
        foreach (int ofA in _cornersAt[a])
        {
            int neighbour = After(ofA);
            foreach (int ofB in _cornersAt[b])
                shared += After(ofB) == neighbour ? 1 : 0;
        }

        // The merged point keeps the triangles of both ends less four, so 3 and 3 would leave just
        // two, lying back to back.
        return shared != 2 || _cornersAt[a].Count + _cornersAt[b].Count <= 6;
    }

    private bool WouldFold(int moved, int other, Vector3 to)
    {
        Vector3 from = _quadrics[moved].Lowest;
        foreach (int corner in _cornersAt[moved])
        {
            if (After(corner) == other || After(corner, 2) == other)
                continue;

            (Vector3 b, Vector3 c) = (_quadrics[After(corner)].Lowest, _quadrics[After(corner, 2)].Lowest);
            (Vector3 before, Vector3 after) = (Vector3.Cross(b - from, c - from), Vector3.Cross(b - to, c - to));
            // Refuses a triangle whose normal would turn by more than about 78 degrees, the angle
            // with a cosine of 0.2.
            if (Vector3.Dot(before, after) < LeastAgreement * before.Length() * after.Length())
                return true;
        }

        return false;
    }

    private void Collapse(int kept, int lost, Quadric merged)
    {
        _changedAt[kept] = _changedAt[lost] = ++_collapses;
        _quadrics[kept] = merged;
        // Both branches take the corner off this list, which is what ends the loop. A triangle
        // that held both ends leaves the lists of all three of its points, while its entries in
        // _indices stay behind unused.
        while (_cornersAt[lost] is [.., int corner])
        {
            if (After(corner) == kept || After(corner, 2) == kept)
            {
                for (int gone = corner - corner % 3, end = gone + 3; gone < end; gone++)
                    _cornersAt[_indices[gone]].Remove(gone);
            }
            else
            {
                _cornersAt[lost].Remove(corner);
                _cornersAt[kept].Add(corner);
                _indices[corner] = kept;
            }
        }

        foreach (int corner in _cornersAt[kept])
            Queue(kept, After(corner));
    }

    private Surface Remains()
    {
        int[] points = [.. Enumerable.Range(0, _quadrics.Length).Where(point => _cornersAt[point].Count > 0)];
        // Sorting puts the three corners of each surviving triangle side by side again, in their
        // old winding.
        IEnumerable<int> corners = points.SelectMany(point => _cornersAt[point]).Order();
        // The old point numbers ascend, so a binary search yields the new ones: with points 0, 3
        // and 7 left, 7 becomes 2.
        return new Surface(
            Array.ConvertAll(points, point => _quadrics[point].Lowest),
            [.. corners.Select(corner => Array.BinarySearch(points, _indices[corner]))]);
    }
}
