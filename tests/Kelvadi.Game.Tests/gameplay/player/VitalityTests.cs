/*
 * Checks how an animal loses and regains health and energy, each test being a script run against a
 * live game. The first test drives a bare LiveSystem and counts its events. The others start a
 * player in a paddock, press keys and let game time pass, then read health, mana and running
 * state.
 */
namespace Kelvadi.Game.Tests.Gameplay;

public sealed class VitalityTests : GameTest
{
    [Fact]
    public void Death_comes_once_and_only_a_revival_heals_it() => Run(game =>
    {
        var health = new LiveSystem();
        new SceneObject("Animal", new Stats { maxHealth = 125 }, health).Spawn();
        (int deaths, int changes) = (0, 0);
        health.onDied += () => deaths++;
        health.onHealthChanged += () => changes++;

        // A loss of 500 from 125 stops at 1 and raises no event, and the negative amount is
        // reported as an error and changes nothing.
        health.DecHealthNoCallbacks(500);
        health.decHealth(-5);
        game.ExpectError("Health amount must be a positive number");
        Assert.Equal((1, 0), (health.CurrentHealth, changes));

        health.decHealth(200);
        health.decHealth(200);
        health.incHealth(50);
        Assert.Equal((0, 1, 2), (health.CurrentHealth, deaths, changes));

        // Revival gives half of 125, rounded down to 62. Adding int.MaxValue to that would
        // overflow an int, so the sum has to be capped at 125.
        health.Resurrect(false);
        Assert.Equal(62, health.CurrentHealth);
        health.incHealth(int.MaxValue);
        Assert.Equal(125, health.CurrentHealth);
    });

    [Fact]
    public void Health_and_energy_come_back_only_after_a_rest() => Run(game =>
    {
        game.StartInPaddock();
        game.Player.ReduceMana(50);
        game.Player.TakeDamage(50);
        // At 4.9 seconds nothing has come back yet; by 7.1 seconds each value has gained 10.
        game.Seconds(4.9f);
        Assert.Equal((70, 50), (game.Player.LS.CurrentHealth, game.Player.CurrentMana()));
        game.Seconds(2.2f);
        Assert.Equal((80, 60), (game.Player.LS.CurrentHealth, game.Player.CurrentMana()));
    });

    [Fact]
    public void Running_spends_energy_until_the_animal_drops_to_a_trot() => Run(game =>
    {
        game.StartInPaddock();
        game.Player.ReduceMana(90);
        game.Player.ResetRestoreTimer();
        game.Press(Key.Shift);
        // Standing still with running switched on costs nothing, so the 10 left of 100 is still
        // there.
        game.Seconds(1f);
        Assert.Equal(10, game.Player.CurrentMana());

        game.Hold(Key.W, 3f);
        Assert.Equal(0, game.Player.CurrentMana());
        Assert.False(game.Player.RPGSYS.IsRunning);
        Assert.Equal((int)Animal.Ground.trot, game.Player.Object.Get<Animal>().GroundSpeed);

        // The complaint is not repeated for a second try straight away, but is for one a while later.
        int[] complaints = new int[2];
        for (int attempt = 0; attempt < 2; attempt++)
        {
            game.Seconds(attempt * 2.5f);
            game.Player.ResetRestoreTimer();
            game.Press(Key.Shift);
            game.Hold(Key.W, 0.5f);
            Assert.False(game.Player.RPGSYS.IsRunning);
            // One label can be found through several objects, hence Distinct. The count stays 1 if
            // no second label joins one still on show.
            complaints[attempt] = game.World.Scenes.Objects.Select(floating => floating.FindWidget<Label>())
                .Where(label => label?.Text == "No energy!").Distinct().Count();
        }

        Assert.Equal([1, 1], complaints);
    });

    [Fact]
    public void Running_is_free_at_home_and_in_the_tutorial() => Run(game =>
    {
        foreach (string scene in (string[])[CoreConfig.HOME_SCENE, CoreConfig.TUTORIAL_SCENE])
        {
            game.StartInPaddock(scene);
            game.Press(Key.Shift);
            game.Hold(Key.W, 2f);
            Assert.Equal((true, 100), (game.Player.RPGSYS.IsRunning, game.Player.CurrentMana()));
        }
    });
}
