/*
 * Plays cutscenes in a running game and checks how phrases are typed, voiced and skipped, and
 * which events bring a dialog on. Text is read through Typed from the box of the current
 * CutSceneController, so a scene must be started first. Hear waits for a named dialog and reads it
 * phrase by phrase, which lets the later tests follow a sequence of them.
 */
using Kelvadi.Content.Story;

namespace Kelvadi.Game.Tests.Story;

public sealed class CutsceneTests : GameTest
{
    /// <summary>
    /// The box holds one more character after the phrase, which is cut off here. An empty box would
    /// make the range throw.
    /// </summary>
    private static string Typed => CutSceneController.I!.boxText.Text[..^1];

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void A_phrase_is_typed_over_its_voice_and_a_click_moves_on_past_whatever_is_missing(string language)
    {
        Language = language;
        Run(game =>
        {
            game.StartIn(CoreConfig.HOME_SCENE);
            CutSceneController player = CutSceneController.I!;
            PhraseData phrase = player.data!.data[0];
            string text = game.World.Texts.Translate(phrase.phraseKey);

            player.ShowDialog(new CutSceneDialog("Test", [phrase.phraseKey, "Lost", phrase.phraseKey]));
            // The voice starts after the slide, so half its length later half the letters stand
            // there; for 40 letters the check allows 19 to 22.
            game.Seconds(CutSceneController.SlideSeconds + phrase.audioLength / 2f);
            Assert.InRange(Typed.Length, text.Length / 2 - 1, text.Length / 2 + 2);
            Assert.Same(language == "ru" ? phrase.audioRu : phrase.audioEn, player.Object.Get<SoundSource>().Clip);
            game.Seconds(phrase.audioLength / 2f);
            // This moves on to the missing phrase, which logs an error and leaves the first text
            // in the box. The click then starts the third phrase, and a press while it is being
            // typed ends the dialog instead of completing the text.
            game.Press(Key.Enter);
            game.ExpectError("Phrase [Lost] not found");
            Assert.Equal(text, Typed);

            game.Click("NextPhrase");
            Assert.InRange(Typed.Length, 1, 2);
            game.Press(Key.Enter);
            Assert.False(game.Sees("Joystick"));
            game.Seconds(CutSceneController.SlideSeconds + 0.1f);
            Assert.True(game.Sees("Joystick"));
        });
    }

    [Fact]
    public void The_writer_for_coloured_text_puts_each_tag_in_whole_and_times_only_the_letters() => Run(game =>
    {
        game.StartIn(CoreConfig.HOME_SCENE);
        CutSceneController player = CutSceneController.I!;
        game.World.Texts.Add(new Dictionary<string, Dictionary<string, string>>
        {
            ["Test/Coloured"] = new() { ["en"] = "A <color=red>red</color> fox" },
        });

        // Nine characters count besides the tags, so one falls due about every 0.11 seconds, the
        // first at once. At 0.3 seconds three are out, at 0.7 seven; the closing tag costs no
        // time.
        player.Run(player.PrintColoredTextRoutine(new PhraseData("Test/Coloured", audioLength: 1f)));
        game.Seconds(0.3f);
        Assert.Equal("A <color=red>r", Typed);
        game.Seconds(0.4f);
        Assert.Equal("A <color=red>red</color> f", Typed);
        game.Seconds(0.4f);
        Assert.Equal("A <color=red>red</color> fox", Typed);

        player.AddLetterAtIndex('!', 1);
        Assert.Equal("A! <color=red>red</color> fox ", player.boxText.Text);
        // With no phrases the panel slides in and straight out again: it is still seen just before
        // one slide has passed and gone just after two.
        player.ShowDialog(new CutSceneDialog("Silent", []));
        game.Seconds(CutSceneController.SlideSeconds - 0.1f);
        Assert.True(game.Sees("Cutscene"));
        game.Seconds(CutSceneController.SlideSeconds + 0.2f);
        Assert.False(game.Sees("Cutscene"));
    });

