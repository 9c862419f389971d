using Kelvadi.Protocol;

namespace Kelvadi.Services.Rooms;

/// <summary>What a <see cref="ChatClient"/> reports to, on the main thread.</summary>
public interface IChatListener
{
    void OnConnected();

    void OnDisconnected();

    /// <param name="sender">The speaker's name, as the server knows it.</param>
    void OnGetMessage(string sender, string payload);
}

/// <summary>
/// The chat of the room that this client is in. It rides on the room's connection, which is how the server knows who speaks
/// and keeps every other room's chat out of reach.
/// </summary>
public sealed class ChatClient : IDisposable
{
    private readonly OnlineService _service;
    private readonly IChatListener _listener;

    public ChatClient(OnlineService service, IChatListener listener)
    {
        (_service, _listener) = (service, listener);
        service.ChatNoticed += Take;
    }

    /// <summary>Subscribes to the room's channel, asking for its last messages.</summary>
    /// <param name="appVersion">Only those who chat with the same version hear each other.</param>
    /// <returns>False outside a room.</returns>
    public bool Connect(string appVersion, int history)
    {
        _service.SendInRoom(new Request.OpenChat(history, appVersion));
        return _service.Room is not null;
    }

    public void Publish(string payload) => _service.SendInRoom(new Request.Say(payload));

    public void Dispose()
    {
        _service.ChatNoticed -= Take;
        _service.SendInRoom(new Request.CloseChat());
    }

    private void Take(ServerNotice notice)
    {
        if (notice is ServerNotice.Said said)
            _listener.OnGetMessage(said.Nickname, said.Payload);
        else if (notice is ServerNotice.ChatOpened)
            _listener.OnConnected();
        else
            _listener.OnDisconnected();
    }
}
