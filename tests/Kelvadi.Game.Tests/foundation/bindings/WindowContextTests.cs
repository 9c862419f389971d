/*
 * Shows how a window context and the widgets bound to it keep each other up to date. In the first
 * test the context opens and closes a panel, whose fade reports back when it is over; the context
 * then hides the panel or counts it as open. In the second, a picker and a text box pass the
 * player's input to properties of the context. Form is the small context behind both, and its
 * Hooks list records the order of the callbacks.
 */
using Kelvadi.Content.Kit;

namespace Kelvadi.Game.Tests.Foundation;

public sealed class WindowContextTests : GameTest
{
    [Fact]
    public void A_bound_window_stays_until_its_closing_animation_is_over() => Run(game =>
    {
        var context = new Form();
        var panel = new Widget("Panel", new TweenOpenCloseBinding(Bind.To((Form form) => form.isOpenedProperty)));
        // Both ends of the fade report to the context. Without Rewound it would not learn that
        // closing is over, and the panel would stay.
        panel.Add(new FadeTween(0f, 1f) { Seconds = 0.5f, Completed = context.OpenAnimOver, Rewound = context.OpenAnimOver });
        var shower = new ActiveSetter(Bind.To((Form form) => form.isEnabledProperty)) { Target = panel };
        new Canvas("Canvas", new ContextHolder { Context = context }, shower) { Children = { panel } }.Spawn();

        context.OpenWindow();
        game.Seconds(0.3f);
        context.CloseWindow();
        // The fade was 0.3 of its 0.5 seconds in when it turned back, so 0.1 seconds later the
        // panel still shows, and after 0.4 it is gone.
        game.Seconds(0.1f);
        Assert.True(game.Sees("Panel"));

        game.Seconds(0.3f);
        Assert.False(game.Sees("Panel"));

        context.CloseWindow();
        game.ExpectError("Window already closed");
        context.OpenWindow();
        game.Seconds(0.6f);
        // The first opening was cut short and never counted as opened, and the refused second
        // closing adds nothing, so the list starts with one closed.
        Assert.Equal(["closed", "opened"], context.Hooks);
        Assert.Equal(1f, panel.Alpha);
    });

    [Fact]
    public void Choices_and_finished_texts_reach_the_context() => Run(game =>
    {
        var context = new Form { Choice = { Value = 1 } };
        var picker = new Picker("Picker", new RichDropdownValueSync(Bind.To((Form form) => form.Choice)))
        {
            Options = ["KitYesKey", "KitNoKey"],
        };
        var provider = new RichInputFieldTextProvider(Bind.To((Form form) => form.Name)) { OnlyUpdateValueOnEndEdit = true };
        var column = new Column { Children = { new TextBox("Name", null, provider), picker } };
        new Canvas("Canvas", new ContextHolder { Context = context }) { Children = { column } }.Spawn();
        // The context starts at 1, so the picker must take its value from there when it spawns and
        // not overwrite it.
        Assert.Equal(1, picker.Value);

        game.Click("Name");
        game.Type("Kelv");
        Assert.Equal("", context.Name.Value);

        // Moving on to the picker ends the editing of the name, and this is the moment the typed
        // text reaches the context.
        game.Click("Picker");
        game.Click("KitYesKey");
        Assert.Equal(("Kelv", 0, true), (context.Name.Value, context.Choice.Value, game.Sees("Picker")));
    });

    private sealed class Form : BaseWindowContext
    {
        public Property<int> Choice { get; } = new();

        public Property<string> Name { get; } = new("");

        public List<string> Hooks { get; } = [];

        protected override void OnOpened() => Hooks.Add("opened");

        protected override void OnClosed() => Hooks.Add("closed");
    }
}
