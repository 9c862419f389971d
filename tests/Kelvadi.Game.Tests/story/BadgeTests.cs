/*
 * Checks that a badge pays its coins once, shows its popup and stays earned in the list. Acts that
 * may earn one usually go through PaidFor, which compares the coins before and after and reads the
 * title from the BadgeUIController. A test with two Run calls starts a second game on what the
 * first has saved. Card finds a badge in the achievements list once that tab is open.
 */
namespace Kelvadi.Game.Tests.Story;

public sealed class BadgeTests : GameTest
{
    [Fact]
    public void The_first_and_the_twentieth_kill_each_pay_once_and_show_their_badge() => Run(game =>
    {
        game.StartInPaddock();
        Assert.Equal("BadgeFirstKillTitleKey", PaidFor(game, () => game.Fight(game.SpawnCreature("Hare", new Vector2(0f, 4f)))));
        Assert.Equal((1, 50), (RpgData.TotalKilled, RpgData.CoinsAmount));
        Assert.Equal("First catch", game.Widget<Label>("BadgeTitle").Text);
        game.Seconds(3f);
        Assert.False(game.Sees("BadgePopup"));

        // From 18 the next kills are the 19th, 20th and 21st, so only the middle one may pay.
        RpgData.TotalKilled = 18;
        foreach (string? badge in (string?[])[null, "BadgeTwentyKillsTitleKey", null])
        {
            MobAi hare = game.SpawnCreature("Hare", new Vector2(0f, 4f));
            Assert.Equal(badge, PaidFor(game, () => game.Kill(hare)));
            // This outlasts the popup, which was gone after 3 seconds above, so that no two badges
            // overlap.
            game.Seconds(3.2f);
        }

        Assert.Equal((21, 50 + 250), (RpgData.TotalKilled, RpgData.CoinsAmount));
    });

    [Fact]
    public void Level_50_pays_once_even_across_a_restart()
    {
        Run(game =>
        {
            game.StartInPaddock();
            RpgSystem progress = game.Player.RPGSYS;
            progress.CurrentLevel = 48;
            progress.Init();
            // One point more than the level still lacks raises it by exactly one: 49, 50, 51. Only
            // the step to 50 pays, and the whole 3000 coins come from it.
            foreach (string? badge in (string?[])[null, "BadgeLevel50TitleKey", null])
                Assert.Equal(badge, PaidFor(game, () => progress.IncXp(progress.MaxXp - progress.CurrentXp + 1)));

            Assert.Equal((51, 3000), (progress.CurrentLevel, RpgData.CoinsAmount));
        });
        // The second game goes on from level 51, and its step to 52 must not pay the level 50
        // badge again.
        Run(game =>
        {
            game.StartInPaddock();
            RpgSystem progress = game.Player.RPGSYS;
            Assert.Null(PaidFor(game, () => progress.IncXp(progress.MaxXp - progress.CurrentXp + 1)));
            Assert.Equal(52, progress.CurrentLevel);
        });
    }

    [Fact]
    public void A_home_element_or_a_first_cub_stays_earned_in_the_list_after_it_has_paid()
    {
        Run(game =>
        {
            game.StartInPaddock();
            // The statue has no badge and the second cub earns none, hence the nulls; the other
            // three pay 800, 400 and 400.
            Assert.Equal(
                ["BadgeBridgeTitleKey", "BadgeWhaleTitleKey", null, "BadgeCubRaisedTitleKey", null],
                [
                    PaidFor(game, () => RpgData.BuildHomeElement(HomeItemType.ISLAND_BRIDGE_SECOND_FLOOR, 120)),
                    PaidFor(game, () => RpgData.BuildHomeElement(HomeItemType.ISLAND_DECOR_SKELETON, 20)),
                    PaidFor(game, () => RpgData.BuildHomeElement(HomeItemType.ISLAND_STATUE_OF_MASTER_KELV, 20)),
                    PaidFor(game, () => RpgData.TotalCubsRised = 1),
                    PaidFor(game, () => RpgData.TotalCubsRised = 2),
                ]);
            Assert.Equal(800 + 400 + 400, RpgData.CoinsAmount);
        });

        // Long after the building has finished.
        Clock.Now += TimeSpan.FromHours(3);
        Run(game =>
        {
            game.StartInPaddock();
            game.Press(Key.Tab);
            game.Click("AchievementsTab");
            // An earned card has a fully opaque picture, the others a faded one. BadgeBack returns
            // from the details to the grid, where the next card can be clicked.
            foreach ((MissionType type, bool earned) in (ReadOnlySpan<(MissionType, bool)>)
                [(MissionType.SECOND_FLOOR, true), (MissionType.OPEN_SKELETON, true), (MissionType.RISE_CUB, true),
                 (MissionType.OPEN_LAGUNA, false), (MissionType.RELEASE_CUB, false)])
            {
                Widget card = Card(type);
                Assert.Equal(earned ? 1f : AchivmentsButtonController.FadedAlpha, card.FindWidget<Image>("BadgePicture")!.Color.A);
                game.Click(card);
                Assert.Equal(earned, game.Sees("BadgeEarned"));
                game.Click("BadgeBack");
            }

            game.Click(Card(MissionType.SECOND_FLOOR));
            Assert.Equal(("Moving up", "400", "800"), (game.Widget<Label>("BadgeDetailsTitle").Text,
                game.Widget<Label>("BadgeXp").Text, game.Widget<Label>("BadgeCoins").Text));

            // Coming back to the tab shows the whole list again.
            game.Click("StatsTab");
            game.Click("AchievementsTab");
            Assert.True(game.Sees("BadgeGrid") && !game.Sees("BadgeDetails"));
        });
    }

    [Fact]
    public void A_badge_earned_during_the_popup_takes_its_place_and_goes_with_the_first() => Run(game =>
    {
        game.StartInPaddock();
        RpgData.FindMate = true;
        game.Seconds(1f);
        // The second badge does not restart the popup's time: 1 + 2.1 seconds after the first it
        // is gone, though the second has had only 2.1.
        RpgData.TotalCubsReleased = 1;
        Assert.Equal("Into the wild", game.Widget<Label>("BadgeTitle").Text);
        game.Seconds(2.1f);
        Assert.False(game.Sees("BadgePopup"));
    });

    [Fact]
    public void The_end_of_the_tutorial_earns_its_badge_where_it_happens() => Run(game =>
    {
        game.StartIn(CoreConfig.TUTORIAL_SCENE);
        Assert.Equal("BadgeTutorialTitleKey", PaidFor(game, () => RpgData.IsGameTutorialEnded = true));
        Assert.True(game.Sees("BadgePopup"));
    });

    /// <summary>The title of the badge that this pays for, if any.</summary>
    private static string? PaidFor(GameRun game, Action act)
    {
        // A change in coins is taken as the sign of a badge, so the act must not earn coins in
        // another way. The result is the title's Term and not its text, which keeps it independent
        // of the language.
        int coins = RpgData.CoinsAmount;
        act();
        return RpgData.CoinsAmount == coins ? null : game.World.Scenes.Find<BadgeUIController>()!.badgeDescriptionText.Term;
    }

    private static Widget Card(MissionType type) =>
        (Widget)AchievementsUIManager.Instance!.Achievements.First(card => card.BadgeData!.type == type).Object;
}
