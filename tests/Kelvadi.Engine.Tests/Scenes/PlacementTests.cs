/*
 * Checks rotations, the passing of placement from parent to child, and the smoothing of movement
 * made in steps. The first two compare vectors through AssertNear, which allows a distance under
 * 0.01. The last puts a Witness in the renderer's place, so that it records where the walker
 * stands at each draw.
 */
using CsCheck;

namespace Kelvadi.Engine.Tests.Scenes;

public sealed class PlacementTests : WorldTest
{
    [Fact]
    public void Yaw_turns_right_pitch_looks_down_and_angles_read_back()
    {
        AssertNear(Vector3.Right, Quaternion.Euler(0f, 90f, 0f) * Vector3.Forward);
        AssertNear(Vector3.Down, Quaternion.Euler(90f, 0f, 0f) * Vector3.Forward);

        // Pitch stays short of 90 degrees, where yaw and roll can no longer be told apart, and the
        // others short of 180, which reads equally well as -180.
        Gen.Select(Gen.Float[-85f, 85f], Gen.Float[-179f, 179f], Gen.Float[-179f, 179f]).Sample((pitch, yaw, roll) =>
        {
            var turn = Quaternion.Euler(pitch, yaw, roll);
            AssertNear(new Vector3(pitch, yaw, roll), turn.Angles);
            AssertNear(turn * Vector3.Right, Quaternion.Facing(turn * Vector3.Forward, turn * Vector3.Up) * Vector3.Right);
        });
    }

    [Fact]
    public void A_child_follows_its_parent_and_stays_put_when_handed_to_another()
    {
        var child = new SceneObject("Child") { LocalPosition = Vector3.Forward };
        var parent = new SceneObject("Parent") { LocalScale = new Vector3(2f), Children = { child } }.Spawn();
        AssertNear(new Vector3(0f, 0f, 2f), child.Position);

        parent.Turn(90f);
        parent.Position = Vector3.Up;
        child.Reparent(new SceneObject("Other") { Position = Vector3.One, Forward = Vector3.Down }.Spawn());

        // The doubled offset (0, 0, 2) turns to (2, 0, 0), and raising the parent by one gives (2,
        // 1, 0). The new parent's own position and direction must not show.
        AssertNear(new Vector3(2f, 1f, 0f), child.Position);
        AssertNear(Vector3.Right, child.Forward);
        AssertNear(new Vector3(2f), child.Scale);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void What_moves_in_steps_is_drawn_moving_evenly(int framesPerSecond)
    {
        var witness = new Witness(new SceneObject("Walker", new Walker(), new StepSmoothing()).Spawn());
        World.Renderer = witness;

        for (int frame = 0; frame < framesPerSecond; frame++)
            World.RunFrame(1f / framesPerSecond);

        // The walker covers one unit a second, so neighbouring draws must lie one frame's length
        // apart, 1/30 at 30 frames. The first four gaps are not judged.
        Assert.All(witness.Seen.Zip(witness.Seen.Skip(1)).Skip(4), pair => Assert.Equal(1f / framesPerSecond, pair.Second - pair.First, 1e-4f));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected} but found {actual}.");

    private sealed class Walker : Component
    {
        protected override void EveryStep() => Object.Position += Vector3.Forward * Time.Delta;
    }

    private sealed class Witness(SceneObject watched) : IRenderer
    {
        public List<float> Seen { get; } = [];

        public void Draw(World world) => Seen.Add(watched.Position.Z);

        public Picture Capture(World world, Camera camera, int width, int height) => throw new NotSupportedException();
    }
}
