/*
 * Takes start-up and travel times from the running game in two different ways. StartCold launches
 * the desktop program as a child process and polls its log file, while Travel runs the game loop
 * inside this process with a visible window and a private server. The cold start comes first and
 * its process is gone before the travelling begins, so the two do not compete for the machine.
 */
using System.Diagnostics;
using Kelvadi.Content;
using Kelvadi.Desktop.Launch;
using Kelvadi.Desktop.Windowing;
using Kelvadi.Server;

namespace Kelvadi.Tools.Benches;

/// <summary>Times the waits that a player has: for the program to start, and for one island to give way to another.</summary>
internal static class StartBench
{
    private const float SecondsOnAnIsland = 4f;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static IEnumerable<Figure> Measure(DebugLog log) => [.. StartCold(), .. Travel(log)];

    /// <summary>Starts the real program on an empty data folder, and watches its log for what it shows.</summary>
    private static Figure[] StartCold()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("kelvadi-bench-");
        // Started before the process, so that the runtime's own start counts. Both figures come
        // from this clock, and the time to playable thus includes the time to the first frame.
        var clock = Stopwatch.StartNew();
        var command = new ProcessStartInfo("dotnet", [typeof(GameLoop).Assembly.Location, "--data-dir", folder.FullName]);
        command.RedirectStandardError = true;
        using Process game = Process.Start(command)!;
        try
        {
            return [new("first_frame_s", Until(CoreConfig.LOADING_SCENE)), new("playable_s_cold", Until(CoreConfig.TUTORIAL_SCENE))];
        }
        finally
        {
            // Kill returns before the process has ended, so the wait is needed: the game may hold
            // its log open until then, and the folder could not be deleted.
            game.Kill();
            game.WaitForExit();
            folder.Delete(recursive: true);
        }

        double Until(string scene)
        {
            // The whole log is read again each time, so a scene that came and went between two
            // looks is still found. The sleep of 5 ms limits how finely the time is measured.
            while (!ReadLog(Path.Combine(folder.FullName, "kelvadi.log")).Contains($"Showing {scene}"))
            {
                if (game.HasExited || clock.Elapsed > Patience)
                    throw new TimeoutException($"The game never showed {scene}.");

                Thread.Sleep(5);
            }

            return clock.Elapsed.TotalSeconds;
        }
    }

    private static string ReadLog(string path)
    {
        // The game needs a moment to create its log; until then it counts as empty.
        if (!File.Exists(path))
            return "";

        // The game is still writing to the file, so it must be opened with sharing for writers.
        using var text = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return text.ReadToEnd();
    }

    /// <summary>A returning player's way, in real time and with the game's own server: to the hunt, home, and back.</summary>
    private static Figure[] Travel(DebugLog log)
    {
        using var server = KelvadiServer.StartPrivately();
        using var window = new GameWindow(WindowSize.Usual, WindowMode.Windowed);
        using var world = new World(new WorldOptions { Log = log, Settings = Settings.Load().With(Settings.Server, server.Urls.Single()) });
        world.Mixer.HasDevice = true;
        var loop = new GameLoop(window, world);
        KelvadiGame.Start(world);
        // Marks the profile as past the tutorial before the loop first runs.
        RpgData.IsGameTutorialEnded = true;

        // Settles in the opening scene first, so that its loading is not part of a measured trip.
        Stay(CoreConfig.INTRO_SCENE);
        double seconds = 0;
        foreach (string scene in new[] { CoreConfig.GAME_SCENE, CoreConfig.HOME_SCENE, CoreConfig.GAME_SCENE })
        {
            LoadingSceneController.LoadScene(scene);
            // Each trip overwrites the last, so the figure is that of the return to the hunt, when
            // both islands have been visited before.
            seconds = Stay(scene);
        }

        return [new("scene_change_s", seconds), new("rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6)];

        double Stay(string scene)
        {
            var clock = Stopwatch.StartNew();
            while (loop.Showing?.Name != scene && clock.Elapsed < Patience)
                loop.RunFrame();

            // The wait is taken before the further seconds on the island, which run so that the
            // next trip starts from a scene in full play. If the scene never shows, the patience
            // ends the loop and the figure is about 60.
            double waited = clock.Elapsed.TotalSeconds;
            while (clock.Elapsed.TotalSeconds < waited + SecondsOnAnIsland)
                loop.RunFrame();

            return waited;
        }
    }
}
