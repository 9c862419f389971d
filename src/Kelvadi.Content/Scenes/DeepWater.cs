using Kelvadi.Content.Islands;

namespace Kelvadi.Content.Scenes;

/// <summary>Puts an <see cref="EnterWater"/> zone into the sea and each pond. In the shallows, the ground hides it.</summary>
internal static class DeepWater
{
    // Far enough below the surface to leave the shallows to those who wade and drink.
    private const float Top = 0.38f;
    private const float SeaDepth = 20f;

    public static void AddTo(SceneObject land, IslandRecord record)
    {
        var waters = land.Branch().Where(part => part.Layer == Layers.Water).ToDictionary(water => water.Name);
        waters["Sea"].Children.Add(Zone(Vector3.Zero, 0f, new Vector3(2f * record.Size, SeaDepth, 2f * record.Size)));
        foreach (Pond pond in record.Ponds)
        {
            (Vector2 from, Vector2 to) = (pond.Area.Points[0], pond.Area.Points[^1]);
            float width = 2f * (pond.Area.Radius + pond.Area.Ragged);
            var size = new Vector3(width, pond.Depth, width + Vector2.Distance(from, to));
            waters[pond.Name].Children.Add(Zone(((from + to) / 2f).AtHeight(pond.Level), (to - from).AtHeight(0f).Yaw, size));
        }
    }

    private static SceneObject Zone(Vector3 surface, float heading, Vector3 size) =>
        new("Deep water", new BoxCollider { Size = size, IsTrigger = true }, new EnterWater())
        {
            LocalPosition = surface + Vector3.Down * (Top + size.Y / 2f),
            LocalRotation = Quaternion.Euler(0f, heading, 0f),
            Layer = Layers.Zones,
        };
}
