/*
 * Plays breeding from the refusals that precede it to the prompts that follow a birth. One test
 * works the windows by hand, while the other two let `game.Breed` do that and then step the game's
 * time through the scene. Progress lives in the static `RpgData`, so each test sets the mate, the
 * coins and the level before it opens anything that depends on them.
 */
using Kelvadi.Content.Kit;

namespace Kelvadi.Game.Tests.Family;

public sealed class BreedingTests : GameTest
{
    [Fact]
    public void A_cub_needs_a_mate_the_coins_a_name_and_after_the_first_a_level() => Run(game =>
    {
        game.StartIn(CoreConfig.HOME_SCENE);
        Assert.Null(game.World.Scenes.Find<PetAi>());
        game.Open("Breed", "FindMateFirst");
        game.Press(Key.Enter);

        (RpgData.FindMate, RpgData.CoinsAmount) = (true, 499);
        // With 499 coins and a blank name both conditions fail, and the notice about money comes
        // first. One coin more brings the hint about the name, and neither attempt takes coins or
        // adds a cub.
        game.Open("Breed", "BreedWindow");
        game.Type("   ");
        game.Click("BuyCub");
        Assert.Equal("NotEnoughMoneyKey", game.Widget<Label>("BreedNotice").Term);
        RpgData.CoinsAmount = 500;
        game.Click("BuyCub");
        Assert.Equal("InputNameHintKey", game.Widget<Label>("BreedNotice").Term);
        Assert.Equal((500, 0), (RpgData.CoinsAmount, CubDatabase.CubCounter));
        game.Click("CubNameField");
        game.Type("P");
        Assert.False(game.Sees("BreedNotice"));
        game.Click("Close");

        // Adding the cub directly skips the payment and the scene, so that only the level stands
        // between the player and a second cub.
        CubSystem.AddCub("Pip", true);
        game.Open("Breed", "ChildrenCount");
        // The space after the number keeps a longer number with the same first digits from
        // matching.
        Assert.Contains($"level {GameConfig.MinSecondChildLevel} ", ChildrenCountUIController.I!.description.Text);
        game.Press(Key.Enter);
        game.Player.RPGSYS.CurrentLevel = GameConfig.MinSecondChildLevel;
        game.Open("Breed", "BreedWindow");

        // Out of the name field, the keys that the toggles show choose the sex; in it, Enter breeds as the button does.
        RpgData.CoinsAmount = RpgData.PriceForCub;
        game.Type("Bo");
        game.Frames();
        Assert.DoesNotContain(game.Widget<Widget>("Girl").Branch().OfType<KeyCap>(), cap => cap.Alpha > 0f);
        // Escape leaves the name field, since letters typed there would go into the name instead
        // of choosing the sex.
        game.Press(Key.Escape);
        game.PressKeyShownOn(game.Widget<Widget>("Girl"));
        Assert.True(game.Widget<Toggle>("Girl").IsOn);
        game.Click("CubNameField");
        game.Press(Key.Enter);
        Assert.Equal(2, CubDatabase.CubCounter);
        Assert.False(CubSystem.GetCubeById(CubSystem.GetCubIds()[^1]).isBoy);
    });

    [Fact]
    public void The_love_scene_lies_between_two_fades_and_hands_back_the_camera_that_was_in_use() => Run(game =>
    {
        (RpgData.FindMate, RpgData.CoinsAmount, RpgData.IsCameraFixed) = (true, 600, false);
        game.StartIn(CoreConfig.HOME_SCENE);

        // A grown player, whom the first cub's badge brings no notice of a new level.
        game.Player.RPGSYS.CurrentLevel = 8;
        game.Player.RPGSYS.Init();
        game.Breed("Pip", "Girl", "Boy");
        // What is left of the price, and the first cub's badge.
        Assert.Equal((100 + 400, 1000, 1), (RpgData.CoinsAmount, RpgData.PriceForCub, RpgData.TotalCubsRised));
        // Both toggles were named in the call, and the later one, "Boy", decides.
        Assert.True(CubSystem.GetCubeById(0).isBoy);

        (float Wait, bool IsFading, bool IsLove)[] moments =
        [
            (2.3f, true, false), (0.4f, true, true), (2.5f, false, true),
            (5.5f, true, true), (2.5f, true, false), (2.5f, false, false),
        ];
        // The waits add up, so the checks fall at 2.3, 2.7, 5.2, 10.7, 13.2 and 15.7 seconds. The
        // camera changes only while the fade covers the screen.
        foreach ((float wait, bool isFading, bool isLove) in moments)
        {
            game.Seconds(wait);
            Assert.Equal(isFading, MakeLoveUIController.Instance!.Root.IsActive);
            Assert.Equal(isFading || isLove, game.World.Ui.IsAnyWindowOpen);
            Assert.Equal(isLove ? "Love camera" : "Free camera", Assert.Single(game.World.Scenes.FindAll<Camera>()).Object.Name);
        }
    });

    [Fact]
    public void The_first_birth_ends_in_the_starter_offer_alone_and_the_next_in_the_rating_prompt() => Run(game =>
    {
        (RpgData.FindMate, RpgData.CoinsAmount) = (true, 1500);
        game.StartIn(CoreConfig.HOME_SCENE);
        game.Player.RPGSYS.CurrentLevel = GameConfig.MinSecondChildLevel;
        game.PassesPrompts = false;
        game.Breed("Pip");
        // The scene is over after 15.7 seconds, so this wait reaches what follows it.
        game.Seconds(16.5f);
        Assert.True(StarterBundleUIController.Instance!.Root.IsActive);
        StarterBundleUIController.Instance.Close();
        game.Seconds(1f);
        Assert.False(game.World.Ui.IsAnyWindowOpen);

        game.Breed("Tuft");
        game.Seconds(16.5f);
        Assert.True(RateUsUIController.I!.windowElements[0].IsActive);
    });
}
