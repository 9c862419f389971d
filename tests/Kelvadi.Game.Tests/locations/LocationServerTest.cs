/*
 * Runs the real location server inside the test process and lets a test replace its answers. The
 * constructor puts a step in front of the server that looks up each request in Faults, then starts
 * it and hands its address to the game. The static helpers take the game through the shared steps:
 * await the list, go hunting, start a download, await arrival. They wait through Await, which is
 * bounded by real time rather than game time.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Kelvadi.Server;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Kelvadi.Game.Tests.Locations;

/// <summary>A test against the real server, any of whose answers can be replaced by a faulty one.</summary>
public abstract class LocationServerTest : GameTest
{
    protected const string Free = "winter";
    protected const string Paid = "volcano";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly WebApplication _server;

    protected LocationServerTest()
    {
        // Port 0 lets the system pick a free port, so the address can be read only after the
        // start.
        _server = KelvadiServer.Build(["--urls", "http://127.0.0.1:0"], builder => builder.Logging.ClearProviders());
        _server.Use((context, next) =>
            Faults.TryGetValue(Path.GetFileName(context.Request.Path.Value!), out var fault) ? fault(context) : next(context));
        _server.Start();
        ServerAddress = _server.Urls.Single();
    }

    /// <summary>By the last part of the address.</summary>
    protected ConcurrentDictionary<string, RequestDelegate> Faults { get; } = [];

    public override void Dispose()
    {
        StopServer();
        base.Dispose();
    }

    /// <summary>
    /// A test may call it midway to play on with no server, and Dispose then calls it again, so it
    /// has to bear a second run.
    /// </summary>
    protected void StopServer() => _server.DisposeAsync().AsTask().Wait();

    protected static RequestDelegate Answer(string body, int status = 200) => context =>
    {
        context.Response.StatusCode = status;
        return context.Response.WriteAsync(body);
    };

    /// <summary>Runs frames in which almost no game time passes, so that a busy machine is not taken for a slow server.</summary>
    protected static void Await(
        GameRun game, Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        (float length, game.FrameLength, game.Pace) = (game.FrameLength, 0.0002f, TimeSpan.FromMilliseconds(2));
        // The limit is measured in real time, as game time hardly moves: 90 seconds at 2 ms a
        // frame is about 45,000 frames, or 9 seconds of play. The condition is tried before the
        // first frame.
        for (long start = TimeProvider.System.GetTimestamp(); !condition(); game.Frames())
            Assert.True(TimeProvider.System.GetElapsedTime(start) < Patience, $"Waited in vain for {what}");

        (game.FrameLength, game.Pace) = (length, TimeSpan.Zero);
    }

    protected static void AwaitList(GameRun game) => Await(game, () => BundleManager.Instance is { IsListFresh: true } manager
        && manager.Bundles.All(item => File.Exists(BundleUtils.GetBundleIconPath(item.name))));

    protected static void GoHunting(GameRun game)
    {
        RpgData.IsGameTutorialEnded = true;
        game.Enter(CoreConfig.GAME_SCENE);
        // One level lower, paid places are refused. The level is set after entering, on the player
        // of that scene.
        game.Player.RPGSYS.CurrentLevel = GameConfig.MinDlcLevel;
    }

    /// <summary>From the open places window.</summary>
    protected static void StartDownload(GameRun game, string name)
    {
        game.Click(game.ButtonOf(name));
        game.Seconds(0.3f);
        game.Click("StartDownload");
    }

    protected static void AwaitArrival(GameRun game, string name)
    {
        // Waiting for the loading scene first matters on a restart, where the wanted scene is
        // already the current one and would pass for an arrival.
        Await(game, () => LoadingSceneController.CurrentSceneName == CoreConfig.LOADING_SCENE);
        game.WaitForScene(name);
    }
}
