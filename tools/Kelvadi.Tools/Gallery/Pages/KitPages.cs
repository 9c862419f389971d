/*
 * Builds the gallery pages that pose the interface widgets with made-up values over a 3D scene.
 * Each page's lambda makes its widgets afresh through Hud, Sampler or IconSheet and hands them to
 * Show, which puts them on one canvas, adds a plate standing in the world and lets half a second
 * pass. Sampler takes its middle row from Controls and List, and List gets its cards from Item.
 * The narrow and wide pages resize before Show and send input after it, because the widgets they
 * look up by name must be in the scene first.
 */
using Kelvadi.Content.Kit;

namespace Kelvadi.Tools.Gallery.Pages;

/// <summary>Every piece of the window kit, and every icon.</summary>
internal sealed class KitPages : IChapter
{
    public IEnumerable<Page> Pages =>
    [
        new("kit-window", studio => Show(studio, Hud(), Sampler())),
        new("kit-window-narrow", studio =>
        {
            // Resized ahead of Show, so that the half second it runs already passes at 1024 by
            // 768.
            studio.Resize(1024, 768);
            Show(studio, Hud(), Sampler());
            // Controls makes this picker without a key, so C is assigned here, before the two
            // events below that press and release it.
            studio.World.Ui.Find("Choice")!.Keys = [Key.C];
            studio.World.Input.Post(new InputEvent(InputKind.KeyDown) { Key = Key.C });
            studio.World.Input.Post(new InputEvent(InputKind.KeyUp) { Key = Key.C });
        }),
        new("kit-window-wide", studio =>
        {
            studio.Resize(2560, 1080);
            Show(studio, Hud(), Sampler());
            ((InputField)studio.World.Ui.Find("Field")!).Focus();
            // The event carries text but no target, so the field has to hold the focus before it
            // is posted.
            studio.World.Input.Post(new InputEvent(InputKind.Text) { Text = "A name that is far too long for such a field" });
        }),
        new("kit-hud", studio => Show(studio, Hud())),
        new("kit-icons", studio => Show(studio, IconSheet())),
    ];

    private static void Show(Studio studio, params Widget[] widgets)
    {
        // The plate hangs at the camera's own height, 6 units in front of it. The view slopes from
        // height 4 down to 2 over 12 units, so at the plate's depth its centre line is at 3 and
        // the plate shows above the middle of the picture.
        var plate = new WorldCanvas("Plate")
        {
            Position = new Vector3(0f, 4f, -6f),
            Children =
            {
                new Column
                {
                    Gap = 0f,
                    Children = { new Label("Name", Styles.Title) { Text = "Kelv" }, Gauge(Palette.Berry, 70) },
                },
            },
        };
        studio.Show(
            Sandbank.Build(new Atmosphere()),
            Studio.CameraAt(new Vector3(0f, 4f, -12f), new Vector3(0f, 2f, 0f)),
            plate,
            new Canvas("Canvas") { Children = { widgets } });
        studio.Run(0.5f);
    }

    /// <summary>
    /// Reflection lists the public fields of Icons, so a new static Sprite field joins the sheet by
    /// itself, captioned with its field name. Each of those fields must be static and hold a
    /// Sprite: GetValue(null) throws for an instance field, and the cast throws for another type.
    /// </summary>
    private static Panel IconSheet() => new("Icons")
    {
        Anchor = Anchor.Fill,
        Children =
        {
            new Grid
            {
                // A 54 wide icon leaves 8 of the 62 across; below it, the gap of 2 leaves 18 of
                // the 74 for the caption of size 10.
                CellSize = new Vector2(62f, 74f),
                Children =
                {
                    // The pictures that only data names, such as the badges', have pages of their own.
                    typeof(Icons).GetFields().Select(icon => new Column
                    {
                        Gap = 2f,
                        Children =
                        {
                            new Icon((Sprite)icon.GetValue(null)!, 54f),
                            new Label("Name", Styles.Caption with { Size = 10f }) { Text = icon.Name, Wraps = false },
                        },
                    }),
                },
            },
        },
    };

    private static SafeRegion Hud()
    {
        // Made ahead of the tree, because its slider can only be looked up once the button exists,
        // and it joins the bottom right row further down.
        var jump = new RoundButton("Jump", Icons.Jump, 62f) { Keys = [Key.Space], HasCooldown = true };
        jump.FindWidget<Slider>()!.Value = 0.65f;
        return new SafeRegion
        {
            Padding = Spacing.Medium,
            Children =
            {
                new Row
                {
                    Anchor = Anchor.TopLeft,
                    Children =
                    {
                        new Portrait("Portrait", Icons.Cub, 64f),
                        new Column { Gap = Spacing.Tiny, Children = { Gauge(Palette.Berry, 87), Gauge(Palette.Sky, 30) } },
                    },
                },
                new Row
                {
                    Anchor = Anchor.TopRight,
                    Children =
                    {
                        new Counter("Coins", Icons.Coin) { Amount = { Text = "12450" } },
                        new Counter("Meat", Icons.Meat),
                        new RoundButton("Pause", Icons.Pause, 46f) { Keys = [Key.Escape] },
                    },
                },
                new Portrait("Map", new PictureTexture(Islets), 120f)
                {
                    Anchor = Anchor.Right,
                    Picture = { Focus = new Vector2(0.4f, 0.6f), Span = 0.6f, PictureTurn = 20f },
                    Children = { new Icon(Icons.Heading, 20f) },
                },
                new Stick("Joystick") { Anchor = Anchor.BottomLeft },
                new Row
                {
                    Anchor = Anchor.BottomRight,
                    Children =
                    {
                        new RoundButton("Run", Icons.Run, 62f) { Keys = [Key.Shift] },
                        new RoundButton("Pounce", Icons.Pounce, 62f) { Keys = [Key.Q], IsInteractable = false },
                        jump,
                        new RoundButton("Attack", Icons.Claw, 92f) { Keys = [Key.F] },
                    },
                },
            },
        };
    }

