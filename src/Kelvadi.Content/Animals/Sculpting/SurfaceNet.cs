/*
 * Builds a closed mesh from a signed distance. Around lays a grid over the clay's bounds, Sample
 * fills it with distances, and Weave passes each edge whose ends differ in sign to AddQuad. Touch
 * adds up the crossings for each cell, and their means become the points once all are counted.
 * Sample has to run before Weave, which reads nodes on both sides of the one it is at.
 */
namespace Kelvadi.Content.Animals;

/// <summary>Turns clay into a dense surface: a point in each grid cell that the skin cuts, a quad for each cut edge.</summary>
internal sealed class SurfaceNet
{
    private const int Margin = 3;

    private readonly float _cell;
    private readonly Vector3 _origin;
    private readonly int _width;
    private readonly int _height;
    private readonly int[] _strides;
    private readonly float[] _distances;
    private readonly Dictionary<int, int> _pointOfCell = [];
    private readonly List<Vector4> _crossingSums = [];
    private readonly List<int> _indices = [];

    private SurfaceNet(Bounds bounds, float cell)
    {
        _cell = cell;
        _width = 2 * (Cells(bounds.Max.X) + Margin);
        _height = Cells(bounds.Size.Y) + 2 * Margin;
        // The width is even, so the nodes lie in pairs about x = 0 and Sample can mirror them.
        // With a Max.X of 1 and cells of 0.25 there are 14 nodes, and nodes 6 and 7 lie at -0.125
        // and 0.125.
        _origin = (bounds.Min - new Vector3(Margin * cell)) with { X = (1 - _width) * cell / 2f };
        _strides = [1, _width, _width * _height];
        _distances = new float[_strides[2] * (Cells(bounds.Size.Z) + 2 * Margin)];

        int Cells(float length) => (int)MathF.Ceiling(length / cell);
    }

    public static Surface Around(Clay clay, float cell)
    {
        var net = new SurfaceNet(clay.Bounds, cell);
        net.Sample(clay);
        net.Weave();
        return new Surface([.. net._crossingSums.Select(sum => sum.AsVector3() / sum.W)], [.. net._indices]);
    }

    private Vector3 PlaceOf(int node) =>
        _origin + new Vector3(node % _width, node / _width % _height, node / _strides[2]) * _cell;

    private void Sample(Clay clay)
    {
        for (int row = 0; row < _distances.Length; row += _width)
        {
            float distance = 0f;
            for (int x = _width / 2; x < _width; x++)
            {
                // Far from the skin only the sign matters, and the last reading says how long it must hold.
                bool isFar = MathF.Abs(distance) > 2.5f * _cell;
                // Holds as long as the distance changes by at most a cell per cell. With cells of
                // 0.1, a reading of 0.6 is followed by 0.5, 0.4, 0.3 and 0.2, then by a new
                // measurement.
                distance = isFar ? distance - MathF.CopySign(_cell, distance) : clay.Distance(PlaceOf(row + x));
                _distances[row + x] = _distances[row + _width - 1 - x] = distance;
            }
        }
    }

    private void Weave()
    {
        // The first and last layers are left out so that a step along z stays inside the array.
        for (int node = _strides[2]; node < _distances.Length - _strides[2]; node++)
        {
            for (int axis = 0; axis < 3; axis++)
            {
                if (_distances[node] < 0f != _distances[node + _strides[axis]] < 0f)
                    AddQuad(node, axis);
            }
        }
    }

    private void AddQuad(int node, int axis)
    {
        int next = node + _strides[axis], u = _strides[(axis + 1) % 3], v = _strides[(axis + 2) % 3];
        // Just one of the two distances is negative, so the divisor is not zero. Distances of
        // -0.02 and 0.06 cross a quarter of the way along.
        Vector3 crossing = PlaceOf(node).Towards(PlaceOf(next), _distances[node] / (_distances[node] - _distances[next]));
        (int a, int b) = (Touch(node - u - v, crossing), Touch(node - v, crossing));
        (int c, int d) = (Touch(node, crossing), Touch(node - u, crossing));
        // The quad has to face from the negative side to the other, so its winding turns with the
        // sign.
        if (_distances[node] >= 0f)
            (b, d) = (d, b);

        _indices.AddRange([a, b, c, a, c, d]);
    }

    /// <summary>Counts a crossing towards the mean that places a cell's point.</summary>
    private int Touch(int cell, Vector3 crossing)
    {
        if (!_pointOfCell.TryGetValue(cell, out int point))
        {
            _pointOfCell[cell] = point = _crossingSums.Count;
            _crossingSums.Add(Vector4.Zero);
        }

        _crossingSums[point] += new Vector4(crossing, 1f);
        return point;
    }
}
