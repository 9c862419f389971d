namespace Kelvadi.Engine;

/// <summary>
/// One run of the engine: its systems and the order in which they work in a frame. A world needs no window; a host
/// feeds it input, calls <see cref="RunFrame"/> and, if there is anyone to look, gives it a <see cref="Renderer"/>.
/// </summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? _current;

    public World(WorldOptions options)
    {
        _current = this;
        Options = options;
        Chance = new Chance(options.Seed);
        DataFolder = options.DataFolder;
        Preferences = new Preferences(options.DataFolder, Log);
        Texts = new Localisation(options.Language, Log);
        Application = new ApplicationState(this);
        Services = new Container(this);
        Navigation = new NavGrid(Physics);
        Hooks = new HookRunner(this);
        Routines = new RoutineScheduler(this);
        Scenes = new SceneDirector(this);
        Ui = new UiSystem(this);
    }

    /// <summary>The world whose main thread this is. Worker threads have none, so they cannot touch one by accident.</summary>
    public static World Current => _current ?? throw new InvalidOperationException("No world runs on this thread.");

    public WorldOptions Options { get; }

    public DebugLog Log => Options.Log;

    public IClock Clock => Options.Clock;

    public Settings Settings => Options.Settings;

    public Chance Chance { get; }

    public FrameTime Time { get; } = new();

    public ApplicationState Application { get; }

    public Screen Screen { get; } = new();

    public InputState Input { get; } = new();

    public Mixer Mixer { get; } = new();

    public Preferences Preferences { get; }

    public Localisation Texts { get; }

    public WebAccess Web { get; } = new();

    public ResourceCatalog Resources { get; } = new();

    public Container Services { get; }

    /// <summary>Where files that outlast the run are kept; none in a run that keeps nothing.</summary>
    public string? DataFolder { get; }

    public RoutineScheduler Routines { get; }

    public SceneDirector Scenes { get; }

    public UiSystem Ui { get; }

    public PhysicsSpace Physics { get; } = new();

    public Stage Stage { get; } = new();

    /// <summary>Draws the stage; absent in a run without a window.</summary>
    public IRenderer? Renderer { get; set; }

    internal HookRunner Hooks { get; }

    internal NavGrid Navigation { get; }

    internal Roster<Animator> Animators { get; } = new();

    internal Roster<StepSmoothing> Smoothed { get; } = new();

    /// <summary>Runs one frame that covers <paramref name="seconds"/> of real time.</summary>
    public void RunFrame(float seconds)
    {
        _current = this;
        Time.BeginFrame(seconds);
        Mixer.Advance(Time.UnscaledDelta);
        Input.BeginFrame();
        Ui.BeginFrame();

        Hooks.RunStarts();
        while (Time.NextStep())
            RunStep();

        Hooks.RunFrame();
        Services.Tick();
        Routines.ResumeDue();
        Animate();
        Physics.SettleBodies();
        Hooks.RunLateFrame();

        Draw();

        Routines.ResumeAtEndOfFrame();
        Scenes.DestroyCondemned();
        Preferences.Commit();
        Scenes.ApplyRequests();
    }

    /// <summary>Calls into game code so that an exception there is logged and stops nothing else.</summary>
    public void Guard<T>(object culprit, Action<T> call, T argument)
    {
        try
        {
            call(argument);
        }
        catch (Exception exception)
        {
            Log.Failure($"{culprit}", exception);
        }
    }

    /// <inheritdoc cref="Guard{T}(object, Action{T}, T)"/>
    public void Guard<T>(T target, Action<T> call) where T : class => Guard(target, call, target);

    public void Dispose()
    {
        _current = this;
        Application.AnnounceQuit();
        Scenes.DestroyEverything();
        Services.Dispose();
        Web.Dispose();
        Preferences.Dispose();
        _current = null;
    }

    private void RunStep()
    {
        foreach (StepSmoothing smoothed in Smoothed)
            smoothed.BeforeStep();

        Hooks.RunStep();
        Physics.Step();

        foreach (StepSmoothing smoothed in Smoothed)
            smoothed.AfterStep();
    }

    private void Animate()
    {
        foreach (Animator animator in Animators)
            Guard(animator, static playing => playing.Animate());
    }

    private void Draw()
    {
        if (Renderer is null)
            return;

        foreach (StepSmoothing smoothed in Smoothed)
            smoothed.BeforeDrawing();

        Renderer.Draw(this);

        foreach (StepSmoothing smoothed in Smoothed)
            smoothed.AfterDrawing();
    }
}
