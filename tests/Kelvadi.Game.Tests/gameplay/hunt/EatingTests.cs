/*
 * Covers what the player does with its mouth: eating bodies, carrying them and drinking, all by
 * held or pressed keys. Body lays a fresh dead hare at a fixed spot just ahead of the paddock's
 * start, so the scripts that use it rely on the player standing there. Eating and drinking share
 * the E key, and ShowsKey tells which of the two buttons currently claims it.
 */
using Kelvadi.Content.Islands;
using Kelvadi.Content.Kit;

namespace Kelvadi.Game.Tests.Gameplay;

public sealed class EatingTests : GameTest
{
    [Fact]
    public void One_hold_eats_one_body_however_the_earlier_ones_went_away() => Run(game =>
    {
        game.StartInPaddock();
        // A body can go by being eaten, by being destroyed outright or by lying past its time, and
        // none of these may upset the next meal.
        Action<MobAi>[] endings = [game.Eat, body => body.Object.DestroyNow(), _ => game.Seconds(71f)];
        foreach (Action<MobAi> end in endings)
        {
            end(Body(game));
            game.Player.RPGSYS.CurrentXp = 0;
            MobAi[] heap = [Body(game), Body(game)];
            (int xp, int meat) = (game.Player.RPGSYS.TotalXp, RpgData.MeatCount);
            // A meal takes 1.8 s, so five seconds would be enough for two; the count must still
            // rise by one.
            game.Hold(Key.E, 5f);
            Assert.Equal((xp + game.Player.STATS.rewardXp, meat + 1), (game.Player.RPGSYS.TotalXp, RpgData.MeatCount));

            // The other body of the heap offers itself without the player having to step away.
            game.Hold(Key.E, 2.2f);
            Assert.All(heap, body => Assert.True(body.IsEaten));
        }
    });

    [Fact]
    public void A_meal_that_is_let_go_of_drains_back_to_where_it_started_and_goes_on_from_where_it_is() => Run(game =>
    {
        game.StartInPaddock();

        // Holding fills half the bar a second from a tenth; letting go drains a quarter a second, down to that tenth.
        foreach ((float pause, float rest) in ((float, float)[])[(1f, 1.3f), (3f, 1.8f)])
        {
            MobAi body = Body(game);
            game.Hold(Key.E, 1f);
            game.Seconds(pause);
            game.KeyDown(Key.E);
            // After 1 s of holding, the bar is at 0.1 + 0.5 = 0.6. A pause of 1 s drains it to
            // 0.35, leaving 0.65 or 1.3 s of holding; 3 s would drain 0.75, so it stops at 0.1 and
            // 0.9 or 1.8 s remain. The checks fall 0.1 s either side.
            game.Seconds(rest - 0.1f);
            Assert.False(body.IsEaten, $"eaten {rest - 0.1f} s into the hold after a pause of {pause} s");
            game.Seconds(0.2f);
            game.KeyUp(Key.E);
            Assert.True(body.IsEaten, $"not eaten {rest + 0.1f} s into the hold after a pause of {pause} s");
        }
    });

    [Fact]
    public void A_carried_body_can_be_put_down_after_a_swim_and_is_left_behind_by_a_restart() => Run(game =>
    {
        game.StartInPaddock();
        MobAi body = Body(game);
        game.Press(Key.G);
        game.Seconds(1.5f);
        game.PutPlayerAt(Paddock.Lake.OnMap);
        game.WaitUntil(() => !game.Sees("Carry"));
        game.PutPlayerAt(new Vector2(0f, 10f));
        game.WaitUntil(() => game.Sees("Carry"));
        // The icon for putting down shows that the body stayed in the mouth through the swim.
        Assert.Same(Icons.Down, game.Widget<RoundButton>("Carry").Icon.Sprite);

        game.Press(Key.Escape);
        game.Seconds(0.5f);
        game.Click("Restart");
        game.Seconds(3f);
        Assert.True(game.Player.IsMouthFree);
        // The player is back at the start while the body remains where the restart caught it.
        Assert.True(Vector3.Distance(body.Object.Position, game.Player.Object.Position) > 5f);
    });

    [Fact]
    public void A_drink_pays_once_after_any_number_of_visits_to_the_shore() => Run(game =>
    {
        game.StartIn();
        Island island = Island.Named("hunting");
        Vector3 bank = island.PositionOf("LilyPond"), water = island.Record.Ponds[0].Area.Points[0].AtHeight(0f);
        // Repeated arrivals would pile up if leaving did not undo them, and the single drink at
        // the end would then pay several times.
        for (int visit = 0; visit < 3; visit++)
        {
            game.PutPlayerAt(bank.OnMap, heading: (water - bank).Yaw);
            game.Seconds(0.5f);
            Assert.False(game.Sees("Drink"));
            game.HoldOnly(Key.W);
            game.WaitUntil(() => game.Sees("Drink"));
            game.HoldOnly();
            game.Seconds(0.5f);
        }

        // A body at the water's edge takes E from the drink, and only the meal shows it.
        game.Kill(game.SpawnCreature("Hare", game.Player.Object.Position.OnMap));
        game.WaitUntil(() => game.Sees("Eat"));
        game.Seconds(0.5f);
        // Both buttons are visible, but the key hint belongs to the meal alone.
        Assert.Equal((true, true, false), (game.Sees("Drink"), ShowsKey(game, "Eat"), ShowsKey(game, "Drink")));
        int meat = RpgData.MeatCount;
        game.Hold(Key.E, 5f);
        Assert.Equal((meat + 1, true), (RpgData.MeatCount, ShowsKey(game, "Drink")));

        // Read after the meal, so that its reward is not mistaken for the drink's.
        int xp = game.Player.RPGSYS.TotalXp;
        game.Hold(Key.E, 5f);
        Assert.Equal(xp + game.Player.STATS.rewardXp, game.Player.RPGSYS.TotalXp);
    });

    private static bool ShowsKey(GameRun game, string name)
    {
        Widget button = game.Widget<Widget>(name);
        button.LayOut();
        // A hint may remain in the button's branch while faded out, so only one with some opacity
        // counts.
        return button.Branch().OfType<KeyCap>().Any(cap => cap.Alpha > 0f);
    }

    private static MobAi Body(GameRun game)
    {
        MobAi hare = game.SpawnCreature("Hare", new Vector2(0f, 1.1f));
        game.Kill(hare);
        // The pause gives the game time to offer the new body before a key is pressed.
        game.Seconds(0.5f);
        return hare;
    }
}
