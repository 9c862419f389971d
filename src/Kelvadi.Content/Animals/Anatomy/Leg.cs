namespace Kelvadi.Content.Animals;

/// <summary>One leg at rest: four bones, the last of them the paw. A foreleg's joints go by the hind leg's names.</summary>
public sealed class Leg(Skeleton skeleton, BodyPart top, float side)
{
    public int FirstBone { get; } = top.Bone(side);

    public bool IsFore => top == BodyPart.Arm;

    /// <summary>-1 on the left, 1 on the right.</summary>
    public float Side => side;

    public BodyPart Girdle => IsFore ? BodyPart.Chest : BodyPart.Hips;

    public Vector3 Hip { get; } = skeleton.Bones[top.Bone(side)].Joint;

    public Vector3 Knee { get; } = skeleton.Bones[top.Bone(side) + 1].Joint;

    public Vector3 Hock { get; } = skeleton.Bones[top.Bone(side) + 2].Joint;

    public Vector3 Paw { get; } = skeleton.Bones[top.Bone(side) + 3].Joint;

    /// <summary>The pitch that lays the bone between hock and paw all but flat on the ground.</summary>
    public float FlatCannon => MathF.Min(8f - MathF.Atan2(Hock.Y - Paw.Y, Paw.Z - Hock.Z) * Scalar.DegreesPerRadian, 0f);
}
