/*
 * Drives the hunt's windows by key presses and clicks, then reads the outcome from widgets, the
 * player and the time scale. The scripts start in the paddock and bring windows up by Tab, Escape,
 * experience or deadly damage. The order of input matters, because Escape closes a notice, leaves
 * the settings or opens the pause menu depending on what is already open.
 */
using Kelvadi.Content.Hunt;

namespace Kelvadi.Game.Tests.Gameplay;

public sealed class HuntWindowTests : GameTest
{
    [Fact]
    public void A_new_level_is_spent_in_the_character_window_while_the_creatures_wait() => Run(game =>
    {
        game.StartInPaddock();
        game.Player.RPGSYS.IncXp(game.Player.RPGSYS.MaxXp + 1);
        Assert.True(game.Sees("LevelUpPaw"));
        game.Press(Key.Tab);
        Assert.True(GameController.Instance!.IsOpenedCharacterScreen);
        game.Click("AddHealth");
        // The level brought a single point, so spending it on health must also take away the
        // button for attack.
        Assert.Equal(("130", false), (game.Widget<Label>("HealthValue").Text, game.Sees("AddAttack")));

        game.Click("SettingsTab");
        game.Press(Key.Escape);
        Assert.Equal((false, false), (GameController.Instance.IsOpenedCharacterScreen, game.Sees("LevelUpPaw")));
        Assert.Equal("130", game.Widget<Widget>("Health").FindWidget<Label>()!.Text.Split('/')[1]);

        game.Press(Key.Tab);
        // The window was closed on its settings tab, yet it has to open on the stats again.
        Assert.True(game.Widget<Toggle>("StatsTab").IsOn && game.Sees("StatsPage"));
    });

    [Fact]
    public void Every_card_of_the_encyclopedia_shows_its_own_creature() => Run(game =>
    {
        game.StartInPaddock();
        game.Press(Key.Tab);
        game.Click("EncyclopediaTab");
        foreach (CreatureKind kind in CreatureKind.All)
        {
            game.Click(kind.Name + "Card");
            Assert.Equal($"{kind.Health}", game.Widget<Label>("HealthValue").Text);
            Assert.NotEmpty(game.Widget<Label>("About").Text);
            // Exactly one turntable may match, so a creature left over from the previous card
            // fails here too.
            SceneObject shown = Assert.Single(
                game.World.Scenes.FindAll<SimpleRotator>(), turntable => turntable.Object.Layer == Layers.Preview).Object;
            Assert.Equal(kind.Name, shown.Name);

            float before = shown.Forward.Yaw;
            game.Click(game.Widget<Button>("TurnRight"), heldFor: 0.3f);
            // A turn of 40 to 60 degrees in 0.3 s means roughly 133 to 200 degrees a second, and
            // the sign pins the direction.
            Assert.InRange(Scalar.AngleBetween(before, shown.Forward.Yaw), -60f, -40f);
            game.Click("Back");
        }

        game.Click("WolfCard");
        game.Press(Key.Escape);
        Assert.DoesNotContain(game.World.Scenes.Objects, member => member is { Layer: Layers.Preview, IsActiveInScene: true });
    });

    [Fact]
    public void Notices_and_the_revival_take_turns_after_the_window_that_the_player_opened() => Run(game =>
    {
        game.StartInPaddock();
        game.Press(Key.Tab);
        // Six levels' worth of experience and one point more leads up to level 7, the last notice
        // read below.
        game.Player.RPGSYS.IncXp(game.Player.RPGSYS.xpPerLevel[..6].Sum() + 1);
        game.Player.TakeDamage(1000);
        // Death and the notices fall due while the character window is still open, and have to
        // wait for it.
        game.Seconds(4f);
        game.Press(Key.Tab);

        foreach (int level in (int[])[3, 4, 5, 7])
        {
            Assert.StartsWith($"Level {level}:", game.Widget<Label>("Text").Text);
            game.Press(Key.Escape);
        }

        // Moving the body off the start tells a revival on the spot from one at the starting
        // place.
        game.Player.Object.Position = new Vector3(5f, 0f, 5f);
        game.Click("ReviveHere");
        game.WaitUntil(() => game.Sees("Joystick"));
        Assert.True(game.Player.LS.FullHealth() && game.Player.Object.Position.X > 4f);
    });

    [Fact]
    public void The_pause_menu_stops_time_and_its_restart_is_not_followed_by_an_offer_to_the_living() => Run(game =>
    {
        game.StartInPaddock();
        game.Press(Key.Escape);
        Assert.Equal(0f, game.World.Time.Scale);
        game.Click("Settings");
        game.Press(Key.Escape);
        Assert.Equal(0f, game.World.Time.Scale);
        game.Press(Key.Escape);
        Assert.Equal(1f, game.World.Time.Scale);

        foreach (float dyingFor in (float[])[0.5f, 2.5f])
        {
            game.Player.TakeDamage(1000);
            game.Seconds(dyingFor);
            game.Press(Key.Escape);
            game.Click("Restart");
            // Five seconds outlast the wait for a revival offer, so one still pending from the
            // death would show up.
            game.Seconds(5f);
            Assert.Equal((false, false), (game.Player.LS.isDead(), game.World.Ui.IsAnyWindowOpen));
        }

        game.Press(Key.Escape);
        game.Click("MainMenu");
        Assert.Equal((CoreConfig.INTRO_SCENE, 1f), (CoreConfig.NextScene, game.World.Time.Scale));
    });
}
