/*
 * Spends 1500 game seconds on the winter island and keeps the highest rain and hail seen.
 */
using Kelvadi.Content.Locations;

namespace Kelvadi.Game.Tests.Locations;

public sealed class ShowerTests : GameTest
{
    [Fact]
    public void Over_the_winter_island_only_hail_falls() => Run(game =>
    {
        LocationPack pack = LocationPack.FromFolder(Path.Combine(AppContext.BaseDirectory, "content", "locations", "winter"));
        game.World.Scenes.Define(pack.Unpack(game.World.Texts));
        game.World.Scenes.LoadInBackground(pack.Name);
        game.WaitForScene(pack.Name);

        // Long enough for several showers to pass.
        Weather weather = game.World.Stage.Weather!;
        (float rain, float hail) = (0f, 0f);
        for (int second = 0; second < 1500; second++)
        {
            game.Seconds(1f);
            (rain, hail) = (MathF.Max(rain, weather.Rain), MathF.Max(hail, weather.Hail));
        }

        // Rain must have been exactly zero at each reading, while hail must have passed 0.5, so a
        // run without showers fails too.
        Assert.Equal((0f, true), (rain, hail > 0.5f));
    });
}
