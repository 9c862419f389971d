using System.Runtime.CompilerServices;
using Kelvadi.Content;

namespace Kelvadi.Game.Tests.Harness;

/// <summary>One run of the game on a stepped clock, and the steps that a test takes in it. An unexpected error line fails it.</summary>
public sealed partial class GameRun
{
    private readonly List<string> _errors = [];

    private GameRun(WorldOptions options)
    {
        Clock = (SteppedClock)options.Clock;
        options.Log.Written += Record;
        World = new World(options);
    }

    public World World { get; }

    public SteppedClock Clock { get; }

    public float FrameLength { get; set; } = 1f / 60f;

    /// <summary>Real time to let pass after each frame, for a game that talks to a server.</summary>
    public TimeSpan Pace { get; set; }

    /// <summary>Every line of the log so far.</summary>
    public List<string> Lines { get; } = [];

    public static void Host(WorldOptions options, bool startsGame, Action<GameRun> script)
    {
        var game = new GameRun(options);
        using (game.World)
        {
            if (startsGame)
            {
                KelvadiGame.Start(game.World);
                game.Frames();
            }
            else
            {
                KelvadiGame.Install(game.World);
            }

            script(game);
        }

        game.FailOnErrors();
    }

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Clock.Now += TimeSpan.FromSeconds(FrameLength);
            World.RunFrame(FrameLength);
            if (PassesPrompts)
                PassPrompts();
            World.Scenes.BackgroundLoad?.BlockUntilReady();
            if (Pace > TimeSpan.Zero)
                Thread.Sleep(Pace);
        }
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameLength));

    /// <summary>Runs frames until the condition holds, and fails when it does not within the time.</summary>
    public void WaitUntil(Func<bool> condition, float seconds = 10f, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (float waited = 0f; !condition(); waited += FrameLength)
        {
            if (waited > seconds)
                Assert.Fail($"Waited {seconds} s in vain for {what}\n{string.Join('\n', _errors.Distinct())}");

            Frames();
        }
    }

    /// <summary>Waits until the scene is the active one and has started, together with any scene it adds.</summary>
    public void WaitForScene(string name)
    {
        WaitUntil(() => LoadingSceneController.CurrentSceneName == name, what: name);
        Frames(3);
    }

    /// <summary>Goes to a scene the way the game does, through the loading scene.</summary>
    public void Enter(string name)
    {
        // The first pass through the loading scene picks its own target.
        if (LoadingSceneController.CurrentSceneName == CoreConfig.LOADING_SCENE)
            Frames();

        LoadingSceneController.LoadScene(name);
        Frames();
        WaitForScene(name);
    }

    /// <summary>Requires that an error line with this in it has been written, and forgives every such line.</summary>
    public void ExpectError(string fragment) =>
        Assert.True(_errors.RemoveAll(line => line.Contains(fragment)) > 0, $"No error line holds '{fragment}'.");

    public void KeyDown(Key key) => Post(new InputEvent(InputKind.KeyDown) { Key = key });

    public void KeyUp(Key key) => Post(new InputEvent(InputKind.KeyUp) { Key = key });

    public void Press(Key key) => Hold(key, 0f);

    public void Hold(Key key, float seconds)
    {
        KeyDown(key);
        Seconds(seconds);
        KeyUp(key);
    }

    /// <summary>Gives the game an event and the frame in which to take it.</summary>
    public void Post(InputEvent inputEvent)
    {
        World.Input.Post(inputEvent);
        Frames();
    }

    private void Record(Severity severity, string line)
    {
        lock (Lines)
        {
            Lines.Add(line);
            if (severity == Severity.Error && !line.Contains(NoServer))
                _errors.Add(line);
        }
    }

    private void FailOnErrors() => Assert.True(_errors.Count == 0, $"Unexpected errors:\n{string.Join('\n', _errors.Distinct())}");
}
