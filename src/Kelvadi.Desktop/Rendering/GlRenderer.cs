namespace Kelvadi.Desktop.Rendering;

/// <summary>Draws a world with OpenGL 3.3. Everything it makes lives and dies with the context.</summary>
public sealed class GlRenderer : IRenderer
{
    private const int FramesBetweenSweeps = 120;

    private readonly GpuDevice _device;
    private readonly FlatPainter _flats;
    private readonly ScenePainter _scenes;
    private readonly TexturePainter _textures;
    private readonly RenderTarget _window;
    private readonly List<Camera> _cameras = [];
    private readonly EdgeSmoother _smoother;

    // Shown while no camera is live, so that a change of scene never flashes black.
    private Color _lastBackground = Lighting.Day.FogColor;

    public GlRenderer(GL gl)
    {
        _device = new GpuDevice(gl);
        _flats = new FlatPainter(_device);
        _scenes = new ScenePainter(_device, _flats);
        _textures = new TexturePainter(_device, _scenes);
        _window = new RenderTarget(gl);
        _smoother = new EdgeSmoother(_device);
    }

    public FrameStatistics LastFrame => _device.Statistics;

    public void Draw(World world)
    {
        _window.Size = ((int)world.Screen.Size.X, (int)world.Screen.Size.Y);
        Draw(world, _window);
    }

    public Picture Capture(World world, Camera camera, int width, int height) => _textures.Capture(world, camera, width, height);

    /// <summary>Draws the whole screen, interface included, into a picture instead of the window.</summary>
    public Picture CaptureScreen(World world)
    {
        using var target = new RenderTarget(_device.Gl, (int)world.Screen.Size.X, (int)world.Screen.Size.Y);
        Draw(world, target);

        // A portrait that stands in the scene is taken only in the frame after it was first seen.
        if (_device.Textures.WantedPortraits.Count > 0)
            Draw(world, target);

        return target.Read();
    }

    private void Draw(World world, RenderTarget screen)
    {
        _device.Statistics = default;
        _flats.GatherScreen(world.Stage);
        _textures.TakeWantedPortraits(world);
        foreach (Camera camera in world.Stage.Cameras)
        {
            if (camera.Target is { } texture)
                _textures.Film(world, camera, texture);
            else
                InsertInOrder(camera);
        }

        DrawCameras(world, screen);
        _cameras.Clear();
        _flats.PaintScreen(screen);

        if (world.Time.Frame % FramesBetweenSweeps == 0)
        {
            _textures.FreeDropped();
            _device.FreeDropped();
        }
    }

    private void InsertInOrder(Camera camera)
    {
        int place = _cameras.Count;
        while (place > 0 && _cameras[place - 1].Order > camera.Order)
            place--;

        _cameras.Insert(place, camera);
    }

    private void DrawCameras(World world, RenderTarget screen)
    {
        // A camera with a solid background covers those before it, so they need not be drawn.
        int first = _cameras.FindLastIndex(static camera => camera.Backdrop is not { A: < 1f });
        if (first >= 0)
            _lastBackground = _scenes.BackgroundOf(world.Stage, _cameras[first]);

        bool isAntialiased = _cameras.Count > 0 && QualityProfile.Of(world.Stage.Quality).IsAntialiased;
        RenderTarget target = isAntialiased ? _smoother.CanvasFor(screen) : screen;
        if (first < 0)
        {
            target.Bind();
            _device.Clear(_lastBackground);
        }

        for (int i = Math.Max(first, 0); i < _cameras.Count; i++)
            _scenes.Paint(world.Stage, _cameras[i], world.Time.Elapsed, target, isOverlay: i > first);

        if (target != screen)
            _smoother.SmoothInto(screen);
    }
}
