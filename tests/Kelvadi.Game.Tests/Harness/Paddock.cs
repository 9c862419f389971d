namespace Kelvadi.Game.Tests.Harness;

/// <summary>
/// A playable scene of known shape that costs nothing to make: level ground at height 0, where the player starts at the
/// origin facing north, with a lake to the west and a ramp that ends in a cliff to the east.
/// </summary>
public static class Paddock
{
    public const float RampDegrees = 20f;

    private const float Reach = 64f;

    public static Vector2 FootOfRamp => new(30f, 0f);

    public static Vector2 TopOfRamp => new(30f, 16f);

    /// <summary>On the surface, out of the animal's depth.</summary>
    public static Vector3 Lake => new(-30f, -0.2f, 0f);

    /// <param name="residents">Makes objects for the scene itself to hold, which come before the logic scene and its player.</param>
    public static void StartInPaddock(this GameRun game, string name = "Paddock", Func<IEnumerable<SceneObject>>? residents = null)
    {
        game.World.Scenes.Define(new SceneDefinition(name, () => [.. Build(), .. residents?.Invoke() ?? []]));
        game.StartIn(name);
    }

    /// <summary>The paddock's start and portal on ground of another shape, with the same corner and no lake.</summary>
    public static void StartOnGround(this GameRun game, string name, Func<Vector2, float> heightAt)
    {
        game.World.Scenes.Define(new SceneDefinition(name, () => [Ground(heightAt), .. Markers()]));
        game.StartIn(name);
    }

    private static IEnumerable<SceneObject> Build()
    {
        var size = new Vector3(2f * Reach, 10f, 2f * Reach);
        Vector3 middle = Vector3.Up * (Lake.Y - size.Y / 2f);
        return
        [
            Ground(HeightAt),
            new("Lake", new BoxCollider { Center = middle, Size = size, IsLiquid = true }) { Layer = Layers.Water },
            new("Deep", new BoxCollider { Center = middle + Vector3.Down * 0.38f, Size = size, IsTrigger = true }, new EnterWater()),
            .. Markers(),
        ];
    }

    private static SceneObject Ground(Func<Vector2, float> heightAt) =>
        new("Terrain", new TerrainCollider(HeightField.From(129, 1f, spot => heightAt(spot - new Vector2(Reach)))))
        {
            LocalPosition = new Vector3(-Reach, 0f, -Reach),
            Layer = Layers.TerrainLayer,
            Tag = Tags.Terrain,
        };

    private static IEnumerable<SceneObject> Markers() =>
    [
        new("Start", new PlayerPosMarker(), new SpawnerManager(), new LogicSceneLoader()),
        new("Portal", new PositionMarker { Tag = "Portal" }) { LocalPosition = new Vector3(50f, 0f, -50f) },
    ];

    private static float HeightAt(Vector2 point)
    {
        bool isOnRamp = MathF.Abs(point.X - FootOfRamp.X) <= 6f && point.Y > FootOfRamp.Y && point.Y <= TopOfRamp.Y;
        return isOnRamp
            ? (point.Y - FootOfRamp.Y) * Scalar.Sin(RampDegrees) / Scalar.Cos(RampDegrees)
            : -3f * Scalar.Fraction(-15f, -30f, point.X);
    }
}
