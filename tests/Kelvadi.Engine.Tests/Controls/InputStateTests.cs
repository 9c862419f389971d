/*
 * Checks how posted input events turn into per-frame state. Events are queued with Post and take
 * effect when a frame runs, so each test posts first, runs frames and then reads touches, keys or
 * events.
 */
namespace Kelvadi.Engine.Tests.Controls;

public sealed class InputStateTests : WorldTest
{
    [Fact]
    public void Taps_shorter_than_a_frame_are_seen_to_begin_and_to_end()
    {
        // Two whole taps are queued before any frame runs. Each phase must get a frame to itself,
        // so they fill four of the six frames and the last two add nothing.
        foreach (InputKind kind in new[] { InputKind.PointerDown, InputKind.PointerUp, InputKind.PointerDown, InputKind.PointerUp })
            World.Input.Post(new InputEvent(kind));

        List<TouchPhase> phases = [];
        for (int frame = 0; frame < 6; frame++)
        {
            RunFrames();
            phases.AddRange(World.Input.Touches.ToArray().Select(touch => touch.Phase));
        }

        Assert.Equal([TouchPhase.Began, TouchPhase.Ended, TouchPhase.Began, TouchPhase.Ended], phases);
    }

    [Fact]
    public void Losing_the_focus_releases_what_is_held()
    {
        World.Input.Post(new InputEvent(InputKind.KeyDown) { Key = Key.W });
        World.Input.Post(new InputEvent(InputKind.PointerDown));
        RunFrames();
        Assert.True(World.Input.IsHeld(Key.W));

        World.Application.SetFocus(false);
        RunFrames();

        Assert.False(World.Input.IsHeld(Key.W));
        // Pad axis events are left out of the comparison, and the key must be released before the
        // pointer is cancelled.
        Assert.Equal([InputKind.KeyUp, InputKind.PointerCancel], World.Input.Events.ToArray().Select(seen => seen.Kind).Where(kind => kind != InputKind.PadAxis));
    }
}
