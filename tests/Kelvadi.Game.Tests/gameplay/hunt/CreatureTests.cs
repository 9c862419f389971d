/*
 * Checks how creatures fight, flee, freeze, die and keep to their ground, by provoking them and
 * letting game time run. Most scripts put a creature close to the player in the paddock and call
 * GetDamage with the player's id, which is what turns a peaceful animal into a fighter or a
 * fugitive. The last test does the same to the whole hunting island at once and judges the
 * recorded paths with ReversalsOf.
 */
using Kelvadi.Content.Hunt;
using Kelvadi.Content.Islands;

namespace Kelvadi.Game.Tests.Gameplay;

public sealed class CreatureTests : GameTest
{
    [Fact]
    public void A_fighter_is_harmless_until_hurt_and_then_attacks_until_the_player_is_out_of_mind() => Run(game =>
    {
        game.StartInPaddock();
        MobAi boar = game.SpawnCreature("Boar", new Vector2(0f, 2f));
        game.Seconds(10f);
        Assert.True(game.Player.LS.FullHealth() && boar.IsWandering());

        boar.GetDamage(1, game.Player.LS.Id);
        game.WaitUntil(() => !game.Player.LS.FullHealth());
        // The wait ends at the first loss of health, so exactly one bite is measured.
        Assert.Equal(game.Player.LS.MaxHealth - boar.Stats.attack, game.Player.LS.CurrentHealth);

        game.PutPlayerAt(new Vector2(0f, -30f));
        game.WaitUntil(boar.IsWandering, seconds: 2f);
    });

    [Fact]
    public void A_fighter_bites_as_often_at_a_few_frames_a_second_as_at_many_and_each_bite_lands_once()
    {
        // Filled by separate runs and kept outside them, so that the frame lengths can be compared
        // at the end.
        var bitesAt = new Dictionary<float, List<int>>();
        foreach (float frame in (float[])[1f / 144f, 1f / 60f, 0.1f, 0.25f, 0.5f])
        {
            Run(game =>
            {
                game.StartInPaddock();
                MobAi fox = game.SpawnCreature("Fox", new Vector2(0f, 1.5f));
                fox.GetDamage(1, game.Player.LS.Id);
                List<int> bites = bitesAt[frame] = [];
                int before = game.Player.LS.CurrentHealth;
                // The left operand is read before the assignment inside the brackets, so this adds
                // old health minus new and then remembers the new: a fall from 100 to 92 adds 8.
                game.Player.LS.onHealthChanged += () => bites.Add(before - (before = game.Player.LS.CurrentHealth));

                // A frame longer than the longest that the game allows slows game time instead, so that is what is counted.
                game.FrameLength = frame;
                double end = game.World.Time.Elapsed + 9.0;
                while (game.World.Time.Elapsed < end)
                    game.Frames();
            });
        }

        // The run at 60 frames a second is the yardstick; the frame length sits in both tuples
        // only so that a failure names it.
        Assert.All(bitesAt, pair => Assert.Equal((pair.Key, bitesAt[1f / 60f].Count), (pair.Key, pair.Value.Count)));
        Assert.All(bitesAt.Values.SelectMany(bites => bites), bite => Assert.Equal(CreatureKind.Named("Fox").Attack, bite));
    }

    [Fact]
    public void Prey_flees_the_way_the_player_faces_and_calms_down_out_of_range() => Run(game =>
    {
        game.StartInPaddock();
        MobAi deer = game.SpawnCreature("Deer", new Vector2(0f, 2f), heading: 250f);
        deer.GetDamage(1, game.Player.LS.Id);
        // The deer needs a moment to take fright, or the wait below could be met by its wandering
        // from before the blow.
        game.Seconds(0.1f);
        game.WaitUntil(deer.IsWandering);
        // It was spawned with heading 250, so staying on the line x = 0 shows that the player's
        // facing set its course.
        Assert.Equal(0f, deer.Object.Position.X, 0.1f);
        Assert.Equal(deer.Stats.senseDistance, deer.Object.Position.Z, 0.3f);
    });

    [Fact]
    public void A_stun_holds_a_fighter_for_three_seconds_which_a_second_pounce_does_not_extend() => Run(game =>
    {
        game.StartInPaddock();
        MobAi wolf = game.SpawnCreature("Wolf", new Vector2(0f, 1.5f));
        // The second pounce comes at 2 s and the check at 2.9 s, just inside the first stun. The
        // bite must then come by 4.4 s, whereas a stun renewed at 2 s would last until 5 s.
        foreach (float seconds in (float[])[2f, 0.9f])
        {
            wolf.OnBeenPounced();
            wolf.GetDamage(1, game.Player.LS.Id);
            game.Seconds(seconds);
        }

        Assert.True(wolf.IsPounced && game.Player.LS.FullHealth());
        game.WaitUntil(() => !game.Player.LS.FullHealth(), seconds: 1.5f);
    });

