namespace Kelvadi.Engine.Navigation;

/// <summary>A square metre of the map, counted from the terrain's corner.</summary>
internal readonly record struct Cell(int X, int Z)
{
    public float DistanceTo(Cell other) => new Vector2(X - other.X, Z - other.Z).Length();
}

/// <summary>
/// Where agents can walk on the active terrain. A cell is surveyed when a path first asks about it and forgotten when scenery
/// near it changes, so there is nothing to bake and walls may come and go.
/// </summary>
internal sealed class NavGrid
{
    private const float Clearance = 0.75f;
    private const float ClearanceHeight = 0.5f;
    private const float DeepestWading = 0.5f;
    private const float HighestRise = 0.9f;
    private const float SkyHeight = 300f;

    private readonly PhysicsSpace _physics;
    private TerrainCollider? _terrain;
    private Vector2 _corner;
    private Survey[] _cells = [];

    public NavGrid(PhysicsSpace physics)
    {
        _physics = physics;
        physics.Grid.SceneryChanged += Forget;
    }

    public List<NavArea> Areas { get; } = [];

    public List<NavAgent> Agents { get; } = [];

    public PathFinder Paths => field ??= new PathFinder(this);

    /// <summary>The number of cells along each side.</summary>
    public int Side { get; private set; }

    /// <summary>Changes whenever a path found earlier may have become wrong.</summary>
    public int Version { get; private set; }

    /// <summary>Takes in what has changed in the world; to be called before asking anything.</summary>
    public void CatchUp()
    {
        _physics.Grid.CatchUp();
        if (_terrain == _physics.Terrain)
            return;

        _terrain = _physics.Terrain;
        _corner = _terrain?.Object.Position.OnMap ?? default;
        Side = (int)(_terrain?.Heights.Size ?? 0f);
        _cells = new Survey[Side * Side];
        Version++;
    }

    public void Forget(Bounds changed)
    {
        (Cell from, Cell to) = (CellAt(changed.Expanded(Clearance).Min), CellAt(changed.Expanded(Clearance).Max));
        for (int z = Math.Max(from.Z, 0); z <= Math.Min(to.Z, Side - 1); z++)
        {
            for (int x = Math.Max(from.X, 0); x <= Math.Min(to.X, Side - 1); x++)
            {
                ref Survey survey = ref _cells[IndexOf(new Cell(x, z))];
                Version += survey.IsDone ? 1 : 0;
                survey = default;
            }
        }
    }

    public int IndexOf(Cell cell) => cell.Z * Side + cell.X;

    public Cell CellAt(Vector3 point) => new((int)MathF.Floor(point.X - _corner.X), (int)MathF.Floor(point.Z - _corner.Y));

    public Vector3 CenterOf(Cell cell) => (_corner + new Vector2(cell.X + 0.5f, cell.Z + 0.5f)).AtHeight(0f);

    public bool IsOpen(Cell cell, int mask) => (SurveyOf(cell).Mask & mask) != 0;

    /// <summary>Whether an agent can go from a cell to a neighbour; a diagonal step may not cut a corner.</summary>
    public bool CanStep(Cell from, Cell to, int mask) =>
        IsOpen(to, mask) && MathF.Abs(SurveyOf(to).Height - SurveyOf(from).Height) <= HighestRise * from.DistanceTo(to)
        && (from.X == to.X || from.Z == to.Z
            || (CanStep(from, new(to.X, from.Z), mask) && CanStep(from, new(from.X, to.Z), mask)));

    public bool CanWalkStraight(Vector3 from, Vector3 to, int mask)
    {
        (Cell cell, Cell last) = (CellAt(from), CellAt(to));
        Vector3 way = to - from;
        while (cell != last)
        {
            Vector3 toEdge = (CenterOf(cell) + Vector3.CopySign(new Vector3(0.5f), way) - from) / way;
            Cell next = cell.Z == last.Z || (cell.X != last.X && toEdge.X < toEdge.Z)
                ? cell with { X = cell.X + Math.Sign(last.X - cell.X) }
                : cell with { Z = cell.Z + Math.Sign(last.Z - cell.Z) };
            if (!CanStep(cell, next, mask))
                return false;

            cell = next;
        }

        return true;
    }

    /// <summary>The height to stand at. Where a walkway covers only part of a cell, the whole cell is at one level.</summary>
    public float HeightAt(Vector3 point)
    {
        if (_terrain is null)
            return point.Y;

        float exact = Look(point).Floor;
        Survey cell = SurveyOf(CellAt(point));
        return cell.Mask != 0 && MathF.Abs(exact - cell.Height) > HighestRise ? cell.Height : exact;
    }

    private Survey SurveyOf(Cell cell)
    {
        if ((uint)cell.X >= Side || (uint)cell.Z >= Side)
            return default;

        ref Survey survey = ref _cells[IndexOf(cell)];
        if (!survey.IsDone)
        {
            Vector3 spot = CenterOf(cell);
            (spot.Y, bool isFooting) = Look(spot);
            survey = new Survey(true, spot.Y, isFooting && IsClear(spot) ? MaskAt(spot) : 0);
        }

        return survey;
    }

    private (float Floor, bool IsFooting) Look(Vector3 spot)
    {
        (float floor, Vector3 normal, float water) = (_terrain!.HeightAt(spot), _terrain.NormalAt(spot), float.NegativeInfinity);
        var ray = new Ray(spot with { Y = SkyHeight }, Vector3.Down);
        foreach (Collider collider in _physics.Grid.Near(new Bounds(spot with { Y = floor }, ray.Origin)))
        {
            if (!collider.IsLiquid && !collider.IsWalkway)
                continue;

            Separation hit = collider.Cast(ray, float.PositiveInfinity);
            if (collider.IsLiquid)
                water = MathF.Max(water, SkyHeight - hit.Distance);
            else if (SkyHeight - hit.Distance > floor)
                (floor, normal) = (SkyHeight - hit.Distance, hit.Normal);
        }

        return (floor, normal.Y >= Separation.FloorNormal && water - floor <= DeepestWading);
    }

    private bool IsClear(Vector3 floor)
    {
        Vector3 center = floor + Vector3.Up * ClearanceHeight;
        var room = new Capsule(center, center, Clearance);
        foreach (Collider collider in _physics.Grid.Near(room.Bounds))
        {
            bool isObstacle = collider is { IsSolid: true, IsWalkway: false, Carrier: null } and not TerrainCollider;
            if (isObstacle && collider.Against(room).Distance < 0f)
                return false;
        }

        return true;
    }

    private int MaskAt(Vector3 floor)
    {
        foreach (NavArea area in Areas)
        {
            if (area.Contains(floor))
                return area.Mask;
        }

        return NavArea.OpenGround;
    }

    /// <param name="Mask">None for a cell where nobody can stand.</param>
    private readonly record struct Survey(bool IsDone, float Height, int Mask);
}
