/*
 * Samples an island once, on construction, into grids of footing height, blocked cells and cliffs,
 * then answers questions by flooding those grids. Block closes more cells and affects only the
 * floods run after it. ReachedFrom and Reaching share Flood and CanGo, but the second swaps the
 * ends of a step and so follows the moves backwards. Grid index and map position differ by _half:
 * with a size of 200, index 0 stands for -100.
 */
using Kelvadi.Content.Islands;

namespace Kelvadi.Game.Tests.Islands;

/// <summary>Finds out, a metre at a time, where an animal can get to among an island's real colliders.</summary>
internal sealed class Survey
{
    private const float SteepestFooting = 42f;
    private const float HighestStep = 1f;
    private const float SwimmingDepth = 0.6f;

    private static readonly (int X, int Y)[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    private readonly int _half;
    private readonly float[,] _footing;
    private readonly bool[,] _isBlocked;
    private readonly bool[,] _isCliff;

    public Survey(Island island)
    {
        using var world = new World(new WorldOptions());
        world.Scenes.Define(new SceneDefinition("Island", () => [island.Build()]));
        world.Scenes.Load("Island");
        world.RunFrame(0.02f);

        int size = island.Record.Size;
        (_half, _footing, _isBlocked, _isCliff) = (size / 2, new float[size, size], new bool[size, size], new bool[size, size]);
        List<Collider> found = [];
        for (int x = 0; x < size; x++)
        {
            for (int y = 0; y < size; y++)
            {
                var point = new Vector2(x - _half, y - _half);
                // A swimmer's footing is 0.6 below the surface: with the water at 0, ground at -3
                // gives -0.6, while ground at 0.5 stays 0.5.
                _footing[x, y] = MathF.Max(island.Ground.HeightAt(point), island.Ground.WaterLevelAt(point) - SwimmingDepth);
                world.Physics.Overlap(point.AtHeight(_footing[x, y] + 0.4f), 0.25f, LayerMask.Of(Layers.Scenery), found);
                _isBlocked[x, y] = found.Count > 0;
                _isCliff[x, y] = island.Ground.SlopeAt(point) > SteepestFooting && island.Ground.DepthAt(point) < SwimmingDepth;
            }
        }
    }

    public void Block(Vector2 center, int reach)
    {
        for (int x = -reach; x <= reach; x++)
        {
            for (int y = -reach; y <= reach; y++)
                _isBlocked[(int)center.X + _half + x, (int)center.Y + _half + y] = true;
        }
    }

    /// <summary>Everywhere that an animal can walk, swim or fall to, and stay.</summary>
    public HashSet<Vector2> ReachedFrom(Vector2 start) => Flood(start, CanGo);

    /// <summary>Everywhere from which an animal can get to a place.</summary>
    public HashSet<Vector2> Reaching(Vector2 goal) => Flood(goal, (to, from) => CanGo(from, to));

    /// <summary>
    /// A drop of any height is allowed, a rise only below 1, and onto a cliff only a descent: from
    /// 2.0 an animal gets to 2.9 on plain ground but not on a cliff. Blocked cells are left to
    /// Flood.
    /// </summary>
    private bool CanGo((int X, int Y) from, (int X, int Y) to) =>
        _footing[to.X, to.Y] - _footing[from.X, from.Y] < (_isCliff[to.X, to.Y] ? 0f : HighestStep);

    private HashSet<Vector2> Flood(Vector2 start, Func<(int, int), (int, int), bool> allows)
    {
        HashSet<(int X, int Y)> reached = [((int)start.X + _half, (int)start.Y + _half)];
        Queue<(int X, int Y)> open = new(reached);
        while (open.TryDequeue(out (int X, int Y) cell))
        {
            // Fails the test when an animal gets this close to the edge, and so also stops the
            // flood before a neighbour's index could leave the grid.
            Assert.True(Math.Max(Math.Abs(cell.X - _half), Math.Abs(cell.Y - _half)) < _half - 1, "The boundary leaks.");
            foreach ((int dx, int dy) in Steps)
            {
                (int X, int Y) next = (cell.X + dx, cell.Y + dy);
                if (!_isBlocked[next.X, next.Y] && allows(cell, next) && reached.Add(next))
                    open.Enqueue(next);
            }
        }

        // Cliff cells are passed through on the way down but dropped here, because an animal can't
        // stay on them.
        return [.. reached.Where(cell => !_isCliff[cell.X, cell.Y]).Select(cell => new Vector2(cell.X - _half, cell.Y - _half))];
    }
}
