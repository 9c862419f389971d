namespace Kelvadi.Content.Hud;

/// <summary>The hint, the passing messages and the fade, and the links by which the game reaches them.</summary>
internal static class Messages
{
    private const float ReadingSeconds = 2.2f;
    private const float VanishSeconds = 0.6f;
    private const float CurtainSeconds = 0.7f;

    private static readonly Template InfoLabel = new(() => new Image("InfoLabel", Surfaces.Shade, Vanishing())
    {
        Anchor = Anchor.Top,
        Pivot = new Vector2(0.5f),
        Padding = new Insets(Spacing.Large, 6f),
        Margin = new Insets(270f, 0f),
        Children = { new Label("Text", Styles.Hud) },
    });

    public static void AddTo(PlayScreen screen)
    {
        var hint = new Label("Hint", Styles.Hud, Vanishing())
        {
            Anchor = Anchor.BottomRight,
            AnchoredPosition = new Vector2(-150f, 202f),
            Wraps = false,
            IsActive = false,
        };

        // Or it would be told again whenever the HUD comes back.
        hint.Get<FadeTween>().Completed = () => hint.IsActive = false;
        screen.Places.Surround.Children.Add(hint);

        // It is modal, so that nothing is pressed and no notice opens unseen behind it.
        var curtain = new Image("Fade", Sprite.Solid)
        {
            Anchor = Anchor.Fill,
            Color = Palette.Dusk,
            IsModal = true,
            IsActive = false,
            FadeSeconds = CurtainSeconds,
        };
        screen.Children.Add(new Canvas("Curtain") { Order = CanvasOrder.Fade, Children = { curtain } });

        UILinkSaver links = screen.Hud.Add(new UILinkSaver
        {
            joystick = screen.Hud.FindWidget<Joystick>()!,
            infoLabelTemplate = InfoLabel,
            fadeInOut = curtain,
            actionButtonActionHint = hint,
            levelRequired = screen.Get<LevelRequiredUIController>().Root,
            notInPreview = [screen.Places.Surround],
        });
        screen.Hud.Add(new CanvasController { UILinkSaver = links });
    }

    private static FadeTween Vanishing() =>
        new(1f, 0f) { Delay = ReadingSeconds, Seconds = VanishSeconds, RestartsWhenEnabled = true };
}
