/*
 * Builds the right ear as a closed loft of rings from root to tip and paints it as fur, leaving
 * the mirror image to Piece. Each point is first described by its place, along and round the ear.
 * OnLeaf turns that into a position and the painter turns the same place into colour depths and
 * shading, so places must keep the order of the loft's points.
 */
namespace Kelvadi.Content.Animals;

/// <summary>An ear is a furred leaf, round at the back and hollow in front.</summary>
internal static class Ears
{
    private const float BackDepth = 0.95f;
    private const float HollowDepth = 0.4f;

    public static Piece Carve(Head head, Ear ear, float grain)
    {
        Vector3 root = head.Place(ear.Root), axis = head.Place(ear.Tip) - root;
        Vector3 front = (Quaternion.Euler(0f, ear.Yaw, 0f) * Vector3.Forward).ProjectedOnPlane(axis.Normalized).Normalized;
        Vector3 across = Vector3.Cross(front, axis).Normalized;
        float halfWidth = ear.Width * head.Skull.Radius / 2f;
        // A multiple of four puts points exactly on both edges, the deepest line of the hollow and
        // the middle of the back.
        int sides = Math.Max(Tubes.SidesFor(halfWidth, grain / 1.5f) / 4, 1) * 4;
        int ringCount = sides * 2 / 3;

        // For each point: how far along the ear it is, and the degrees round it, which run through the hollow from 0 to 180.
        (float Along, float Round)[][] rings = [.. Enumerable.Range(0, ringCount).Select(ring => Enumerable.Range(0, sides)
            .Select(side => (Scalar.Sin(90f * ring / ringCount), 360f * side / sides)).ToArray())];
        (float Along, float Round)[] places = [.. rings.SelectMany(ring => ring), (1f, 0f), (0f, 0f)];

        var leaf = Surface.Loft(root - axis * 0.2f, [.. rings.Select(ring => Array.ConvertAll(ring, OnLeaf))], root + axis);
        return Piece.Of(leaf, BodyPart.Ear, isPaired: true, (i, normal) =>
        {
            (float along, float round) = places[i];
            float hollow = MathF.Max(Scalar.Sin(round), 0f) * MathF.Min(Breadth(along) * 1.1f, 1f) * (1f - along * ear.DarkTip);
            // The dark tip begins where this is zero: with a DarkTip of 0.3, at 0.7 of the length.
            float dark = ear.DarkTip > 0f ? (along - 1f + ear.DarkTip) * 1.5f : -1f;
            var depths = new Vector3(-1f, dark, -Scalar.Sin(round) * along);
            return CoatVertex.Fur(leaf.Points[i], normal, depths, 1f - 0.5f * hollow * (1f - along), along, -hollow);
        });

        // The ear is widest where the angle passes 90 degrees, at about 0.24 of its length for a
        // Roundness of 0 and 0.41 for 1. Stopping short of 180 keeps the sine from rounding below
        // zero, for which MathF.Pow would give NaN.
        float Breadth(float along) => MathF.Pow(
            Scalar.Sin(float.Lerp(float.Lerp(62f, 28f, ear.Roundness), 179.9f, along)), float.Lerp(0.95f, 0.45f, ear.Roundness));

        Vector3 OnLeaf((float Along, float Round) place)
        {
            float sine = Scalar.Sin(place.Round);
            // Front and back both curve backwards from the edges, the front less, and the gap
            // between them is the ear's thickness.
            Vector3 offset = across * Scalar.Cos(place.Round) - front * MathF.Abs(sine) * (sine > 0f ? HollowDepth : BackDepth);
            return root + axis * place.Along + (offset + front * BackDepth / 3f) * halfWidth * Breadth(place.Along);
        }
    }
}
