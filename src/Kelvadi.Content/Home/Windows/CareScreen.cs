/*
 * Assembles the overlay for tending a cub and hands its parts to two controllers. AddTo builds the
 * widgets, gives them to a CubInteractionUIController and registers both with the screen; Food
 * does the same for the meat pile and its FeedController. The overlay starts inactive, and its two
 * small components refresh their labels when they are enabled. Widgets come before controllers
 * because the controllers hold references to them, and click handlers come last because they need
 * the controllers.
 */
using Kelvadi.Content.Hud;

namespace Kelvadi.Content.Home;

/// <summary>What lies over the close-up of a cub: the meat to drag, the joy bar, and the way back.</summary>
internal static class CareScreen
{
    private const float HamSize = 104f;

    /// <summary>
    /// The template holds a function, so each ham can get its own image and its own HamController.
    /// </summary>
    private static readonly Template Ham = new(() => new Image("Ham", Icons.Meat, new HamController { timeToComeBack = 0.5f })
    {
        Size = new Vector2(HamSize),
        BlocksPointer = true,
    });

    public static void AddTo(PlayScreen screen)
    {
        var back = new TextButton("CareBack", "CareBackKey", Tone.Plain, Icons.Back)
        {
            Anchor = Anchor.BottomLeft,
            Keys = [Key.Escape, Key.PadEast],
        };
        var joy = new Bar("JoyBar", Palette.Berry) { Size = new Vector2(300f, 26f) };
        var stroking = new Column("Stroking")
        {
            Anchor = Anchor.Bottom,
            Children =
            {
                new Row { Children = { new Icon(Icons.Hand, 44f), joy, new Icon(Icons.Heart, 44f) } },
                Hint("CarePlayHintKey"),
            },
        };
        var name = new Label("CubName", Styles.Banner, new CurrentCubName()) { Anchor = Anchor.TopLeft, Wraps = false };
        // Besides returning the widget, this call adds the FeedController to the screen, so it
        // should run once per screen.
        Widget food = Food(screen);
        var overlay = new Widget("CareScreen")
        {
            Anchor = Anchor.Fill,
            Padding = Spacing.Large,
            IsModal = true,
            IsActive = false,
            Children = { name, stroking, back, food },
        };
        var interaction = new CubInteractionUIController
        {
            Root = overlay,
            GeneralInfo = name,
            Food = food,
            ProgressBarRoot = stroking,
            ProgressBar = joy.Progress,
            BackButton = back,
        };
        // Set only now, since the controller needs the button and the button needs the
        // controller's Close.
        back.Clicked = interaction.Close;
        screen.AddWindow(overlay, interaction);
    }

    private static Widget Food(PlayScreen screen)
    {
        var count = new Counter("MeatLeft", Icons.Meat);
        // An empty slot of the ham's own size in the plate, which tells the controller where the
        // ham belongs.
        var top = new Widget("Top of the pile") { Size = new Vector2(HamSize) };
        var plate = new Image("Plate", Surfaces.Circle)
        {
            Size = new Vector2(148f),
            Color = Palette.Cream,
            Children = { new Image("Rim", Surfaces.Ring) { Anchor = Anchor.Fill }, top },
        };
        FeedController pile = screen.Add(
            new FeedController { positionOfHam = top, RootMeat = plate, HamInstnce = Ham, counter = count.Amount });
        var more = new RoundButton("MoreMeat", Icons.Plus, 38f, Tone.Main) { Clicked = pile.ShowHint };
        return new Widget("Food")
        {
            Anchor = Anchor.Fill,
            Children =
            {
                Hint("CareFeedHintKey", new MeatHint()),
                new Column { Anchor = Anchor.BottomRight, Children = { new Row { Children = { count, more } }, plate } },
            },
        };
    }

    /// <summary>
    /// The components go on the inner label and not on the shaded image, which is what lets
    /// MeatHint cast its Object to Label.
    /// </summary>
    private static Image Hint(string term, params ReadOnlySpan<Component> components) => new("Hint", Surfaces.Shade)
    {
        Anchor = Anchor.Bottom,
        Padding = new Insets(Spacing.Large, 6f),
        Children = { new Label("Text", Styles.Hud, components) { Term = term, Wraps = false } },
    };

    /// <summary>With the larder empty there is nothing to drag, so the hint says where meat comes from.</summary>
    private sealed class MeatHint : Component
    {
        protected override void WhenEnabled()
        {
            RpgData.OnMeatCountChanged += Show;
            // The count may have changed while the hint was disabled and unheard, so it is read at
            // once and not only at the next event.
            Show();
        }

        /// <summary>
        /// The event is static and would otherwise keep calling, and keep alive, a hint that is no
        /// longer shown.
        /// </summary>
        protected override void WhenDisabled() => RpgData.OnMeatCountChanged -= Show;

        private void Show() => ((Label)Object).Term = RpgData.MeatCount > 0 ? "CareFeedHintKey" : "CareNoMeatHintKey";
    }

    private sealed class CurrentCubName : Component
    {
        /// <summary>
        /// The name is read only on enabling, so CurrentCubId must be set before the overlay is
        /// activated; a later change does not reach the label.
        /// </summary>
        protected override void WhenEnabled() => ((Label)Object).Text = CubSystem.GetCubeById(CubSystem.CurrentCubId).cubName;
    }
}
