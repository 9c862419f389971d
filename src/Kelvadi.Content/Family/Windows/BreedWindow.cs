/*
 * Adds the breeding interface to the play screen, in the home scene only. AddForm wires a window
 * to the controller that buys the cub, AddNotices adds two notices with controllers of their own,
 * and AddFade adds a veil that covers the screen and clears again. The widgets are only built and
 * connected here; the controllers receive them as roots and fields and act on them later.
 */
using Kelvadi.Content.Animals;
using Kelvadi.Content.Hud;

namespace Kelvadi.Content.Family;

/// <summary>The window in which a cub is named, the notices that may come instead of it, and the fade that follows it.</summary>
internal static class BreedWindow
{
    private const int LongestName = 12;
    private const float FormWidth = 290f;

    // For this share of its time on either side of the middle the fade hides everything, the cut included.
    private const float Covered = 0.07f;

    private static readonly Color Blush = Color.Hex(0xFFD9DE);
    private static readonly Color Dimmed = Color.White * 0.94f;

    public static void AddTo(PlayScreen screen)
    {
        if (LoadingSceneController.CurrentSceneName != CoreConfig.HOME_SCENE)
            return;

        AddForm(screen);
        AddNotices(screen);
        AddFade(screen);
    }

    private static void AddForm(PlayScreen screen)
    {
        var window = new Window("BreedWindow", "BreedTitleKey", 540f);
        var name = new TextBox("CubNameField", "CubNameKey") { Limit = LongestName, Width = FormWidth };
        var price = new Counter("CubPrice", Icons.Coin);
        // Shrinks the notice from 1.2 times its size each time it is enabled, so that a repeated
        // attempt without enough money is noticed too.
        var shake = new ScaleTween(1.2f, 1f) { Curve = Ease.OutBack, RestartsWhenEnabled = true };
        var lack = new Label("BreedNotice", Styles.Strong with { Color = Palette.Berry * 0.85f }, shake) { Wraps = false };
        var controller = new BuyCubParentController { Root = window, name = name, price = price.Amount, NotEnoughMoney = lack };

        var sexes = new ToggleGroup();
        // The same keys as the player's own choice of sex in the tutorial.
        Tab SexTab(Sex sex, Sprite icon, params Key[] keys) =>
            new($"{sex}", $"Cub{sex}Key", icon, new BuyCubSexToggle { sex = sex, Active = Color.White, InActive = Dimmed })
            {
                Group = sexes,
                IsOn = sex == Sex.Boy,
                Keys = keys,
                Children = { new KeyCap() },
            };

        var form = new Column
        {
            Width = FormWidth,
            Gap = Spacing.Medium,
            Children =
            {
                new Label("Hint", Styles.Body) { Term = "BreedHintKey", Anchor = Anchor.FullWidth },
                name,
                new Row
                {
                    Anchor = Anchor.FullWidth,
                    Children =
                    {
                        SexTab(Sex.Boy, Icons.Boy, Key.Digit1, Key.PadLeft),
                        SexTab(Sex.Girl, Icons.Girl, Key.Digit2, Key.PadRight),
                    },
                },
            },
        };
        var breed = new TextButton("BuyCub", "BreedKey", Tone.Main, Icons.Family) { Keys = [Key.Enter] };
        window.Content.Add(
        [
            new Row { Gap = Spacing.Large, Children = { new Portrait("Newborn", AnimalModels.Cub.Face, 160f), form } },
            new Widget("Notice place") { Height = 22f, Children = { lack } },
            new Row { Gap = Spacing.Medium, Children = { price, breed } },
        ]);
        (window.Closing, breed.Clicked, name.m_onInputDone) = (controller.Close, controller.BuyCub, controller.BuyCub);
        screen.AddWindow(window, controller);
    }

    private static void AddNotices(PlayScreen screen)
    {
        var lonely = new Notice("FindMateFirst", "FindMateTitleKey", Icons.Family);
        // This text is fixed, while the next notice hands its label to the controller to fill in.
        lonely.Text.Term = "FindMateFirstKey";
        screen.AddNotice(lonely, new FindMateFirstUIController { Root = lonely });

        var young = new Notice("ChildrenCount", "TooEarlyTitleKey", Icons.Cub);
        screen.AddNotice(young, new ChildrenCountUIController { Root = young, description = young.Text });
    }

    private static void AddFade(PlayScreen screen)
    {
        var hearts = new Icon(Icons.Family, 150f);
        hearts.Add(new Animator(HudButtons.Pulse, new WidgetPoser(hearts)));
        var veil = new Image("LoveFade", Sprite.Solid)
        {
            Anchor = Anchor.Fill,
            Color = Blush,
            Alpha = 0f,
            IsModal = true,
            IsActive = false,
            Children = { hearts },
        };
        // The distance from the middle drives the veil. At a share of 0 it is 0.5 and the veil is
        // clear; from 0.43 to 0.57 it is at most 0.07 and the veil is opaque; after that it clears
        // in the same way.
        veil.Add(new ActionTween(share => veil.Alpha = Scalar.SmoothFraction(0.5f, Covered, MathF.Abs(share - 0.5f)))
        {
            // Taken from the controller, so that the fade lasts as long as the time it counts
            // with.
            Seconds = MakeLoveUIController.MakeLoveTime,
            Curve = share => share,
            RestartsWhenEnabled = true,
        });
        screen.AddWindow(veil, new MakeLoveUIController { Root = veil });
    }
}
