using Kelvadi.Content.Hud;

namespace Kelvadi.Content.Story;

/// <summary>
/// The board on which the characters' dialogs are shown, in place of the HUD, and the button that asks a character to
/// talk. Both stand over the HUD, so that Enter talks rather than claims.
/// </summary>
internal static class DialogBoard
{
    private const float FrameSize = 150f;

    private static readonly Vector2 BoardSize = new(620f, 140f);

    public static void AddTo(PlayScreen screen)
    {
        if (DialogController.Instance is null)
            return;

        var words = new Label("Phrase", Styles.Body with { Size = 20f }) { Anchor = Anchor.Fill, Align = Anchor.TopLeft };
        var name = new Label("Name", Styles.Title with { Size = 19f }) { Wraps = false, Height = 40f, Anchor = Anchor.Top };
        var plate = new Image("NamePlate", Surfaces.Ribbon)
        {
            Anchor = Anchor.BottomLeft,
            AnchoredPosition = new Vector2(FrameSize * 0.75f, BoardSize.Y - 24f),
            Height = 50f,
            Padding = new Insets(44f, 1f),
            Children = { name },
        };
        var face = new Portrait("SpeakerFace", null, FrameSize) { Anchor = Anchor.BottomLeft };
        var speaker = new Widget("Speaker") { Anchor = Anchor.Fill, Children = { plate, face } };
        var next = new TextButton("NextPhrase", "ChainNextKey", Tone.Main)
        {
            Anchor = Anchor.BottomRight,
            AnchoredPosition = new Vector2(-24f, 12f),
            Keys = [Key.Enter, Key.PadSouth],
            Clicked = () => DialogController.Instance?.NextPhrase(),
        };
        var board = new Panel("Board")
        {
            Anchor = Anchor.BottomRight,
            Size = BoardSize,
            Padding = new Insets(FrameSize * 0.3f + 24f, 32f, 28f, 50f),
            Children = { words },
        };
        var scene = new Widget("Scene")
        {
            Anchor = Anchor.Bottom,
            AnchoredPosition = new Vector2(0f, 24f),
            Size = new Vector2(BoardSize.X + FrameSize * 0.7f, FrameSize),
            Children = { board, speaker, next },
        };
        // The HUD and its pause button are hidden while a dialog runs, so the board brings its own: Esc still pauses.
        RoundButton pause = HudButtons.Tool("Pause", Icons.Pause, null, Key.Escape, Key.PadStart);
        pause.Anchor = Anchor.TopRight;
        pause.AnchoredPosition = new Vector2(-24f, -24f);
        pause.Add(new PauseBtnController());
        var layer = new Widget("Dialog") { Anchor = Anchor.Fill, IsModal = true, Children = { scene, pause } };
        var talk = new TextButton("Talk", "ChainTalkKey", Tone.Gold, Icons.Chat)
        {
            Anchor = Anchor.Bottom,
            AnchoredPosition = new Vector2(0f, 70f),
            Keys = [Key.Enter, Key.PadSouth],
            IsActive = false,
            Clicked = () => NpcController.PlayerNear?.Talk(),
        };
        var view = new BasicDialogView { img = face.Picture, speakerFrame = speaker, speakerName = name, text = words, canvas = layer };
        screen.Children.Add(new Canvas("Dialogs", view, new TalkPrompt(talk))
        {
            Order = CanvasOrder.Dialogs,
            Children = { talk, layer },
        });
    }

    /// <summary>Offers to talk while the player stands by a character who has something to say.</summary>
    private sealed class TalkPrompt(Widget button) : Component
    {
        protected override void EveryFrame() => button.IsActive =
            NpcController.PlayerNear is { HasSomethingToSay: true } && DialogController.Instance is { DialogActive: false };
    }
}
