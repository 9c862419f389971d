/*
 * Builds a species' skeleton from its knots once, in the constructor, along with the measures that
 * need no mesh. The bones are listed in the numbering of BodyPart.Bone: middle, tail, right side,
 * then left side. Legs and Joint find bones by that number, so the methods that yield bones must
 * keep to the order of the enum, with one bone for each part.
 */
namespace Kelvadi.Content.Animals;

/// <summary>A species' skeleton and the measures that follow from it, all known without making a mesh.</summary>
public sealed class Rig
{
    public const int LegCount = 4;
    public const int TailLinks = 4;

    private static readonly BodyPart[] Limbs = [BodyPart.Arm, BodyPart.Thigh];

    public Rig(Species species)
    {
        // Comes first, since MiddleBones, PairedBones and MeasureBounds read this property.
        Species = species;
        // The last of the five knots gets no bone; it only serves TailRise and the bounds.
        IEnumerable<Bone> tail = Chain(species.Tail[..TailLinks], BodyPart.Tail, BodyPart.Hips);
        // Right-side bones start at Ear, 11, and their twins follow 9 later: the left Thigh is 16
        // + 9 = 25.
        Skeleton = new Skeleton([.. MiddleBones(), .. tail, .. PairedBones(1f), .. PairedBones(-1f)]);
        Legs = [.. Limbs.SelectMany(top => new[] { new Leg(Skeleton, top, -1f), new Leg(Skeleton, top, 1f) })];
        Mouth = species.Head.Place(species.Head.Jaw.Path[^1].At);
        LegLength = species.Hindleg[0].At.Y;
        Clearance = species.Trunk.Min(knot => knot.At.Y - knot.Radius);
        HalfWidth = species.Trunk.Max(knot => knot.Radius) * species.Width;
        // A tail straight back is 90 degrees from up and gives 0; one hanging straight down gives
        // 90 - 180 = -90.
        TailRise = 90f - Vector3.Up.AngleTo(species.Tail[^1].At - species.Tail[0].At);
        Bounds = MeasureBounds();
    }

    public Species Species { get; }

    public Skeleton Skeleton { get; }

    /// <summary>Left fore, right fore, left hind, right hind.</summary>
    public Leg[] Legs { get; }

    public Vector3 Mouth { get; }

    /// <summary>The height of the hip: the unit in which motions measure, so that they fit every species.</summary>
    public float LegLength { get; }

    /// <summary>The room under the belly.</summary>
    public float Clearance { get; }

    public float HalfWidth { get; }

    /// <summary>Degrees by which the resting tail points up.</summary>
    public float TailRise { get; }

    public Bounds Bounds { get; }

    public Vector3 Joint(BodyPart part, float side = 1f) => Skeleton.Bones[part.Bone(side)].Joint;

    /// <summary>
    /// A side of -1 mirrors X and picks the left twin of a paired parent; a parent before Ear is
    /// the same for both sides.
    /// </summary>
    private static Bone Link(BodyPart part, BodyPart parent, Vector3 joint, float side = 1f) =>
        new($"{part}", parent.Bone(side), joint with { X = joint.X * side });

    /// <summary>
    /// Each joint hangs from the one before it, and the first from the given parent. A leg must
    /// have exactly four knots, or the numbers of all later bones shift.
    /// </summary>
    private static IEnumerable<Bone> Chain(Knot[] joints, BodyPart first, BodyPart parent, float side = 1f) =>
        joints.Select((joint, i) => Link(first + i, i == 0 ? parent : first + i - 1, joint.At, side));

    private IEnumerable<Bone> MiddleBones()
    {
        Knot[] trunk = Species.Trunk;
        yield return new Bone(nameof(BodyPart.Waist), -1, trunk[1].At);
        // With the waist at Z 0 and the hips' knot at Z -0.5, the joint lies at -0.2, nearer the
        // waist.
        yield return Link(BodyPart.Hips, BodyPart.Waist, trunk[1].At.Towards(trunk[0].At, 0.4f));
        yield return Link(BodyPart.Chest, BodyPart.Waist, trunk[1].At.Towards(trunk[2].At, 0.4f));
        yield return Link(BodyPart.Neck, BodyPart.Chest, Species.Neck[0].At);
        yield return Link(BodyPart.Head, BodyPart.Neck, Species.Neck[^1].At);
        yield return Link(BodyPart.Jaw, BodyPart.Head, Species.Head.Place(Species.Head.Jaw.Path[0].At));
        yield return Link(BodyPart.Expression, BodyPart.Head, Vector3.Zero);
    }

    /// <summary>
    /// A species without ears still gets ear bones, in the middle of the skull, so that the
    /// numbering holds.
    /// </summary>
    private IEnumerable<Bone> PairedBones(float side) =>
    [
        Link(BodyPart.Ear, BodyPart.Head, Species.Head.Place(Species.Head.Ear?.Root ?? Vector3.Zero), side),
        .. Chain(Species.Foreleg, BodyPart.Arm, BodyPart.Chest, side),
        .. Chain(Species.Hindleg, BodyPart.Thigh, BodyPart.Hips, side),
    ];

    /// <summary>
    /// Puts a box around each knot's ball. A missing ear adds only the skull's middle, which
    /// changes nothing.
    /// </summary>
    private Bounds MeasureBounds()
    {
        Head head = Species.Head;
        IEnumerable<Knot> knots =
        [
            .. Species.Trunk, .. Species.Foreleg, .. Species.Hindleg, .. Species.Tail, head.Skull,
            new(head.Place(head.Ear?.Tip ?? Vector3.Zero), 0f),
            .. Species.Flesh.Concat(Species.Trims).SelectMany(shape => shape.Placed(head).Path),
        ];
        Bounds right = knots.Aggregate(
            Bounds.Empty, (all, knot) => all.Including(Bounds.Around(knot.At, new Vector3(knot.Radius))));
        // Only the right side was measured, so its greatest X is mirrored; the floor is the ground
        // at 0.
        return right with { Min = new Vector3(-right.Max.X, 0f, right.Min.Z) };
    }
}
