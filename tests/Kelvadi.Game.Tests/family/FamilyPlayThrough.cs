/*
 * Plays the life of one cub as a single story: the mate is found and brought home, a cub is bred,
 * fed, raised and released. Each `Play` or `Run` block is a separate start of the game, so what a
 * later block finds must have come through storage. The clock moves ten hours between the first
 * two blocks. `LookAfterUntil` then shortens the raising by moving the clock between visits.
 */
namespace Kelvadi.Game.Tests.Family;

public sealed class FamilyPlayThrough : GameTest
{
    /// <summary>
    /// Looked up at each use, because a restart loads a new object for the same id.
    /// </summary>
    private static CubData Cub => CubSystem.GetCubeById(0);

    [Fact]
    public void From_finding_the_mate_to_releasing_a_grown_cub_across_restarts()
    {
        Play(game =>
        {
            game.Enter(CoreConfig.GAME_SCENE);
            (RpgData.CoinsAmount, RpgData.MeatCount) = (500, 1);
            SceneObject mate = GameFamilySpawner.Instance!.mate!;
            game.WalkTo(() => mate.Position, within: 2f);
            Assert.True(RpgData.FindMate);
            game.CloseLevelNotices();

            game.WalkTo(Utils.FindMarkerTransform("Portal")!.Position, within: 6f);
            Assert.InRange(RpgUtils.DistanceToPlayer(mate), 0f, 5f);
            game.TravelTo(CoreConfig.HOME_SCENE);
            Assert.NotNull(game.World.Scenes.Find<MateSizeController>());

            game.Breed("Clover", "Girl");
            // Outlasts the scene and fades that follow breeding.
            game.Seconds(17f);
            game.CloseLevelNotices();
            OpenDetails(game);
            Assert.False(game.Sees("Release"));
            game.Open("Feed", "Ham");
            game.Seconds(1f);
            // Dropping the ham on the middle of the screen feeds the cub once, taking hunger from
            // about 0.5 to about 0.17.
            game.Drag(game.Widget<Widget>("Ham").ScreenRect.Center, game.World.Screen.Size / 2f);
            Assert.InRange(Cub.hungerLevel, 0.1f, 0.3f);
            game.Open("CareBack", "CareWindow");
            // One meal holds hunger for 239.76 seconds, so the timer has just left 3:59.
            Assert.Contains(game.World.Scenes.FindAll<UITimer>(), timer => ((Label)timer.Object).Text.StartsWith("00:03:5"));
        });

        // Left alone overnight, a cub grows only for as long as its care lasts.
        Clock.Now += TimeSpan.FromHours(10);
        Run(game =>
        {
            Assert.Equal(("Clover", false, 1f), (Cub.cubName, Cub.isBoy, Cub.hungerLevel));
            Assert.InRange(Cub.progress, 0.01f, 0.04f);
            game.StartIn(CoreConfig.HOME_SCENE);
            LookAfterUntil(game, growth: 0.5f);
            // A scale of 0.7 belongs to a growth of 0.5. The small margin covers what the last
            // visit added beyond it.
            Assert.InRange(CubesCreator.Instance!.GetCub(0)!.Scale.Y, 0.7f, 0.73f);
        });

        Run(game =>
        {
            game.StartIn();
            Assert.InRange(game.World.Scenes.Find<CubIdHolder>()!.Object.Scale.Y, 0.7f, 0.73f);
            game.StartIn(CoreConfig.HOME_SCENE);
            LookAfterUntil(game, growth: 1f);
            OpenDetails(game);
            game.Open("Release", "ReleaseWindow");
            game.Click("LetGo");
            game.Frames();
            Assert.Null(game.World.Scenes.Find<CubController>());
        });

        Run(_ =>
        {
            Assert.Empty(CubSystem.GetCubIds());
            // The price stays at 1000 after the release, though no cub is left.
            Assert.Equal((1, 1, 1000), (RpgData.TotalCubsRised, RpgData.TotalCubsReleased, RpgData.PriceForCub));
        });
    }

    private static void OpenDetails(GameRun game)
    {
        game.Open("Family", "FamilyWindow");
        game.Open("CubRow", "CareWindow");
    }

    /// <summary>Gives the cub all it needs every ten minutes, for as long as that takes.</summary>
    private static void LookAfterUntil(GameRun game, float growth)
    {
        // The cap of 20 visits ends the loop if growth stalls, and the caller's next checks then
        // fail.
        for (int visit = 0; visit < 20 && Cub.progress < growth; visit++)
        {
            // One meal holds for only four minutes. Repeated meals stack up to the limit of
            // twelve, which outlasts the ten minutes until the next visit.
            for (int i = 0; i < 5; i++)
            {
                CubSystem.FeedCurrentCub();
                CubSystem.PlayWithCurrentCub();
                CubSystem.HealCurrentCub();
            }

            game.Clock.Now += TimeSpan.FromMinutes(10);
            // Gives the running game time to update the cub's timers after the jump.
            game.Seconds(2.1f);
        }
    }
}
