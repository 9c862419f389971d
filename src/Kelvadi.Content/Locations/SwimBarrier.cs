/*
 * Turns a row of corners into walls, one between each corner and the next, so five corners make
 * four walls and the line is not closed. Each wall is a solid box with floats, inside a larger
 * trigger that notices the player first.
 */
using Kelvadi.Content.Scenery;

namespace Kelvadi.Content.Locations;

/// <summary>A line of floats on the sea, which only a player old enough to swim can cross.</summary>
internal static class SwimBarrier
{
    private const float Height = 40f;
    private const float Thickness = 1f;
    private const float NoticeReach = 1f;
    private const float FloatSpacing = 2.5f;

    public static SceneObject Along(Vector2[] corners) =>
        new("Swim barrier", new SwimGPManager()) { Children = { corners.Zip(corners.Skip(1), Wall) } };

    private static SceneObject Wall(Vector2 from, Vector2 to)
    {
        float length = Vector2.Distance(from, to);
        // The extra Thickness carries the box half a unit past both corners, so that walls meeting
        // at an angle leave no gap.
        var size = new Vector3(Thickness, Height, length + Thickness);
        var zone = new BoxCollider { Size = size + new Vector3(2f * NoticeReach), IsTrigger = true };
        MeshView floats = FloatLines.Along(length, FloatSpacing);
        return new SceneObject("Swim wall", zone, new SwimGPWall())
        {
            LocalPosition = ((from + to) / 2f).AtHeight(0f),
            LocalRotation = Quaternion.Facing((to - from).AtHeight(0f)),
            Layer = Layers.Zones,
            Children = { new SceneObject("Floats", new BoxCollider { Size = size }, floats) { Layer = Layers.Scenery } },
        };
    }
}
