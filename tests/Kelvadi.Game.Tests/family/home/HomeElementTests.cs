/*
 * Covers the elements that can be built at home: paying for them, waiting out their construction,
 * and what a finished one opens to the player and the cubs. Element looks up an entry in the
 * scene's controller, Visit opens its window by standing on its trigger and pressing E, and Finish
 * completes it without coins or waiting. These helpers work on the controller of the running
 * scene, so the home scene has to be started first. The last two scenarios leave building aside
 * and follow the portals between home and hunt.
 */
using static Kelvadi.Game.Family.HomeItemType;

namespace Kelvadi.Game.Tests.Family;

public sealed class HomeElementTests : GameTest
{
    [Fact]
    public void An_element_is_paid_for_once_and_its_construction_goes_on_across_restarts()
    {
        // Three runs follow one another on the same store and clock, so whatever the later ones
        // find must have been saved.
        Run(game =>
        {
            RpgData.CoinsAmount = 1500;
            game.StartIn(CoreConfig.HOME_SCENE);
            Visit(game, ISLAND_CHICKENS);
            game.Click("Preview");
            game.Seconds(0.3f);
            Assert.True(Element(ISLAND_CHICKENS).model.IsActive && Element(ISLAND_CHICKENS).previewCamera.IsActive);
            // The previewed model must carry no perk, or looking at an element would already give
            // its benefit.
            Assert.Null(Element(ISLAND_CHICKENS).model.Find<PerkController>());
            game.Press(Key.Escape);
            game.Seconds(0.3f);
            Assert.False(Element(ISLAND_CHICKENS).model.IsActive);

            game.Click("Build");
            // Buying is asked for again right after the click. The balance must still be exactly
            // 0: all 1500 coins spent, and no second charge taking it below.
            GeneralActions.Instance!.BuyHomeElement();
            Assert.Equal(0, RpgData.CoinsAmount);
            Assert.True(game.Sees("SkipConstruction") && !game.Sees("Build"));
            game.Clock.Now += TimeSpan.FromMinutes(4);
        });
        Run(game =>
        {
            game.StartIn(CoreConfig.HOME_SCENE);
            BuyableObjectsController.ElementToBuy hens = Element(ISLAND_CHICKENS);
            // Four minutes went by at the end of the last run, and a little under six are left, as
            // in 00:05:58. The prefix leaves room for the seconds spent in the scenes.
            Assert.StartsWith("00:05:5", hens.constructionTimer!.Get<HomeElementTimer>().timer.Text);
            game.Clock.Now += TimeSpan.FromMinutes(6);
            game.Seconds(1f);
            Assert.True(hens.model.IsActive && !hens.trigger.IsActive && !hens.constructionTimer.IsActive);
            // These 31 minutes pass before the next start, which must then show two pieces of meat
            // after eleven seconds without the player collecting anything.
            game.Clock.Now += TimeSpan.FromMinutes(31);
        });
        Run(game =>
        {
            game.StartIn(CoreConfig.HOME_SCENE);
            game.Seconds(11f);
            Assert.Equal(2, RpgData.MeatCount);
        });
    }

    [Fact]
    public void Every_site_can_be_visited_and_nothing_is_built_without_the_coins() => Run(game =>
    {
        game.StartIn(CoreConfig.HOME_SCENE);
        foreach (HomeItemType type in Enum.GetValues<HomeItemType>())
        {
            // One coin short is the closest balance that has to be refused: 1499 for a price of
            // 1500.
            RpgData.CoinsAmount = Element(type).price - 1;
            Visit(game, type);
            Assert.Equal(Element(type).nameKey, InfoAboutBuyaleController.Instance!.Title.Term);
            game.Click("Build");
            Assert.False(RpgData.IsHomeElementUnderConstruction(type));
            // A refusal may leave a second window over the first, so Escape is pressed up to
            // twice, with pauses around it for the windows to settle. The next visit then starts
            // from the bare scene.
            for (int window = 0; window < 2 && game.World.Ui.IsAnyWindowOpen; window++)
            {
                game.Seconds(0.3f);
                game.Press(Key.Escape);
                game.Seconds(0.3f);
            }
        }
    });

