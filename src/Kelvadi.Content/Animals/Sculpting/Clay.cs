/*
 * Blends a species' trunk, neck, skull, tail, limbs and flesh into one signed distance that can be
 * sampled anywhere. The constructor builds the lumps once, those of Frame first and the flesh
 * after them, and derives the box and the size from them. Distance folds a query onto the right
 * side and merges the lumps in that order. Normal, Openness, Nearest and Exit know the shape only
 * through Distance, so a change to the blending moves normals, shading and the seats of the eyes
 * together.
 */
namespace Kelvadi.Content.Animals;

/// <summary>A species' whole body as one distance field: negative inside, and the same on both sides.</summary>
internal sealed class Clay
{
    private const int CurvePieces = 3;
    private const int OcclusionSamples = 4;
    /// <summary>
    /// A share of Size that serves both as the span of the normals in Nearest and as the depth at
    /// which Exit stops.
    /// </summary>
    private const float Exactness = 2e-4f;

    public Clay(Species species)
    {
        Lumps = [.. Frame(species), .. species.Flesh.Select(shape => Curved(shape.Placed(species.Head)))];
        Bounds right = Lumps.Aggregate(Bounds.Empty, (all, lump) => all.Including(lump.Bounds));
        // Lumps holds no left legs, so the left edge is mirrored from the right one: a Max.X of
        // 0.3 gives a Min.X of -0.3.
        Bounds = right with { Min = right.Min with { X = -right.Max.X } };
        Size = MathF.Cbrt(Bounds.Size.X * Bounds.Size.Y * Bounds.Size.Z);
    }

    /// <summary>The lumps of the middle and the right side.</summary>
    public Lump[] Lumps { get; }

    public Bounds Bounds { get; }

    /// <summary>One length that says how big the animal is, by which tolerances are scaled.</summary>
    public float Size { get; }

    public static Lump Curved(Shape shape, params BodyPart[] bones) =>
        new(shape with { Path = Knot.Curve(shape.Path, CurvePieces) }, bones);

    public static Vector3 OnRight(Vector3 point) => point with { X = MathF.Abs(point.X) };

    public float Distance(Vector3 point)
    {
        point = OnRight(point);
        float distance = Size * 10f;
        foreach (Lump lump in Lumps)
        {
            // A lump farther off than the distance so far plus its own blend would change neither
            // the minimum nor the fillet, so skipping it only saves time.
            if (lump.IsBeyond(point, distance + lump.Blend))
                continue;

            float own = lump.Distance(point);
            float overlap = float.MaxNative(lump.Blend - MathF.Abs(own - distance), 0f);
            // Where both distances differ by less than the blend, the joint is filled out. With a
            // blend of 0.1 and both at 0.02, the overlap is 0.1 and the result 0.02 - 0.01 / 0.4 =
            // -0.005.
            distance = float.MinNative(own, distance) - overlap * overlap / (4f * lump.Blend);
        }

        return distance;
    }

    /// <param name="span">Features smaller than this are smoothed over.</param>
    public Vector3 Normal(Vector3 point, float span)
    {
        return new Vector3(Slope(Vector3.Right), Slope(Vector3.Up), Slope(Vector3.Forward)).Normalized;

        // The difference is not divided by twice the span, because normalizing drops that common
        // factor anyway.
        float Slope(Vector3 axis) => Distance(point + axis * span) - Distance(point - axis * span);
    }

    /// <summary>How much of the sky a point of the skin sees, from 0 to 1.</summary>
    public float Openness(Vector3 point, Vector3 normal)
    {
        float start = Distance(point), open = 0f;
        for (int i = 1; i <= OcclusionSamples; i++)
        {
            float reach = Size * 0.035f * i;
            // Over open skin the distance grows as fast as the reach. Growth of 80% of the reach
            // already counts as fully open, and subtracting the start allows for points slightly
            // off the skin.
            open += Scalar.Clamp01((Distance(point + normal * reach) - start) / (reach * 0.8f));
        }

        return open / OcclusionSamples;
    }

    /// <summary>The point of the skin that a point close to it is nearest to.</summary>
    public Vector3 Nearest(Vector3 point)
    {
        for (int step = 0; step < 4; step++)
            point -= Normal(point, Size * Exactness) * Distance(point);

        return point;
    }

    /// <summary>Where a line from a point inside comes out through the skin.</summary>
    public Vector3 Exit(Vector3 inside, Vector3 direction)
    {
        // Each step is as long as the current depth, so with a direction of unit length it cannot
        // jump past the skin. A start that is already outside is returned unchanged.
        for (float depth = -Distance(inside); depth > Size * Exactness; depth = -Distance(inside))
            inside += direction * depth;

        return inside;
    }

    private static IEnumerable<Lump> Frame(Species species)
    {
        var trunk = new Shape { Path = species.Trunk, Squash = new(species.Width, 1f, 1f) };
        yield return Curved(trunk, BodyPart.Hips, BodyPart.Waist, BodyPart.Chest);
        yield return Curved(new Shape { Path = species.Neck, On = BodyPart.Neck, Squash = new(0.92f, 1f, 1f) });
        yield return new Lump(new Shape { Path = [species.Head.Skull], Squash = species.Head.Squash, Blend = 0.25f });
        yield return Curved(
            new Shape { Path = species.Tail, Blend = 0.3f }, BodyPart.Tail, BodyPart.Tail2, BodyPart.Tail3, BodyPart.TailTip);
        Knot hip = species.Hindleg[0];
        yield return new Lump(new Shape { Path = [hip with { At = hip.At with { X = 0f } }], On = BodyPart.Hips, Blend = 0.2f });
        foreach (Lump lump in Limb(species.Hindleg, BodyPart.Thigh, species.Feet))
            yield return lump;

        foreach (Lump lump in species.IsBiped ? [] : Limb(species.Foreleg, BodyPart.Arm, species.Feet))
            yield return lump;
    }

    private static IEnumerable<Lump> Limb(Knot[] leg, BodyPart top, Feet feet)
    {
        yield return new Lump(new Shape { Path = leg[..2], On = top, Squash = new(0.74f, 1f, 1f), Blend = 0.45f });
        // Starting again at knot 1 makes the lower leg overlap the upter one's end. The sums on
        // top rely on BodyPart listing a limb's parts in order from the top down.
        yield return new Lump(new Shape { Path = leg[1..], Squash = new(0.9f, 1f, 1f), Blend = 0.3f }, top + 1, top + 2);
        if (feet != Feet.Paws)
            yield break;

        Knot ball = leg[^1];
        var paw = new Shape { Path = [ball.Shifted(new(0f, 0f, 0.35f), 1.25f)], On = top + 3, Squash = new(1f, 0.8f, 1.1f) };
        yield return new Lump(paw);
        for (int toe = -1; toe <= 1; toe++)
        {
            Knot tip = ball.Shifted(new Vector3(toe * 0.78f, -0.4f, toe == 0 ? 1.5f : 1.2f), 0.6f);
            yield return new Lump(paw with { Path = [tip], Squash = Vector3.One, Blend = 0.3f });
        }
    }
}
