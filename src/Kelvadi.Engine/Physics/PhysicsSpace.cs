namespace Kelvadi.Engine.Physics;

/// <summary>
/// All live colliders: what can be asked about them, and the part of a physics step that moves and reports them.
/// </summary>
public sealed class PhysicsSpace
{
    /// <summary>Metres a second that a fall gains each second.</summary>
    public const float Gravity = 9.81f;

    // Whatever has been pushed out of a solid is only just clear of it, and must still count as touching.
    private const float TouchingDistance = 0.03f;

    private readonly LayerMask[] _ignoredLayers = new LayerMask[LayerMask.LayerCount];
    private readonly List<TerrainCollider> _terrains = [];
    private readonly Roster<Collider> _visitors = new();
    private readonly Meetings _meetings = new();

    /// <summary>The ground that was enabled last, if there is any.</summary>
    public TerrainCollider? Terrain => _terrains is [.., TerrainCollider last] ? last : null;

    internal ColliderGrid Grid { get; } = new();

    internal Roster<Body> Bodies { get; } = new();

    internal Roster<CapsuleMover> Movers { get; } = new();

    /// <summary>From now on, colliders on the one layer neither stop nor notice those on the other.</summary>
    public void IgnoreLayers(int one, int other)
    {
        _ignoredLayers[one] = new LayerMask(_ignoredLayers[one].Bits | 1 << other);
        _ignoredLayers[other] = new LayerMask(_ignoredLayers[other].Bits | 1 << one);
    }

    /// <summary>Finds the first collider that a ray enters; one that it starts inside is not hit.</summary>
    /// <param name="reach">May be infinite.</param>
    public bool Cast(Ray ray, float reach, LayerMask layers, out RayHit hit, bool hitsTriggers = false)
    {
        hit = default;
        if (!Grid.Extent.Expanded(1f).Clip(ray, out float from, out float end))
            return false;

        // The ray is searched a stretch at a time, so a long one stops at its first hit and never asks for a vast box.
        float stretch = 2f * ColliderGrid.SquareSize / MathF.Max(ray.Direction.Flat.Length(), 0.001f);
        for (from = MathF.Max(from, 0f); from <= MathF.Min(end, reach); from += stretch)
        {
            float to = MathF.Min(from + stretch, MathF.Min(end, reach));
            foreach (Collider collider in Grid.Near(Bounds.Empty.Including(ray.At(from)).Including(ray.At(to))))
            {
                if (!layers.Contains(collider.Object.Layer) || (collider.IsTrigger && !hitsTriggers))
                    continue;

                (float distance, Vector3 normal) = collider.Cast(ray, to);
                if (distance <= reach && float.IsFinite(distance))
                    (hit, reach) = (new RayHit(collider, ray.At(distance), normal, distance), distance);
            }
        }

        return hit.Collider is not null;
    }

    /// <summary>Fills <paramref name="found"/> with the colliders, triggers included, that reach into a sphere.</summary>
    public void Overlap(Vector3 center, float radius, LayerMask layers, List<Collider> found)
    {
        found.Clear();
        var sphere = new Capsule(center, center, radius);
        foreach (Collider collider in Grid.Near(sphere.Bounds))
        {
            if (layers.Contains(collider.Object.Layer) && collider.Against(sphere).Distance <= 0f)
                found.Add(collider);
        }
    }

    internal void Add(Collider collider)
    {
        Grid.Add(collider);
        if (collider is TerrainCollider terrain)
            _terrains.Add(terrain);
        if (collider.Carrier is not null)
            _visitors.Add(collider);
    }

    internal void Remove(Collider collider)
    {
        Grid.Remove(collider);
        if (collider is TerrainCollider terrain)
            _terrains.Remove(terrain);

        _visitors.Remove(collider);
        _meetings.EndAllOf(collider);
    }

    internal bool Ignores(Collider one, Collider other) =>
        one.Carrier == other.Carrier || one.Ignores(other) || _ignoredLayers[one.Object.Layer].Contains(other.Object.Layer);

    internal void Step()
    {
        Grid.CatchUp();
        foreach (CapsuleMover mover in Movers)
            mover.Fall();

        foreach (Body body in Bodies)
            body.Step();

        foreach (Collider visitor in _visitors)
            NoteMeetings(visitor);

        _meetings.Report();
    }

    /// <summary>Bodies are also moved between the steps, and must be clear of walls again before they are drawn.</summary>
    internal void SettleBodies()
    {
        foreach (Body body in Bodies)
            body.Settle();
    }

    private void NoteMeetings(Collider visitor)
    {
        Capsule core = visitor.Core;
        foreach (Collider other in Grid.Near(core.Bounds.Expanded(TouchingDistance)))
        {
            bool isTrigger = visitor.IsTrigger || other.IsTrigger;
            if ((isTrigger || !other.IsLiquid) && !Ignores(visitor, other)
                && other.Against(core).Distance < (isTrigger ? 0f : TouchingDistance))
            {
                _meetings.Note(visitor, other);
            }
        }
    }
}
