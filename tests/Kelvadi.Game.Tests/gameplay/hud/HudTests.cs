/*
 * Plays the display shown during the game: moves and their hints, potions, zones, quests, the map
 * with its markers and the layout on several screens. Most tests start a scene or the small
 * paddock, act through keys and clicks as a player would, and read the widgets by name together
 * with the player's state. Some set up shared state such as RpgData or the clock directly, and
 * this must happen before the step that reads it.
 */
using Kelvadi.Content.Hud;
using Kelvadi.Content.Islands;

namespace Kelvadi.Game.Tests.Gameplay;

public sealed class HudTests : GameTest
{
    [Fact]
    public void Jump_and_pounce_wait_for_their_levels_even_after_a_swim() => Run(game =>
    {
        game.StartInPaddock();
        // The attack button goes away in the lake. Coming back out must not unlock the moves along
        // with it.
        game.WalkTo(Paddock.Lake, within: 3f);
        Assert.False(game.Sees("Attack"));
        game.WalkTo(Vector3.Zero);

        foreach ((Key key, string hint) in ((Key, string)[])[(Key.Space, "Unlocks at level 3"), (Key.Q, "Unlocks at level 5")])
        {
            game.Press(key);
            // The full 100 shows that a refused move costs no energy.
            Assert.Equal((hint, 100), (game.Widget<Label>("Hint").Text, game.Player.CurrentMana()));
        }

        game.UnlockMoves();
        Assert.False(game.Sees("Lock"));
        game.Press(Key.Space);
        game.WaitUntil(() => game.PlayerState == "Jump", 0.3f);
    });

    [Fact]
    public void A_pounce_costs_energy_once_for_each_cooldown_and_is_refused_without_enough() => Run(game =>
    {
        game.StartInPaddock();
        game.UnlockMoves();
        // This leaves 39, enough for one pounce at 20 but not for two.
        game.Player.ReduceMana(61);
        game.Press(Key.Q);
        game.Seconds(2f);
        // Two seconds on, the cooldown still runs. The press is ignored without cost, and without
        // a hint although the energy is short as well.
        game.Press(Key.Q);
        Assert.Equal(19, game.Player.CurrentMana());
        Assert.False(game.Sees("Hint"));

        // The cooldown is over now, so the missing energy is what refuses the pounce: 19 is one
        // short of 20.
        game.Seconds(2.1f);
        game.Press(Key.Q);
        Assert.Equal(("Not enough energy", 19), (game.Widget<Label>("Hint").Text, game.Player.CurrentMana()));
    });

    [Fact]
    public void Potions_restore_without_attacking_and_are_not_wasted_on_the_dead_or_the_fresh() => Run(game =>
    {
        game.StartInPaddock();
        (RpgData.HealthPotionAmount, RpgData.ManaPotionAmount) = (1, 1);
        game.Press(Key.Digit1);
        Assert.Equal("Your health is full", game.Widget<Label>("Hint").Text);
        game.Press(Key.Digit2);
        // Both counts are still 1, so a refused potion stays in the bag.
        Assert.Equal(("Your energy is full", 1, 1), (game.Widget<Label>("Hint").Text, RpgData.HealthPotionAmount, RpgData.ManaPotionAmount));

        (RpgData.HealthPotionAmount, RpgData.ManaPotionAmount) = (0, 0);
        game.Player.TakeDamage(100);
        game.Seconds(1f);
        game.Player.ReduceMana(90);
        game.Press(Key.Digit1);
        // The damage left 20, and a press without any potion must not change that.
        Assert.Equal(20, game.Player.LS.CurrentHealth);

        (RpgData.HealthPotionAmount, RpgData.ManaPotionAmount) = (2, 1);
        game.Press(Key.Digit1);
        // A second press right after the first must not spend the other potion. One potion takes
        // health from 20 to 92 and one energy potion takes energy from 10 to 70.
        game.Press(Key.Digit1);
        // The energy potion is clicked, not pressed, to show that a click on the display does not
        // also make the player attack; the state stays Idle.
        game.Click("EnergyPotion");
        game.Frames(5);
        Assert.Equal((92, 70, "Idle"), (game.Player.LS.CurrentHealth, game.Player.CurrentMana(), game.PlayerState));
        Assert.Equal("1", game.Widget<Button>("HealthPotion").FindWidget<Label>("Count")!.Text);

        game.Seconds(5.1f);
        // The damage is far above the player's health, so the next press comes from a dead player
        // and must leave the last potion.
        game.Player.TakeDamage(1000);
        game.Press(Key.Digit1);
        Assert.Equal((1, 0), (RpgData.HealthPotionAmount, RpgData.ManaPotionAmount));
    });

