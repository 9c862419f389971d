/*
 * Drives animated animals through scripted frames and checks what an onlooker would notice: paws
 * that hold their ground, a figure that eases into a turn, triggers that reach the animator, and
 * one blow per attack. Each test hands its script to Run, which gives it an empty scene; the
 * script spawns animals through DraftAnimated and then steps the clock with Frames or Seconds.
 * Game time passes only in those calls, so an assertion reads the state that the last frame left.
 */
using Kelvadi.Content.Animals;

namespace Kelvadi.Game.Tests.Animals;

public sealed class AnimalMotionTests : GameTest
{
    [Theory]
    [InlineData("Kelvadi", 1f, 1.2f, 0f)]
    [InlineData("Kelvadi", 1f, 7f, 60f)]
    [InlineData("Kelvadi", 1f, -1f, 0f)]
    [InlineData("Kelvadi", 1f, 0f, 120f)]
    [InlineData("Cub", 1.6f, 2.5f, -40f)]
    [InlineData("Ostrich", 1f, 5f, 0f)]
    public void Planted_paws_stay_put_on_a_slope(string species, float scale, float speed, float turnRate) => Run(game =>
    {
        // The height function works in the collider's own coordinates, so with the corner at -32
        // the world origin lies at 0.2 * 32 + 0.1 * 32 = 9.6.
        var slope = new TerrainCollider(HeightField.From(65, 1f, spot => 0.2f * spot.X + 0.1f * spot.Y));
        new SceneObject("Slope", slope) { Position = new Vector3(-32f, 0f, -32f) }.Spawn();
        AnimalModel model = AnimalModels.Of(species);
        SceneObject animal = model.DraftAnimated("Animal").Spawn();

        // A spawn effect grows an animal from nothing.
        animal.LocalScale = Vector3.Zero;
        game.Frames();
        animal.LocalScale = new Vector3(scale);
        AnimalBody body = animal.FindInBranch<AnimalBody>()!;
        var planted = new Vector3?[Rig.LegCount];
        int footfalls = 0;
        body.Footfall += _ => footfalls++;

        for (int frame = 0; frame < 180; frame++)
        {
            animal.Turn(turnRate / 60f);
            animal.Position += animal.Forward * speed / 60f;
            animal.Position = animal.Position with { Y = slope.HeightAt(animal.Position) };
            game.Frames();
            // Frames 0 to 60, about a second, go unchecked while the gait settles. A biped is
            // checked from leg 2 on.
            for (int leg = model.Rig.Species.IsBiped ? 2 : 0; frame > 60 && leg < Rig.LegCount; leg++)
            {
                Vector3 paw = body.PawPosition(leg);
                // Keeps the spot of first contact until the paw lifts, so a slow slide adds up
                // against the 0.005 limit instead of passing as tiny steps between frames.
                planted[leg] = body.IsPlanted(leg) ? planted[leg] ?? paw : null;
                if (planted[leg] is not { } spot)
                    continue;

                Assert.InRange(Vector3.Distance(paw, spot), 0f, 0.005f);
                Assert.Equal(model.Rig.Legs[leg].Paw.Y * scale, paw.Y - slope.HeightAt(paw), 0.005f);
            }
        }

        Assert.InRange(footfalls, 10, 60);
        // The animal stands still from here: 1.5 s lets steps under way finish, and after that
        // none may follow.
        game.Seconds(1.5f);
        footfalls = 0;
        game.Seconds(2f);
        Assert.Equal(0, footfalls);
        Assert.DoesNotContain(model.Levels, level => level.Mesh.IsGenerated);
    });

    [Fact]
    public void The_figure_swings_round_to_a_snapped_heading() => Run(game =>
    {
        SceneObject animal = AnimalModels.Of("Hare").DraftAnimated("Hare").Spawn();
        game.Frames();
        animal.Turn(170f);
        game.Frames();
        // The root already faces 170 degrees, but one frame may bring its child only 1 to 20
        // degrees round.
        Assert.InRange(animal.Children[0].Forward.Yaw, 1f, 20f);
        game.Seconds(1f);
        Assert.Equal(170f, animal.Children[0].Forward.Yaw, 1f);
    });

    [Fact]
    public void Every_trigger_leads_somewhere_and_death_is_final() => Run(game =>
    {
        foreach (AnimalState state in Enum.GetValues<AnimalState>())
        {
            Animator animator = AnimalModels.Cub.DraftAnimated("Cub").Spawn().Get<Animator>();
            // Puts the animator in some other state first, so that the trigger under test has a
            // transition to start.
            Fire(state == AnimalState.ANIMAL_POUNCED ? AnimalState.ANIMAL_EATING : AnimalState.ANIMAL_POUNCED);
            Fire(state);
            Assert.True(animator.IsInTransition, $"{state}");
            Fire(AnimalState.ANIMAL_DEAD);
            Fire(state);
            Assert.True(animator.Current.IsNamed("Death") && !animator.IsInTransition, $"{state}");

            void Fire(AnimalState next)
            {
                // These 48 frames let the previous transition end, so IsInTransition then tells of
                // this trigger alone.
                game.Seconds(0.8f);
                animator.Fire(AnimalTriggers.Of(next)!);
                game.Frames();
            }
        }
    });

    [Fact]
    public void Every_species_strikes_once_in_each_attack_and_can_attack_again() => Run(game =>
    {
        foreach (string species in AnimalModels.Names)
        {
            var driver = new AnimalBehaviorTest();
            var victim = new Blows();
            AnimalModels.Of(species).DraftAnimated(species, driver, victim).Spawn();
            foreach (Action attack in new[] { driver.Attack, driver.Attack, driver.Attack2 })
            {
                attack();
                game.Seconds(1.5f);
            }

            Assert.Equal([1f, 1f, 1.5f], victim.Multipliers);
            Assert.True(driver.Object.Get<Animator>().Current.IsNamed("Idle"), species);
        }
    });

    private sealed class Blows : Component, IAttackListener
    {
        public List<float> Multipliers { get; } = [];

        public void OnAttack(float multiplier) => Multipliers.Add(multiplier);
    }
}
