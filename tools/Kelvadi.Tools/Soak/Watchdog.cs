namespace Kelvadi.Tools.Soak;

/// <summary>Looks after every frame for what must never be, and logs it as an error.</summary>
internal sealed class Watchdog(World world)
{
    private const float DeepestFooting = 0.6f;
    private const float LongestLoad = 30f;
    private const float SettlingTime = 0.1f;
    private const int PaintInterval = 20;
    private const long MostGrowth = 24_000_000;

    private readonly Dictionary<string, (int Visits, long Bytes, int Warmings)> _scenes = [];
    private int _warmings;
    private QualityController.LevelOfQuality? _quality;
    private readonly QuadList _quads = new();
    private Scene? _scene;
    private double _sceneSince;

    public string Itinerary => string.Join(", ", _scenes.Select(scene => $"{scene.Key} x{scene.Value.Visits}"));

    public void Look()
    {
        if (_scene != world.Scenes.Active)
            Arrive(_scene = world.Scenes.Active);

        Require(RpgData.CoinsAmount >= 0 && RpgData.MeatCount >= 0, "a balance is below zero");
        Require(RpgData.HealthPotionAmount >= 0 && RpgData.ManaPotionAmount >= 0, "a count of potions is below zero");
        Require(_scene.Name != CoreConfig.LOADING_SCENE || world.Time.UnscaledElapsed - _sceneSince < LongestLoad, "loading never ends");

        // Things take their places in a scene's first frames.
        if (world.Time.UnscaledElapsed - _sceneSince < SettlingTime)
            return;

        if (RpgPlayerController.Instance is { } player)
            RequireFooting(player.Object);

        if (world.Time.Frame % PaintInterval == 0)
            LookClosely();
    }

    public void Require(bool isSound, string fault)
    {
        if (!isSound)
            world.Log.Error($"Soak: {fault}.");
    }

    /// <summary>
    /// Memory is compared with an earlier visit to the scene only while no scene is new to the run, and the quality is as it
    /// was: the first two visits to each, and the first at another quality, still fill the caches that the run keeps.
    /// </summary>
    private void Arrive(Scene scene)
    {
        _sceneSince = world.Time.UnscaledElapsed;
        if (scene.Name is CoreConfig.LOADING_SCENE or "")
            return;

        if (_quality != RpgData.QualityLevel)
            (_quality, _warmings) = (RpgData.QualityLevel, _warmings + 1);

        (int visits, long baseline, int warmings) = _scenes.GetValueOrDefault(scene.Name);
        long bytes = GC.GetTotalMemory(forceFullCollection: true);
        bool comparable = visits >= 2 && warmings == _warmings;
        Require(!comparable || bytes < baseline + MostGrowth, $"{scene.Name} takes {bytes:N0} bytes, where it took {baseline:N0}");
        if (visits < 2)
            _warmings++;

        _scenes[scene.Name] = (visits + 1, comparable ? baseline : bytes, _warmings);
    }

    private void LookClosely()
    {
        foreach (Drawable drawn in world.Stage.Drawables)
        {
            if (!drawn.Object.Position.IsAllFinite)
                Require(false, $"{drawn} is at {drawn.Object.Position}");
            else if (drawn is SkinnedView && drawn.Object.Parent?.Find<CapsuleMover>() is { IsLive: true } walker)
                RequireFooting(walker.Object);
        }

        foreach (Camera camera in world.Stage.Cameras)
        {
            if (camera.Backdrop is null)
                RequireFooting(camera.Object);
        }

        // Painting lays the interface out and sets its texts, which is where its faults would show.
        foreach (FlatDrawable flat in world.Stage.Flats)
        {
            _quads.Clear();
            world.Guard(flat, flat.Paint, _quads);
        }
    }

    private void RequireFooting(SceneObject thing)
    {
        if (!thing.Position.IsAllFinite || thing.Position.Y < world.Physics.Terrain?.HeightAt(thing.Position) - DeepestFooting)
            Require(false, $"{thing} is under the ground or nowhere, at {thing.Position}");
    }
}