    [Fact]
    public void A_creature_within_reach_shows_its_health_only_once_it_is_hurt() => Run(game =>
    {
        game.StartInPaddock();
        MobAi boar = game.SpawnCreature("Boar", new Vector2(0f, 2f));
        game.WaitUntil(() => game.Player.Target == boar, seconds: 3f, "the boar to come within reach");
        // The boar is already the target here, so a bar tied to the target alone would show up
        // within this second.
        game.Seconds(1f);
        Assert.False(game.Sees("EnemyHealth"));

        game.Press(Key.F);
        game.WaitUntil(() => !boar.LS.FullHealth(), seconds: 3f, "the strike to land");
        game.WaitUntil(() => game.Sees("EnemyHealth"), seconds: 1f, "the boar's health to show");
    });

    [Fact]
    public void A_zone_acts_on_release_or_after_a_full_hold() => Run(game =>
    {
        game.StartInPaddock();
        int done = 0;
        var zone = new ActionTrigger { actionName = "GoHomeKey", takesTime = true, timeRequired = 2f };
        zone.triggerAction = () => done++;
        new SceneObject("Zone", new SphereCollider { Radius = 2f }, zone) { LocalPosition = new Vector3(0f, 0f, 10f) }.Spawn();
        game.PutPlayerAt(new Vector2(0f, 10f));
        Assert.Equal("Go home", game.Widget<Button>("Action").FindWidget<Label>()!.Text);
        // Two holds of 1.5 seconds are longer together than the 2 required, but letting go starts
        // the count again.
        game.Hold(Key.E, 1.5f);
        game.Hold(Key.E, 1.5f);
        Assert.Equal(0, done);
        game.KeyDown(Key.E);
        // The action comes while the key is still down. Letting go afterwards must not run it a
        // second time.
        game.WaitUntil(() => done == 1, 2.1f);
        Assert.Equal((1f, false), (ActionButton.Instance!.bar.Object.LocalScale.X, game.Sees("Action")));
        game.KeyUp(Key.E);

        zone.takesTime = false;
        // The button went away when the action was done, so the player leaves the zone and enters
        // it again to get it back.
        game.PutPlayerAt(Vector2.Zero);
        game.PutPlayerAt(new Vector2(0f, 10f));
        game.KeyDown(Key.E);
        // Without a hold time nothing happens on the press; the release below is what counts.
        Assert.Equal(1, done);
        game.KeyUp(Key.E);
        Assert.Equal(2, done);
    });

    [Fact]
    public void Quests_are_claimed_from_the_list_which_calls_when_folded_and_counts_down_when_locked() => Run(game =>
    {
        game.StartIn();
        SimpleQuestSystem quests = SimpleQuestSystem.Instance!;
        // This folds the list, so the finished quests cannot be claimed and the notifier has to
        // call for attention with its animation.
        game.Press(Key.J);
        foreach (SimpleQuestSystem.SimpleQuest quest in quests.questDb[..3])
        {
            // One report for each kill required completes the first three quests exactly.
            for (int kill = 0; kill < quest.killCount; kill++)
                quests.RegisterItem(quest.itemNAme);
        }

        Assert.False(game.Sees("Claim"));
        Assert.True(QuestNotificatorUIController.I!.animator.IsEnabled);

        game.Press(Key.J);
        Assert.False(QuestNotificatorUIController.I.animator.IsEnabled);
        // Each click takes the next claim left in the list, so three clicks collect three rewards.
        for (int claim = 0; claim < 3; claim++)
            game.Click("Claim");
        Assert.Equal(quests.questDb[..3].Sum(quest => quest.coinsReward), RpgData.CoinsAmount);
        game.Seconds(0.6f);
        // The countdown starts at three minutes and drops the fraction, so 0.6 seconds later it
        // reads 2m 59s.
        Assert.Equal("2m 59s", game.Widget<Label>("QuestTimer").Text);

        // The quests' lock follows the game's clock, so moving that replaces a long wait. The
        // short wait after it lets the display catch up.
        game.Clock.Now += SimpleQuestSystem.TimerDelay;
        game.Seconds(0.6f);
        Assert.Equal(3, game.Widget<Column>("QuestRows").Children.Count);
    });

