namespace Kelvadi.Content.Animals;

/// <summary>The bones that all species share. From <see cref="Ear"/> on they are the right side's, and each has a twin.</summary>
public enum BodyPart
{
    Waist,
    Hips,
    Chest,
    Neck,
    Head,
    Jaw,

    /// <summary>Moves no vertex: its place tells the coat's shader how to draw the eyes.</summary>
    Expression,
    Tail,
    Tail2,
    Tail3,
    TailTip,
    Ear,
    Arm,
    Forearm,
    Wrist,
    Forepaw,
    Thigh,
    Shin,
    Hock,
    Hindpaw,
}

/// <summary>Finds body parts in a skeleton.</summary>
public static class BodyParts
{
    public const int PairCount = BodyPart.Hindpaw - BodyPart.Ear + 1;
    public const int BoneCount = (int)BodyPart.Ear + 2 * PairCount;

    extension(BodyPart part)
    {
        /// <summary>Whether what sits on this part is measured from the middle of the skull, in skull radii.</summary>
        public bool IsOfHead => part is BodyPart.Head or BodyPart.Jaw or BodyPart.Ear;

        /// <param name="side">Negative for the left twin of a paired part.</param>
        public int Bone(float side = 1f) => (int)part + (side < 0f && part >= BodyPart.Ear ? PairCount : 0);
    }
}
