using Kelvadi.Content.Scenery;

namespace Kelvadi.Content.Locations;

/// <summary>A line of floats on the sea, which only a player old enough to swim can cross.</summary>
internal static class SwimBarrier
{
    private const float Height = 40f;
    private const float Thickness = 1f;
    private const float NoticeReach = 1f;
    private const float FloatSpacing = 2.5f;
    private const float FloatRadius = 0.22f;
    private const float RopeRadius = 0.03f;

    private static readonly Color Rope = Color.Hex(0xD9B87F);
    private static readonly Color[] Floats = [Color.Hex(0xEE5A4F), Color.Hex(0xFFF6DF)];

    public static SceneObject Along(Vector2[] corners) =>
        new("Swim barrier", new SwimGPManager()) { Children = { corners.Zip(corners.Skip(1), Wall) } };

    private static SceneObject Wall(Vector2 from, Vector2 to)
    {
        float length = Vector2.Distance(from, to);
        var size = new Vector3(Thickness, Height, length + Thickness);
        var zone = new BoxCollider { Size = size + new Vector3(2f * NoticeReach), IsTrigger = true };
        var floats = new MeshView(FloatsOf(length)) { Material = PlainMaterial.Default, CastsShadow = false };
        return new SceneObject("Swim wall", zone, new SwimGPWall())
        {
            LocalPosition = ((from + to) / 2f).AtHeight(0f),
            LocalRotation = Quaternion.Facing((to - from).AtHeight(0f)),
            Layer = Layers.Zones,
            Children = { new SceneObject("Floats", new BoxCollider { Size = size }, floats) { Layer = Layers.Scenery } },
        };
    }

    private static Mesh FloatsOf(float length) => Sculpture.Of(sculpture =>
    {
        Vector3 end = Vector3.Forward * length / 2f, lift = Vector3.Up * 2f * RopeRadius;
        sculpture.Add(Forms.Rod(lift - end, lift + end, RopeRadius, sides: 4), Rope);
        for (int i = 0; i * FloatSpacing < length; i++)
        {
            Vector3 place = lift - end + Vector3.Forward * i * FloatSpacing;
            sculpture.Add(Forms.Ball(1).Scaled(FloatRadius).Moved(place), Floats[i % Floats.Length]);
        }
    });
}
