using Kelvadi.Protocol;

namespace Kelvadi.Services.Rooms;

public enum ChatState
{
    Disconnected,
    Connecting,
    Connected,
}

public enum ChatDebugLevel
{
    Error,
    Warning,
    Info,
}

/// <summary>What a <see cref="ChatClient"/> reports to, on the main thread.</summary>
public interface IChatListener
{
    void OnConnected();

    void OnDisconnected();

    /// <param name="sender">The speaker's name, as the server knows it.</param>
    void OnGetMessage(string sender, string payload);

    /// <param name="channel">The room's name: the only channel there is.</param>
    void OnSubscribed(string channel);

    void OnUnsubscribed(string channel);

    void OnChatStateChange(ChatState state);

    /// <summary>What the client has to say about itself, for the player to read.</summary>
    /// <param name="term">The key of the text that says it.</param>
    void DebugReturn(ChatDebugLevel level, string term);
}

/// <summary>
/// The chat of the room that this client is in. It rides on the room's connection, which is how the server knows who speaks
/// and keeps every other room's chat out of reach.
/// </summary>
public sealed class ChatClient : IDisposable
{
    public const string TooFastTerm = "ChatTooFastKey";

    private readonly OnlineService _service;
    private readonly IChatListener _listener;

    public ChatClient(OnlineService service, IChatListener listener)
    {
        (_service, _listener) = (service, listener);
        service.ChatNoticed += Take;
    }

    public ChatState State { get; private set; }

    /// <summary>Subscribes to the room's channel, asking for its last messages.</summary>
    /// <param name="appVersion">Only those who chat with the same version hear each other.</param>
    /// <returns>False outside a room.</returns>
    public bool Connect(string appVersion, int history)
    {
        if (_service.Room is null)
            return false;

        _service.SendInRoom(new Request.OpenChat(history, appVersion));
        Become(ChatState.Connecting);
        return true;
    }

    public void Publish(string payload) => _service.SendInRoom(new Request.Say(payload));

    public void Dispose()
    {
        _service.ChatNoticed -= Take;
        _service.SendInRoom(new Request.CloseChat());
    }

    private void Take(ServerNotice notice)
    {
        string channel = _service.Room?.Name ?? "";
        switch (notice)
        {
            case ServerNotice.Said said:
                _listener.OnGetMessage(said.Nickname, said.Payload);
                break;
            case ServerNotice.ChatOpened:
                Become(ChatState.Connected);
                _listener.OnConnected();
                _listener.OnSubscribed(channel);
                break;
            default:
                // The server puts a client out of the chat only for talking too fast.
                _listener.DebugReturn(ChatDebugLevel.Warning, TooFastTerm);
                Become(ChatState.Disconnected);
                _listener.OnUnsubscribed(channel);
                _listener.OnDisconnected();
                break;
        }
    }

    private void Become(ChatState state)
    {
        if (state == State)
            return;

        State = state;
        _listener.OnChatStateChange(state);
    }
}
