/*
 * Checks that preferences survive restarts, damaged files, failing writes and killed processes.
 * Each test has a temporary folder, and RunOnce plays one run of the game on it by opening a
 * world, using its preferences and disposing of it, so the next call sees what reached the disk.
 * For the killing test, the same assembly is started as a second process, which ShopUntilKilled
 * takes over before any test can run there.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Kelvadi.Engine.Tests.Storage;

/// <summary>
/// Opens its own worlds instead of deriving from WorldTest, so error lines in the log do not fail a
/// test by themselves.
/// </summary>
public sealed class PreferencesTests : IDisposable
{
    /// <summary>
    /// The environment variable that marks a process as the shopper and carries the folder it works
    /// in.
    /// </summary>
    private const string ShopperFolder = "KELVADI_TEST_SHOPPER_FOLDER";
    private const int Purse = 1_000_000_000;
    private const int Shelves = 200;

    private readonly string _folder = Directory.CreateTempSubdirectory("kelvadi-").FullName;
    private readonly DebugLog _log = new();

    private string Store => Path.Combine(_folder, "preferences.db");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Values_keep_their_kinds_and_deletions_keep_their_order_across_runs()
    {
        RunOnce(store => store.SetInt("wiped", 1));
        RunOnce(store =>
        {
            store.DeleteAll();
            store.SetInt("int", -7);
            store.SetFloat("whole float", 2f);
            store.SetFloat("not a number", float.NaN);
            store.SetText("digits'; --", "007");
            store.SetText("gone", "x");
            store.Delete("gone");
        });

        RunOnce(store =>
        {
            Assert.Equal(StoreOpening.Sound, store.Opening);
            Assert.Equal((-7, 2f, "007"), (store.GetInt("int"), store.GetFloat("whole float"), store.GetText("digits'; --")));
            // A whole number stored as a float is still no int, so the fallback of 5 comes back.
            Assert.Equal(5, store.GetInt("whole float", 5));
            Assert.False(store.Has("wiped") || store.Has("gone"));
        });
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 8192)]
    [InlineData(4096, 8192)]
    public void A_damaged_store_is_set_aside_and_its_last_good_copy_is_used(int goodBytes, int length)
    {
        RunOnce(store => store.SetInt("coins", 40));
        // The cases give an empty file, a file of one repeated byte, and one whose first 4096
        // bytes are genuine and the rest overwritten.
        byte[] damaged = [.. File.ReadAllBytes(Store)[..goodBytes], .. Enumerable.Repeat((byte)0x5A, length - goodBytes)];
        File.WriteAllBytes(Store, damaged);

        RunOnce(store =>
        {
            Assert.Equal((StoreOpening.RestoredFromCopy, 40), (store.Opening, store.GetInt("coins")));
            store.SetInt("coins", 41);
        });

        // The restored store must itself be saved soundly, so a further run finds 41 with no
        // second rescue.
        RunOnce(store => Assert.Equal((StoreOpening.Sound, 41), (store.Opening, store.GetInt("coins"))));
        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(_folder, "preferences.damaged-1.db")));
    }

    [Fact]
    public void Without_a_good_copy_the_loss_is_told_and_nothing_damaged_is_overwritten()
    {
        foreach (string rubbish in new[] { "the first rubbish", "the second rubbish" })
        {
            File.WriteAllText(Store, rubbish);
            // Nothing is saved in these runs, so the second round has no good copy to fall back on
            // either.
            RunOnce(store => Assert.Equal(StoreOpening.Lost, store.Opening));
        }

        Assert.Equal(["the first rubbish", "the second rubbish"], Directory.GetFiles(_folder, "*damaged*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void Writes_that_fail_are_reported_and_reach_the_disk_when_it_comes_back()
    {
        List<string> errors = [];
        _log.Written += (_, line) => errors.Add(line);
        using (World world = NewWorld(_folder))
        {
            // A folder standing where the file belongs makes writing fail. It can be created only
            // while no store file exists, hence before the first save.
            Directory.CreateDirectory(Store);
            world.Preferences.SetInt("coins", 3);
            world.RunFrame(0f);
            // The failure shows some time after the frame, so it is polled for. The obstacle then
            // goes before the world is disposed of, leaving it the chance to write the value.
            Assert.True(SpinWait.SpinUntil(() => world.Preferences.CannotWrite, TimeSpan.FromSeconds(30)));
            Directory.Delete(Store);
        }

        Assert.StartsWith("The game cannot be saved", errors[0]);
        RunOnce(store => Assert.Equal(3, store.GetInt("coins")));
    }

    [Fact]
    public void A_process_killed_at_any_moment_leaves_whole_frames_and_frees_the_folder()
    {
        var chance = new Chance(7);
        int bought = 0;
        for (int kill = 0; kill < 10; kill++)
        {
            using Process shopper = StartShopper();
            // The shopper prints this line only once it has tried for the lock and opened its
            // world, so the folder must be found taken from here on.
            Assert.Equal("shopping", shopper.StandardOutput.ReadLine());
            Assert.Null(DataFolderLock.TryTake(_folder));
            // The first three kills fall within 40 milliseconds of the start of shopping, the
            // later ones well into it.
            Thread.Sleep(kill < 3 ? chance.Range(0, 40) : chance.Range(100, 400));
            shopper.Kill();
            shopper.WaitForExit();

            using DataFolderLock? held = DataFolderLock.TryTake(_folder);
            Assert.NotNull(held);
            RunOnce(store =>
            {
                Assert.Equal(StoreOpening.Sound, store.Opening);
                // Coins missing from the purse count the frames saved so far. With 999,999,997
                // left, 3 were bought and every shelf must hold 3; a shelf that differs means half
                // a frame was saved. The count may never fall below that of the previous kill.
                Assert.True(Purse - store.GetInt("coins", Purse) >= bought);
                bought = Purse - store.GetInt("coins", Purse);
                Assert.All(Enumerable.Range(0, Shelves), shelf => Assert.Equal(bought, store.GetInt($"shelf {shelf}")));
            });
        }

        // Without this, a shopper that never saved anything would pass.
        Assert.True(bought > 0);
    }

    /// <summary>Turns a copy of this program into the process to be killed: each frame, it pays a coin and stocks every shelf.</summary>
    [ModuleInitializer]
    internal static void ShopUntilKilled()
    {
        if (Environment.GetEnvironmentVariable(ShopperFolder) is not { } folder)
            return;

        using DataFolderLock? held = DataFolderLock.TryTake(folder);
        var world = new World(new WorldOptions { DataFolder = folder });
        Console.WriteLine("shopping");
        // The frame runs in the loop's last clause, after the coin and all shelves are set, so
        // they belong to one frame. The limit of a minute ends a shopper that nobody kills.
        for (long start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start).TotalMinutes < 1; world.RunFrame(0.01f))
        {
            int coins = world.Preferences.GetInt("coins", Purse) - 1;
            world.Preferences.SetInt("coins", coins);
            for (int shelf = 0; shelf < Shelves; shelf++)
                world.Preferences.SetInt($"shelf {shelf}", Purse - coins);

            Thread.Sleep(1);
        }

        // Leaving here keeps the copy from going on to run the tests itself.
        Environment.Exit(1);
    }

    private Process StartShopper() => Process.Start(new ProcessStartInfo("dotnet", [typeof(PreferencesTests).Assembly.Location])
    {
        Environment = { [ShopperFolder] = _folder },
        RedirectStandardOutput = true,
    })!;

    private World NewWorld(string folder) => new(new WorldOptions { DataFolder = folder, Log = _log });

    private void RunOnce(Action<Preferences> use)
    {
        using World world = NewWorld(_folder);
        use(world.Preferences);
    }
}
