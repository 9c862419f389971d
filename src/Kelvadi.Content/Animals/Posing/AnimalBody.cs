namespace Kelvadi.Content.Animals;

/// <summary>
/// What an animal's animator moves. Motions give it a stance; to that it adds the gait for the way its parent really moves,
/// the lie of the land and the small signs of life. It needs no mesh.
/// </summary>
public sealed class AnimalBody : Component, IPoseable
{
    private const float SwingRate = 11f;
    private const float FastestSwing = 620f;
    private const float FarthestLead = 35f;
    private const float SmallestScale = 0.01f;

    // A longer move in one frame is a change of place, not a step.
    private const float LeapDistance = 3f;

    // Farther from the terrain than this, in metres, the animal is on something else or in the air.
    private const float GroundedGap = 0.1f;

    // In leg lengths; at the foot or the brink of a cliff a paw does not follow the ground further.
    private const float GreatestUnevenness = 0.7f;

    private static readonly float[] AtEase = new float[Stance.ChannelCount];

    private readonly Rig _rig;
    private readonly Poser _poser;
    private readonly Gait _gait;
    private readonly Footing[] _footings = new Footing[Rig.LegCount];
    private Fidgets? _fidgets;
    private StepSmoothing? _smoothing;
    private (Vector3 Position, float ParentYaw)? _last;
    private float _yawLag;
    private float _onFeet;

    internal AnimalBody(Rig rig)
    {
        _rig = rig;
        _poser = new Poser(rig);
        _gait = new Gait(rig);
        _gait.Footfall += AnnounceFootfall;
        Hold(default);
    }

    /// <summary>Raised with the place in the world where a paw has come down.</summary>
    public event Action<Vector3>? Footfall;

    public ReadOnlySpan<float> RestChannels => AtEase;

    public Pose Pose => _poser.Pose;

    /// <summary>Sits between the teeth and turns with the head.</summary>
    public SceneObject Mouth { get; } = new("Mouth");

    /// <summary>Sits in the middle of the skull and turns with it.</summary>
    public SceneObject Head { get; } = new("Head");

    /// <summary>Follows the middle of the trunk.</summary>
    public SceneObject FirstBone { get; } = new("FirstBone");

    public bool IsPlanted(int leg) => _gait.IsPlanted(leg);

    public Vector3 PawPosition(int leg) => Object.ToWorld(Pose.Carry(_rig.Legs[leg].FirstBone + 3, _rig.Legs[leg].Paw));

    /// <summary>Takes a stance at once and keeps it, as a draft in a portrait must.</summary>
    public void Hold(in Stance stance) => Show(stance, float.PositiveInfinity);

    public void Assume(ReadOnlySpan<float> channels, float seconds)
    {
        var stance = Stance.Of(channels);
        _onFeet = (1f - stance.HindLoose) * Scalar.Clamp01(1f - stance.Crouch * stance.Crouch);
        if (seconds > 0f)
            FollowParent(seconds);

        _gait.Place(_footings);
        _gait.Sway(ref stance, _onFeet);
        stance.Head.Y -= Math.Clamp(_yawLag / 2f, -FarthestLead, FarthestLead) * _onFeet;

        // Seeded by where it stands, so that no two animals fidget in step and the world's chance is left alone.
        _fidgets ??= new Fidgets(seed: (int)(Vector3.Sum(Vector3.Abs(Object.Position)) * 100f));
        _fidgets.Add(ref stance, seconds);
        FeelGround();
        Show(stance, seconds);
    }

    protected override void WhenEnabled() => (_last, _smoothing) = (null, Object.FindInAncestors<StepSmoothing>());

    private float Scale => MathF.Max(Object.Scale.Y, SmallestScale);

    private void AnnounceFootfall(int leg)
    {
        if (_onFeet > 0.5f)
            Footfall?.Invoke(PawPosition(leg));
    }

    private void Show(in Stance stance, float seconds)
    {
        _poser.Solve(stance, _footings, seconds);
        Attach(Mouth, BodyPart.Head, _rig.Mouth);
        Attach(Head, BodyPart.Head, _rig.Species.Head.Skull.At);
        Attach(FirstBone, BodyPart.Waist, _rig.Joint(BodyPart.Waist));
    }

    private void Attach(SceneObject socket, BodyPart part, Vector3 restingPlace) =>
        (socket.LocalPosition, socket.LocalRotation) = (Pose.Carry(part.Bone(), restingPlace), _poser.TurnOf(part));

    /// <summary>The parent's heading may snap; the model swings round after it, and steps as it goes.</summary>
    private void FollowParent(float seconds)
    {
        (Vector3 heldBack, Quaternion turnedBack) = _smoothing?.Delay ?? (Vector3.Zero, Quaternion.Identity);
        Vector3 position = Object.Position - heldBack;
        float parentYaw = (turnedBack * (Object.Parent?.Forward ?? Vector3.Forward)).Yaw;
        (Vector3 lastPosition, float lastYaw) =
            _last is { } last && Vector3.Distance(last.Position, position) < LeapDistance ? last : (position, parentYaw);
        _last = (position, parentYaw);

        float lag = Scalar.AngleBetween(parentYaw, lastYaw + _yawLag);
        float swing = MathF.Min(MathF.Abs(lag) * Scalar.Damping(SwingRate, seconds), FastestSwing * seconds);
        _yawLag = Scalar.MoveTowards(lag, 0f, swing);
        Object.LocalRotation = Quaternion.Around(Vector3.Up, _yawLag);

        Vector3 move = (turnedBack * Object.Rotation).Inverted * (position - lastPosition) / Scale;
        _gait.Advance(move.Flat, _yawLag - lag, Scale, seconds);
    }

    private void FeelGround()
    {
        TerrainCollider? terrain = World.Physics.Terrain;
        float gap = terrain is null ? float.MaxValue : MathF.Abs(Object.Position.Y - terrain.HeightAt(Object.Position));
        float contact = Scalar.SmoothFraction(2f * GroundedGap, GroundedGap, gap) * Scalar.Fraction(0.5f, 0.7f, Object.Up.Y);
        float greatest = GreatestUnevenness * _rig.LegLength;
        for (int i = 0; i < Rig.LegCount; i++)
        {
            Vector3 under = Object.ToWorld((_rig.Legs[i].Paw + _footings[i].Step).Flat);
            float rise = contact > 0f ? (terrain!.HeightAt(under) - under.Y) / Scale : 0f;
            _footings[i].Ground = contact * Math.Clamp(rise, -greatest, greatest);
        }
    }
}
