/*
 * Plays the player's way through the zones that bar or offer travel: the water before the islet,
 * the winter gate and the portals. The tests put the player near a zone, walk in with held keys or
 * walking helpers and check which window, notice or button shows. Level and family state are set
 * during or before play, since they decide what a zone does.
 */
using Kelvadi.Content.Islands;

namespace Kelvadi.Game.Tests.Gameplay;

public sealed class TravelZoneTests : GameTest
{
    [Fact]
    public void The_islet_is_closed_with_a_notice_until_the_swimming_level() => Run(game =>
    {
        game.StartIn();
        Vector3 islet = Island.Named("hunting").PositionOf("Islet");
        game.PutPlayerAt(new Vector2(134f, -126f), heading: 143f);
        game.HoldOnly(Key.W);
        game.WaitUntil(() => game.Sees("WaterWall"), seconds: 30f);
        game.HoldOnly();
        game.Press(Key.Enter);
        game.Seconds(0.4f);
        // Five more seconds of walking into the closed water must neither bring the notice back
        // nor carry the player past it.
        game.Hold(Key.W, 5f);
        Assert.False(game.Sees("WaterWall"));
        Assert.InRange(game.Player.Object.Position.Z, -146f, -130f);

        game.UnlockMoves();
        game.WalkTo(islet, within: 22f);
        game.Seconds(1f);
        Assert.Equal("Treasure Islet", game.World.Scenes.Find<RegionController>()!.Object.FindWidget<Label>()!.Text);

        // On a fresh start with the moves unlocked, the wall is not in the scene at all.
        game.StartIn();
        Assert.Null(game.World.Scenes.Find<SwimGPWall>());
    });

    [Fact]
    public void The_winter_gate_turns_the_young_back_and_offers_the_island_to_the_seasoned_until_they_walk_away() => Run(game =>
    {
        game.StartIn();
        Island island = Island.Named("hunting");
        Vector3 gate = island.PositionOf("WinterGate");
        // Nine metres out along the gate's own forward axis, so the spot follows the gate if the
        // island's plan turns or moves it.
        Vector3 before = gate + island.RotationOf("WinterGate") * new Vector3(0f, 0f, 9f);
        game.PutPlayerAt(before.OnMap, heading: (gate - before).Yaw);

        // Below level 10, on the way in, on asking, and on the way out.
        game.WalkUntil(gate, () => game.Sees("LevelRequired"));
        Assert.Contains("level 10", game.Widget<Widget>("LevelRequired").FindWidget<Label>("Text")!.Text);
        game.Press(Key.Enter);
        Assert.Equal("To the winter island", game.Widget<Button>("Action").FindWidget<Label>()!.Text);
        // The key is held first to show that the notice waits for its release.
        game.KeyDown(Key.E);
        Assert.False(game.Sees("LevelRequired"));
        game.KeyUp(Key.E);
        game.Seconds(0.3f);
        Assert.True(game.Sees("LevelRequired"));
        game.Press(Key.Enter);
        // Leaving the zone brings the notice up once more, so it has to be dismissed again before
        // the next part.
        game.WalkUntil(before, () => game.Sees("LevelRequired"));
        game.Press(Key.Enter);

        // From level 10, the island's download window, as often as it is asked for.
        game.Player.RPGSYS.CurrentLevel = 10;
        game.WalkUntil(gate, () => game.Sees("Action"));
        // The half second gives a notice that comes late the time to appear.
        game.Seconds(0.5f);
        Assert.False(game.Sees("LevelRequired"));
        for (int ask = 0; ask < 2; ask++)
        {
            // Escape closes the window but leaves the action on offer, so the second round can ask
            // without walking out and in again.
            game.Press(Key.E);
            Assert.True(game.Sees("Download"));
            game.Press(Key.Escape);
            Assert.Equal((false, true), (game.Sees("Download"), game.Sees("Action")));
        }

        // The window stops the animal, so only something else could take it out of the zone with the window open.
        game.Press(Key.E);
        game.PutPlayerAt(before.OnMap);
        Assert.Equal((false, false, false), (game.Sees("Download"), game.Sees("LevelRequired"), game.Sees("Action")));
    });

    [Fact]
    public void Walking_into_the_face_of_a_portal_post_goes_through() => Run(game =>
    {
        game.StartIn();
        SceneObject portal = Utils.FindMarkerTransform("Portal")!;
        // The line is 1.6 to the side of the portal's middle, where the post stands, and runs from
        // 4 before it to 3 beyond. Stopping at the post would keep the places from showing.
        game.PutPlayerAt(portal.ToWorld(new Vector3(-1.6f, 0f, -4f)).OnMap);
        game.WalkUntil(portal.ToWorld(new Vector3(-1.6f, 0f, 3f)), () => game.Sees("Places"));
    });

    [Fact]
    public void The_portal_at_home_lets_the_family_be_left_behind() => Run(game =>
    {
        // The mate must be found before the scene starts, so that there is a family to leave
        // behind.
        RpgData.FindMate = true;
        game.StartIn(CoreConfig.HOME_SCENE);
        game.WalkIntoPortal();
        game.Click("WithFamily");

        // A single click turns the choice off, so the family was coming along until then.
        Assert.False(RpgData.IsHuntingWithFamily);
        Assert.Equal("Go", game.ButtonOf(CoreConfig.GAME_SCENE).Name);
    });
}
