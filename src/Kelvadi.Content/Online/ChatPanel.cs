using Kelvadi.Content.Hud;

namespace Kelvadi.Content.Online;

/// <summary>The room's chat on the HUD: a button, the latest lines above it, and the window that it opens.</summary>
internal static class ChatPanel
{
    private const float Width = 330f;

    // Three lines; more would cover the player's animal.
    private const float PreviewHeight = 55f;

    private static readonly BadWordFilter Filter = new(Data.Read<string[]>("config/bad-words"));

    public static void AddTo(PlayScreen screen)
    {
        if (!MultiplayerUtils.IsMultiplayer())
            return;

        var lines = new Column("Lines") { Gap = 3f, Padding = Spacing.Tiny };
        var list = new ScrollList("ChatLines") { Height = 150f, Content = lines };
        var input = new TextBox("ChatInput", "ChatPlaceholderKey") { Grow = 1f, Limit = ChatController.MaxMessageLength };
        var window = new Panel("ChatWindow") { Width = Width, Padding = Spacing.Medium, IsActive = false };
        var preview = new Column("ChatPreview") { Size = new Vector2(Width, PreviewHeight), Pack = 1f, Gap = 0f, Clips = true };
        Image counter = HudButtons.Badge(new Label("Unread", Styles.HudSmall));
        var chat = new ChatController
        {
            input = input,
            Filter = Filter,
            Window = window,
            Scroll = list,
            chatWindowContent = lines,
            previewWindow = preview,
            previewContent = preview,
            msgTemplate = new Template(Line),
            previewMsgTemplate = new Template(PreviewLine),
            MsgCounter = counter,
        };

        // Enter sends and Escape gives up; either way the keys go back to the animal. A line that cannot go while the chat is
        // away stays in view, in the field, so that the next is not written onto its end unseen.
        input.Submitted = _ =>
        {
            chat.SendMessageBtn();
            if (input.Text.Length > 0)
                chat.Show();
        };
        input.EditingEnded = _ => CloseUnlessPointedAt(chat, window);
        RoundButton send = new("Send", Icons.Play, 42f, Tone.Main) { Clicked = chat.SendMessageBtn };
        window.Children.Add(new Column { Anchor = Anchor.Fill, Children = { list, new Row { Anchor = Anchor.FullWidth, Children = { input, send } } } });

        RoundButton button = HudButtons.Tool("Chat", Icons.Chat, chat.ToggleVisibility, Key.Enter);
        button.Children.Add(counter);

        // A quest that is done shows Enter on its claim button too, and the tutorial taught that Enter claims.
        button.Add(new KeyYield(static () => World.Current.Ui.Find("Claim") is not null));
        screen.Places.Chat.Children.Add([preview, window, button]);
        screen.Add(chat);
    }

    private static void CloseUnlessPointedAt(ChatController chat, Panel window)
    {
        // A click on the window itself, or on the button beside it, has a meaning of its own.
        bool isClickHere = World.Current.Input.Touches is [Touch touch, ..] && ((Widget)window.Parent!).ScreenRect.Contains(touch.Position);
        if (!isClickHere)
            chat.Hide();
    }

    private static Row Line()
    {
        TextStyle small = Styles.Body with { Size = 14f };
        var icon = new Image("Dot", Surfaces.Circle) { Size = new Vector2(9f), Anchor = Anchor.Top, Margin = new Insets(0f, 5f, 0f, 0f) };
        var author = new Label("Author", Styles.HudSmall) { ReadsMarkup = true, Wraps = false, Anchor = Anchor.Top };
        var text = new Label("Text", small) { Align = Anchor.Left, Grow = 1f };
        return new Row("Line", new ChatMsg { icon = icon, authorName = author, msgText = text })
        {
            Anchor = Anchor.FullWidth,
            Gap = 6f,
            Children = { icon, author, text },
        };
    }

    private static Label PreviewLine() =>
        new("Preview", Styles.HudSmall, new UiElementFadeOut { Duration = 12f }) { ReadsMarkup = true, Anchor = Anchor.FullWidth };
}
