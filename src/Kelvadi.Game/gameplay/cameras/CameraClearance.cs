namespace Kelvadi.Game.Gameplay;

/// <summary>Keeps one camera above the ground and the water, on the near side of cliffs, and out of trunks and rocks.</summary>
public sealed class CameraClearance
{
    private const float Margin = 0.45f;

    // Up to this much the camera rides up a slope behind the animal; anything higher brings it closer instead.
    private const float GreatestRise = 1.2f;
    private const float DeepestPlunge = 3f;
    private const float NearestShare = 0.15f;
    private const float ClosingRate = 14f;
    private const float OpeningRate = 2.5f;

    // About half the animal's width: the sight lines from the camera to both flanks.
    private const float Flank = 0.35f;

    private readonly List<Collider> _inTheWay = [];
    private float _share = 1f;

    private static PhysicsSpace Physics => World.Current.Physics;

    /// <summary>Where a camera that looks at <paramref name="focus"/> can stand in place of <paramref name="wanted"/>.</summary>
    public Vector3 Place(Vector3 focus, Vector3 wanted, float seconds)
    {
        wanted.Y = Math.Clamp(LowestAt(wanted), wanted.Y, wanted.Y + GreatestRise);

        // A trunk that merely passes between the two is let pass; dodging each one would jolt the view all through a wood.
        // Whatever hides the whole animal is not, be it a standing stone or a trunk just by the camera.
        Physics.Overlap(wanted, Margin, LayerMask.Of(Layers.Scenery), _inTheWay);
        float beforeCliff = FreeShare(focus, wanted, LayerMask.Of(Layers.TerrainLayer));
        bool isBlocked = _inTheWay.Count > 0 || HidesTheView(focus, wanted);
        float free = isBlocked ? FreeShare(focus, wanted, Layers.Ground) : beforeCliff;
        float rate = free < _share ? ClosingRate : OpeningRate;
        _share = MathF.Min(beforeCliff, Scalar.Lerp(_share, free, Scalar.Damping(rate, seconds)));

        Vector3 place = focus.Towards(wanted, _share);
        return place with { Y = MathF.Max(place.Y, LowestAt(place)) };
    }

    private static bool HidesTheView(Vector3 focus, Vector3 wanted)
    {
        Vector3 aside = Vector3.Cross(Vector3.Up, wanted - focus).Normalized * Flank;
        return IsInTheWay(focus, wanted) && IsInTheWay(focus + aside, wanted) && IsInTheWay(focus - aside, wanted);
    }

    private static bool IsInTheWay(Vector3 from, Vector3 to) =>
        Physics.Cast(new Ray(from, (to - from).Normalized), Vector3.Distance(from, to), LayerMask.Of(Layers.Scenery), out _);

    private static float FreeShare(Vector3 from, Vector3 to, LayerMask layers)
    {
        float length = Vector3.Distance(from, to);
        return Physics.Cast(new Ray(from, (to - from).Normalized), length + Margin, layers, out RayHit hit)
            ? MathF.Max(NearestShare, (hit.Distance - Margin) / length)
            : 1f;
    }

    private static float LowestAt(Vector3 point)
    {
        float ground = Physics.Terrain?.HeightAt(point) ?? float.NegativeInfinity;
        var fromAbove = new Ray(point + Vector3.Up * DeepestPlunge, Vector3.Down);
        bool isOverWater = Physics.Cast(fromAbove, DeepestPlunge + Margin, LayerMask.Of(Layers.Water), out RayHit water);
        return (isOverWater ? MathF.Max(ground, water.Point.Y) : ground) + Margin;
    }
}
