/*
 * Shows what NetworkPlayerController and the chat tell it about one avatar. Init gives it the view
 * id by which it recognises its own speaker, and it listens to the chat while it is enabled.
 */
namespace Kelvadi.Game.Online;

/// <summary>The plate over another player's animal: its name, its level, and what it says.</summary>
public sealed class NetworkPlayerWorldUi(Label playerNameLabel, Label levelLabel) : Component
{
    private ChatMessageOverPlayer? _playerMessage;
    private int _viewId;

    public void Init(int viewId) => _viewId = viewId;

    public void SetName(string name) => playerNameLabel.Text = name;

    public void SetLevel(int level) => levelLabel.Write($"{level}");

    public void MessageReceived(ChatMessage message)
    {
        // Each plate hears the whole room, so the plate of avatar 7 must ignore a line from avatar
        // 8.
        if (message.ViewId == _viewId)
            _playerMessage?.ShowChatMessage(message.Message);
    }

    protected override void WhenCreated() => _playerMessage = Object.FindInBranch<ChatMessageOverPlayer>();

    protected override void WhenEnabled() => ChatController.I?.OnMessageReceived += MessageReceived;

    protected override void WhenDisabled() => ChatController.I?.OnMessageReceived -= MessageReceived;
}
