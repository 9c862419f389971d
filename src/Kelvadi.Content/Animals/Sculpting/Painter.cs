namespace Kelvadi.Content.Animals;

/// <summary>Tells each point of the skin where it lies in the regions and the pattern of whichever coat is worn.</summary>
internal sealed class Painter(Species species, Clay clay)
{
    // The distances from a region's edge that a vertex can hold, as a share of the animal's size.
    private const float Range = 0.12f;

    private readonly Lump[] _marks =
        [.. species.Marks.Concat(TrunkMarks(species)).Select(mark => Clay.Curved(mark.Placed(species.Head)))];

    public Vertex Skin(Vector3 point, Vector3 normal)
    {
        Vector3 right = Clay.OnRight(point);
        float dark = MathF.Max(Depth(Region.Dark, right), SockDepth(point));
        var depths = new Vector3(Depth(Region.Pale, right), dark, Depth(Region.Back, right));
        Vector3 fromFace = point - species.Head.Place(Vector3.Forward);
        float pattern = Scalar.SmoothFraction(0.6f, 1.35f, fromFace.Length() / species.Head.Skull.Radius);
        return CoatVertex.Fur(point, normal, depths / (Range * clay.Size), clay.Openness(point, normal), Run(point), pattern);
    }

    private static IEnumerable<Shape> TrunkMarks(Species species)
    {
        Knot[] back = [species.Tail[2], species.Tail[1], .. species.Trunk, .. species.Neck];
        Knot[] saddle = [.. back.Select(knot => knot.Shifted(new(0f, 0.8f, -0.15f), 0.8f))];
        yield return new Shape { On = BodyPart.Waist, Region = Region.Back, Path = saddle };
        if (species.Belly <= 0f)
            yield break;

        Vector3 below = Vector3.Down * (1.2f - species.Belly * 0.9f);
        var flattened = new Vector3(species.Width * 0.95f, 0.55f, 1f);
        Knot[] belly = [species.Trunk[1].Shifted(below, 0.9f), species.Trunk[2].Shifted(below, 0.9f)];
        yield return new Shape { On = BodyPart.Waist, Region = Region.Pale, Path = belly, Squash = flattened };
    }

    /// <summary>How far inside a region a point is. Flesh of that region claims the skin to which it is nearest.</summary>
    private float Depth(Region region, Vector3 point)
    {
        float own = clay.Size, other = clay.Size, marked = clay.Size;
        foreach (Lump lump in clay.Lumps)
        {
            ref float nearest = ref lump.Region == region ? ref own : ref other;
            nearest = lump.IsBeyond(point, nearest) ? nearest : MathF.Min(nearest, lump.Distance(point));
        }

        foreach (Lump mark in _marks)
            marked = mark.Region == region ? MathF.Min(marked, mark.Distance(point)) : marked;

        return MathF.Max(other - own, -marked);
    }

    private float SockDepth(Vector3 point) => species.Socks > 0f ? (species.Socks - point.Y) * 0.4f : -clay.Size;

    /// <summary>A distance that runs along the body and on down the legs, so that stripes ring both.</summary>
    private float Run(Vector3 point)
    {
        float along = point.Z - species.Trunk[1].At.Z;
        float below = species.Trunk[1].At.Y - point.Y;
        float down = below * Scalar.SmoothFraction(0f, 0.8f * species.Trunk[1].At.Y, below);
        return (along + MathF.Tanh(6f * along / clay.Size) * down) / MathF.Sqrt(clay.Size);
    }
}
