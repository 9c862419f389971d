/*
 * Lays a disc of rings over the face and lifts it into a dome, again for the right side only.
 * Places on the unit disc drive both steps: OnFace projects them onto the clay, and the vertices
 * carry them along.
 */
namespace Kelvadi.Content.Animals;

/// <summary>An eye is a low dome that follows the face; the coat's shader draws iris, pupil, glint and lids on it.</summary>
internal static class Eyes
{
    private const float Bulge = 0.13f;

    public static Piece Carve(Head head, Clay clay, float grain)
    {
        Eye eye = head.Eye;
        Vector2 size = eye.Size * head.Skull.Radius;
        Quaternion frame = Quaternion.Euler(-eye.Rise, eye.Yaw, eye.Slant);
        Vector3 outwards = frame * Vector3.Forward;
        int sides = Math.Max(Tubes.SidesFor(size.X, grain / 2f), 6);
        float[] radii = sides > 12 ? [1f, 0.75f, 0.4f] : sides > 6 ? [1f, 0.6f] : [1f];
        Vector2[][] rings =
            [.. radii.Select(radius => Enumerable.Range(0, sides).Select(side => OnRing(radius, side)).ToArray())];
        Vector2[] places = [.. rings.SelectMany(ring => ring), Vector2.Zero];

        var dome = Surface.Loft(start: null, [.. rings.Select(ring => Array.ConvertAll(ring, OnFace))], OnFace(Vector2.Zero));
        // The normals come from the clay beneath, not from the dome, so the dome's own are
        // ignored.
        return Piece.Of(dome, BodyPart.Head, isPaired: true, (i, _) =>
            CoatVertex.Eye(dome.Points[i], clay.Normal(dome.Points[i], size.Y / 2f), eye.Iris, places[i]));

        Vector2 OnRing(float radius, int side) =>
            new Vector2(Scalar.Cos(360f * side / sides), Scalar.Sin(360f * side / sides)) * radius;

        Vector3 OnFace(Vector2 place)
        {
            Vector3 skin = clay.Exit(head.Place(eye.From) + frame * new Vector3(place * size, 0f), outwards);
            // The rim is raised by 0.8 of the grain, to clear a skin that strays from the clay
            // when thinned. The bulge adds its full height at the centre and nothing at the rim.
            return skin + outwards * (grain * 0.8f + Bulge * size.Y * (1f - place.LengthSquared()));
        }
    }
}
