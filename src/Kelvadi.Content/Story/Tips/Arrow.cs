/*
 * Draws an arrow that its owner places and turns anew by calling Point, which takes the nod from
 * the world's clock.
 */
namespace Kelvadi.Content.Story;

/// <summary>A golden arrow that nods towards something.</summary>
internal sealed class Arrow : Image
{
    private const float Side = 44f;
    private const float Nod = 7f;
    private const float NodsPerSecond = 1.3f;
    private const string Outline = "M16 4H28V21H39L22 41L5 21H16Z";

    private static readonly Sprite Downward = new VectorSprite(
        new Vector2(Side),
        new(Outline) { Stroke = Palette.Ink, Width = 6f },
        new(Outline) { Fill = Color.Hex(0xFFE680), FillTo = Color.Hex(0xF9AE26) });

    public Arrow() : base("Arrow", Downward) => (Size, IgnoresLayout) = (new Vector2(Side), true);

    /// <param name="place">From the middle of its parent.</param>
    public void Point(Vector2 direction, Vector2 place)
    {
        AnchoredPosition = place - direction * Nod * Scalar.Sin((float)World.Time.Elapsed * NodsPerSecond * 360f);
        // The outline points down, so (0, -1) gives Atan2(0, 1) = 0 and no turn, while (1, 0)
        // gives 90 degrees, which swings the tip to the right.
        LocalRotation = Quaternion.Euler(0f, 0f, MathF.Atan2(direction.X, -direction.Y) * Scalar.DegreesPerRadian);
    }
}
