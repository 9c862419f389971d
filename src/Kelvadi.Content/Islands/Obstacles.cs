using Kelvadi.Content.Scenery;

namespace Kelvadi.Content.Islands;

/// <summary>The unseen colliders of an island.</summary>
internal static class Obstacles
{
    private const float TrunkShare = 0.6f;
    private const float BoundaryInset = 12f;
    private const float BoundaryHeight = 160f;
    private const float BoundaryThickness = 2f;

    public static IEnumerable<SceneObject> OfPlants(Planting planting) => planting.Kinds
        .Where(kind => kind.Value.IsSolid)
        .SelectMany(kind => planting.SpotsOf(kind.Key).Select(spot => SolidOf(kind.Value, spot).Build(kind.Key)));

    public static IEnumerable<SceneObject> Boundary(IslandGround ground)
    {
        float reach = ground.Extent.Max.X - BoundaryInset;
        Vector2[] corners = ground.Record.Boundary is []
            ? [new(-reach, -reach), new(-reach, reach), new(reach, reach), new(reach, -reach)]
            : ground.Record.Boundary;
        return corners.Select((from, index) =>
        {
            Vector2 to = corners[(index + 1) % corners.Length];
            var size = new Vector3(BoundaryThickness, BoundaryHeight, Vector2.Distance(from, to) + BoundaryThickness);
            return new SceneObject("Fence", new BoxCollider { Size = size })
            {
                LocalPosition = ((from + to) / 2f).AtHeight(0f),
                LocalRotation = Quaternion.Facing((to - from).AtHeight(0f)),
                Layer = Layers.Scenery,
            };
        });
    }

    private static Solid SolidOf(PlantKind kind, Spot spot) => Solid.Upright(
        spot.Position,
        kind.Height * spot.Scale * (kind.Shape == PlantShape.Rock ? 1f : TrunkShare),
        kind.SolidRadius * spot.Scale);
}