    /// <summary>
    /// Paints a stand-alone map for the round "Map" portrait, colouring each pixel by a noise
    /// height, so it needs no island to be loaded.
    /// </summary>
    private static Picture Islets()
    {
        var map = new Picture(256, 256);
        for (int y = 0; y < map.Height; y++)
        {
            for (int x = 0; x < map.Width; x++)
            {
                // Dividing by 50 stretches the noise: the 256 pixels of a side sample it from 0 to
                // 5.1, which gives broad patches instead of speckle.
                float height = Noise.Layered(new Vector2(x, y) / 50f, layers: 3);
                // The first matching arm wins, so the order matters: -0.2 is sky, 0.05 fails the
                // first test and is sand, and exactly 0.1 is already leaf.
                map[x, y] = height switch { < 0f => Palette.Sky, < 0.1f => Palette.Sand, _ => Palette.Leaf };
            }
        }

        return map;
    }

    private static Window Sampler()
    {
        // One group object is shared by the three tabs below, of which only the first starts
        // switched on.
        var tabs = new ToggleGroup();
        return new Window("Sampler", "KitSettingsKey", 760f)
        {
            IsActive = true,
            Closing = () => { },
            Content =
            {
                new Row
                {
                    Children =
                    {
                        new Tab("First", "KitSettingsKey", Icons.Settings) { Group = tabs, IsOn = true },
                        new Tab("Second", "KitBuyKey", Icons.Shop) { Group = tabs },
                        new Tab("Third", "KitClaimKey", Icons.Trophy) { Group = tabs },
                    },
                },
                new Row { Gap = Spacing.Medium, Children = { Controls(), List() } },
                new Row
                {
                    Children =
                    {
                        new TextButton("Cancel", "KitCancelKey", Tone.Plain),
                        new TextButton("Ok", "KitOkKey") { Keys = [Key.Enter] },
                        new TextButton("Buy", "KitBuyKey", Tone.Gold, Icons.Coin),
                        new TextButton("Watch", "KitContinueKey", Tone.Sky, Icons.Video) { Width = 150f },
                        new TextButton("No", "KitNoKey", Tone.Danger) { IsInteractable = false },
                    },
                },
            },
        };
    }

    /// <summary>
    /// The pages find "Choice" and "Field" by these names and use the result without a null check,
    /// so renaming either here makes its page throw. The widget found as "Field" must also be an
    /// InputField for the cast there.
    /// </summary>
    private static Column Controls() => new()
    {
        Grow = 1f,
        Children =
        {
            new Label("Story", Styles.Body)
            {
                // One paragraph tries bold, a colour and Cyrillic letters together, and the tags
                // count as markup only through the flag set above.
                ReadsMarkup = true,
                Text = "A <b>kelvadi</b> hunts at dusk and sleeps in the <color=#43902B>tall grass</color>. Съешь ещё ягод!",
            },
            new Row { Children = { new Icon(Icons.Music), new ValueSlider("Volume") { Value = 0.6f, Grow = 1f } } },
            new Row
            {
                Children =
                {
                    new Switch("On") { IsOn = true },
                    new Switch("Off"),
                    new Picker("Choice") { Options = ["KitYesKey", "KitNoKey"], Grow = 1f },
                },
            },
            new TextBox("Field", "KitContinueKey") { Anchor = Anchor.FullWidth },
            new Row { Children = { Gauge(Palette.Leaf, 100), new Counter("Stars", Icons.Star) } },
        },
    };

    private static ScrollList List() => new("List")
    {
        Grow = 1f,
        Height = 250f,
        Content = new Column
        {
            Padding = Spacing.Tiny,
            Children = { new[] { Icons.Eat, Icons.Chest, Icons.Family, Icons.Home, Icons.Map }.Select(Item) },
        },
    };

    /// <summary>
    /// Select passes the zero-based position along with the icon, so index 1 marks the second card,
    /// the chest, as the chosen one.
    /// </summary>
    private static CardButton Item(Sprite icon, int index) => new("Item")
    {
        Anchor = Anchor.FullWidth,
        IsChosen = index == 1,
        Children =
        {
            new Row
            {
                Children =
                {
                    new Icon(icon, 48f),
                    new Column
                    {
                        Grow = 1f,
                        Gap = 0f,
                        Children =
                        {
                            new Label("Name", Styles.Strong) { Term = "KitClaimKey", Anchor = Anchor.Left },
                            new Label("Note", Styles.Caption) { Term = "KitContinueKey", Anchor = Anchor.Left },
                        },
                    },
                    new RoundButton("Add", Icons.Plus, 38f, Tone.Main),
                },
            },
        },
    };

    /// <summary>
    /// Shows an amount out of a fixed 120, as a fraction on the bar and as text on its caption: 87
    /// gives 0.725 and "87/120".
    /// </summary>
    private static Bar Gauge(Color color, int amount)
    {
        var bar = new Bar("Bar", color);
        // The divisor is a float on purpose of the fraction; with a whole 120, every amount below
        // it would come out as 0.
        bar.Progress.SetProgress(amount / 120f);
        bar.Caption.Write($"{amount}/120");
        return bar;
    }
}
