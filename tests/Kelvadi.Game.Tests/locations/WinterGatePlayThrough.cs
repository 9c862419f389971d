/*
 * Plays one journey to the winter island and back in a single running game. A player of level 10
 * goes through the gate's download window, arrives, and returns by the signpost. The steps depend
 * on each other: the sign is looked up after the arrival, because it belongs to the scene that the
 * gate loads.
 */
using Kelvadi.Content.Islands;

namespace Kelvadi.Game.Tests.Locations;

public sealed class WinterGatePlayThrough : LocationServerTest
{
    [Fact]
    public void The_gate_on_the_cliffs_leads_to_the_winter_island_and_its_signpost_leads_back() => Play(game =>
    {
        GoHunting(game);
        game.Player.RPGSYS.CurrentLevel = 10;
        AwaitList(game);
        Island hunting = Island.Named("hunting");
        Vector3 gate = hunting.PositionOf("WinterGate");
        // Eight units out along the gate's own forward axis, turned by its rotation, so the last
        // stretch is walked and the prompt has to appear on the way.
        game.PutPlayerAt((gate + hunting.RotationOf("WinterGate") * new Vector3(0f, 0f, 8f)).OnMap);
        game.WalkUntil(gate, () => game.Sees("Action"));
        game.Press(Key.E);
        Assert.Equal("Winter Island", game.Widget<Widget>("Download").FindWidget<Label>("Title")!.Text);
        game.Click("StartDownload");
        AwaitArrival(game, Free);
        game.Press(Key.Enter);

        // The signpost's panel offers only the way back, and comes and goes with the player.
        Vector3 sign = game.World.Scenes.Objects.Single(member => member.Name == "Way back").Position;
        // Noted before the walk, as a spot known to lie out of the sign's reach.
        Vector3 away = game.Player.Object.Position;
        game.WalkUntil(sign, () => game.Sees("GoHunting"));
        Assert.False(game.Sees("GoHome"));
        game.WalkTo(away);
        Assert.False(game.Sees("GoHunting"));
        game.WalkUntil(sign, () => game.Sees("GoHunting"));

        game.Press(Key.E);
        game.WaitForScene(CoreConfig.GAME_SCENE);
        Assert.False(game.Sees("GoHunting"));
    });
}
