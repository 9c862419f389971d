/*
 * Takes the menus through what a player does with them: the start screen, the settings, the tips
 * shown while loading, and the notices about a damaged or unwritable save. Input goes through
 * keys, clicks and drags, and the results are read from widgets, RpgData and the application's
 * state. Where something has to last, a second run on the same store looks for it. The save tests
 * spoil the data folder before the game starts, since the store is read from there.
 */
using LevelOfQuality = Kelvadi.Game.Foundation.QualityController.LevelOfQuality;

namespace Kelvadi.Game.Tests.Foundation;

public sealed class MenuTests : GameTest
{
    [Fact]
    public void The_start_screen_plays_on_Enter_and_quits_on_Escape_only_with_no_window_open() => Run(game =>
    {
        game.StartIn(CoreConfig.INTRO_SCENE);
        game.Click("Settings");
        game.World.Input.Post(new InputEvent(InputKind.KeyDown) { Key = Key.Escape });
        game.KeyUp(Key.Escape);
        // The Escape that closes the settings must not also quit the game; it takes another one,
        // with no window open.
        Assert.Equal((true, false), (game.Sees("Play"), game.World.Application.IsQuitRequested));

        game.Press(Key.Escape);
        Assert.True(game.World.Application.IsQuitRequested);

        game.Press(Key.Enter);
        Assert.Equal(CoreConfig.GAME_SCENE, CoreConfig.NextScene);
    });

    [Fact]
    public void The_cub_goes_through_its_round_again_while_its_parent_rests() => Run(game =>
    {
        game.StartIn(CoreConfig.INTRO_SCENE);
        Animator cub = game.World.Scenes.Find<StartSceneCubController>()!.Object.Get<Animator>();
        // The round is listed twice to show that it starts over. Each wait begins where the last
        // one ended, so the states must come up in this order.
        foreach (string state in (string[])["Joy", "Lie", "Sleep", "Lie", "Jump", "Joy", "Lie", "Sleep", "Lie", "Jump"])
            game.WaitUntil(() => cub.Current.IsNamed(state), what: state);

        string resting = game.World.Scenes.Find<StartSceneMainAnimal>()!.Object.Get<Animator>().Current.State!.Name;
        Assert.Contains(resting, (string[])["Lie", "Sleep"]);
    });

    [Fact]
    public void Settings_are_kept_and_a_new_quality_only_when_its_prompt_is_accepted()
    {
        Play(game =>
        {
            game.Enter(CoreConfig.GAME_SCENE);
            game.Press(Key.Tab);
            game.Click("SettingsTab");
            Rect music = game.Widget<Slider>("Music").ScreenRect;
            game.Drag(music.Center, music.Max);
            game.Click("BloodOff");
            game.Click("CameraFree");
            game.Click("QualityLow");
            game.Click("QualityHigh");
            game.Press(Key.Escape);
            // Low was taken over without an answer, but High was refused with Escape, so both the
            // saved level and the toggle must be back at Low.
            Assert.Equal((LevelOfQuality.LOW, true), (RpgData.QualityLevel, game.Widget<Toggle>("QualityLow").IsOn));

            game.Click("QualityMid");
            game.Press(Key.Enter);
            // The joystick in view again means that the windows are gone, and the accepted quality
            // must by then have reached the stage.
            game.WaitUntil(() => game.Sees("Joystick"));
            Assert.Equal(Quality.Medium, game.World.Stage.Quality);
        });

        Run(game =>
        {
            game.StartIn(CoreConfig.INTRO_SCENE);
            game.Click("Settings");
            Assert.Equal(1f, game.Widget<Slider>("Music").Value);
            Assert.All((string[])["BloodOff", "CameraFree", "QualityMid"], name => Assert.True(game.Widget<Toggle>(name).IsOn));
        });
    }

    [Fact]
    public void Each_loading_shows_the_next_tip_until_all_have_been_seen() => Run(game =>
    {
        // Starts from a high stored index, which must lead to a tip even when it lies past the
        // last one.
        LocalStorage.SetInt("tipCtrl_curTipIndex", 99);
        List<string> seen = [];
        do
        {
            game.World.Scenes.Load(CoreConfig.LOADING_SCENE);
            game.Frames(2);
            seen.Add(game.Widget<Label>("Tip").Text);
        }
        while (seen.Distinct().Count() == seen.Count);

        // The loop ends with the first repeat. Three tips would give A, B, C, A: the repeat must
        // be the first tip, and the count one more than there are tips.
        Assert.Equal(seen[0], seen[^1]);
        Assert.Equal(game.World.Scenes.Find<TipsController>()!.Tips.Length + 1, seen.Count);
    });

    [Theory]
    [InlineData(true, "SaveRestoredKey")]
    [InlineData(false, "SaveLostKey")]
    public void A_damaged_save_is_told_of_until_the_player_answers_whatever_the_scene(bool hasCopy, string term)
    {
        // An earlier run leaves a good copy to restore from; without one the save is lost, and the
        // notice has to say so.
        if (hasCopy)
            Run(_ => RpgData.CoinsAmount = 40);
        File.WriteAllText(Path.Combine(DataFolder, "preferences.db"), "rubbish");

        Play(game =>
        {
            game.WaitForScene(CoreConfig.TUTORIAL_SCENE);
            Assert.Equal(term, game.Widget<Label>("Text").Term);
            game.Press(Key.Enter);
            game.Enter(CoreConfig.INTRO_SCENE);
            // The notice outlasted the change from the loading screen to the tutorial, but once
            // answered it must not follow the player into the next scene.
            Assert.False(game.Sees("SaveNotice"));
        });
    }

    // A folder where the store should be cannot be read; one where a new store is drafted lets the store open, empty,
    // and then keeps it from being made.
    [Theory]
    [InlineData("preferences.db", "SaveUnreadableKey")]
    [InlineData("preferences.db.new", "SaveFailingKey")]
    public void A_save_that_cannot_be_read_or_written_is_told_of_once(string obstacle, string term)
    {
        Directory.CreateDirectory(Path.Combine(DataFolder, obstacle));
        Play(game =>
        {
            game.Frames();
            // No frame runs during this wait, so the flag has to be raised by work going on beside
            // the game. The limit is therefore real time and not game time.
            Assert.True(SpinWait.SpinUntil(() => game.World.Preferences.CannotWrite, TimeSpan.FromSeconds(30)));
            game.Frames(2);
            Assert.Equal(term, game.Widget<Label>("Text").Term);
            game.Press(Key.Enter);
            game.Seconds(1f);
            Assert.False(game.Sees("SaveNotice"));
            game.ExpectError("cannot be");
            // The obstacle is removed while the game still runs, so whatever is done at its end no
            // longer meets it.
            Directory.Delete(Path.Combine(DataFolder, obstacle));
        });
    }
}