    [Fact]
    public void The_map_shows_the_ground_under_the_player_and_keeps_only_permanent_markers_on_its_edge() => Run(game =>
    {
        game.StartIn();
        Vector3 east = game.Player.Object.Position + Vector3.Right * 100f;
        // Both markers stand at the same place beyond the map's reach, so only their permanence
        // can tell them apart.
        MapMarker far = Mark(isPermanent: false), always = Mark(isPermanent: true);
        game.Frames(2);
        Assert.InRange(always.MarkerImage!.AnchoredPosition.X, 55f, 64f);
        // The player moves so that the check below fails if the picture does not follow.
        game.Hold(Key.W, 1f);

        Vector2 expected = Island.Named("hunting").Map.UvOf(game.Player.Object.Position);
        Vector2 focus = game.Widget<Disc>("MapPicture").Focus;
        // The picture counts Y from the other end than the island's map does, hence 1 - Y.
        Assert.InRange(Vector2.Distance(expected with { Y = 1f - expected.Y }, focus), 0f, 0.001f);
        Assert.False(far.isVisible());

        MapMarker Mark(bool isPermanent) => new SceneObject("Place") { LocalPosition = east }.Spawn()
            .Add(new MapMarker { markerSprite = Sprite.Solid, isPermanent = isPermanent });
    });

    [Fact]
    public void Far_places_in_nearly_one_direction_lie_side_by_side_on_the_map_edge() => Run(game =>
    {
        const float Size = 22f;
        game.StartIn();
        Vector3 player = game.Player.Object.Position;
        // Two metres to either side at a distance of 100 is little more than one degree each, so
        // on the edge the two pictures would lie almost on top of each other.
        MapMarker mate = Mark(player + new Vector3(100f, 0f, 2f)), bear = Mark(player + new Vector3(100f, 0f, -2f));
        MapMarker west = Mark(player + new Vector3(-100f, 0f, 0f));
        game.Frames(2);

        (Vector2 matePos, Vector2 bearPos, Vector2 westPos) = (At(mate), At(bear), At(west));
        // They are pushed apart by about one marker's size, with little slack, so that they touch
        // without drifting far from their true direction.
        Assert.InRange(Vector2.Distance(matePos, bearPos), Size - 0.5f, Size + 3f);
        Assert.True(matePos.Y > bearPos.Y, "each keeps its own side");
        // The push runs along the edge and not inwards: both kinds of marker keep the same
        // distance from the middle. The lone one in the west stays exactly on its line.
        Assert.InRange(matePos.Length() - westPos.Length(), -0.01f, 0.01f);
        Assert.InRange(MathF.Abs(westPos.Y), 0f, 0.01f);

        static Vector2 At(MapMarker marker) => marker.MarkerImage!.AnchoredPosition;

        MapMarker Mark(Vector3 at) => new SceneObject("Place") { LocalPosition = at }.Spawn()
            .Add(new MapMarker { markerSprite = Sprite.Solid, markerSize = Size, isPermanent = true });
    });

    [Fact]
    public void A_marker_that_stays_on_the_map_is_drawn_over_a_herd_that_comes_after_it() => Run(game =>
    {
        game.StartIn();
        Vector3 near = game.Player.Object.Position + Vector3.Right * 5f;
        MapMarker character = Mark(isPermanent: true);
        // These frames let the first marker get its picture before the herd's is added, since
        // pictures made in one go would not test the order.
        game.Frames(2);
        MapMarker herd = Mark(isPermanent: false);
        game.Frames(2);

        List<SceneObject> painted = [.. InPaintOrder(game.Widget<Widget>("Markers"))];
        Assert.True(herd.isVisible() && character.isVisible());
        // What comes later in paint order covers what comes earlier, so the character needs the
        // higher index although its marker is older.
        Assert.True(painted.IndexOf(character.MarkerImage!) > painted.IndexOf(herd.MarkerImage!));

        MapMarker Mark(bool isPermanent) => new SceneObject("Place") { LocalPosition = near }.Spawn()
            .Add(new MapMarker { markerSprite = Sprite.Solid, isPermanent = isPermanent });

        // A parent comes before its children and siblings follow in list order, which gives the
        // order of painting as a flat list.
        static IEnumerable<SceneObject> InPaintOrder(SceneObject branch) =>
            branch.Children.SelectMany(child => InPaintOrder(child).Prepend(child));
    });

