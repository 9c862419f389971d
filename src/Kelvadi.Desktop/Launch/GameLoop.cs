using System.Diagnostics;
using Kelvadi.Desktop.Rendering;
using Kelvadi.Desktop.Windowing;

namespace Kelvadi.Desktop.Launch;

/// <summary>Runs a world in a window, in real time.</summary>
public sealed class GameLoop
{
    private readonly GameWindow _window;
    private readonly World _world;
    private readonly EventPump _events;
    private readonly GlRenderer _renderer;
    private readonly Stopwatch _clock = new();
    private TimeSpan _lastFrame;
    private TimeSpan _nextFrameDue;

    public GameLoop(GameWindow window, World world)
    {
        (_window, _world) = (window, world);
        _events = new EventPump(window, world);
        window.ShowIcon(WindowIcon.Paint());
        window.Describe(world.Screen);
        world.Renderer = _renderer = new GlRenderer(window.Gl);
        world.Log.Info($"Drawing with {window.Gl.GetStringS(StringName.Renderer)}.");
    }

    /// <summary>The scene that the player last saw a frame of.</summary>
    public Scene? Showing { get; private set; }

    public void RunFrame()
    {
        _clock.Start();
        _events.Pump();
        _window.Describe(_world.Screen);

        TimeSpan now = _clock.Elapsed;
        Scene drawn = _world.Scenes.Active;
        _world.RunFrame((float)(now - _lastFrame).TotalSeconds);
        _lastFrame = now;

        _window.TakesText = _world.Input.IsTyping;
        _window.KeepsScreenAwake = _world.Application.KeepsScreenAwake;

        // A scene's first frame may have no camera yet; the loading screen then stays up instead of a flash of empty sky.
        if (_renderer.LastFrame.DrawCalls > 0)
            Present(drawn);
        WaitForNextFrame();
    }

    private void Present(Scene drawn)
    {
        _window.Present();
        if (drawn != Showing)
            _world.Log.Info($"Showing {drawn.Name}");

        Showing = drawn;
    }

    /// <summary>Counts from when the frame was due, so oversleeping does not add up. A late frame is not made up for.</summary>
    private void WaitForNextFrame()
    {
        if (_world.Application.TargetFrameRate is > 0 and int rate)
            _nextFrameDue += TimeSpan.FromSeconds(1.0 / rate);

        TimeSpan spare = _nextFrameDue - _clock.Elapsed;
        if (spare > TimeSpan.Zero)
            Thread.Sleep(spare);
        else
            _nextFrameDue = _clock.Elapsed;
    }
}
