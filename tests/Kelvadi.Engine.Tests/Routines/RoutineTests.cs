/*
 * Checks routines through a counter: Beat adds one to _beats as soon as it is run and again on
 * each frame it lives. The tests start it on a spawned host, run frames through WorldTest and
 * compare the count.
 */
namespace Kelvadi.Engine.Tests.Routines;

public sealed class RoutineTests : WorldTest
{
    private int _beats;

    [Fact]
    public void Waits_in_seconds_stand_still_in_a_pause_while_waits_for_a_frame_go_on()
    {
        bool isDue = false;
        Component host = NewHost();
        host.After(1f, () => isDue = true);
        host.Run(Beat());
        Assert.Equal(1, _beats);

        World.Time.Scale = 0f;
        RunSeconds(2f);
        // Beat counts once when run and once for each of the 120 frames in two seconds, while the
        // one-second wait gets no nearer at scale 0.
        Assert.Equal((false, 121), (isDue, _beats));

        World.Time.Scale = 1f;
        RunSeconds(1.05f);
        Assert.True(isDue);
    }

    [Fact]
    public void A_routine_outlives_disabling_but_not_deactivation()
    {
        Component host = NewHost();
        Routine routine = host.Run(Beat());

        host.IsEnabled = false;
        RunFrames();
        host.Object.IsActive = false;
        host.Object.IsActive = true;
        RunFrames();

        // The second beat comes from the frame run while disabled. Reactivating the object does
        // not revive the routine, so the last frame adds none.
        Assert.Equal((2, false), (_beats, routine.IsRunning));
    }

    [Fact]
    public void A_failing_routine_is_logged_and_the_others_go_on()
    {
        Component host = NewHost();
        host.After(Wait.Frame, () => throw new InvalidOperationException());
        host.Run(Beat());

        RunFrames();

        // Taking the line off the queue matters: WorldTest fails a test that leaves an error
        // there.
        Assert.Contains("Stage hand", Errors.Dequeue());
        Assert.Equal(2, _beats);
    }

    private static Host NewHost() => new SceneObject("Stage hand").Spawn().Add(new Host());

    private IEnumerator<Wait> Beat()
    {
        while (true)
        {
            _beats++;
            yield return Wait.Frame;
        }
    }

    private sealed class Host : Component;
}
