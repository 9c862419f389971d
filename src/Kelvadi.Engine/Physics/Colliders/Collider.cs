namespace Kelvadi.Engine.Physics;

/// <summary>A shape that follows its object, and that rays hit, movers bump into or, as a trigger, visitors enter.</summary>
public abstract class Collider : Component
{
    private Bounds _bounds;
    private int _fittedTo = -1;
    private HashSet<Collider>? _ignored;

    /// <summary>A trigger stops nobody and tells <see cref="ITriggerListener"/>s who is inside.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The surface of water: rays hit it, but it stops nobody.</summary>
    public bool IsLiquid { get; init; }

    /// <summary>A raised floor, such as a bridge, that navigation leads over instead of round.</summary>
    public bool IsWalkway { get; init; }

    /// <summary>The box around it in the world, whether or not it is enabled.</summary>
    public Bounds Bounds
    {
        get
        {
            FitIfMoved();
            return _bounds;
        }
    }

    internal bool IsSolid => !IsTrigger && !IsLiquid;

    /// <summary>Nobody can stand on a round thing; they are pushed off it sideways.</summary>
    internal virtual bool IsRound => false;

    /// <summary>
    /// The nearest body, mover or agent on its object or above. Only a collider that has one sets off triggers.
    /// </summary>
    internal ICarrier? Carrier { get; private set; }

    /// <summary>What stands for this collider when it is the one that moves.</summary>
    internal virtual Capsule Core => new Box(Bounds.Center, Quaternion.Identity, Bounds.HalfSize).InnerCapsule();

    /// <summary>From now on the two neither stop nor notice each other.</summary>
    public void Ignore(Collider other)
    {
        (_ignored ??= []).Add(other);
        (other._ignored ??= []).Add(this);
    }

    internal bool Ignores(Collider other) => _ignored?.Contains(other) == true;

    /// <summary>
    /// Where a ray from outside enters it. Like the two below, it needs <see cref="Bounds"/> to have been read.
    /// </summary>
    internal abstract Separation Cast(in Ray ray, float reach);

    internal abstract Separation Against(in Capsule capsule);

    /// <summary>Like <see cref="Against"/>, leaving out whatever the capsule could stand on.</summary>
    internal virtual Separation WallAgainst(in Capsule capsule) =>
        Against(capsule) is var separation && (IsRound || !separation.IsFloor) ? separation : Separation.Far;

    protected override void WhenEnabled()
    {
        Carrier = Object.FindInAncestors<ICarrier>();
        Object.Moved += NoteMove;
        World.Physics.Add(this);
    }

    protected override void WhenDisabled()
    {
        Object.Moved -= NoteMove;
        World.Physics.Remove(this);
    }

    /// <summary>Works the shape out for the object's present placement.</summary>
    private protected abstract Bounds Fit();

    private protected void FitIfMoved()
    {
        if (_fittedTo != Object.PlacementVersion)
            (_bounds, _fittedTo) = (Fit(), Object.PlacementVersion);
    }

    private void NoteMove() => World.Physics.Grid.NoteMove(this);
}

/// <summary>A component that moves its object about, and with it the colliders on and below that object.</summary>
internal interface ICarrier;
