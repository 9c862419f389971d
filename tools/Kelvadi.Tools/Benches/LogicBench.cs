/*
 * Plays an outing with a renderer that makes no OpenGL calls, and records the time and the
 * allocated bytes of each frame. Play drives it: once a second Gather tops up the crowd, then the
 * hunter sets its keys, and only then is the frame itself measured. Measure runs one warm-up, one
 * stretch with the usual crowd and a shorter one with ten times as many, all in the same world, so
 * each stretch begins where the last left off.
 */
using System.Diagnostics;
using Kelvadi.Content.Hunt;
using Kelvadi.Content.Islands;

namespace Kelvadi.Tools.Benches;

/// <summary>Times all of a frame but its OpenGL calls, while the player and its family fight in a crowd of creatures.</summary>
internal sealed class LogicBench(Outing outing)
{
    private const int UsualCrowd = 25;
    private const int WarmUpSeconds = 60;
    private const int MeasuredSeconds = 60;
    private const float NearestNewcomer = 10f;
    private const float FarthestNewcomer = 38f;

    private static readonly IslandGround Ground = Island.Named("hunting").Ground;

    public static IEnumerable<Figure> Measure(DebugLog log)
    {
        using var outing = new Outing(log, new DryRenderer(), Procession.CubCount);
        var bench = new LogicBench(outing);
        // The frames of this stretch are thrown away, so that the costs of starting up do not
        // count.
        bench.Play(UsualCrowd, WarmUpSeconds);
        Frame[] usual = bench.Play(UsualCrowd, MeasuredSeconds);
        // This asks for 250 creatures over 20 seconds, which makes 1200 frames.
        Frame[] crowded = bench.Play(10 * UsualCrowd, MeasuredSeconds / 3);
        return
        [
            new("logic_ms_median", Percentile(usual, frame => frame.Milliseconds, 50)),
            new("logic_ms_p99", Percentile(usual, frame => frame.Milliseconds, 99)),
            new("alloc_bytes_per_frame", Percentile(usual, frame => frame.Bytes, 50)),
            new("alloc_bytes_mean", usual.Average(frame => frame.Bytes)),
            new("logic_growth_10x", crowded.Average(frame => frame.Milliseconds) / usual.Average(frame => frame.Milliseconds)),
        ];
    }

    /// <summary>
    /// The index is rounded down and counts from zero: for 3600 frames, 99 percent gives 3564, the
    /// 3565th smallest. A percent of 100 would point past the end.
    /// </summary>
    private static double Percentile(Frame[] frames, Func<Frame, double> measure, int percent) =>
        frames.Select(measure).Order().ElementAt(frames.Length * percent / 100);

    private Frame[] Play(int crowd, int seconds)
    {
        var frames = new Frame[seconds * Outing.FramesASecond];
        for (int i = 0; i < frames.Length; i++)
        {
            // Topping up and the hunter's choice of keys both come before the clock and the byte
            // count are read, so neither is charged to the frame.
            if (i % Outing.FramesASecond == 0)
                Gather(crowd);

            outing.Hunter.Act();
            (long start, long allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            outing.RunFrame();
            TimeSpan taken = Stopwatch.GetElapsedTime(start);
            // The count covers this thread alone; what other threads allocate in the meantime is
            // left out.
            frames[i] = new Frame(taken.TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated);
        }

        return frames;
    }

    /// <summary>Tops up the living creatures round the player with distant ones, and with new ones when those run out.</summary>
    private void Gather(int crowd)
    {
        // The lookup is filled at once, so waking and spawning creatures below does not disturb
        // it. Creatures without an LS are left out along with the dead.
        ILookup<bool, SceneObject> byActivity = outing.World.Scenes.Objects
            .Where(member => member.Find<MobAi>()?.LS?.isDead() == false)
            .ToLookup(creature => creature.IsActive);
        Chance chance = outing.World.Chance;
        // Spawning is lazy and happens only as the loop reaches it. With 25 wanted, 18 active and
        // 4 idle, seven are taken: the four idle ones and three new.
        IEnumerable<SceneObject> newcomers = byActivity[false]
            .Concat(Enumerable.Range(0, crowd).Select(_ => Creatures.Of(chance.Pick(CreatureKind.All), Ground).Spawn()));
        // When more are active than wanted the count is negative and Take yields nothing, so a
        // crowd is never thinned here.
        foreach (SceneObject creature in newcomers.Take(crowd - byActivity[true].Count()))
        {
            // A random direction times a random distance puts the newcomer 10 to 38 units from the
            // player on the map, never right beside it.
            Vector2 offset = FlatShapes.Circle(chance.Range(0f, 360f)) * chance.Range(NearestNewcomer, FarthestNewcomer);
            creature.Position = Ground.Drop(RpgPlayerController.Instance!.Object.Position.OnMap + offset);
            creature.IsActive = true;
        }
    }

    private readonly record struct Frame(double Milliseconds, long Bytes);

    /// <summary>Culls the scene and paints the interface into quads, as the real one does before it turns to OpenGL.</summary>
    private sealed class DryRenderer : IRenderer
    {
        private readonly DrawList _list = new();
        private readonly QuadList _quads = new();

        public void Draw(World world)
        {
            foreach (Camera camera in world.Stage.Cameras)
            {
                var frustum = new Frustum(camera.ToClip(world.Screen.Size.X / world.Screen.Size.Y));
                _list.Gather(world.Stage.Drawables, new Viewpoint(camera, frustum, Stretch: 1f));
            }

            // The same list serves frame after frame, so the last frame's quads must go before new
            // ones are painted.
            _quads.Clear();
            foreach (FlatDrawable flat in world.Stage.Flats)
                flat.Paint(_quads);
        }

        /// <summary>
        /// Nothing is drawn for a capture; the caller gets a picture made from the size alone.
        /// </summary>
        public Picture Capture(World world, Camera camera, int width, int height) => new(width, height);
    }
}
