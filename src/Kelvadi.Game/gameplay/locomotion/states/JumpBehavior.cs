namespace AnimalMotion;

/// <summary>Launches a jump, and tells the graph what it is going to come down on. Times are phases of the state.</summary>
public sealed class JumpBehavior : StateScript
{
    /// <summary>The ground ahead lies well below that of the take-off.</summary>
    public const int OverDrop = 111;

    /// <summary>Higher ground has come up under the chest.</summary>
    public const int OverLedge = 110;

    private Animal? animal;
    private float jumpPoint;
    private bool _hasLeftGround;

    public float startJump { get; init; }

    public float finishJump { get; init; }

    /// <summary>Metres a second upwards.</summary>
    public float TakeOffSpeed { get; init; }

    /// <summary>How many times further than usual the animal looks down for its landing.</summary>
    public float FallRay { get; init; } = 1f;

    /// <summary>The depth that makes a drop.</summary>
    public float treshold { get; init; } = 0.5f;

    public float startEdge { get; init; } = 0.5f;

    public float finishEdge { get; init; } = 0.6f;

    /// <summary>How near below the chest a ledge is.</summary>
    public float GroundRay { get; init; } = 0.5f;

    protected override void WhenEntered(Animator animator, StateInfo state)
    {
        (animal, _hasLeftGround) = (animator.Object.Find<Animal>(), false);
        if (animal is null)
            return;

        // Leaping from a brink, with nothing under the hips, measures the drop from the animal's own height.
        jumpPoint = animator.Object.Position.Y;
        if (animal.FindGround(animal.Pivot_Hip.GetPivot, animal.Pivot_Chest.multiplier, out RayHit ground))
        {
            jumpPoint = ground.Point.Y;
            animal.SetIntID(0);
        }
    }

    protected override void EveryFrame(Animator animator, StateInfo state)
    {
        if (animal is null)
            return;

        animal.SetIntID(LookAhead(animal, state.NormalizedTime));
        if (state.NormalizedTime > startJump && !_hasLeftGround)
        {
            Body body = animator.Object.Get<Body>();
            (body.Constraints, body.Velocity) = (Animal.AirConstraints, Vector3.Up * TakeOffSpeed);
            animal.IsInAir = _hasLeftGround = true;
        }

        if (state.NormalizedTime >= finishJump && !animator.Next.IsNamed(AnimalStates.Fall))
            animal.IsInAir = false;
    }

    protected override void WhenExited(Animator animator, StateInfo state)
    {
        if (animal is null)
            return;

        animal.IsInAir = false;
        if (animator.Next.IsNamed(AnimalStates.Locomotion))
            animator.Object.Get<Body>().Constraints = Animal.StillConstraints;
    }

    private int LookAhead(Animal jumper, float phase)
    {
        if (phase >= startEdge && phase <= finishEdge && jumper.FindGround(jumper.Pivot_Chest.GetPivot, GroundRay, out _))
            return OverLedge;

        bool isFound = jumper.FindGround(jumper.Pivot_fall, jumper.Pivot_Chest.multiplier * FallRay, out RayHit landing);
        return isFound && jumpPoint - landing.Point.Y <= treshold * jumper.ScaleFactor ? 0 : OverDrop;
    }
}
