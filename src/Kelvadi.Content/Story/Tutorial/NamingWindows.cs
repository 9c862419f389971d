/*
 * Builds the windows in which a new player picks the animal's sex, names it and sets off. The sex
 * and name windows are each added to the play screen with a controller that handles their buttons,
 * while the send-off window is returned for the caller to place. The windows hold no references to
 * each other: the name window reads the chosen sex from RpgData when it is shown, so it can be
 * built before the choice is made.
 */
using Kelvadi.Content.Animals;
using Kelvadi.Content.Hud;

namespace Kelvadi.Content.Story;

/// <summary>The tutorial's last three windows: who the player's animal is, what it is called, and off it goes.</summary>
internal static class NamingWindows
{
    private const int LongestName = 12;
    private const float FormWidth = 330f;
    private const float PortraitSize = 150f;

    private static readonly Color Unchosen = Color.White * 0.94f;
    /// <summary>
    /// The position of a key decides its text: index 0 fills in SuggestedName/1. The length also
    /// sets the number of buttons and their width, so a fourth key needs a SuggestedName/4 text
    /// too.
    /// </summary>
    private static readonly Key[] SuggestionKeys = [Key.PadWest, Key.PadNorth, Key.PadUp];

    public static Window AddSexWindow(PlayScreen screen, Action chosen)
    {
        var window = new Window("SexWindow", "WhoAreYouKey", 440f);
        var controller = new SexTutorialController { Root = window };
        // Joined delegates run in order, so the controller handles the pick before chosen is
        // called, and chosen is skipped if the pick throws. The enum name forms the text key:
        // Sex.Boy gives CubBoyKey, so renaming a member of Sex breaks the lookup.
        CardButton Choice(Sex sex, Sprite icon, Action pick, params Key[] keys) => new($"Pick{sex}")
        {
            Size = new Vector2(180f, 150f),
            Keys = keys,
            Clicked = pick + chosen,
            Children =
            {
                new Column { Children = { new Icon(icon, 80f), new Label("Caption", Styles.Heading) { Term = $"Cub{sex}Key" } } },
                new KeyCap { AnchoredPosition = new Vector2(-6f, 6f), Pivot = new Vector2(1f, 0f) },
            },
        };

        window.Content.Add(new Row
        {
            Gap = Spacing.Large,
            Children =
            {
                Choice(Sex.Boy, Icons.Boy, controller.OnBoyPressed, Key.Digit1, Key.PadLeft),
                Choice(Sex.Girl, Icons.Girl, controller.OnGirlPressed, Key.Digit2, Key.PadRight),
            },
        });
        screen.AddWindow(window, controller);
        return window;
    }

    public static Window AddNameWindow(PlayScreen screen)
    {
        var window = new Window("NameWindow", "YourNameKey", 560f);
        var name = new TextBox("NameField", "TypeNameKey") { Limit = LongestName, Width = FormWidth };
        var shake = new ScaleTween(1.2f, 1f) { Curve = Ease.OutBack, RestartsWhenEnabled = true };
        var notice = new Label("NameNotice", Styles.Strong with { Color = Palette.Berry * 0.85f }, shake)
        {
            Term = "NameNeededKey",
            Wraps = false,
            IsActive = false,
        };
        var controller = new NameTutorialController { Root = window, name = name, notificator = notice };
        // Finishing the text entry and pressing the button below go through the same handler, so a
        // name meets the same treatment either way.
        name.m_onInputDone = controller.OnOkBtnAction;

        var sexes = new ToggleGroup();
        Tab boy = SexTab(Sex.Boy, Icons.Boy, sexes), girl = SexTab(Sex.Girl, Icons.Girl, sexes);
        // Runs on showing rather than on building, because the sex can be picked between the two;
        // a tab set at build time could mark the wrong one.
        window.Add(new WhenShown(() =>
        {
            (RpgData.IsPlayerBoy ? boy : girl).SetQuietly(true);
            name.Focus();
        }));

        var form = new Column
        {
            Width = FormWidth,
            Children = { name, Suggestions(name), new Row { Anchor = Anchor.FullWidth, Children = { boy, girl } } },
        };
        // The notice sits in a holder of fixed height that stays active while the notice itself is
        // not, so the button below does not jump when the notice appears.
        window.Content.Add(
        [
            new Row { Gap = Spacing.Large, Children = { Face(), form } },
            new Widget("Notice place") { Height = 20f, Children = { notice } },
            new TextButton("AcceptName", "ThatsMeKey") { Clicked = controller.OnOkBtnAction, Keys = [Key.Enter, Key.PadSouth] },
        ]);
        screen.AddWindow(window, controller);
        return window;
    }

    /// <summary>
    /// Does not add the window to a screen, unlike the two methods above, so the caller has to
    /// place it.
    /// </summary>
    public static Window SendOff(Action leave)
    {
        var window = new Window("SendOff", "GoodHuntingKey", 400f);
        var name = new Label("PlayerName", Styles.Heading with { Size = 28f }) { Wraps = false };
        name.Add(new NameUIController { nameView = name });
        var go = new TextButton("ToTheHunt", "ToTheHuntKey", Tone.Main, Icons.Paw) { Keys = [Key.Enter, Key.PadSouth] };
        // The window is hidden before leave runs, so it is already gone when the caller's action
        // takes over. Without a GeneralActions instance the roar is skipped and leave still runs.
        go.Clicked = () =>
        {
            window.IsActive = false;
            GeneralActions.Instance?.PlayerRoar();
            leave();
        };
        window.Content.Add([Face(), name, go]);
        return window;
    }

    private static Portrait Face() => new("Face", AnimalModels.Kelvadi.Face, PortraitSize);

    private static Tab SexTab(Sex sex, Sprite icon, ToggleGroup group) =>
        new($"{sex}", $"Cub{sex}Key", icon, new ToggleSexButton { sex = sex, Active = Color.White, InActive = Unchosen })
        {
            Group = group,
        };

    /// <summary>Names for a player who has no keyboard to hand.</summary>
    private static Row Suggestions(InputField field) => new("Suggestions")
    {
        Anchor = Anchor.FullWidth,
        Gap = Spacing.Tiny,
        Children =
        {
            SuggestionKeys.Select((key, index) => new TextButton("Suggestion", $"SuggestedName/{index + 1}", Tone.Plain)
            {
                Size = new Vector2((FormWidth - 2f * Spacing.Tiny) / SuggestionKeys.Length, 38f),
                Padding = new Insets(Spacing.Small, 0f, Spacing.Small, 5f),
                Caption = { Style = Styles.Body with { Size = 15f } },
                Keys = [key],
                Clicked = () => field.Text = World.Current.Texts.Translate($"SuggestedName/{index + 1}"),
            }),
        },
    };
}
