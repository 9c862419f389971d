/*
 * Checks how the animal's behaviour component drives its animator. Animal() builds a graph with
 * one two-second state for each AnimalState, and Playing() reads the state the animator is in. The
 * tests then call actions on the driver, let frames or seconds pass and compare the state and its
 * progress.
 */
namespace Kelvadi.Game.Tests.Gameplay;

public sealed class AnimationDriverTests : GameTest
{
    [Fact]
    public void Each_action_starts_its_animation_once() => Run(game =>
    {
        AnimalBehaviorTest driver = Animal();
        (Action Act, string Shown)[] steps =
        [
            (() => driver.EnableState(AnimalState.ANIMAL_WALKING), "StartWalk"),
            (driver.Eat, "StartEating"),
            (driver.EndEat, "EndEating"),
            (driver.Sleep, "StartSleeping"),
            (driver.LayDown, "StartWokeUp"),
            (driver.Joy, "StartJoy"),
        ];
        foreach ((Action act, string shown) in steps)
        {
            // The action is repeated each frame, yet must start its animation only once. Thirty
            // frames are half a second of a two-second state, hence a normalized time near 0.25; a
            // restart in each frame would keep it near 0.
            for (int frame = 0; frame < 30; frame++)
            {
                act();
                game.Frames();
            }

            Assert.True(Playing(driver).IsNamed(shown), shown);
            Assert.InRange(Playing(driver).NormalizedTime, 0.24f, 0.26f);
        }
    });

    [Fact]
    public void An_attack_plays_to_its_end_even_if_culled_and_only_death_cuts_it_short() => Run(game =>
    {
        AnimalBehaviorTest driver = Animal();
        int ended = 0;
        driver.OnAttackEnded += () => ended++;

        // The second round shows that an attack can follow one that was hidden midway.
        for (int round = 0; round < 2; round++)
        {
            driver.Attack2();
            game.Seconds(0.5f);
            driver.Object.IsActive = false;
            driver.Object.IsActive = true;
            // Asking to run during the attack must not cut it short: at 1.9 seconds it still
            // plays, and at 2.1 it has ended and raised the event once.
            driver.EnableState(AnimalState.ANIMAL_RUNNING);
            game.Seconds(1.4f);
            Assert.Equal((true, round), (driver.IsAttacking, ended));
            game.Seconds(0.2f);
            Assert.Equal((false, round + 1), (driver.IsAttacking, ended));
        }

        driver.Attack();
        driver.Die();
        game.Seconds(1f);
        Assert.True(Playing(driver).IsNamed("StartDead"));
        Assert.False(driver.IsAlive || driver.IsAttacking);
    });

    private static StateInfo Playing(AnimalBehaviorTest driver) => driver.Object.Get<Animator>().Current;

    private static AnimalBehaviorTest Animal()
    {
        string[] triggers = [.. Enum.GetValues<AnimalState>().Select(state => AnimalTriggers.Of(state)!)];
        // The state for the second attack has a name other than its trigger; the other states are
        // named after theirs.
        AnimatorState[] states =
            [.. triggers.Select(name => new AnimatorState(name == "StartAttack2" ? "Attack 2" : name, Motion.Rest(2f)))];
        var graph = new AnimatorGraph(states[0], states[1..]);
        // Restarting lets a repeated trigger set the state back to its beginning, so a driver that
        // fires too often is found out.
        foreach ((AnimatorState state, string trigger) in states.Zip(triggers))
            graph.To(state).On(trigger).Restarting();

        return new SceneObject("Boar", new Animator(graph), new AnimalBehaviorTest()).Spawn().Get<AnimalBehaviorTest>();
    }
}