    [Fact]
    public void A_video_finishes_the_lagoon_and_then_it_can_be_drunk_from() => Run(game =>
    {
        RpgData.CoinsAmount = 1000;
        game.StartIn(CoreConfig.HOME_SCENE);
        game.PutPlayerAt(new Vector2(20f, -10f), 180f);
        game.WalkTo(new Vector3(20f, 0f, -14f));
        // Taken from the same side before the lagoon is built, this shows that the prompt later
        // comes from the lagoon and not from the spot.
        Assert.False(game.Sees("Drink"));

        Visit(game, ISLAND_DECOR_LAGUNA);
        game.Click("Build");
        game.Click("SkipConstruction");
        game.WaitUntil(() => Element(ISLAND_DECOR_LAGUNA).model.IsActive);
        game.PutPlayerAt(new Vector2(20f, -8f), 180f);
        // W stays down during the wait, so the player keeps walking on the same heading until the
        // water is within reach.
        game.KeyDown(Key.W);
        game.WaitUntil(() => game.Sees("Drink"));
    });

    [Fact]
    public void Walls_and_the_gap_before_the_terrace_stop_the_player_until_they_are_paid_for() => Run(game =>
    {
        game.StartIn(CoreConfig.HOME_SCENE);
        (HomeItemType Type, Vector2 From, float Heading, Func<Vector3, bool> IsAcross)[] ways =
        [
            (ISLAND_LOCK_WALL_BEACH, new(40f, -6f), 90f, at => at.X > 48f),
            (ISLAND_LOCK_WALL_ISLAND, new(-40f, -6f), 270f, at => at.X < -48f),
            (ISLAND_BRIDGE_SECOND_FLOOR, new(1f, 32f), 90f, at => at is { X: > 15f, Y: > 5.5f }),
        ];
        foreach ((HomeItemType type, Vector2 from, float heading, Func<Vector3, bool> isAcross) in ways)
        {
            // The blocked walk has to come first, since nothing here takes a finished element away
            // again.
            foreach (bool isBuilt in (bool[])[false, true])
            {
                if (isBuilt)
                    Finish(game, type);

                game.PutPlayerAt(from, heading);
                game.Hold(Key.W, 5.5f);
                // Comparing the two flags covers both passes: at the beach wall the player starts
                // at x = 40 and must end beyond 48 once it is built, and must not before.
                Assert.True(isBuilt == isAcross(game.Player.Object.Position), $"{type}: {game.Player.Object.Position}");
            }
        }
    });

    [Fact]
    public void Cubs_keep_to_the_open_sections_and_find_their_way_to_every_haunt_that_opens() => Run(game =>
    {
        CubSystem.AddCub("Pip", isBoy: true);
        game.StartIn(CoreConfig.HOME_SCENE);
        CubController cub = CubesCreator.Instance!.GetCub(0)!.Get<CubController>();
        List<Destination> haunts = CubesManager.Instance!.Destinations;
        // The cub picks for itself here, so the choice is sampled a hundred times. No pick may
        // repeat the one before it, lie outside the first section or carry a listener.
        for (int i = 0; i < 100; i++)
        {
            Destination? before = cub.Destination;
            cub.ChangeDestination();
            Assert.NotSame(before, cub.Destination);
            Assert.Equal(Destination.Section.FIRST, cub.Destination!.section);
            Assert.Null(cub.Destination.Object.Find<DestinationListener>());
        }

        foreach (HomeItemType type in Enum.GetValues<HomeItemType>())
            Finish(game, type);

        // Frames of 0.1 seconds keep the long walks cheap: a full wait of 90 seconds takes about
        // 900 of them.
        game.FrameLength = 0.1f;
        List<Collider> touched = [];
        // Feeding places are left out, so nothing here vouches for the way to them.
        foreach (Destination haunt in haunts.Where(place => place.type != Destination.Type.Feed))
        {
            Assert.True(haunt.IsOpen);
            // The cub's own routines are stopped first, so that none of them runs beside the walk
            // started here or changes its goal.
            cub.StopRoutines();
            cub.ChangeDestination(haunt, forse: false);
            cub.Run();
            game.WaitUntil(HasArrived, 90f, $"the cub to reach {haunt.Object.Position}");
            Assert.InRange(Vector3.Distance(cub.Object.Position, haunt.Object.Position), 0f, 2f);
        }

        // Serves as both the end condition and a check on the way. Every time the wait asks, a
        // small sphere just above the cub's feet must touch no scenery, so a path through a wall
        // fails where it happens. Its centre is 0.2 up and its radius 0.1, which keeps it clear of
        // the ground.
        bool HasArrived()
        {
            touched.Clear();
            game.World.Physics.Overlap(cub.Object.Position + Vector3.Up * 0.2f, 0.1f, LayerMask.Of(Layers.Scenery), touched);
            Assert.Empty(touched);
            return !cub.IsOnItsWay;
        }
    });

