/*
 * Sweeps a ring of corners along a shape's path and rounds off both ends. Sweep smooths the path,
 * turns a frame along it, collects the rings in order from start to end and leaves the joining to
 * Surface.Loft. Each ring has the same number of corners, because Loft joins them corner to
 * corner.
 */
namespace Kelvadi.Content.Animals;

/// <summary>Gives a shape a surface of its own.</summary>
internal static class Tubes
{
    private const int MostSides = 16;

    /// <summary>The corners that a circle needs to stray no more than the grain from the true one.</summary>
    public static int SidesFor(float radius, float grain) =>
        Math.Clamp((int)MathF.Round(MathF.PI * MathF.Sqrt(radius / (2f * grain))), 3, MostSides);

    public static Surface Sweep(Shape shape, float grain)
    {
        int sides = SidesFor(shape.Thickness, grain);
        Knot[] path = Knot.Curve(shape.Path, shape.Length > 60f * grain ? 3 : shape.Length > 25f * grain ? 2 : 1);
        List<Vector3[]> rings = [];
        Quaternion frame = Quaternion.Facing(Heading(0));
        for (int i = 0; i < path.Length; i++)
        {
            // Turning the last frame on, rather than making a new one for each knot, keeps the
            // corners in line and the tube from twisting.
            frame = Quaternion.Between(frame * Vector3.Forward, Heading(i)) * frame;
            // Six sides give one cap ring, at 45 degrees between the knot's own ring and the pole;
            // three sides give none.
            int capRings = SidesFor(path[i].Radius, grain) / 4;
            for (int ring = i == 0 ? -capRings : 0; ring <= (i == path.Length - 1 ? capRings : 0); ring++)
                rings.Add([.. Enumerable.Range(0, sides).Select(side => OnBall(path[i], 90f * ring / (capRings + 1), side))]);
        }

        return Surface.Loft(Pole(0, -1f), rings, Pole(path.Length - 1, 1f));

        Vector3 Heading(int i) => path.Length == 1
            ? Vector3.Forward
            : (path[Math.Min(i + 1, path.Length - 1)].At - path[Math.Max(i - 1, 0)].At).Normalized;

        Vector3 Pole(int i, float sign) => path[i].At + Heading(i) * sign * shape.Squash * path[i].Radius;

        Vector3 OnBall(Knot ball, float latitude, int side)
        {
            (float sine, float cosine) = MathF.SinCos(MathF.Tau * side / sides);
            // The minus sign sends the corners round in the direction that Loft expects; without
            // it the faces would point inwards.
            var direction = new Vector3(new Vector2(-sine, cosine) * Scalar.Cos(latitude), Scalar.Sin(latitude));
            return ball.At + frame * direction * shape.Squash * ball.Radius;
        }
    }
}
