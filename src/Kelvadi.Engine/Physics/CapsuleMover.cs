namespace Kelvadi.Engine.Physics;

/// <summary>
/// A capsule that walks: it slides round what is in its way, follows the ground with its object's origin, and falls.
/// </summary>
public sealed class CapsuleMover : CapsuleCollider, ICarrier
{
    // A walker that meets an obstacle almost head-on makes much of the little it slides, and so gets round it.
    private const float SidlingGain = 6f;
    private const float RightHandedness = 0.02f;

    private float _fallSpeed;
    private int _restedAt = -1;

    /// <summary>The highest edge that it walks up, or down without falling.</summary>
    public float StepHeight { get; init; } = 0.3f;

    /// <summary>A height that carries it like a floor, as water carries a swimmer.</summary>
    public float FloatsAt { get; set; } = float.NegativeInfinity;

    public bool IsGrounded { get; private set; }

    private Obstacles Obstacles => new(World.Physics, this, StepHeight);

    /// <summary>Walks for one step or frame; the height of the velocity does not count.</summary>
    public void Walk(Vector3 velocity) => Move(velocity.Flat * Time.Delta);

    /// <summary>Moves as far as walls and floors allow; while disabled, not at all.</summary>
    public void Move(Vector3 offset)
    {
        if (!IsLive || !offset.IsAllFinite)
            return;

        Vector3 wanted = offset.Flat;
        Vector3 made = Slide(Vector3.Zero, wanted);
        Vector3 lost = wanted - made;
        if (Vector3.Dot(lost, wanted) > 0f)
        {
            Vector3 aside = (wanted + Vector3.Cross(Vector3.Up, wanted) * RightHandedness).ProjectedOnPlane(lost.Normalized);
            float spare = MathF.Max(0f, wanted.Length() - made.Length());
            Vector3 sidle = Slide(made, aside.Normalized * MathF.Min(aside.Length() * SidlingGain, spare));
            if (Vector3.Dot(sidle, wanted) >= 0f)
                made += sidle;
        }

        Object.Position += made;
        Descend(-offset.Y, IsGrounded && offset.Y <= 0f ? StepHeight + made.Length() : 0f);
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        (_fallSpeed, _restedAt) = (0f, -1);
        World.Physics.Movers.Add(this);
    }

    protected override void WhenDisabled()
    {
        World.Physics.Movers.Remove(this);
        base.WhenDisabled();
    }

    internal void Fall()
    {
        if (IsGrounded && _restedAt == Object.PlacementVersion)
            return;

        _fallSpeed += PhysicsSpace.Gravity * FrameTime.StepLength;
        Descend(_fallSpeed * FrameTime.StepLength, IsGrounded ? StepHeight : 0f);
    }

    private Vector3 Slide(Vector3 start, Vector3 move) => move + Obstacles.Sweep(Core.Moved(start), Core.Moved(start + move));

    /// <param name="cling">How much further down it goes if that keeps it on a floor.</param>
    private void Descend(float drop, float cling)
    {
        Vector3 feet = Object.Position;
        float floor = MathF.Max(FloatsAt, Obstacles.FloorHeight(feet, StepHeight + Core.Radius, MathF.Max(drop, 0f) + cling));
        float lowest = MathF.Max(floor, feet.Y - drop - cling);
        float overhang = Obstacles.Overhang(Core.Moved(Vector3.Up * (lowest - feet.Y)));
        IsGrounded = lowest == floor || overhang > 0f;
        Object.Position = feet with { Y = IsGrounded ? lowest + overhang : feet.Y - drop };
        if (IsGrounded)
            (_fallSpeed, _restedAt) = (0f, Object.PlacementVersion);
    }
}