    [Fact]
    public void A_fighter_that_the_island_holds_from_the_start_waits_while_the_player_poses_for_a_photograph() => Run(game =>
    {
        // The wolf comes with the scene instead of being spawned into the running game, so the
        // pose must also hold creatures that were there first.
        game.StartInPaddock(residents: () => [WolfBeforeThePlayer()]);
        MobAi wolf = game.World.Scenes.Find<MobAi>()!;
        wolf.GetDamage(1, game.Player.LS.Id);
        PhotoBoothController.Instance!.EnterBooth();
        game.Seconds(3f);
        Assert.True(game.Player.LS.FullHealth());

        PhotoBoothController.Instance.LeaveBooth();
        // No second blow is needed: the anger from before the pose has to survive it.
        game.WaitUntil(() => !game.Player.LS.FullHealth(), seconds: 3f);
    });

    private static SceneObject WolfBeforeThePlayer()
    {
        // Only a draft is made here; it is handed to the paddock as a resident, which brings it
        // into the scene.
        SceneObject wolf = Creatures.Of(CreatureKind.Named("Wolf")).Draft();
        wolf.LocalPosition = new Vector3(0f, 0f, 1.5f);
        return wolf;
    }

    [Fact]
    public void A_body_lasts_a_minute_and_a_minute_again_after_being_carried() => Run(game =>
    {
        game.StartInPaddock();
        MobAi left = game.SpawnCreature("Hare", new Vector2(10f, 0f)), carried = game.SpawnCreature("Hare", new Vector2(0f, 1f));
        game.Kill(left);
        game.Kill(carried);
        game.Seconds(58f);
        // The hare one metre ahead is within reach while the other lies ten metres aside, so G
        // picks up the right body.
        game.Press(Key.G);
        game.Seconds(1.5f);
        game.WalkTo(new Vector3(0f, 0f, 8f));
        game.Press(Key.G);
        game.Seconds(58f);
        Assert.True(left.IsDestroyed);
        // Far more than a minute has passed since this hare died, so it is still here only because
        // its time began anew when it was put down.
        Assert.Equal((0f, true), (carried.Object.Position.Y, carried.Object.Position.Z > 6f));
        game.WaitUntil(() => carried.IsDestroyed, seconds: 14f);
    });

    [Fact]
    public void Every_herd_is_whole_and_stays_on_its_own_ground_however_it_is_driven() => Run(game =>
    {
        game.StartIn();
        Island island = Island.Named("hunting");
        List<MobAi> creatures = game.Living;
        Assert.Equal(island.Record.Herds.Sum(herd => herd.Count), creatures.Count);

        // With the culler gone and no end to their senses, prey runs for good and fighters make for a player who is at sea.
        AnimalEnabler.I.Remove();
        game.PutPlayerAt(new Vector2(0f, -200f), heading: 150f);
        foreach (MobAi creature in creatures)
        {
            (creature.Object.IsActive, creature.Stats.senseDistance) = (true, 1000f);
            // The blow sets fighters on the player and prey to flight, with a sense range too long
            // for either to calm down.
            creature.GetDamage(1, game.Player.LS.Id);
        }

        game.FrameLength = 0.05f;
        var trails = creatures.ToDictionary(creature => creature, _ => new List<Vector2>());
        // 800 frames of 0.05 s make 40 s of game time.
        for (int frame = 0; frame < 800; frame++)
        {
            game.Frames();
            foreach (MobAi creature in creatures)
            {
                Vector2 spot = creature.Object.Position.OnMap;
                (float depth, float slope) = (island.Ground.DepthAt(spot), island.Ground.SlopeAt(spot));
                // Crocodiles must stay in water, while the others may wade less than 0.5 m deep
                // and must keep off slopes of 40 degrees or more.
                bool isAtHome = creature.Stats.name == "Crocodile" ? depth > 0f : depth < 0.5f && slope < 40f;
                Assert.True(isAtHome, $"{creature} at {spot}");
                trails[creature].Add(spot);
            }
        }

        Assert.All(trails, trail => Assert.True(ReversalsOf(trail.Value) < 40, $"{trail.Key} dithers at {trail.Value[^1]}"));
    });

    /// <summary>
    /// Compares each step with the one before it; a negative product means a turn of more than 90
    /// degrees. The threshold skips tiny jitters: steps of 0.1 m there and back give -0.01 and
    /// count, steps of 0.02 m give -0.0004 and do not. The trail needs at least two spots, since a
    /// negative count makes Range throw.
    /// </summary>
    private static int ReversalsOf(List<Vector2> trail) => Enumerable.Range(2, trail.Count - 2)
        .Count(i => Vector2.Dot(trail[i] - trail[i - 1], trail[i - 1] - trail[i - 2]) < -0.001f);
}
