/*
 * Checks the order in which the engine calls a component's hooks. Witness components write their
 * object's name and the hook into the shared list _calls, and Take hands back that list as one
 * string and empties it. Each assertion therefore covers the calls since the previous Take. The
 * worlds advance only when a test runs frames.
 */
namespace Kelvadi.Engine.Tests.Scenes;

public sealed class ComponentLifeTests : WorldTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_scene_comes_to_life_in_passes_and_is_announced_before_it_starts()
    {
        World.Scenes.Define(new SceneDefinition("Test", () => [Witnessed("a"), Witnessed("b")]));
        World.Scenes.Loaded += _ => _calls.Add("loaded");

        World.Scenes.Load("Test");
        RunFrames(2);

        // Each pass goes over both objects before the next pass begins. Two frames were run but
        // each object notes only one, since the load itself uses up the other.
        Assert.Equal("a inject, b inject, a create, b create, a enable, b enable, loaded, a start, b start, a frame, b frame", Take());
    }

    [Fact]
    public void An_inactive_object_waits_with_its_hooks_and_starts_only_once()
    {
        SceneObject sleeper = Witnessed("a");
        var parent = new SceneObject("Parent") { IsActive = false, Children = { sleeper } }.Spawn();
        RunFrames();
        Assert.Equal("a inject", Take());

        parent.IsActive = true;
        RunFrames();
        parent.IsActive = false;
        RunFrames();
        parent.IsActive = true;
        RunFrames();

        // Create and start appear only in the first waking. The frame run while the parent was
        // inactive leaves no trace but the disable.
        Assert.Equal("a create, a enable, a start, a frame, a disable, a enable, a frame", Take());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_then_reads_as_absent()
    {
        SceneObject doomed = Witnessed("a").Spawn();
        Witness witness = doomed.Get<Witness>();
        RunFrames();
        // Discards the start-up calls, so that the final assertion sees only the destruction.
        Take();

        doomed.Destroy();
        Assert.NotNull(witness.IfAlive());
        RunFrames(2);

        // The doomed object still gets its hook in the frame after Destroy. The second frame adds
        // nothing.
        Assert.Equal("a frame, a disable, a destroy", Take());
        Assert.Null(witness.IfAlive());
    }

    [Fact]
    public void A_failing_hook_is_logged_with_its_object_and_stops_nothing_else()
    {
        new SceneObject("Faulty", new Thrower()).Spawn();
        Witnessed("a").Spawn();

        RunFrames();

        Assert.Contains("Faulty", Errors.Dequeue());
        Assert.EndsWith("a frame", Take());
    }

    /// <summary>
    /// Every witness of a test writes to the same list, which is what makes the order between
    /// objects visible.
    /// </summary>
    private SceneObject Witnessed(string name) => new(name, new Witness(_calls));

    private string Take()
    {
        string calls = string.Join(", ", _calls);
        _calls.Clear();
        return calls;
    }

    private sealed class Thrower : Component
    {
        protected override void EveryFrame() => throw new InvalidOperationException();
    }

    private sealed class Witness(List<string> calls) : Component
    {
        protected override void Inject(Container services) => Note("inject");

        protected override void WhenCreated() => Note("create");

        protected override void WhenEnabled() => Note("enable");

        protected override void WhenStarted() => Note("start");

        protected override void EveryFrame() => Note("frame");

        protected override void WhenDisabled() => Note("disable");

        protected override void WhenDestroyed() => Note("destroy");

        private void Note(string hook) => calls.Add($"{Object.Name} {hook}");
    }
}
