namespace Kelvadi.Engine.Navigation;

/// <summary>Walks its object to a destination, round scenery and other agents. It needs a collider to set off triggers.</summary>
public sealed class NavAgent : Component, ICarrier
{
    // Scenery that keeps moving must not cause a search in every step.
    private const float ReplanInterval = 0.5f;
    private const float Arrived = 0.01f;

    private readonly List<Vector3> _corners = [];
    private (Cell Goal, int Mask)? _plannedFor;
    private int _plannedVersion;
    private double _plannedAt;
    private Vector3 _leftAt;

    public float Speed { get; set; } = 3f;

    /// <summary>Degrees a second at which it turns to face its way; 0 leaves the rotation to someone else.</summary>
    public float TurnSpeed { get; set; } = 360f;

    public float StoppingDistance { get; set; }

    /// <summary>The room it keeps from other agents, at scale 1.</summary>
    public float Radius { get; set; } = 0.4f;

    /// <summary>The masks of the areas that it may enter, joined.</summary>
    public int AreaMask { get; set; } = NavArea.OpenGround;

    /// <summary>
    /// It goes there, or as near as it can get. Setting the same place again costs nothing; none clears the path.
    /// </summary>
    public Vector3? Destination { get; set; }

    /// <summary>A stopped agent keeps its destination.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Along the path, as seen on the map.</summary>
    public float RemainingDistance
    {
        get
        {
            KeepPathTrue();
            float distance = 0f;
            for (int i = 0; i < _corners.Count; i++)
                distance += Vector3.Distance(_corners[i], i + 1 < _corners.Count ? _corners[i + 1] : Object.Position.Flat);

            return distance;
        }
    }

    public Vector3 DesiredVelocity => IsUnderWay ? (_corners[^1] - Object.Position.Flat).Normalized * Speed : Vector3.Zero;

    private static NavGrid Grid => World.Navigation;

    private bool IsUnderWay => !IsStopped && RemainingDistance > MathF.Max(StoppingDistance, Arrived);

    private float Room => Radius * Object.Scale.X;

    protected override void WhenEnabled() => Grid.Agents.Add(this);

    protected internal override void EveryStep()
    {
        if (!IsUnderWay)
            return;

        Vector3 here = Object.Position.Flat;
        Vector3 next = GiveWay(here, Advance(here, Speed * Time.Delta));
        if (TurnSpeed > 0f && (next - here).Normalized != Vector3.Zero)
        {
            var facing = Quaternion.Facing(next - here);
            float angle = MathF.Max(Object.Rotation.AngleTo(facing), 1f);
            Object.Rotation = Object.Rotation.Towards(facing, TurnSpeed * Time.Delta / angle);
        }

        Object.Position = next with { Y = Grid.HeightAt(next with { Y = Object.Position.Y }) };
        _leftAt = next;
    }

    protected override void WhenDisabled() => Grid.Agents.Remove(this);

    private void KeepPathTrue()
    {
        if (Destination is not { } goal)
        {
            _corners.Clear();
            _plannedFor = null;
            return;
        }

        Grid.CatchUp();
        Vector3 here = Object.Position.Flat;
        bool isAstray = Grid.CellAt(here) != Grid.CellAt(_leftAt) && Vector3.Distance(here, _leftAt) > Arrived;
        bool isOutdated = _plannedVersion != Grid.Version && Time.Elapsed >= _plannedAt + ReplanInterval;
        if (_plannedFor != (Grid.CellAt(goal), AreaMask) || isAstray || isOutdated)
        {
            Grid.Paths.Find(here, goal, AreaMask, _corners);
            _plannedFor = (Grid.CellAt(goal), AreaMask);
            (_plannedVersion, _plannedAt, _leftAt) = (Grid.Version, Time.Elapsed, here);
        }
        else if (_corners.Count > 0 && Grid.CellAt(_corners[0]) == Grid.CellAt(goal))
        {
            _corners[0] = goal.Flat;
        }
    }

    private Vector3 Advance(Vector3 from, float distance)
    {
        while (_corners.Count > 1 && Vector3.Distance(from, _corners[^1]) <= distance)
        {
            distance -= Vector3.Distance(from, _corners[^1]);
            from = _corners[^1];
            _corners.RemoveAt(_corners.Count - 1);
        }

        return from + (_corners[^1] - from).Normalized * MathF.Min(distance, Vector3.Distance(from, _corners[^1]));
    }

    /// <summary>
    /// Bends a step round the agents in its way. Where there is no room for that, they squeeze past each other.
    /// </summary>
    private Vector3 GiveWay(Vector3 here, Vector3 next)
    {
        foreach (NavAgent other in Grid.Agents)
        {
            Vector3 there = other.Object.Position.Flat;
            Vector3 towards = (there - here).Normalized;
            float room = Room + other.Room;
            if (other == this || Vector3.Distance(next, there) >= room || Vector3.Dot(next - here, towards) <= 0f)
                continue;

            if (Vector3.Distance(_corners[^1], there) < room)
            {
                // The other stands on the very spot: wait beside a destination, and do without a corner.
                if (_corners.Count > 1)
                    _corners.RemoveAt(_corners.Count - 1);

                return here;
            }

            Vector3 right = Vector3.Cross(Vector3.Up, towards);
            Vector3 aside = here + right * float.CopySign(Vector3.Distance(here, next), Vector3.Dot(next - here, right));
            if (Grid.CanWalkStraight(here, aside, AreaMask))
                next = aside;
        }

        // Giving way can leave something between the agent and its next corner.
        if (!Grid.CanWalkStraight(here, next, AreaMask) && Grid.IsOpen(Grid.CellAt(here), AreaMask))
            _plannedFor = null;

        return next;
    }
}