    [Fact]
    public void The_statue_strengthens_the_player() => Run(game =>
    {
        game.StartIn(CoreConfig.HOME_SCENE);
        int attack = game.Player.GetCurrentAttack();
        Finish(game, ISLAND_STATUE_OF_MASTER_KELV);
        Assert.True(game.Player.GetCurrentAttack() > attack);
    });

    [Fact]
    public void The_portals_lead_home_and_back_to_the_hunt() => Play(game =>
    {
        game.Enter(CoreConfig.GAME_SCENE);
        game.Seconds(0.5f);
        foreach (string scene in (string[])[CoreConfig.HOME_SCENE, CoreConfig.GAME_SCENE])
        {
            SceneObject portal = Utils.FindPositionMarker("Portal")!;
            // Stands the player three units in front of the portal and facing it: a portal with a
            // yaw of 90 gives a heading of 270.
            game.PutPlayerAt((portal.Position + portal.Forward * 3f).OnMap, portal.Forward.Yaw + 180f);
            game.TravelTo(scene);
            game.Seconds(0.5f);
        }
    });

    [Fact]
    public void By_the_portal_the_player_chooses_who_comes_on_the_hunt() => Play(game =>
    {
        // Going alone comes first because the flag is true by default. The first pass proves that
        // it is cleared, the second that it is set again.
        foreach ((string button, Key key, bool withFamily) in
            ((string, Key, bool)[])[("HuntAlone", Key.L, false), ("HuntWithFamily", Key.H, true)])
        {
            game.Enter(CoreConfig.HOME_SCENE);
            game.Seconds(0.5f);
            Assert.False(game.Sees(button));
            SceneObject portal = Utils.FindPositionMarker("Portal")!;
            game.PutPlayerAt((portal.Position + portal.Forward * 4f).OnMap);
            game.WaitUntil(() => game.Sees(button));
            game.Press(key);
            game.WaitForScene(CoreConfig.GAME_SCENE);
            Assert.Equal(withFamily, RpgData.IsHuntingWithFamily);
        }
    });

    /// <summary>
    /// Single throws when a type has no entry or more than one, so each type asked for must be
    /// listed exactly once.
    /// </summary>
    private static BuyableObjectsController.ElementToBuy Element(HomeItemType type) =>
        BuyableObjectsController.Instance!.ElementsToBuy.Single(element => element.homeItemType == type);

    private static void Visit(GameRun game, HomeItemType type)
    {
        game.PutPlayerAt(Element(type).trigger.Get<SphereCollider>().Bounds.Center.OnMap);
        game.Press(Key.E);
        game.Seconds(0.3f);
    }

    private static void Finish(GameRun game, HomeItemType type)
    {
        // A duration of 0 minutes makes the element due at once, and no coins are checked or taken
        // here. The trigger going inactive marks the end of the work, and level notices are closed
        // so that they don't cover what comes next.
        BuyableObjectsController.Instance!.ConstructHomeElement(Element(type), RpgData.BuildHomeElement(type, 0));
        game.WaitUntil(() => !Element(type).trigger.IsActive);
        game.CloseLevelNotices();
    }
}