    [Fact]
    public void The_introductions_play_in_order_once_and_the_tips_follow_up_to_the_first_cub()
    {
        Run(game =>
        {
            (game.PassesPrompts, RpgData.FindMate) = (false, true);
            game.StartIn(CoreConfig.HOME_SCENE);
            Hear(game, "HomeIntro");
            Hear(game, "BreedIntro");

            Label hint = HomeTutorialUIController.Instance!.Description;
            game.WaitUntil(() => game.Sees("HintBoard"));
            Assert.Equal("HomeTip/Breed", hint.Term);
            game.Click("Breed");
            game.Press(Key.Escape);
            game.Press(Key.Escape);
            game.Seconds(0.5f);
            Assert.False(game.Sees("HintBoard") || game.World.Ui.IsAnyWindowOpen);

            CubSystem.AddCub("Pip", true);
            game.WaitUntil(() => hint.Term == "HomeTip/Family");
        });

        Run(game =>
        {
            game.PassesPrompts = false;
            game.StartIn(CoreConfig.HOME_SCENE);
            game.Seconds(3f);
            Assert.False(game.Sees("Cutscene") || game.Sees("HintBoard"));
        });
    }

    [Fact]
    public void Three_purchases_and_one_level_have_a_cutscene_which_waits_for_an_open_window() => Run(game =>
    {
        (game.PassesPrompts, HomeCutSceneController.IsFirstTime) = (false, false);
        // Stored one level short before the scene loads, so that the experience given below
        // reaches MinDlcLevel.
        RpgDataUtils.SetInt(RpgSystem.LevelKeyPrefix + RpgPlayerController.PlayerId, GameConfig.MinDlcLevel - 1);
        game.StartIn(CoreConfig.HOME_SCENE);
        game.Seconds(1f);
        game.Press(Key.Tab);
        RpgData.OpenHomeElement(HomeItemType.ISLAND_CHICKENS);
        game.Seconds(1f);
        Assert.False(game.Sees("Cutscene"));
        Hear(game, "ChickensInfo");

        // The boat has no cutscene; if it had one, the next Hear would meet the wrong phrases.
        RpgData.OpenHomeElement(HomeItemType.ISLAND_BOAT);
        RpgData.OpenHomeElement(HomeItemType.ISLAND_TRAILER);
        Hear(game, "TrailerInfo");
        RpgData.OpenHomeElement(HomeItemType.ISLAND_STATUE_OF_MASTER_KELV);
        Hear(game, "StatueInfo");
        game.Player.RPGSYS.IncXp(game.Player.RPGSYS.MaxXp + 1);
        Hear(game, "LocationInfo");

        HomeCutSceneController.I!.ShowDialog("Gossip");
        game.ExpectError("Dialog [Gossip] not found");
    });

    /// <summary>Closes other windows until a cutscene comes, and reads it to its end.</summary>
    private static void Hear(GameRun game, string name)
    {
        game.WaitUntil(() => game.Sees("Cutscene") || CloseAWindow(), what: name);
        foreach (string phrase in CutSceneDialog.Find(Screenplay.Dialogs, name)!.phraseKeys)
        {
            // There is one press more than there are phrases: the first brings on the first phrase
            // and the last closes the dialog.
            game.Press(Key.Enter);
            game.Seconds(0.8f);
            // What is typed must be the beginning of the translation. An empty text would pass
            // that too, hence the length check.
            Assert.StartsWith(Typed, game.World.Texts.Translate(phrase));
            Assert.True(Typed.Length > 10);
        }

        game.Press(Key.Enter);
        game.WaitUntil(() => !game.Sees("Cutscene"));

        bool CloseAWindow()
        {
            if (game.World.Ui.IsAnyWindowOpen)
                game.Press(Key.Escape);
            return false;
        }
    }
}
