/*
 * Checks that reopening the family window returns its list to the top, where the normalized
 * position is 1 and the bottom is 0.
 */
namespace Kelvadi.Game.Tests.Family;

public sealed class FamilyWindowTests : GameTest
{
    [Fact]
    public void The_list_of_cubs_opens_at_its_top_however_far_down_it_was_left() => Run(game =>
    {
        foreach (string name in (string[])["Pip", "Tuft", "Maple", "Bramble", "Fern", "Hazel"])
            CubSystem.AddCub(name, isBoy: true);

        game.StartIn(CoreConfig.HOME_SCENE);
        game.Open("Family", "FamilyWindow");
        ScrollView list = game.Widget<ScrollView>("CubList");
        list.NormalizedPosition = Vector2.Zero;
        game.Frames();
        // Proves that the list did scroll down, since otherwise the final check would show
        // nothing.
        Assert.Equal(0f, list.NormalizedPosition.Y);

        game.Click("Close");
        game.Open("Family", "FamilyWindow");
        game.Frames(2);
        Assert.Equal(1f, list.NormalizedPosition.Y);
    });
}
