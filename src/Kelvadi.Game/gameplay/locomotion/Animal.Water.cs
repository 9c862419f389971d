/*
 * Decides at each step whether the animal wades or swims, and draws a swimmer towards its floating
 * height. Swimming must run after FixPosition and Falling, whose ground hits and fall flag it
 * reads. A swimmer then has that flag and IsInAir cleared, which ends its fall.
 */
namespace AnimalMotion;

public partial class Animal
{
    private const float FloatRate = 5f;
    private const float TopOfJump = 0.5f;

    private Pivots _waterProbe = null!;

    /// <summary>How far above the surface the hip and chest markers float.</summary>
    public float waterLine { get; init; }

    /// <summary>Wading or swimming.</summary>
    public bool IsInWater { get; private set; }

    public bool swim { get; private set; }

    /// <summary>The height of the water that the animal was last in.</summary>
    public float waterlevel { get; private set; }

    public void EnterWater(bool water) => IsInWater = water;

    private void Swimming()
    {
        var probe = new Ray(_waterProbe.GetPivot, -Object.Up);
        float reach = StandingHeight * _waterProbe.multiplier;
        IsInWater = World.Physics.Cast(probe, reach, LayerMask.Of(Layers.Water), out RayHit surface);
        if (!IsInWater)
        {
            swim = false;
            return;
        }

        waterlevel = surface.Point.Y;
        // With water at 10, a standing height of 1 and a waterLine of 0.2, the body floats at 9.2.
        float floatingHeight = waterlevel - StandingHeight + waterLine;
        if (Pivot_Chest.Y < waterlevel || (fall && !isJumping(TopOfJump, true)))
            swim = true;

        // Ground above the floating height carries the body higher than water would, so this
        // overrules the swim set above.
        bool reachesBottom = hit_Chest.Collider is not null && hit_Chest.Point.Y > floatingHeight;
        if (reachesBottom && backray && !fall && !isJumping())
            swim = false;

        if (!swim)
            return;

        (fall, IsInAir, _rigidbody.Constraints) = (false, false, StillConstraints);
        LeanTowards(surface.Normal, LeanRate);
        Object.Position = Object.Position.Towards(Object.Position with { Y = floatingHeight }, FloatRate * Time.Delta);
    }
}
