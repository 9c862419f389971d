using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Kelvadi.Server;
using Microsoft.AspNetCore.Builder;

namespace Kelvadi.Game.Tests.Harness;

/// <summary>A test of several real games, each on a thread and a data folder of its own, against the real server on loopback.</summary>
public abstract class OnlineTest : GameTest
{
    // Games run far faster than real time, and a server would take that for flooding.
    private static readonly TimeSpan Pace = TimeSpan.FromMilliseconds(3);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    private readonly ConcurrentDictionary<string, bool> _cues = new();

    protected WebApplication Server { get; private set; } = null!;

    /// <summary>Starts a server and a game for each script, and returns when all the scripts have ended.</summary>
    protected void PlayTogether(string[] serverSettings, params Action<GameRun>[] scripts)
    {
        Server = KelvadiServer.StartPrivately(serverSettings);
        Settings settings = Settings.Load().With(Settings.Server, Server.Urls.Single());
        try
        {
            Task.WaitAll(scripts.Select((script, seat) => Task.Factory.StartNew(() => PlayOne(script, seat, settings), TaskCreationOptions.LongRunning)));
        }
        finally
        {
            Server.DisposeAsync().AsTask().Wait();
        }
    }

    /// <summary>Tells the other games that something has happened.</summary>
    protected void Cue(string cue) => _cues[cue] = true;

    protected void AwaitCue(GameRun game, string cue) => Await(game, () => _cues.ContainsKey(cue), cue);

    /// <summary>Plays on until something that depends on the network holds, however busy the machine is.</summary>
    protected void Await(GameRun game, Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        game.Pace = Pace;
        for (long start = TimeProvider.System.GetTimestamp(); !condition(); game.Frames())
        {
            Assert.False(_cues.ContainsKey(nameof(Assert.Fail)), $"Another game failed while this one waited for {what}\n{LastLines(game)}");
            Assert.True(TimeProvider.System.GetElapsedTime(start) < Patience, $"Waited in vain for {what}\n{LastLines(game)}");
        }
    }

    private static string LastLines(GameRun game)
    {
        lock (game.Lines)
            return string.Join('\n', [.. game.Lines.TakeLast(12), $"(the room window says {StatusOf(game) ?? "nothing"})"]);
    }

    /// <summary>Goes from the start screen into a room by the online button.</summary>
    protected void GoOnline(GameRun game, string name)
    {
        PressOnline(game, name);
        Await(game, () => LoadingSceneController.CurrentSceneName == CoreConfig.MULTIPLAYER_SCENE && RpgPlayerController.Instance is not null
            || StatusOf(game) is "MultCantConnectKey" or "MultServerOverloadKey");
        Assert.True(RpgPlayerController.Instance is not null, $"The way into a room ended at {StatusOf(game)}\n{LastLines(game)}");
        game.Frames(3);
    }

    /// <summary>What the start screen's window says of the search for a room, while it shows.</summary>
    private static string? StatusOf(GameRun game) => game.World.Ui.Find("OnlineStatus") is Label { } status ? status.Term : null;

    protected static void PressOnline(GameRun game, string name)
    {
        RpgData.PlayerName = name;
        game.WaitForScene(CoreConfig.INTRO_SCENE);
        game.Click("Online");
    }

    private void PlayOne(Action<GameRun> script, int seat, Settings settings)
    {
        try
        {
            string folder = Path.Combine(DataFolder, $"player {seat}");
            var options = new WorldOptions { DataFolder = folder, Clock = new SteppedClock(Clock.Now), Seed = Seed + (ulong)seat, Settings = settings };
            IsolatedRun.Execute(options with { Log = new() }, startsGame: false, _ => RpgData.IsGameTutorialEnded = true);
            IsolatedRun.Execute(options, startsGame: true, script);
        }
        catch
        {
            Cue(nameof(Assert.Fail));
            throw;
        }
    }
}
