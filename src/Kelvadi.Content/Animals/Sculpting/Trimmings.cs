/*
 * Turns a species' shapes into separate pieces that go with the clay body. Pieces places the
 * shapes on the head, drops those too small for the grain, and sends the rest through Trim, which
 * sweeps a tube and colours its vertices. Lining derives the tongue and the throat from the jaw,
 * while eyes and ears are carved elsewhere. Pieces is lazy, so the work is done as the caller
 * enumerates, and again on a second pass.
 */
namespace Kelvadi.Content.Animals;

/// <summary>The crisp parts of a species at one fineness: jaw, mouth, eyes, ears, hooves and its own trims.</summary>
/// <param name="grain">The error in metres that would go unseen; what is hardly bigger is left out.</param>
internal sealed class Trimmings(Species species, Clay clay, float grain)
{
    private static readonly Color Gullet = Color.Hex(0x4A1C22);
    private static readonly Color Tongue = Color.Hex(0xE0707A);
    private static readonly Color Hoof = Color.Hex(0x3B2E2A);

    public IEnumerable<Piece> Pieces()
    {
        Head head = species.Head;
        Shape jaw = (head.Jaw with { On = BodyPart.Jaw }).Placed(head);
        IEnumerable<Shape> shapes = [jaw, .. Hooves(), .. species.Trims.Select(shape => shape.Placed(head))];
        // Length counts for an eighth, so a thin but long shape can stay: at a grain of 0.01, a
        // thickness of 0.01 and a length of 0.1 give 0.0225, just over the limit of 0.02.
        foreach (Shape shape in shapes.Where(shape => shape.Thickness + shape.Length / 8f > 2f * grain))
            yield return Trim(shape.HugsSkin ? LaidOnSkin(shape) : shape);

        if (jaw.Thickness > 5f * grain)
        {
            yield return Throat(jaw);
            yield return Trim(Lining(jaw, rise: 0.85f, size: 0.72f, length: 0.98f) with { Color = Tongue, Gloss = 0.3f });
        }

        if (head.Eye.Size.Y * head.Skull.Radius > grain)
            yield return Eyes.Carve(head, clay, grain);

        if (head.Ear is { } ear)
            yield return Ears.Carve(head, ear, grain);
    }

    private static Shape Lining(Shape jaw, float rise, float size, float length)
    {
        // Two knots are enough here: the jaw's root and a point the given share of the way to its
        // tip. Bends between them are dropped, and the copy keeps the jaw's body part, so the
        // tongue moves with it.
        Knot[] span = [jaw.Path[0], jaw.Path[0].Towards(jaw.Path[^1], length)];
        return jaw with
        {
            Path = [.. span.Select(knot => knot.Shifted(Vector3.Up * rise * jaw.Squash.Y, size))],
            Squash = jaw.Squash with { Y = jaw.Squash.Y * 0.6f },
        };
    }

    /// <summary>Lies hidden between muzzle and jaw, until the jaw opens and stretches it across the gap.</summary>
    private Piece Throat(Shape jaw)
    {
        Piece lining = Trim(Lining(jaw, rise: 0.62f, size: 0.86f, length: 0.92f) with { Color = Gullet });
        return lining with { Vertices = Array.ConvertAll(lining.Vertices, DrawnBack), PartOf = PartOf };

        // Decided by the normal alone, which DrawnBack leaves as it is, so a vertex belongs to the
        // same part before and after it is moved.
        static BodyPart PartOf(Vertex vertex) => vertex.Normal.Y > -0.1f ? BodyPart.Head : BodyPart.Jaw;

        Vertex DrawnBack(Vertex vertex) => PartOf(vertex) == BodyPart.Head
            ? vertex
            : vertex with { Position = vertex.Position with { Z = float.Lerp(vertex.Position.Z, jaw.Path[0].At.Z, 0.22f) } };
    }

    private Shape LaidOnSkin(Shape shape) =>
        shape with { Path = [.. shape.Path.Select(knot => knot with { At = clay.Nearest(knot.At) })] };

    private IEnumerable<Shape> Hooves()
    {
        if (species.Feet != Feet.Hooves)
            return [];

        // The last knot of each leg is the ball of the foot that the hoof is built around.
        return [Under(BodyPart.Forepaw, species.Foreleg[^1]), Under(BodyPart.Hindpaw, species.Hindleg[^1])];

        static Shape Under(BodyPart paw, Knot ball) => new()
        {
            Path =
            [
                ball.Shifted(Vector3.Up * 0.3f, 1.1f),
                new Knot(ball.At.Flat + new Vector3(0f, 0.3f, 0.3f) * ball.Radius, ball.Radius * 1.4f),
            ],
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
            // Openness is 0.7 on the skin and 1 at 3% of the clay's size away from it, so trims
            // darken where they meet the body.
            float openness = Scalar.Lerp(0.7f, 1f, clay.Distance(point) / (0.03f * clay.Size));
            return shape.Color is { } color
                ? CoatVertex.Trim(point, normal, color, openness, shape.Gloss)
                : CoatVertex.Fur(point, normal, CoatVertex.Within(shape.Region), openness);
        });
    }
}
