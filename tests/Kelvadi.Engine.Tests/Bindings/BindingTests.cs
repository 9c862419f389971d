/*
 * Checks when a bound setter is called as its context, the bound value and its own active state
 * change.
 */
namespace Kelvadi.Engine.Tests.Bindings;

public sealed class BindingTests : WorldTest
{
    [Fact]
    public void A_setter_follows_the_present_context_only_while_it_is_enabled()
    {
        List<int> seen = [];
        Shop first = new(), second = new() { Coins = { Value = 7 } };
        var holder = new ContextHolder { Context = first };
        var label = new SceneObject("Label", new ActionSetter<int>(Bind.To((Shop shop) => shop.Coins), seen.Add));
        new SceneObject("Window", holder) { Children = { label } }.Spawn();

        first.Coins.Value = 1;
        holder.Context = second;
        first.Coins.Value = 2;
        label.IsActive = false;
        second.Coins.Value = 8;
        second.Coins.Value = 9;
        label.IsActive = true;

        // 0 comes from spawning, 1 from a change, 7 from the switch of context. The 2 goes to a
        // shop no longer shown, and 8 passes while the label is inactive, so only the latest
        // value, 9, arrives on waking.
        Assert.Equal([0, 1, 7, 9], seen);
    }

    private sealed class Shop : Context
    {
        public Property<int> Coins { get; } = new();
    }
}
