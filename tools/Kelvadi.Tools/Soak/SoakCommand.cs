using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Kelvadi.Content;
using Kelvadi.Server;

namespace Kelvadi.Tools.Soak;

/// <summary>
/// Plays the real game at random, without a window, and fails on anything that should never happen. The time is split into
/// sittings, each a process of its own on the same data folder, so the game is really restarted between them.
/// </summary>
internal static class SoakCommand
{
    private const int ShortestSitting = 2;
    private const int LongestSitting = 20;
    private const int LongestBreakHours = 40;

    private static readonly DateTime FirstDay = new(2030, 6, 1, 9, 0, 0);

    public static Command Create()
    {
        var seed = new Option<ulong>("--seed") { Description = "Plays alike each time, but for the server's timing.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<int>("--minutes") { Description = "Of game time.", DefaultValueFactory = _ => 10 };
        var folder = new Option<string>("--sitting") { Hidden = true };
        var start = new Option<long>("--clock") { Hidden = true };
        var command = new Command("soak", "Plays at random without a window, and fails on any fault.") { seed, minutes, folder, start };
        command.SetAction(line => line.GetValue(folder) is { } dataFolder
            ? Sit(dataFolder, line.GetValue(seed), line.GetValue(minutes), new DateTime(line.GetValue(start)))
            : Run(line.GetValue(seed), line.GetValue(minutes)));
        return command;
    }

    private static int Run(ulong seed, int minutes)
    {
        var chance = new Chance(seed);
        DirectoryInfo folder = Directory.CreateTempSubdirectory("kelvadi-soak-");
        DateTime clock = FirstDay;
        for (int left = minutes, length; left > 0; left -= length, clock += TimeSpan.FromHours(chance.Range(0, LongestBreakHours)))
        {
            length = Math.Min(left, chance.Range(ShortestSitting, LongestSitting + 1));
            object[] arguments =
            [
                typeof(SoakCommand).Assembly.Location, "soak", "--sitting", folder.FullName,
                "--seed", chance.Range(0, int.MaxValue), "--minutes", length, "--clock", clock.Ticks,
            ];
            using var sitting = Process.Start("dotnet", arguments.Select(argument => Convert.ToString(argument, CultureInfo.InvariantCulture)!));
            sitting.WaitForExit();
            if (sitting.ExitCode != 0)
            {
                Console.Error.WriteLine($"Seed {seed} failed; its saved game is in {folder.FullName}");
                return 1;
            }
        }

        folder.Delete(recursive: true);
        Console.WriteLine($"Seed {seed}: {minutes} minutes without a fault.");
        return 0;
    }

    private static int Sit(string dataFolder, ulong seed, int minutes, DateTime start)
    {
        // Random clicks cancel purchases too, and the store reports every cancel as an error. A purchase may also end while
        // the next scene loads, where no reward notice can show it; the game says so, and grants the coins all the same.
        var errors = new ErrorReport(line => line.Contains("PurchaseFailureReason: UserCancelled", StringComparison.Ordinal)
            || (line.Contains("Instance not found: InfoAboutReceiveMoney", StringComparison.Ordinal)
                && LoadingSceneController.CurrentSceneName == CoreConfig.LOADING_SCENE));
        using var server = KelvadiServer.StartPrivately();
        using var world = new World(new WorldOptions
        {
            DataFolder = dataFolder,
            Clock = new SteppedClock(start),
            Seed = seed,
            Language = Localisation.Languages[(int)(seed % (ulong)Localisation.Languages.Count)],
            Settings = Settings.Load().With(Settings.Server, server.Urls.Single()),
            Log = errors.Log,
        });
        KelvadiGame.Start(world);

        var watchdog = new Watchdog(world);
        var monkey = new Monkey(world, new Chance(seed), watchdog);
        while (world.Time.UnscaledElapsed < minutes * 60 && errors.ExitCode == 0)
            monkey.DoSomething();

        Console.WriteLine($"{minutes,3} minutes, level {RpgPlayerController.GetPlayerLevelUgly()}: {watchdog.Itinerary}");
        if (errors.ExitCode != 0)
            Console.Error.WriteLine($"In {LoadingSceneController.CurrentSceneName}, after: {monkey.LastDeeds}");

        return errors.ExitCode;
    }
}
