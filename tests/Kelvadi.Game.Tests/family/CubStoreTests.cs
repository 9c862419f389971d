/*
 * Checks what of a cub reaches storage, when it does, and how it is read back. Successive calls of
 * `Run` within one test stand for a quit and a restart, with storage carried over between them.
 * `Clock` belongs to the test, so it can be moved while no game is running.
 */
namespace Kelvadi.Game.Tests.Family;

public sealed class CubStoreTests : GameTest
{
    [Fact]
    public void Cubs_are_stored_at_birth_and_at_quit_and_catch_up_the_time_away()
    {
        Run(game =>
        {
            CubSystem.AddCub("Pip", true);
            CubSystem.AddCub("Tuft", true);
            CubSystem.AddCub("Мила", false);
            CubSystem.ReleaseCub(1);
            // The stored flag is the reverse of `isBoy`: a girl is written as 1.
            Assert.Equal(("Мила", 1), (LocalStorage.GetString("tolvane_name2", ""), LocalStorage.GetInt("tolvane_isBoy2", 0)));
            Assert.Equal(("0;2;", 1), (LocalStorage.GetString("tolvane_cub_ids", ""), RpgData.TotalCubsReleased));

            game.Seconds(2.1f);
            Assert.True(CubSystem.GetCubeById(0).progress > 0f);
            // Growth stays in memory until the game loses focus. The default of -1 tells a stored
            // 0 from a missing key.
            Assert.Equal(0f, LocalStorage.GetFloat("tolvane_progress0", -1f));
            game.World.Application.SetFocus(false);
            Assert.Equal(CubSystem.GetCubeById(0).progress, LocalStorage.GetFloat("tolvane_progress0", -1f));
            // Set after the last save, so only the quit can store it.
            CubSystem.GetCubeById(2).progress = 0.5f;
        });
        Clock.Now += TimeSpan.FromMinutes(2);

        Run(_ =>
        {
            CubData mila = CubSystem.GetCubeById(2);
            Assert.Equal(("Мила", false), (mila.cubName, mila.isBoy));
            // Hunger starts at 0.5 and rises by 120/480 over the two minutes away.
            Assert.Equal(0.75f, mila.hungerLevel, 0.01f);
            Assert.InRange(mila.progress, 0.503f, 0.505f);

            CubSystem.AddCub("Dot", true);
            // The released id 1 is not given out again.
            Assert.Equal([0, 2, 3], CubSystem.GetCubIds());
        });
    }

    [Fact]
    public void A_malformed_id_or_time_costs_no_other_cub() => Run(game =>
    {
        LocalStorage.SetString("tolvane_cub_ids", "0;x;3;3;");
        LocalStorage.SetString("tolvane_joy_timer3", "soon");
        // Subtracting the smallest long from the present time would overflow, yet progress has to
        // stay in range.
        LocalStorage.SetString("tolvane_progress_timer0", $"{long.MinValue}");

        Assert.Equal([0, 3], CubSystem.GetCubIds());
        Assert.Equal(0.5f, CubSystem.GetCubeById(3).joyLevel);
        Assert.InRange(CubSystem.GetCubeById(0).progress, 0f, 1f);
        game.ExpectError("'x'");
        game.ExpectError("'soon'");
    });

    [Fact]
    public void A_wiped_cub_is_neither_remembered_nor_written_back()
    {
        Run(_ =>
        {
            CubSystem.AddCub("Pip", true);
            RpgDataUtils.DeleteAll();
            Assert.Empty(CubSystem.GetCubIds());
        });

        // The name would be back if the quit had written the cub from memory.
        Run(game => Assert.False(game.World.Preferences.Has("tolvane_name0")));
    }
}
