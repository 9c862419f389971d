/*
 * Makes the colliders that stop a player at solid plants and at the island's fence. OfPlants gives
 * each planted spot of a solid kind its own upright collider. Boundary walks the closed ring of
 * corners, yields one box per side, and ends with floats for the sides that lie wholly at sea.
 * Both build their objects only as the result is enumerated.
 */
using Kelvadi.Content.Scenery;

namespace Kelvadi.Content.Islands;

/// <summary>The unseen colliders of an island, and the floats that show where its fence runs out at sea.</summary>
internal static class Obstacles
{
    private const float TrunkShare = 0.6f;
    private const float BoundaryInset = 12f;
    private const float BoundaryHeight = 160f;
    private const float BoundaryThickness = 2f;
    private const float EdgeFloatSpacing = 4f;
    private const float SeaDepth = 0.6f;

    public static IEnumerable<SceneObject> OfPlants(Planting planting) => planting.Kinds
        .Where(kind => kind.Value.IsSolid)
        .SelectMany(kind => planting.SpotsOf(kind.Key).Select(spot => SolidOf(kind.Value, spot).Build(kind.Key)));

    public static IEnumerable<SceneObject> Boundary(IslandGround ground)
    {
        float reach = ground.Extent.Max.X - BoundaryInset;
        // Without corners of its own, an island gets a square set in from its edge: an extent
        // reaching 128 puts the fence at 116.
        Vector2[] corners = ground.Record.Boundary is []
            ? [new(-reach, -reach), new(-reach, reach), new(reach, reach), new(reach, -reach)]
            : ground.Record.Boundary;
        (Vector2 From, Vector2 To)[] sides = [.. corners.Select((from, index) => (from, corners[(index + 1) % corners.Length]))];
        foreach ((Vector2 from, Vector2 to) in sides)
        {
            // The extra thickness lets each box run 1 past both corners, which closes the notch
            // where two sides meet.
            var size = new Vector3(BoundaryThickness, BoundaryHeight, Vector2.Distance(from, to) + BoundaryThickness);
            yield return new SceneObject("Fence", new BoxCollider { Size = size })
            {
                LocalPosition = ((from + to) / 2f).AtHeight(0f),
                LocalRotation = Quaternion.Facing((to - from).AtHeight(0f)),
                Layer = Layers.Scenery,
            };
        }

        // Out at sea a swimmer would meet the fence with nothing in sight, so floats there show where the open sea begins.
        if (sides.Where(side => IsAtSea(ground, side.From, side.To)).ToArray() is [_, ..] atSea)
            yield return FloatLines.Marking(atSea, EdgeFloatSpacing);
    }

    private static bool IsAtSea(IslandGround ground, Vector2 from, Vector2 to)
    {
        int samples = (int)MathF.Ceiling(Vector2.Distance(from, to) / EdgeFloatSpacing);
        // Both ends are sampled, at steps of at most 4: a side of 10 is tested at four points. A
        // single shallow sample rules out the whole side.
        return Enumerable.Range(0, samples + 1).All(sample => ground.DepthAt(Vector2.Lerp(from, to, (float)sample / samples)) > SeaDepth);
    }

    /// <summary>
    /// Rocks are solid to the top, other kinds for 0.6 of their height: a plant 10 high at scale
    /// 1.2 blocks up to 7.2.
    /// </summary>
    private static Solid SolidOf(PlantKind kind, Spot spot) => Solid.Upright(
        spot.Position,
        kind.Height * spot.Scale * (kind.Shape == PlantShape.Rock ? 1f : TrunkShare),
        kind.SolidRadius * spot.Scale);
}