    [Fact]
    public void A_characters_sign_gives_way_to_the_name_of_a_region_while_that_shows_over_it() => Run(game =>
    {
        game.StartIn();
        NpcController npc = World.Current.Scenes.FindAll<NpcController>().First();
        SceneObject sign = npc.sign!;
        sign.IsActive = true;
        RegionController.Instance!.SetRegion(new RegionMarker { regionName = "Flower Meadow" });
        game.Seconds(1f);

        // The character is moved so that its sign lies under the middle of the name.
        Camera? camera = null;
        // The camera wanted draws neither into a target nor a backdrop. The loop runs to the end,
        // so the last such camera is taken.
        foreach (Camera candidate in game.World.Stage.Cameras)
            camera = candidate is { Target: null, Backdrop: null } ? candidate : camera;

        Ray sight = camera!.RayThrough(((Widget)RegionController.Instance.Object).ScreenRect.Center);
        // Adding the gap between the sign and a point 12 along the ray moves the whole character,
        // and the sign lands on that point.
        npc.Object.Position += sight.Origin + sight.Direction * 12f - sign.Position;
        game.Frames(2);
        var icon = (Widget)sign.Children[0];
        Assert.Equal(0f, icon.Alpha);

        // By then the name has gone again, and the sign must come back fully.
        game.Seconds(4f);
        Assert.Equal(1f, icon.Alpha, 0.01f);
    });

    [Fact]
    public void The_characters_are_on_the_map_in_its_first_picture_with_markers() => Run(game =>
    {
        // The scene is loaded directly so that the test can catch the first picture in which a
        // marker shows.
        World.Current.Scenes.Load(CoreConfig.GAME_SCENE);
        game.WaitUntil(() => World.Current.Scenes.FindAll<MapMarker>().Any(marker => marker.isVisible()), what: "a marker");

        NpcController[] characters = [.. World.Current.Scenes.FindAll<NpcController>()];
        Assert.Equal(3, characters.Length);
        // No more time passes before this check, so a character whose marker comes a frame later
        // than the others fails it.
        Assert.All(characters, npc => Assert.True(npc.Object.Get<MapMarker>().isVisible(), npc.Object.Name));
    });

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void Nothing_overlaps_or_leaves_the_screen_even_with_every_place_full(string language)
    {
        // The language is set before Run, so the texts are laid out in it from the start; longer
        // words could push parts into each other.
        Language = language;
        Run(game =>
        {
            game.StartIn();
            HudPlaces places = game.Widget<HudPlaces>(CanvasHelper.SafeAreaName);
            game.Player.IsEnabled = false;
            EatUIController.Instance!.Open();
            DrinkUIController.Instance!.Open();
            EnemyHealthUIController.Instance!.Open();
            ActionButton.Instance!.ShowButton();
            // Pressing the pounce key brings up the hint, which is among the parts measured below.
            game.Press(Key.Q);
            (places.Purse.Size, places.Family.Size, places.HomeActions.Size) = (new(320f, 44f), new(260f, 56f), new(330f, 100f));
            (places.RegionName.Size, places.Offers.Size) = (new(400f, 40f), new(140f, 176f));
            Widget[] parts =
            [
                places.Player, places.Family, places.Quests, places.Purse, places.Target, places.RegionName,
                places.Tools, places.Map, places.Offers, places.Movement, places.Meals, places.ZoneActions, places.HomeActions,
                game.Widget<Row>("Potions"), game.Widget<Widget>("ActionPanel"), game.Widget<Label>("Hint"),
            ];

            // The shapes run from 4:3 through 16:9 to a very wide screen, since narrow ones bring
            // the sides together and low ones the top and bottom.
            foreach (Vector2 screen in (Vector2[])[new(1024f, 768f), new(1280f, 720f), new(2560f, 1080f)])
            {
                game.World.Screen.Size = screen;
                // One frame lays the widgets out for the new size; without it the old rectangles
                // would be measured.
                game.Frames();
                foreach (Widget part in parts)
                {
                    // A part equals its intersection with the screen only if none of it sticks
                    // out. The bounds begin one unit outside the corner, so rounding does no harm.
                    Assert.Equal(part.ScreenRect, part.ScreenRect.Intersect(new Rect(-Vector2.One, screen + Vector2.One)));
                    // Each part is held against the others, and any shared area fails the test.
                    Assert.DoesNotContain(parts, other => other != part && !other.ScreenRect.Intersect(part.ScreenRect).IsEmpty);
                }
            }
        });
    }
}
