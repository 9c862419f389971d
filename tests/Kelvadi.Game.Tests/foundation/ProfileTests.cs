/*
 * Pins down what the player's profile keeps and how its amounts behave at their limits. RpgData is
 * the way in throughout, while RpgDataUtils and the raw preferences are used to look at stored
 * keys, damage them or wipe them. Runs that follow each other in one test share a store, which is
 * how persistence is shown. The order of events and the exact stored keys are part of what is
 * checked.
 */
namespace Kelvadi.Game.Tests.Foundation;

public sealed class ProfileTests : GameTest
{
    [Fact]
    public void The_profile_is_kept_across_runs_under_its_keys_and_wiped_without_a_trace()
    {
        string name = "";
        Run(_ =>
        {
            // The first reading makes up a name such as player_123. The next run must get the same
            // one, so it has to be stored as soon as it is made.
            name = RpgData.PlayerName;
            (RpgData.MeatCount, RpgData.IsCameraFixed, RpgData.SoundLevel, RpgData.IsHuntingWithFamily) = (4, false, 1f, false);
        });

        Run(game =>
        {
            Assert.Matches(@"^player_\d+$", name);
            Assert.Equal((name, 4, false, 1f, false), Sample());
            // The flag is stored the other way round: false was set, and the key holds 1. A
            // missing key, read as 0, thus means a fixed camera.
            Assert.Equal(1, game.World.Preferences.GetInt("tolvane_is_camera_fixed"));

            RpgDataUtils.DeleteAll();
            RpgData.PlayerName = "Fern";
            Assert.Equal(("Fern", 0, true, 0.5f, true), Sample());
        });

        static (string, int, bool, float, bool) Sample() =>
            (RpgData.PlayerName, RpgData.MeatCount, RpgData.IsCameraFixed, RpgData.SoundLevel, RpgData.IsHuntingWithFamily);
    }

    [Fact]
    public void Coins_are_multiplied_announced_once_and_never_wrap_round() => Run(_ =>
    {
        List<int> seen = [];
        RpgData.OnBalanceChanged += () => seen.Add(RpgData.CoinsAmount);
        RpgData.MultyplierCoinsAndExperience = 2;

        RpgData.AddCoins(10);
        RpgData.ReduceCoins(25);
        RpgData.AddCoins(int.MaxValue);
        // With a multiplier of 2, 10 coins count as 20, and taking 25 is not multiplied and leaves
        // -5. The huge sum stops at the largest int, and taking -1 cannot push it over.
        RpgData.ReduceCoins(-1);

        Assert.Equal([20, -5, int.MaxValue, int.MaxValue], seen);
    });

    [Fact]
    public void Meat_stops_at_its_cap_and_is_taken_whole_or_not_at_all() => Run(_ =>
    {
        // The cap is 15. A held count of -1 also ends at 15, not at 0, and the last case would
        // wrap round if the sum were made in plain ints.
        foreach ((int held, int added, int expected) in new[] { (10, 10, 15), (5, 9, 14), (-1, 1, 15), (1, int.MaxValue, 15) })
        {
            RpgData.MeatCount = held;
            Assert.Equal(expected, RpgData.AddMeat(added));
        }

        RpgData.MeatCount = 2;
        // ReduceMeat returns what is left. Asking for 3 of 2 takes nothing, so the 2 are still
        // there for the second call.
        Assert.Equal([2, 0], [RpgData.ReduceMeat(3), RpgData.ReduceMeat(2)]);
    });

    [Fact]
    public void A_home_element_is_announced_when_bought_and_unlocks_once_its_time_has_passed() => Run(game =>
    {
        const HomeItemType Lagoon = HomeItemType.ISLAND_DECOR_LAGUNA;
        List<string> events = [];
        RpgData.OnMissionStatsChanged += mission => events.Add($"{mission}");
        RpgData.OnHomeItemBought += element => events.Add($"{element}");
        Assert.Equal((false, false), State());

        RpgData.BuildHomeElement(Lagoon, 30);
        Assert.Equal(["OPEN_LAGUNA", "ISLAND_DECOR_LAGUNA"], events);
        game.Clock.Now += TimeSpan.FromMinutes(30);
        // The 30 minutes are over, yet the element counts as under construction until a frame has
        // run.
        Assert.Equal((true, false), State());
        game.Frames();
        Assert.Equal((false, true), State());

        // A finishing time that can't be read makes the element neither under construction nor
        // unlocked.
        RpgDataUtils.SetString("tolvane_decor_time_ISLAND_DECOR_LAGUNA", "soon");
        Assert.Equal((false, false), State());
        game.ExpectError("soon");

        RpgDataUtils.DeleteAll();
        // The old time was wiped with the store, and the bare mark without any time reads as
        // finished.
        RpgDataUtils.SetInt("tolvane_decor_ISLAND_DECOR_LAGUNA", 1);
        Assert.Equal((false, true), State());

        static (bool Building, bool Unlocked) State() =>
            (RpgData.IsHomeElementUnderConstruction(Lagoon), RpgData.IsHomeElementUnlocked(Lagoon));
    });
}
