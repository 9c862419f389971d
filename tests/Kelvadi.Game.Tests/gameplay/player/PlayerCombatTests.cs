/*
 * Measures the player's blows and pounces against a dummy creature that stays where it is put.
 * Start gives a player with moves unlocked and critical hits ruled out, and Dummy spawns the
 * target with far more health than a test takes away. Damage is then read as the health the dummy
 * has lost. The dummies are destroyed between cases, so a blow can meet only the one in question.
 */
using Kelvadi.Content.Animals;

namespace Kelvadi.Game.Tests.Gameplay;

public sealed class PlayerCombatTests : GameTest
{
    private const int Health = 1000;

    [Fact]
    public void A_blow_is_worth_what_its_kind_its_luck_and_its_surprise_make_it() => Run(game =>
    {
        RpgPlayerController player = Start(game);
        (string Case, Action Strike, Vector3 Place, float Heading, int Crit, int Damage)[] cases =
        [
            ("plain", () => player.OnAttack(1f), new(0f, 0f, 2f), 180f, -1, 20),
            ("heavy", player.OnAttack2, new(0f, 0f, 2f), 180f, -1, 30),
            ("critical", player.OnAttack2, new(0f, 0f, 2f), 180f, 100, 37),
            ("from behind", () => player.OnAttack(1f), new(0f, 0f, 2f), 35f, 100, 50),
            ("from the flank", () => player.OnAttack(1f), new(0f, 0f, 2f), 45f, -1, 20),
            ("facing away", () => player.OnAttack(1f), new(0f, 0f, -2f), 0f, -1, 0),
            ("out of reach", () => player.OnAttack(1f), new(0f, 0f, 2.8f), 180f, -1, 0),
            ("pounce", player.OnPounce, new(0f, 0f, 2.8f), 180f, -1, 10),
        ];
        // A chance of -1 rules out a critical hit and 100 forces one: the heavy 30 becomes 37,
        // which is 37.5 with the fraction dropped. With its back to the player the dummy would
        // head 0 degrees, so 35 still counts as behind and 45 does not. At 2.8 m a blow misses but
        // a pounce lands.
        foreach ((string name, Action strike, Vector3 place, float heading, int crit, int damage) in cases)
        {
            MobAi dummy = Dummy(place, heading);
            player.STATS.critPercents = crit;
            game.Seconds(0.05f);
            strike();
            Assert.Equal((name, damage, name == "pounce"), (name, Health - dummy.LS.CurrentHealth, dummy.IsPounced));
            dummy.Object.DestroyNow();
        }
    });

    [Fact]
    public void Mashing_the_key_turns_to_the_prey_and_chains_blows_that_fall_on_the_strike() => Run(game =>
    {
        Start(game);
        MobAi dummy = Dummy(new Vector3(-2f, 0f, 0f), heading: 90f);
        game.Seconds(0.05f);
        game.Press(Key.F);
        game.Seconds(0.2f);
        // The blow falls partway through the attack: nothing is lost after 0.2 seconds, and 20 by
        // 0.35.
        Assert.Equal(Health, dummy.LS.CurrentHealth);
        game.Seconds(0.15f);
        Assert.Equal(Health - 20, dummy.LS.CurrentHealth);

        for (int press = 0; press < 30; press++)
        {
            game.Press(Key.F);
            game.Frames(8);
        }

        // The first blow is included. Thirty more presses may yield only about ten blows, because
        // an attack has to run its course before the next.
        Assert.InRange((Health - dummy.LS.CurrentHealth) / 20, 8, 11);
    });

    [Fact]
    public void A_pounce_lands_on_prey_that_is_far_near_or_askew_and_at_any_pace() => Run(game =>
    {
        RpgPlayerController player = Start(game);
        foreach ((Vector3 place, float heading, float runUp) in ((Vector3, float, float)[])
        [
            (new(0f, 0f, 4.8f), 90f, 0f), (new(0f, 0f, 1.4f), 60f, 0f), (new(0.2f, 0f, 1.6f), 10f, 0f),
            (new(0.3f, 0f, 5f), 30f, 1f),
        ])
        {
            game.PutPlayerAt(Vector2.Zero);
            // Mana is filled up each round, so that a shortage cannot decide whether the pounce
            // happens.
            player.AddMana(player.MaxMana());
            MobAi dummy = Dummy(place, heading);
            game.Seconds(0.05f);
            game.HoldOnly(runUp > 0f ? Key.W : Key.None);
            game.Seconds(runUp);
            game.Press(Key.Q);
            game.WaitUntil(() => dummy.IsPounced, 1f, $"a pounce on {place}");
            game.HoldOnly();
            dummy.Object.DestroyNow();
            // The long pause lets this pounce run out completely before the next is asked for.
            game.Seconds(15f);
        }
    });

    private static RpgPlayerController Start(GameRun game)
    {
        game.StartInPaddock();
        game.UnlockMoves();
        game.Player.STATS.critPercents = -1;
        return game.Player;
    }

    /// <summary>A creature that cannot move and does no harm.</summary>
    private static MobAi Dummy(Vector3 place, float heading)
    {
        SceneObject dummy = AnimalModels.Of("Goat").DraftAnimated(
            "Dummy",
            new Stats { maxHealth = Health },
            new LiveSystem(),
            new CapsuleMover { Center = Vector3.Up * 0.5f, Radius = 0.3f, Length = 1f },
            new AnimalMotor(),
            new AnimalBehaviorTest(),
            new MobAi { isScared = true, AutoTrack = false, GrabPossition = new SceneObject("Scruff") });
        (dummy.LocalPosition, dummy.LocalRotation, dummy.Layer) = (place, Quaternion.Euler(0f, heading, 0f), Layers.Creatures);
        // Place, heading and layer are set before the spawn, so the creature enters the world
        // where the case wants it.
        return dummy.Spawn().Get<MobAi>();
    }
}
