using Kelvadi.Content.Islands;

namespace Kelvadi.Content.Home;

/// <summary>The place of a model on the island. In its own space, the visitor comes from ahead.</summary>
internal sealed record Plot(IslandGround Land, Vector3 Origin, Quaternion Rotation)
{
    /// <param name="beyond">Moves it past the marker, onto the water if there is any, and turns it to face back.</param>
    public static Plot At(Island island, string marker, float beyond = 0f)
    {
        (Vector3 origin, Quaternion rotation) = (island.PositionOf(marker), island.RotationOf(marker));
        if (beyond == 0f)
            return new Plot(island.Ground, origin, rotation);

        origin += rotation * Vector3.Forward * beyond;
        if (island.Ground.DepthAt(origin.OnMap) > 0f)
            origin.Y = island.Ground.WaterLevelAt(origin.OnMap);

        return new Plot(island.Ground, origin, rotation * Quaternion.Euler(0f, 180f, 0f));
    }

    public Vector2 OnMap(Vector3 point) => (Origin + Rotation * point).OnMap;

    public Vector3 ToLocal(Vector3 point) => Rotation.Inverted * (point - Origin);

    /// <summary>The ground, or the water over it, straight above or below a point.</summary>
    public Vector3 Surface(Vector3 point) =>
        point with { Y = Land.HeightAt(OnMap(point)) + MathF.Max(Land.DepthAt(OnMap(point)), 0f) - Origin.Y };

    public SceneObject Place(SceneObject draft)
    {
        (draft.LocalPosition, draft.LocalRotation) = (Origin, Rotation);
        return draft;
    }
}
