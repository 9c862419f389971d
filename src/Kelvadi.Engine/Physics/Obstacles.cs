namespace Kelvadi.Engine.Physics;

/// <summary>
/// The walls and floors that one moving collider meets. Walls only ever push sideways; height is left to floors.
/// </summary>
/// <param name="stepHeight">Edges this low are no walls, but floors to step onto.</param>
internal readonly struct Obstacles(PhysicsSpace space, Collider mover, float stepHeight = 0f)
{
    private const int MostPushes = 6;
    private const int MostStrides = 64;
    private const float Tolerance = 0.002f;

    // On a face that leans far over, leaving it sideways would be a leap; several shorter pushes do it instead.
    private const float LeastLean = 0.5f;

    /// <summary>
    /// Takes a capsule from one placement to another in strides too short to pass through anything, sliding along what it
    /// meets. Returns how far from the second placement it ends up.
    /// </summary>
    public Vector3 Sweep(in Capsule from, in Capsule to)
    {
        float distance = MathF.Max(Vector3.Distance(from.A, to.A), Vector3.Distance(from.B, to.B));
        int strides = Math.Clamp((int)MathF.Ceiling(2f * distance / to.Radius), 1, MostStrides);
        Vector3 stride = (to.Center - from.Center).Flat / strides;
        Vector3 correction = Vector3.Zero;
        for (int i = 1; i <= strides; i++)
        {
            Capsule next = from.Towards(to, (float)i / strides);
            Vector3 staying = correction - stride;
            float depth = PushOut(next, ref correction);

            // In a gap too narrow for it, the capsule stays where it was unless it is even more cramped there.
            if (depth > Tolerance && PushOut(next, ref staying) < depth)
                correction = staying;
        }

        return correction;
    }

    /// <summary>
    /// The height of the highest floor from <paramref name="above"/> over the feet to <paramref name="below"/> under them.
    /// </summary>
    public float FloorHeight(Vector3 feet, float above, float below)
    {
        var ray = new Ray(feet + Vector3.Up * above, Vector3.Down);
        float height = space.Terrain?.HeightAt(feet) ?? float.NegativeInfinity;
        foreach (Collider other in space.Grid.Near(new Bounds(ray.At(above + below), ray.Origin)))
        {
            if (IsRaisedFloor(other))
                height = MathF.Max(height, ray.Origin.Y - other.Cast(ray, above + below).Distance);
        }

        return height;
    }

    /// <summary>How far a capsule has to rise to have no end stuck in a floor that its feet are not over.</summary>
    public float Overhang(in Capsule capsule)
    {
        Capsule lifted = capsule.Moved(Vector3.Up * stepHeight);
        float rise = 0f;
        foreach (Collider other in space.Grid.Near(lifted.Bounds))
        {
            if (IsRaisedFloor(other) && other.Against(lifted) is { IsFloor: true } floor)
                rise = MathF.Max(rise, -floor.Distance / floor.Normal.Y);
        }

        return rise;
    }

    private static bool IsWithin(SceneObject? part, SceneObject whole) =>
        part is not null && (part == whole || IsWithin(part.Parent, whole));

    /// <returns>How deep the capsule was still stuck at the last push, or 0 once it is clear.</returns>
    private float PushOut(in Capsule capsule, ref Vector3 correction)
    {
        float depth = 0f;
        for (int i = 0; i < MostPushes; i++)
        {
            Separation wall = DeepestWall(capsule.Moved(correction));
            depth = -wall.Distance;
            if (depth <= Tolerance / 10f)
                return 0f;

            float lean = wall.Normal.Flat.Length();
            Vector3 away = lean > 0.001f ? wall.Normal.Flat / lean : Vector3.Right;
            correction += away * depth / MathF.Max(lean, LeastLean);
        }

        return depth;
    }

    private Separation DeepestWall(in Capsule capsule)
    {
        Capsule lifted = capsule.Moved(Vector3.Up * stepHeight);
        Separation deepest = Separation.Far;
        foreach (Collider other in space.Grid.Near(capsule.Bounds.Including(lifted.Bounds)))
        {
            if (!IsInTheWay(other))
                continue;

            Separation wall = other.WallAgainst(other.IsRound || other is TerrainCollider ? capsule : lifted);
            bool isCeiling = !other.IsRound && wall.Normal.Y < -0.99f;
            if (!isCeiling)
                deepest = deepest.OrNearer(wall);
        }

        return deepest;
    }

    private bool IsRaisedFloor(Collider other) => !other.IsRound && other != space.Terrain && IsInTheWay(other);

    // What the mover carries, or is carried by, would otherwise push it along for ever.
    private bool IsInTheWay(Collider other) => other.IsSolid && !space.Ignores(mover, other)
        && !IsWithin(other.Object, mover.Object) && (other.Carrier is null || !IsWithin(mover.Object, other.Object));
}
