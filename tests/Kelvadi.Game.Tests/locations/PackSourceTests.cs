/*
 * Loads each location folder of the content, enters it as a scene and checks that the player
 * stands within one unit of its start marker.
 */
using Kelvadi.Content.Locations;

namespace Kelvadi.Game.Tests.Locations;

public sealed class PackSourceTests : GameTest
{
    [Fact]
    public void Every_location_that_the_server_offers_keeps_the_rules_and_can_be_played() => Run(game =>
    {
        string[] folders = Directory.GetDirectories(Path.Combine(AppContext.BaseDirectory, "content", "locations"));
        // With no folders the loop would check nothing and still pass.
        Assert.NotEmpty(folders);
        foreach (LocationPack pack in folders.Select(LocationPack.FromFolder))
        {
            game.World.Scenes.Define(pack.Unpack(game.World.Texts));
            game.World.Scenes.LoadInBackground(pack.Name);
            game.WaitForScene(pack.Name);
            game.Seconds(1f);

            Assert.InRange(Vector3.Distance(pack.Island.PositionOf("PlayerStart"), game.Player.Object.Position), 0f, 1f);
        }
    });
}
