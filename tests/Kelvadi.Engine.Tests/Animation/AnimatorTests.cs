/*
 * Checks how an Animator blends, takes triggers, enters nested machines, raises events and applies
 * root motion. Most tests build a graph from the three fields, hand it to Play and then advance
 * frames or seconds. Each of those states holds one constant height, so the height of _part shows
 * how far a blend has come, while _heard records the order of callbacks.
 */
namespace Kelvadi.Engine.Tests.Animation;

public sealed class AnimatorTests : WorldTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the transitions, events and scripts that one
    /// test adds to these states do not reach the next.
    /// </summary>
    private readonly AnimatorState _idle = new("Idle", Holding(0f));
    private readonly AnimatorState _walk = new("Walk", Holding(1f));
    private readonly AnimatorState _run = new("Run", Holding(-1f));
    private readonly SceneObject _part = new("Part");
    private readonly List<string> _heard = [];

    [Fact]
    public void An_interrupted_blend_never_snaps()
    {
        Animator animator = Play(Gaits());
        float height = 0f;
        for (int frame = 0; frame < 120; frame++)
        {
            // Every third frame up to 57 redirects the blend, to Walk on even frames and Run on
            // odd ones. Walk and Run lie 2 apart, so a snap would break the 0.2 limit. Frame 57 is
            // odd, which is why the height must settle at Run's -1.
            if (frame < 60 && frame % 3 == 0)
                animator.Fire(frame % 2 == 0 ? "Walk" : "Run");

            RunFrames();
            Assert.InRange(_part.LocalPosition.Y - height, -0.2f, 0.2f);
            height = _part.LocalPosition.Y;
        }

        Assert.Equal(-1f, height);
    }

    /// <summary>
    /// The triggers are fired with no frame between them. The last row shows that a name no
    /// transition listens to does not displace the one before it.
    /// </summary>
    [Theory]
    [InlineData("Walk Idle", "Idle")]
    [InlineData("Idle Walk", "Walk")]
    [InlineData("Walk Run Walk", "Walk")]
    [InlineData("Run Unknown", "Run")]
    public void The_last_trigger_of_a_frame_has_the_last_word(string triggers, string state)
    {
        Animator animator = Play(Gaits());
        foreach (string trigger in triggers.Split(' '))
            animator.Fire(trigger);

        RunSeconds(2f);
        Assert.True(animator.Current.IsNamed(state));
    }

    [Fact]
    public void A_trigger_waits_for_an_exit_time_but_lapses_when_nothing_listens()
    {
        _idle.To(_walk, 0f).On("Walk").After(1f);
        _walk.To(_run, 0f).On("Run");
        Animator animator = Play(new AnimatorGraph(_idle, _walk, _run));

        // Idle has no transition on Run, so this trigger must lapse. If it were kept, Walk would
        // pass straight on to Run and the last assertion would fail.
        animator.Fire("Run");
        animator.Fire("Walk");
        RunSeconds(0.9f);
        Assert.True(animator.Current.IsNamed("Idle"));
        RunSeconds(1f);
        Assert.True(animator.Current.IsNamed("Walk"));
    }

    [Fact]
    public void A_machine_script_chooses_the_entry_and_hears_of_the_states_inside()
    {
        // The script sets Gait to 2 as the machine is entered, and the entry is chosen after that:
        // "enter Run" is heard, and Walk never is.
        var moving = new AnimatorGraph(_walk, _run) { Scripts = { () => new Chooser(_heard) } };
        moving.EnterAt(_run).When("Gait", 2);
        _idle.To(moving).When("Moving");
        moving.To(_idle).Unless("Moving");
        Animator animator = Play(new AnimatorGraph(_idle, moving));

        animator.Set("Moving", true);
        RunSeconds(1f);
        animator.Set("Moving", false);
        RunSeconds(1f);

        Assert.Equal(["machine from Idle", "enter Run", "exit Run for Idle"], _heard);
    }

    [Fact]
    public void Events_come_once_a_pass_and_once_in_all_for_a_motion_that_does_not_loop()
    {
        _idle.At<Ear>(0f, _ => _heard.Add("first")).At<Ear>(0.5f, _ => _heard.Add("half"));
        var hide = new AnimatorState("Hide", Motion.Rest(0.5f)).At<Ear>(1f, _ => _heard.Add("last"));
        // Idle loops, so leaving at 1.9 allows two full sets of its events but no third "first".
        // Hide then stays for the rest of the 5 seconds, yet its event at the end comes only once.
        _idle.To(hide).After(1.9f);
        Play(new AnimatorGraph(_idle, hide));

        RunSeconds(5f);

        Assert.Equal(["first", "half", "first", "half", "last"], _heard);
    }

    [Fact]
    public void Root_motion_carries_the_object_along_its_own_axes_in_game_time()
    {
        var animator = new Animator(new AnimatorGraph(new AnimatorState("Go", new Stride()))) { AppliesRootMotion = true };
        SceneObject animal = new SceneObject("Animal", animator) { Forward = Vector3.Right, LocalScale = new(2f) }.Spawn();

        RunSeconds(1f);
        World.Time.Scale = 0f;
        RunSeconds(1f);

        // A stride of 3 along the object's forward, which is X here, times the scale of 2 gives 6
        // after one second. The second run has a time scale of 0 and must add nothing.
        Assert.Equal(0f, Vector3.Distance(new Vector3(6f, 0f, 0f), animal.Position), 0.001f);
    }

    [Fact]
    public void Playing_and_blending_allocate_nothing()
    {
        _walk.Scripts.Add(() => new Silent());
        _walk.At<Ear>(0.1f, _ => { });
        Animator animator = Play(Gaits());
        // A first round outside the measurement takes the one-time allocations, which would
        // otherwise be counted.
        Exercise();

        // The runtime may compile a method anew on this thread at any call, so a clean run out of three is the proof.
        Assert.Contains(0L, Enumerable.Range(0, 3).Select(_ =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Exercise();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }));

        void Exercise()
        {
            animator.Set("Vertical", 1f);
            animator.Fire("Walk");
            RunSeconds(1f);
            animator.Fire("Run");
            RunSeconds(1f);
        }
    }

    private static KeyframedMotion Holding(float height) =>
        new(1f, loops: true, new Track(ObjectPoser.Channel(ObjectChannel.Y), (0f, height)));

    private AnimatorGraph Gaits()
    {
        var graph = new AnimatorGraph(_idle, _walk, _run);
        // Each state is reached from the graph itself by a trigger of its own name, so a test can
        // redirect the animator from whichever state it is in.
        foreach (AnimatorState state in new[] { _idle, _walk, _run })
            graph.To(state, 0.3f).On(state.Name);

        return graph;
    }

    private Animator Play(AnimatorGraph graph)
    {
        var animator = new Animator(graph, new ObjectPoser(_part));
        new SceneObject("Animal", animator, new Ear()) { Children = { _part } }.Spawn();
        // One frame passes first, so that the animator is already in its opening state when a test
        // fires its triggers.
        RunFrames();
        return animator;
    }

    private sealed class Ear : Component;

    private sealed class Silent : StateScript;

    private sealed class Stride() : Motion(1f, loops: true)
    {
        public override void Sample(float phase, AnimatorParameters parameters, Span<float> channels) { }

        public override RootMotion RootMotionAt(float phase, AnimatorParameters parameters) => new(Vector3.Forward * 3f);
    }

    private sealed class Chooser(List<string> heard) : StateScript
    {
        protected override void WhenMachineEntered(Animator animator)
        {
            heard.Add($"machine from {animator.Current.State}");
            animator.Set("Gait", 2);
        }

        protected override void WhenEntered(Animator animator, StateInfo state) => heard.Add($"enter {state.State}");

        /// <summary>
        /// Reads Next during the exit, so the expected "for Idle" also checks that the target is
        /// known by then.
        /// </summary>
        protected override void WhenExited(Animator animator, StateInfo state) =>
            heard.Add($"exit {state.State} for {animator.Next.State}");
    }
}
