namespace Kelvadi.Engine.Physics;

/// <summary>
/// Keeps an object that code and root motion move out of solid things, and lets it fall while its height is free. Its shape is
/// the first solid collider on or below its object, its feet are the object's origin, and physics never turns it.
/// </summary>
public sealed class Body : Component, ICarrier
{
    // Nothing runs this far in a frame; a longer move is a change of place, and what lies between does not stop it.
    private const float LeapDistance = 4f;

    // Whoever holds a body's height steers it by rays from above its feet, and may let it sink this far at scale 1.
    private const float DeepestSinking = 0.25f;

    private Collider? _shape;
    private Animator? _animator;
    private Capsule? _settled;
    private bool _wasCarriedByRootMotion;

    public BodyConstraints Constraints { get; set; }

    /// <summary>The share of its velocity that it loses in a second, roughly.</summary>
    public float Drag { get; set; }

    /// <summary>How many times harder than other things it is pulled down. A leap under true gravity looks floaty.</summary>
    public float GravityScale { get; init; } = 1f;

    /// <summary>Physics leaves a kinematic body alone, but it still sets off triggers.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>Comes on top of root motion, whose pace over the ground it takes over when that is switched off.</summary>
    public Vector3 Velocity { get; set; }

    private Vector3 Freedom =>
        new(IsFree(BodyConstraints.PositionX), IsFree(BodyConstraints.PositionY), IsFree(BodyConstraints.PositionZ));

    protected override void WhenEnabled()
    {
        _shape = Object.FindAllInBranch<Collider>().Find(static collider => collider.IsSolid);
        _animator = Object.Find<Animator>();
        _settled = null;
        World.Physics.Bodies.Add(this);
    }

    protected override void WhenDisabled() => World.Physics.Bodies.Remove(this);

    internal void Step()
    {
        if (!IsKinematic)
        {
            FollowRootMotion();
            Vector3 gained = Vector3.Down * PhysicsSpace.Gravity * GravityScale * FrameTime.StepLength;
            Velocity = (Velocity + gained) * Freedom / (1f + Drag * FrameTime.StepLength);
            if (Velocity != Vector3.Zero)
                Object.Position += Velocity * FrameTime.StepLength;
        }

        Settle();
    }

    internal void Settle()
    {
        if (IsKinematic || _shape is null)
        {
            _settled = null;
            return;
        }

        var obstacles = new Obstacles(World.Physics, _shape);
        Capsule now = _shape.Core;
        Capsule before = _settled is { } last && Vector3.Distance(last.Center, now.Center) < LeapDistance ? last : now;
        Vector3 feet = Object.Position;
        if (_shape.IsLive)
            feet += obstacles.Sweep(before, now) * Freedom;

        float lowest = Freedom.Y > 0f
            ? obstacles.FloorHeight(feet, MathF.Max(0f, before.Center.Y - now.Center.Y) + now.Radius, 0f)
            : World.Physics.Terrain?.HeightAt(feet) - DeepestSinking * Object.Scale.Y ?? float.NegativeInfinity;
        if (feet.Y < lowest)
            (feet.Y, Velocity) = (lowest, Velocity with { Y = MathF.Max(Velocity.Y, 0f) });

        if (feet != Object.Position)
            Object.Position = feet;

        _settled = _shape.Core;
    }

    private float IsFree(BodyConstraints axis) => (Constraints & axis) == 0 ? 1f : 0f;

    private void FollowRootMotion()
    {
        bool isCarried = _animator is { AppliesRootMotion: true };
        if (isCarried != _wasCarriedByRootMotion)
            Velocity = (isCarried ? Vector3.Zero : _animator!.RootVelocity) with { Y = Velocity.Y };

        _wasCarriedByRootMotion = isCarried;
    }
}
