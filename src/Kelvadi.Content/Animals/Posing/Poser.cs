namespace Kelvadi.Content.Animals;

/// <summary>Works out every bone of an animal from its stance and footing.</summary>
internal sealed partial class Poser(Rig rig)
{
    public const float ToppledRoll = 86f;

    private const float WidestGape = 38f;
    private const float TailStiffness = 18f;
    private const float ChestArch = 0.7f;

    // In skull radii, below the mouth.
    private const float ChinDepth = 0.3f;

    // The share of the trunk's pitch that the head cancels, in order to keep the eyes on the horizon.
    private const float HeadSteadiness = 0.7f;

    private readonly Quaternion[] _turns = new Quaternion[BodyParts.BoneCount];
    private readonly Vector2[] _tailBends = new Vector2[Rig.TailLinks];
    private float _slope;

    public Pose Pose { get; } = new(rig.Skeleton);

    public Quaternion TurnOf(BodyPart part) => _turns[part.Bone()];

    /// <param name="seconds">Since the last pose, for the tail that lags behind.</param>
    public void Solve(in Stance stance, ReadOnlySpan<Footing> footings, float seconds)
    {
        float foreGround = (footings[0].Ground + footings[1].Ground) / 2f;
        float hindGround = (footings[2].Ground + footings[3].Ground) / 2f;
        PoseTrunk(stance, foreGround, hindGround);
        PoseHead(stance, foreGround);
        PoseFace(stance);

        // Off its feet, a tail has no ground to lie on.
        PoseTail(stance, hindGround - stance.HindLoose * (1f - stance.Topple) * rig.LegLength, seconds);
        for (int i = 0; i < Rig.LegCount; i++)
            PoseLeg(rig.Legs[i], stance, footings[i]);

        // Last, so that nothing that hangs from the chest swells with it.
        int chest = BodyPart.Chest.Bone();
        Pose.Set(chest, JointOf(chest), _turns[chest], new Vector3(1f + stance.Breath, 1f + stance.Breath, 1f));
    }

    private void Place(int bone, Vector3 joint, Quaternion turn)
    {
        _turns[bone] = turn;
        Pose.Set(bone, joint, turn);
    }

    /// <summary>Where a bone's joint is, once its parent has been posed.</summary>
    private Vector3 JointOf(int bone) => Pose.Carry(rig.Skeleton.Bones[bone].Parent, rig.Skeleton.Bones[bone].Joint);

    private void Turn(int bone, float pitch, float yaw = 0f, float roll = 0f) =>
        Place(bone, JointOf(bone), _turns[rig.Skeleton.Bones[bone].Parent] * Quaternion.Euler(pitch, yaw, roll));

    private void PoseTrunk(in Stance stance, float foreGround, float hindGround)
    {
        float wheelbase = rig.Legs[0].Paw.Z - rig.Legs[2].Paw.Z;
        _slope = rig.Species.IsBiped ? 0f : MathF.Atan2(hindGround - foreGround, wheelbase) * Scalar.DegreesPerRadian;
        Vector3 waist = rig.Joint(BodyPart.Waist) + stance.Shift * rig.LegLength;
        waist.Y += (foreGround + hindGround) / 2f - stance.Crouch * rig.Clearance;
        waist.Y -= stance.Topple * (rig.Joint(BodyPart.Waist).Y - rig.HalfWidth);
        float roll = stance.Roll + stance.Topple * ToppledRoll;
        Place(BodyPart.Waist.Bone(), waist, Quaternion.Euler(stance.Pitch + _slope, 0f, roll));
        Turn(BodyPart.Hips.Bone(), -stance.Arch, -stance.Bend);
        Turn(BodyPart.Chest.Bone(), stance.Arch * ChestArch, stance.Bend);
    }

    /// <summary>Turns a posed bone just enough to keep a ball that it carries out of the ground.</summary>
    private void KeepAbove(float ground, int bone, Vector3 joint, Knot ball)
    {
        Vector3 middle = Pose.Carry(bone, ball.At);
        float lowest = ground + ball.Radius;
        if (middle.Y < lowest)
            Place(bone, joint, Quaternion.Between(middle - joint, middle with { Y = lowest } - joint) * _turns[bone]);
    }

    private void PoseHead(in Stance stance, float ground)
    {
        float trunkPitch = _slope + stance.Pitch + stance.Arch * ChestArch;
        float lowest = NeckToReach(ground, stance.Head.X, trunkPitch);
        float neck = float.Lerp(float.Lerp(MathF.Min(stance.Neck, lowest), stance.Neck, stance.Topple), lowest, stance.Stoop);
        Turn(BodyPart.Neck.Bone(), neck, stance.Head.Y / 2f);

        int head = BodyPart.Head.Bone();
        Vector3 steadied = stance.Head with { X = stance.Head.X - HeadSteadiness * trunkPitch };
        Place(head, JointOf(head), TurnOf(BodyPart.Chest) * Quaternion.Euler(steadied));
        KeepAbove(ground, head, JointOf(head), new Knot(rig.Mouth, ChinDepth * rig.Species.Head.Skull.Radius));
    }

    private void PoseFace(in Stance stance)
    {
        Turn(BodyPart.Jaw.Bone(), stance.Jaw * WidestGape);
        for (int side = -1; side <= 1; side += 2)
        {
            float flick = MathF.Max(stance.EarFlick * side, 0f), back = stance.Ears;
            Turn(BodyPart.Ear.Bone(side), -back - flick / 3f, side * (back / 2f + flick), -side * (back + flick) / 3f);
        }

        var expression = new Vector3(stance.Glance, Scalar.Clamp01(stance.Lids), stance.Scowl + rig.Species.Head.Eye.Scowl);
        Pose.Set(BodyPart.Expression.Bone(), expression, Quaternion.Identity);
    }

    /// <summary>The pitch of the neck that brings the mouth as near to the ground as it will go.</summary>
    private float NeckToReach(float ground, float headPitch, float trunkPitch)
    {
        const float Steepest = 0.9f;
        Knot skull = rig.Species.Head.Skull;
        Vector3 joint = rig.Joint(BodyPart.Head), neck = joint - rig.Joint(BodyPart.Neck);
        var nod = Quaternion.Euler(headPitch + (1f - HeadSteadiness) * trunkPitch, 0f, 0f);
        float headHeight = ground + MathF.Max(
            ChinDepth * skull.Radius - (nod * (rig.Mouth - joint)).Y, skull.Radius - (nod * (skull.At - joint)).Y);
        float sine = Math.Clamp((headHeight - JointOf(BodyPart.Neck.Bone()).Y) / neck.Length(), -Steepest, Steepest);
        return (MathF.Atan2(neck.Y, neck.Z) - MathF.Asin(sine)) * Scalar.DegreesPerRadian - trunkPitch;
    }

    private void PoseTail(in Stance stance, float ground, float seconds)
    {
        Vector2 lead = new Vector2(stance.TailLift, stance.TailSwing) / 2f;
        float catchUp = Scalar.Damping(TailStiffness, seconds);
        for (int link = 0; link < Rig.TailLinks; link++)
        {
            int bone = BodyPart.Tail.Bone() + link;
            lead = _tailBends[link] = _tailBends[link].Towards(lead, catchUp);
            Turn(bone, link == 0 ? lead.X * 1.4f : lead.X * 0.6f, lead.Y);
            KeepAbove(ground, bone, JointOf(bone), rig.Species.Tail[link + 1]);
        }
    }
}
