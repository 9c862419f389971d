/*
 * Builds the drink panel and the eat panel, both inactive at first, and puts them in the Meals
 * place. Held makes what they share, a bar over a round button tied to one EatButtonController;
 * each panel then adds the listener for its own action and becomes the root of a controller on the
 * screen. The eat panel has to be built first, because the drink panel needs its hold button.
 */
namespace Kelvadi.Content.Hud;

/// <summary>The buttons that come up beside a body or at water: carry, and the two that are held.</summary>
internal static class MealPanels
{
    private const float HoldSize = 68f;
    private const float CarrySize = 54f;
    private const float FadeSeconds = 0.15f;

    public static void AddTo(PlayScreen screen)
    {
        // The meal comes last, so that it is the one that takes the key when a body lies in water.
        (Row meal, Widget eat) = EatPanel(screen);
        screen.Places.Meals.Children.Add([DrinkPanel(screen, eat), meal]);
    }

    private static Column DrinkPanel(PlayScreen screen, Widget eat)
    {
        (Column panel, EatButtonController hold) = Held("Drink", Icons.Drink, Tone.Plain, Palette.Sky);
        hold.Object.Add(new HoldListener(hold.OnDownDrink, hold.OnUpDrink));
        // Held gives both buttons the same two keys, so this one is tied to the eat button and
        // leaves the press to it when both are up.
        hold.Object.Add(new KeyYield(eat));
        (panel.IsActive, panel.FadeSeconds) = (false, FadeSeconds);
        screen.Add(new DrinkUIController { Root = panel, HoldButton = hold });
        return panel;
    }

    private static (Row Panel, Widget Eat) EatPanel(PlayScreen screen)
    {
        (Column group, EatButtonController hold) = Held("Eat", Icons.Eat, Tone.Main, Palette.Leaf);
        hold.Object.Add(new HoldListener(hold.OnDownEat, hold.OnUpEat));
        var carry = new RoundButton("Carry", Icons.Carry, CarrySize)
        {
            Anchor = Anchor.Bottom,
            Keys = [Key.G, Key.PadLeftShoulder],
        };
        var panel = new Row("EatPanel") { IsActive = false, FadeSeconds = FadeSeconds, Children = { carry, group } };
        // Add returns the controller, so its Grab can become the click handler of a button that
        // had to exist first to lend it the icon.
        carry.Clicked = screen.Add(new EatUIController
        {
            Root = panel,
            GrabButton = carry.Icon.Add(new SpriteChanger { Active = Icons.Carry, Pressed = Icons.Down }),
            EatGroup = group,
            HoldButton = hold,
        }).Grab;
        return (panel, (Widget)hold.Object);
    }

    private static (Column Group, EatButtonController Hold) Held(string name, Sprite icon, Tone tone, Color barColor)
    {
        var bar = new Bar(name + "Bar", barColor) { Size = new Vector2(HoldSize, 13f) };
        // The button takes this component in its constructor, so from then on hold.Object is that
        // button; the callers rely on this to add to it and to cast it to a Widget.
        var hold = new EatButtonController { ProgressBar = bar.Progress };
        var button = new RoundButton(name, icon, HoldSize, tone, hold) { Keys = [Key.E, Key.PadRightShoulder] };
        return (new Column(name + "Group") { Gap = Spacing.Tiny, Children = { bar, button } }, hold);
    }
}
