using Kelvadi.Desktop.Rendering;

namespace Kelvadi.Tools.Gallery;

/// <summary>What a page works with: a world whose frames are stepped by hand and drawn only when a shot is taken.</summary>
public sealed class Studio : IRenderer
{
    public const float FrameLength = 1f / 60f;

    private const string SetName = "Gallery set";

    private readonly GlRenderer _renderer;
    private readonly List<Picture> _shots = [];
    private bool _isShutterOpen;

    public Studio(World world, GlRenderer renderer)
    {
        (World, _renderer) = (world, renderer);
        world.Renderer = this;
    }

    public World World { get; }

    /// <summary>Low at the start of every page.</summary>
    public Quality Quality
    {
        get => World.Stage.Quality;
        set => World.Stage.Quality = value;
    }

    /// <summary>How many shots go in a row of the sheet.</summary>
    public int Columns { get; set; }

    public FrameStatistics LastShot => _renderer.LastFrame;

    public IReadOnlyList<Picture> Shots => _shots;

    /// <summary>A camera for a set, which is drawn in place of any of the game's own.</summary>
    public static SceneObject CameraAt(Vector3 position, Vector3 target, float fieldOfView = 50f, Color? backdrop = null) =>
        new("Gallery camera", new Camera { FieldOfView = fieldOfView, Backdrop = backdrop, Order = int.MaxValue })
        {
            Position = position,
            Forward = target - position,
        };

    /// <summary>The size of the shots from now on.</summary>
    public void Resize(int width, int height) => World.Screen.Size = new Vector2(width, height);

    /// <summary>Replaces the scene with these drafts.</summary>
    public void Show(params SceneObject[] drafts)
    {
        World.Scenes.Define(new SceneDefinition(SetName, () => drafts));
        World.Scenes.Load(SetName);
        RunFrames(1);
        World.Scenes.Undefine(SetName);
    }

    /// <summary>Replaces the scene with one of the game's own, and runs its first frame.</summary>
    public void Open(string sceneName)
    {
        // Master Kelv's introductions would cover whatever a page shows of the home island.
        HomeCutSceneController.IsFirstTime = HomeCutSceneController.IsFirstTimeWithMate = false;
        SceneLoad load = World.Scenes.LoadInBackground(sceneName)
            ?? throw new ArgumentException($"There is no scene '{sceneName}'.");
        load.BlockUntilReady();
        RunFrames(2);
    }

    public void Run(float seconds) => RunFrames((int)MathF.Round(seconds / FrameLength));

    /// <summary>Runs frames at about their true pace until something that depends on the server has happened.</summary>
    public void RunUntil(Func<bool> condition, float patience = 30f)
    {
        for (int frame = 0; !condition(); frame++)
        {
            if (frame * FrameLength > patience)
                throw new TimeoutException("What the page waits for has not happened.");

            RunFrames(1);
            Thread.Sleep(TimeSpan.FromSeconds(FrameLength));
        }
    }

    /// <summary>Runs frames at about their true pace, as long as another game needs to play beside this one.</summary>
    public void RunInRealTime(float seconds)
    {
        long start = TimeProvider.System.GetTimestamp();
        RunUntil(() => TimeProvider.System.GetElapsedTime(start).TotalSeconds >= seconds, seconds + 1f);
    }

    /// <summary>Adds a shot that was taken elsewhere, as by another game, as the next one of the page.</summary>
    public void Paste(Picture shot) => _shots.Add(shot);

    public void RunFrames(int count)
    {
        for (int i = 0; i < count; i++)
            World.RunFrame(FrameLength);
    }

    /// <summary>Runs one more frame, and keeps the whole screen as the next shot of the page.</summary>
    public void Shoot()
    {
        _isShutterOpen = true;
        RunFrames(1);
    }

    /// <summary>A row of shots that are <paramref name="interval"/> seconds apart.</summary>
    public void ShootStrip(int count, float interval)
    {
        Columns = count;
        for (int i = 0; i < count; i++)
        {
            Shoot();
            Run(interval - FrameLength);
        }
    }

    void IRenderer.Draw(World world)
    {
        if (!_isShutterOpen)
            return;

        _isShutterOpen = false;
        _shots.Add(_renderer.CaptureScreen(world));
    }

    Picture IRenderer.Capture(World world, Camera camera, int width, int height) =>
        _renderer.Capture(world, camera, width, height);

    internal Picture Develop(Page page, Vector2 size)
    {
        (World.Screen.Size, World.Time.Scale, Quality, Columns) = (size, 1f, Quality.Low, Sheet.UsualColumns);
        _shots.Clear();
        Show();
        page.Stage(this);
        if (_shots is [])
            Shoot();

        return Sheet.Of(_shots, Columns);
    }
}
