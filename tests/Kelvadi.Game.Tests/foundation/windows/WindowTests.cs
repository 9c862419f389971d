/*
 * Follows a window through opening by its button and closing by Escape or its close button. The
 * controller is both the target of the opener and a component of the canvas, and it counts its
 * openings so that a click that opens twice would show.
 */
using Kelvadi.Content.Kit;

namespace Kelvadi.Game.Tests.Foundation;

public sealed class WindowTests : GameTest
{
    [Fact]
    public void A_window_opens_from_its_button_once_a_click_and_closes_on_Escape_or_its_close_button() => Run(game =>
    {
        var window = new Window("Shop", "KitBuyKey", 800f);
        var controller = new CountingWindow { Root = window };
        window.Closing = controller.Close;
        var opener = new RegularButton { OnClick = controller.Open };
        new Canvas("Canvas", controller)
        {
            Children = { new RoundButton("Open", Icons.Shop, 50f, null, opener), window },
        }.Spawn();
        // A click on the disabled opener must not count, which is why Openings is 1 after the
        // second click.
        opener.IsEnabled = false;
        game.Click("Open");
        opener.IsEnabled = true;

        game.Click("Open");
        Assert.Equal((1, false), (controller.Openings, game.Sees("Open")));

        game.Press(Key.Escape);
        game.Click("Open");
        game.Seconds(0.5f);
        game.Click("Close");
        Assert.Equal((2, true), (controller.Openings, game.Sees("Open")));

        // A button placed on an object without the component it needs reports this when spawned.
        new SceneObject("Bare", new RegularButton()).Spawn();
        game.ExpectError("Component missong: Bare");
    });

    private sealed class CountingWindow : AbstractUIConroller
    {
        public int Openings { get; private set; }

        protected override void OnOpened() => Openings++;
    }
}
