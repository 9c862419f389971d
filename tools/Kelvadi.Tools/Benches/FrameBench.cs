/*
 * Opens a real window, installs the game in a world and times frames in two scenes. A nearly empty
 * scene gives the floor, the cost of a frame with next to nothing in it; then the procession's
 * route is followed twice, in low and in high quality. Each frame passes through RunFrame, which
 * pairs its time with the renderer's counts, and Measure boils these down to medians and peaks.
 */
using System.Diagnostics;
using Kelvadi.Content;
using Kelvadi.Desktop.Rendering;
using Kelvadi.Desktop.Windowing;

namespace Kelvadi.Tools.Benches;

/// <summary>Times whole frames in a real window, each until its drawing has finished.</summary>
internal sealed class FrameBench(GameWindow window, World world, GlRenderer renderer)
{
    /// <summary>
    /// The world is told that this much time has passed however long the frame really took, so a
    /// slow machine plays the same steps as a fast one.
    /// </summary>
    private const float FrameLength = 1f / 60f;
    private const int FloorFrames = 400;
    private const int FramesAtEachStop = 20;

    public static IEnumerable<Figure> Measure(DebugLog log)
    {
        // Waiting for the display would stretch a short frame to the screen's next refresh and
        // hide its real cost.
        using var window = new GameWindow(WindowSize.Usual, WindowMode.Windowed) { WaitsForDisplay = false };
        using var world = new World(new WorldOptions { Log = log });
        var renderer = new GlRenderer(window.Gl);
        world.Renderer = renderer;
        window.Describe(world.Screen);
        KelvadiGame.Install(world);
        var bench = new FrameBench(window, world, renderer);

        bench.Enter(new SceneDefinition("Floor", FilledScreen));
        Frame[] floor = [.. Enumerable.Range(0, FloorFrames).Select(_ => bench.RunFrame())];

        bench.Enter(Procession.Scene);
        Frame[] low = bench.FollowRoute(Quality.Low);
        Frame[] high = bench.FollowRoute(Quality.High);
        return
        [
            new("frame_ms_floor", MedianTime(floor)),
            new("frame_ms_low", MedianTime(low)),
            new("frame_ms_high", MedianTime(high)),
            new("triangles_low", low.Max(frame => frame.Work.Triangles)),
            new("draw_calls_low", low.Max(frame => frame.Work.DrawCalls)),
        ];
    }

    /// <summary>
    /// With an even count this takes the upper of the two middle times: of 400 frames, the 201st
    /// shortest. A few slow frames hardly move it, as they would a mean.
    /// </summary>
    private static double MedianTime(Frame[] frames) =>
        frames.Select(frame => frame.Milliseconds).Order().ElementAt(frames.Length / 2);

    private static IEnumerable<SceneObject> FilledScreen()
    {
        var triangle = new Mesh(() => FlatShapes.Layered(3, FlatShapes.Circle, (5f, 1f)));
        yield return new SceneObject("Camera", new Camera { Backdrop = Color.Black });
        yield return new SceneObject("Fill", new MeshView(triangle)) { Position = Vector3.Forward };
    }

    private void Enter(SceneDefinition scene)
    {
        world.Scenes.Define(scene);
        world.Scenes.LoadInBackground(scene.Name)!.BlockUntilReady();
        // The scene's first frame is run here and its result dropped, so that what only a first
        // frame costs stays out of the figures.
        RunFrame();
    }

    private Frame[] FollowRoute(Quality quality)
    {
        world.Stage.Quality = quality;
        Procession procession = world.Scenes.Find<Procession>()!;
        List<Frame> frames = [];
        for (int stop = 0; stop < Procession.StopCount; stop++)
        {
            // Both qualities start from the same stops and run equally many frames at each, which
            // keeps their medians comparable.
            procession.StartFrom(stop);
            frames.AddRange(Enumerable.Range(0, FramesAtEachStop).Select(_ => RunFrame()));
        }

        return [.. frames];
    }

    private Frame RunFrame()
    {
        long start = Stopwatch.GetTimestamp();
        world.RunFrame(FrameLength);
        window.Present();
        // OpenGL may return before its commands are carried out; without this wait the clock would
        // stop while drawing was still under way.
        window.Gl.Finish();
        return new Frame(Stopwatch.GetElapsedTime(start).TotalMilliseconds, renderer.LastFrame);
    }

    private readonly record struct Frame(double Milliseconds, FrameStatistics Work);
}
