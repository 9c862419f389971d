/*
 * Shows chat lines in a window and, while that is closed, in a preview strip with a counter of
 * unseen lines. Every line enters through AddLocalMessage, which writes it on a window row in
 * either case, so the window is complete when it opens. Both lists draw on fixed queues of rows,
 * which CreateRows must fill before the first line arrives. Show and Hide keep the window and the
 * strip from being active together.
 */
namespace Kelvadi.Game.Online;

public sealed partial class ChatController
{
    public const int MaxMessages = 25;
    public const int MaxPreviewMessages = 10;

    // The rows are made once and go round: the oldest is the next to be written on.
    private readonly Queue<SceneObject> _messages = new();
    private readonly Queue<SceneObject> _chatPreviewMessages = new();
    private int _unreadMessages;

    public required SceneObject Window { get; init; }

    public required ScrollView Scroll { get; init; }

    public required SceneObject chatWindowContent { get; init; }

    /// <summary>The strip that shows the latest lines for a moment while the window is closed.</summary>
    public required SceneObject previewWindow { get; init; }

    public required SceneObject previewContent { get; init; }

    /// <summary>A row with a <see cref="ChatMsg"/>.</summary>
    public required Template msgTemplate { get; init; }

    /// <summary>A label that reads markup, with a <see cref="UiElementFadeOut"/>.</summary>
    public required Template previewMsgTemplate { get; init; }

    /// <summary>Holds the label that counts the lines which arrived unseen.</summary>
    public required SceneObject MsgCounter { get; init; }

    /// <summary>Colours a name, which is never itself read as markup.</summary>
    public static string AddColor(string text, string hexColour) => string.Format("<color=#{1}>{0}</color>", Label.Escape(text), hexColour);

    public void ToggleVisibility()
    {
        if (Window.IsActive)
            Hide();
        else
            Show();
    }

    public void Show()
    {
        (Window.IsActive, previewWindow.IsActive) = (true, false);
        FamilyBarUIController.Instance?.SetInfoWindow(false);
        HideMessageCounter();
        ScrollToBottom();
        input.Focus();
    }

    /// <summary>
    /// The count starts again from zero here, as lines that arrived while the window was open were
    /// seen.
    /// </summary>
    public void Hide()
    {
        (Window.IsActive, previewWindow.IsActive) = (false, true);
        FamilyBarUIController.Instance?.SetInfoWindow(true);
        _unreadMessages = 0;
    }

    /// <summary>
    /// Waits for the end of the frame, so that rows added during it are in place before the scroll.
    /// </summary>
    public void ScrollToBottom() => After(Wait.EndOfFrame, () => ScrollViewExtensions.ScrollToBottom(Scroll));

    public void ShowMessageCounter() => MsgCounter.IsActive = true;

    public void HideMessageCounter() => MsgCounter.IsActive = false;

    /// <param name="author">Markup.</param>
    /// <param name="text">Plain text.</param>
    public void AddLocalMessage(string author, string text, Color iconColour)
    {
        if (!Window.IsActive)
            AddPreviewMessage(author, text);

        ChatMsg row = NextRow(_messages, chatWindowContent).Get<ChatMsg>();
        (row.authorName.Text, row.msgText.Text, row.icon.Color) = (author, text, iconColour);
        UpdateMessageCounter();
    }

    /// <summary>
    /// Takes the oldest row and puts it at the back of the queue, so the 26th line in the window
    /// overwrites the first. An empty queue would throw.
    /// </summary>
    private static SceneObject NextRow(Queue<SceneObject> rows, SceneObject container)
    {
        SceneObject row = rows.Dequeue();
        rows.Enqueue(row);
        container.Children.Add(row);
        row.IsActive = true;
        return row;
    }

    /// <summary>
    /// Rows are made inactive, so that blank ones stay hidden until NextRow first uses them. The
    /// loop tops the queue up to the count, and a second call would add nothing.
    /// </summary>
    private static void Fill(Queue<SceneObject> rows, int count, Template template, SceneObject container)
    {
        while (rows.Count < count)
        {
            SceneObject row = template.Draft();
            row.IsActive = false;
            rows.Enqueue(row.Spawn(container));
        }
    }

    private void CreateRows()
    {
        Fill(_messages, MaxMessages, msgTemplate, chatWindowContent);
        Fill(_chatPreviewMessages, MaxPreviewMessages, previewMsgTemplate, previewContent);
    }

    /// <summary>
    /// The author goes in as markup and may carry its own colour tag, while the text is escaped so
    /// that a player cannot format the strip. The template's root must be a label.
    /// </summary>
    private void AddPreviewMessage(string author, string text)
    {
        var line = (Label)NextRow(_chatPreviewMessages, previewContent);
        line.Text = string.Format("<color=red>{0}</color>: {1}", author, Label.Escape(text));
        // A reused row may have faded out with its former line, so the fade starts over.
        line.Get<UiElementFadeOut>().ResetFade();
    }

    /// <summary>
    /// Raises the count before writing it, so the first unseen line shows 1.
    /// </summary>
    private void UpdateMessageCounter()
    {
        if (Window.IsActive)
            return;

        ShowMessageCounter();
        MsgCounter.FindWidget<Label>()?.Write($"{++_unreadMessages}");
    }
}
