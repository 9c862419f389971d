/*
 * Follows the loading screen from the start of the game to the scene it leads to, including how
 * long it is shown, how its bar fills and what it does with empty or unknown names. LoadQuickScene
 * starts a load that has nothing to wait for, so the tests using it see the loading screen's own
 * behaviour alone. The scene name and the request to load go through static members of
 * LoadingSceneController.
 */
namespace Kelvadi.Game.Tests.Foundation;

public sealed class SceneFlowTests : GameTest
{
    [Fact]
    public void The_first_start_leads_to_the_tutorial_and_later_ones_to_the_start_screen()
    {
        // Leaves another scene named as the next one, to show that the following start goes to the
        // tutorial all the same.
        Run(_ => CoreConfig.NextScene = CoreConfig.HOME_SCENE);

        Play(game =>
        {
            Assert.Equal(CoreConfig.LOADING_SCENE, LoadingSceneController.CurrentSceneName);
            game.WaitForScene(CoreConfig.TUTORIAL_SCENE);
            RpgData.IsGameTutorialEnded = true;
        });

        Play(game => game.WaitForScene(CoreConfig.INTRO_SCENE));
    }

    [Fact]
    public void A_scene_that_is_ready_is_held_back_for_the_minimum_time() => Play(game =>
    {
        float minimum = LoadQuickScene(game).minimumLoadTime;

        // The scene is ready at once, so the minimum time alone holds it back: 0.1 seconds before
        // the limit it must wait, 0.1 after it must be there.
        game.Seconds(minimum - 0.1f);
        Assert.Equal(CoreConfig.LOADING_SCENE, LoadingSceneController.CurrentSceneName);
        game.Seconds(0.2f);
        Assert.Equal("Quick", LoadingSceneController.CurrentSceneName);
    });

    [Fact]
    public void The_loading_bar_is_empty_from_the_first_frame_and_only_ever_fills() => Play(game =>
    {
        ProgressBar bar = LoadQuickScene(game).progressBar;

        // As drawn at the end of each frame of the loading screen.
        var shown = new List<float>();
        for (game.Frames(); LoadingSceneController.CurrentSceneName == CoreConfig.LOADING_SCENE; game.Frames())
            shown.Add(bar.Object.LocalScale.X);

        Assert.Equal(0f, shown[0]);
        // The sorted copy equals the original only if no value is lower than the one before it. A
        // bar that rests for some frames still passes.
        Assert.Equal(shown.Order(), shown);
    });

    [Fact]
    public void An_empty_name_leads_to_the_start_screen_and_an_unknown_one_is_reported() => Play(game =>
    {
        game.Frames();
        LoadingSceneController.LoadScene("");
        game.WaitForScene(CoreConfig.INTRO_SCENE);

        LoadingSceneController.LoadScene("Atlantis");
        game.Seconds(3f);

        game.ExpectError("[Loading Scene]: Scene [Atlantis] can't be loaded");
        Assert.Equal(CoreConfig.LOADING_SCENE, LoadingSceneController.CurrentSceneName);
        // After a load that worked and one that failed, there must still be a single launcher, not
        // one for each load.
        Assert.Single(game.World.Scenes.FindAll<RoutineLauncher>());
    });

    /// <summary>Sets off a load of an empty scene, which is ready at once.</summary>
    private static LoadingSceneController LoadQuickScene(GameRun game)
    {
        game.World.Scenes.Define(new SceneDefinition("Quick", () => []));
        game.Frames();
        LoadingSceneController.LoadScene("Quick");
        // A frame passes before the controller is looked up, so callers begin one frame into the
        // loading.
        game.Frames();
        return game.World.Scenes.Find<LoadingSceneController>()!;
    }
}
