using Kelvadi.Content.Islands;

namespace Kelvadi.Content.Hunt;

/// <summary>Lines the edge of a pond with a zone in which the player can drink.</summary>
public static class DrinkZones
{
    private const float Spacing = 1.5f;
    private const float Reach = 1.5f;

    private static readonly Vector2[] Neighbours = [new(Spacing, 0f), new(-Spacing, 0f), new(0f, Spacing), new(0f, -Spacing)];

    /// <param name="isHomeLocation">The lagoon at home, which cannot be drunk from until it is built.</param>
    public static SceneObject Along(Pond pond, IslandGround ground, bool isHomeLocation = false)
    {
        var trigger = new WatterTrigger { IsHomeLocation = isHomeLocation };
        var zone = new SceneObject($"{pond.Name} shore", trigger) { Layer = Layers.Zones };
        Rect extent = pond.Area.Extent(Spacing);
        for (float x = extent.Min.X; x < extent.Max.X; x += Spacing)
        {
            for (float y = extent.Min.Y; y < extent.Max.Y; y += Spacing)
            {
                if (IsAtEdge(new Vector2(x, y)))
                    zone.Add(new SphereCollider { Center = new Vector3(x, pond.Level, y), Radius = Reach, IsTrigger = true });
            }
        }

        return zone;

        bool IsWet(Vector2 point) => ground.PondAt(point) == pond && ground.DepthAt(point) > 0f;

        bool IsAtEdge(Vector2 point) => IsWet(point) && Neighbours.Any(step => !IsWet(point + step));
    }
}
