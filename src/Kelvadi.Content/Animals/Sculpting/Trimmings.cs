namespace Kelvadi.Content.Animals;

/// <summary>The crisp parts of a species at one fineness: jaw, mouth, eyes, ears, hooves and its own trims.</summary>
/// <param name="grain">The error in metres that would go unseen; what is hardly bigger is left out.</param>
internal sealed class Trimmings(Species species, Clay clay, float grain)
{
    private static readonly Color Palate = Color.Hex(0x4A1C22);
    private static readonly Color Tongue = Color.Hex(0xE0707A);
    private static readonly Color Hoof = Color.Hex(0x3B2E2A);

    public IEnumerable<Piece> Pieces()
    {
        IEnumerable<Shape> shapes = [.. Mouth(), .. Hooves(), .. species.Trims];
        foreach (Shape shape in shapes.Select(shape => shape.Placed(species.Head)))
        {
            if (shape.Thickness + shape.Length / 6f > 2.2f * grain)
                yield return Trim(shape);
        }

        if (species.Head.Eye.Size.Y * species.Head.Skull.Radius > 1.5f * grain)
            yield return Eyes.Carve(species.Head, clay, grain);

        if (species.Head.Ear is { } ear)
            yield return Ears.Carve(species.Head, ear, grain);
    }

    private IEnumerable<Shape> Mouth()
    {
        Shape jaw = species.Head.Jaw with { On = BodyPart.Jaw };
        yield return jaw;
        if (jaw.Thickness * species.Head.Skull.Radius < 6f * grain)
            yield break;

        // Both lie hidden between muzzle and jaw until the mouth opens.
        yield return Lining(0.35f, 0.9f, 0.6f) with { On = BodyPart.Head, Color = Palate };
        yield return Lining(0.72f, 0.72f, 0.55f) with { Color = Tongue, Gloss = 0.3f };

        Shape Lining(float rise, float size, float flatness) => jaw with
        {
            Path = [.. jaw.Path.Select(knot => knot.Shifted(Vector3.Up * rise * jaw.Squash.Y, size))],
            Squash = jaw.Squash with { Y = jaw.Squash.Y * flatness },
        };
    }

    private IEnumerable<Shape> Hooves()
    {
        return species.Feet == Feet.Hooves ? [On(BodyPart.Forepaw, species.Foreleg[^1]), On(BodyPart.Hindpaw, species.Hindleg[^1])] : [];

        static Shape On(BodyPart paw, Knot ball) => new()
        {
            Path = [ball.Shifted(new(0f, 0.3f, 0f), 1.1f), new((ball.At + Vector3.Forward * ball.Radius * 0.3f) with { Y = ball.Radius * 0.3f }, ball.Radius * 1.4f)],
            On = paw,
            Squash = new Vector3(0.95f, 0.3f, 1.1f),
            Color = Hoof,
            Gloss = 0.3f,
        };
    }

    private Piece Trim(Shape shape)
    {
        Surface surface = Tubes.Sweep(shape, grain);
        return Piece.Of(surface, shape.On, shape.IsPaired, (i, normal) =>
        {
            Vector3 point = surface.Points[i];
            float openness = Scalar.Lerp(0.7f, 1f, clay.Distance(point) / (0.03f * clay.Size));
            return shape.Color is { } color
                ? CoatVertex.Trim(point, normal, color, openness, shape.Gloss)
                : CoatVertex.Fur(point, normal, CoatVertex.Within(shape.Region), openness);
        });
    }
}
