namespace Tolvane.Ostrel;

/// <summary>Small helpers about objects and the scenes they stand in.</summary>
public static class Utils
{
    private const string KeptPrefix = "___SINGLETON_";
    private const float TerrainReach = 500f;
    private const float GroundClearance = 0.1f;

    private static readonly ILog Log = LogManager.GetLogger(nameof(Utils));

    /// <summary>Lets the object survive every change of scene, and marks its name so.</summary>
    public static void KeepAcrossScenes(SceneObject kept)
    {
        if (kept.Parent is not null)
            Log.WarnF("Object with singletop [{0}] has parent. ", kept.Name);

        World.Current.Scenes.KeepAcrossScenes(kept);
        if (!kept.Name.StartsWith(KeptPrefix, StringComparison.Ordinal))
            kept.Name = KeptPrefix + kept.Name;
    }

    /// <summary>
    /// Keeps the object of a service that lives across scenes, unless the service has one already. Entering its scene again
    /// brings another, which then goes at once.
    /// </summary>
    /// <returns>Whether the candidate is the one kept.</returns>
    public static bool KeepFirstAcrossScenes(SceneObject candidate, Component? kept)
    {
        if (kept is not null)
        {
            candidate.DestroyNow();
            return false;
        }

        KeepAcrossScenes(candidate);
        return true;
    }

    public static LayerMask GetTerrainMask() => LayerMask.Of(Layers.TerrainLayer);

    /// <summary>Finds the ground below a position, and gives the point just above it.</summary>
    public static bool GetTerrainPoint(Vector3 position, out Vector3 point)
    {
        bool isFound = World.Current.Physics.Cast(new Ray(position, Vector3.Down), TerrainReach, GetTerrainMask(), out RayHit hit);
        point = hit.Point + Vector3.Up * GroundClearance;
        return isFound;
    }

    /// <summary>The spot, lifted out of the ground if it is inside it.</summary>
    public static Vector3 OnGround(Vector3 spot) =>
        World.Current.Physics.Terrain is { } terrain ? spot with { Y = MathF.Max(spot.Y, terrain.HeightAt(spot)) } : spot;

    public static SceneObject? FindPositionMarker(string tag)
    {
        PositionMarker? marker = World.Current.Scenes.FindAll<PositionMarker>().FirstOrDefault(candidate => candidate.Tag == tag);
        if (marker is null)
            Log.ErrF("Marker [{0}] not found", tag);

        return marker?.Object;
    }

    /// <summary>An object is its own placement here, so this is <see cref="FindPositionMarker"/> by its other name.</summary>
    public static SceneObject? FindMarkerTransform(string tag) => FindPositionMarker(tag);

    /// <summary>A texture of an image file, if there is such a file.</summary>
    public static Texture? LoadPNG(string path) =>
        File.Exists(path) && Picture.Decode(File.ReadAllBytes(path)) is { } picture ? new PictureTexture(() => picture) : null;

    public static Sprite SpriteFromTex2d(Texture texture) => new TextureSprite(texture);

    public static CombatData getCombatData(SceneObject attacker, SceneObject target, float hitDistance, float hitAngle) =>
        RpgUtils.GetCombatData(attacker, target, hitDistance, hitAngle);

    public static void AssignTransformNoScale(SceneObject target, SceneObject source)
    {
        target.Position = source.Position;
        target.Rotation = source.Rotation;
    }
}
