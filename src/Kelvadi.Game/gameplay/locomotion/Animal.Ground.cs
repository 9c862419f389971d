namespace AnimalMotion;

public partial class Animal
{
    private const float LeastFlatness = 0.7f;
    private const float LeanRate = 10f;
    private const float RightingRate = 5f;
    private const float LookAheadPerGear = 0.15f;

    // Enough to stay on any slope at a gallop, and little enough for a step down not to be a jolt.
    private const float FastestDescent = 4f;

    // With more air than this under its middle, the animal has left the ground.
    private const float FootingGap = 0.1f;

    private RayHit hit_Hip;
    private RayHit hit_Chest;
    private bool backray;
    private bool frontray;
    private float slope;
    private bool fall;

    public LayerMask GroundLayer { get; init; }

    /// <summary>How high the hip and chest markers stand above the ground.</summary>
    public float height { get; init; }

    /// <summary>Half the rise from hip to chest that is too steep to climb.</summary>
    public float maxSlope { get; init; }

    /// <summary>How briskly a sunken body is lifted.</summary>
    public float SnapToGround { get; init; } = 20f;

    /// <summary>Gravity has the body, and the ground does not hold it.</summary>
    public bool IsInAir { get; set; }

    /// <summary>Nothing is under the paws, whether gravity has the body yet or not.</summary>
    public bool IsOffGround { get; private set; }

    /// <summary>The greatest height above the ground in this fall.</summary>
    public float MaxHeight { get; set; }

    public Vector3 SurfaceNormal { get; private set; } = Vector3.Up;

    public float ScaleFactor => Object.Scale.Y;

    public Pivots Pivot_Hip { get; private set; } = null!;

    public Pivots Pivot_Chest { get; private set; } = null!;

    /// <summary>Where the animal looks for ground to go on: the higher the gear, the further ahead.</summary>
    public Vector3 Pivot_fall => Pivot_Chest.GetPivot + Object.Forward * (GroundSpeed * LookAheadPerGear * ScaleFactor);

    private float StandingHeight => height * ScaleFactor;

    /// <summary>Casts a ray down the body. Its reach grows with the animal's scale.</summary>
    public bool FindGround(Vector3 from, float reach, out RayHit hit) =>
        World.Physics.Cast(new Ray(from, -Object.Up), reach * ScaleFactor, GroundLayer, out hit);

    private void FixPosition()
    {
        slope = (Pivot_Chest.Y - Pivot_Hip.Y) / 2f / ScaleFactor / maxSlope;
        float hipDistance = FeelBelow(Pivot_Hip, out hit_Hip, out backray);
        float chestDistance = FeelBelow(Pivot_Chest, out hit_Chest, out frontray);
        Lean();

        float gap = (backray ? hipDistance : chestDistance) - StandingHeight;
        bool isFooting = backray || frontray;
        if (gap > 0f && !IsInAir && !swim)
        {
            Object.Position += Vector3.Down * MathF.Min(gap, FastestDescent * Time.Delta);
        }
        // Ground too steep to stand on is no footing, and is never lifted onto.
        else if (gap < 0f && isFooting && !IsInAir && !fall)
        {
            Object.Position += Vector3.Down * gap * Scalar.Clamp01(SnapToGround * Time.Delta);
            _rigidbody.Constraints = StillConstraints;
        }
    }

    private float FeelBelow(Pivots marker, out RayHit hit, out bool isFlat)
    {
        bool isFound = FindGround(marker.GetPivot, marker.multiplier, out hit);
        isFlat = isFound && hit.Normal.Y > LeastFlatness;
        return isFound ? hit.Distance : StandingHeight;
    }

    private void Lean()
    {
        if (backray && frontray)
        {
            Vector3 along = hit_Chest.Point - hit_Hip.Point;
            SurfaceNormal = Vector3.Cross(along, Vector3.Cross(Vector3.Up, along)).Normalized;
        }

        if (IsInAir || isJumping())
        {
            if (slope < 0f || (fall && !isJumping()))
                LeanTowards(Vector3.Up, RightingRate);
        }
        else if (!swim && slope <= 1f && backray && frontray)
        {
            LeanTowards(SurfaceNormal, LeanRate);
        }
        else if (!swim && !backray && !frontray)
        {
            // With nothing to stand on under either marker, a body still tilted from the slope below would be carried up the
            // face by its own stride, at a slant along which the walls never push it back.
            LeanTowards(Vector3.Up, RightingRate);
        }
    }

    private void LeanTowards(Vector3 up, float rate) =>
        Object.Rotation = Object.Rotation.Towards(Quaternion.Between(Object.Up, up) * Object.Rotation, rate * Time.Delta);

    private void Falling()
    {
        fall = !FindGround(Pivot_fall, Pivot_Chest.multiplier, out _);

        var throughMiddle = new Ray(Object.Position + Vector3.Up * StandingHeight, Vector3.Down);
        IsOffGround = !World.Physics.Cast(throughMiddle, StandingHeight + FootingGap * ScaleFactor, GroundLayer, out _);
    }
}
