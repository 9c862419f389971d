namespace Kelvadi.Engine.Animation;

/// <param name="Parent">The index of an earlier bone, or -1 for the first.</param>
/// <param name="Joint">Where the bone pivots in the resting model's space.</param>
public readonly record struct Bone(string Name, int Parent, Vector3 Joint);

/// <summary>The bones of a model at rest. No bone is turned at rest, so a pose's rotations read along the model's own axes.</summary>
public sealed class Skeleton(IReadOnlyList<Bone> bones)
{
    public const int MostBones = 48;

    public IReadOnlyList<Bone> Bones { get; } =
        bones.Count <= MostBones ? bones : throw new ArgumentException($"A skeleton has at most {MostBones} bones.", nameof(bones));
}
