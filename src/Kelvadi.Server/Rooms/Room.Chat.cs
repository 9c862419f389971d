namespace Kelvadi.Server.Rooms;

internal sealed partial class Room
{
    private readonly Queue<ServerNotice.Said> _history = new();

    private static bool CloseChat(Member sender)
    {
        sender.IsInChat = false;
        return true;
    }

    private bool OpenChat(Member sender, int history)
    {
        sender.IsInChat = true;
        sender.Peer.Send(new ServerNotice.ChatOpened());
        foreach (ServerNotice.Said said in _history.TakeLast(history))
            sender.Peer.Send(said);

        return true;
    }

    /// <summary>A payload that is malformed or in another's name is passed over; a chatterbox only loses the chat for a while.</summary>
    private bool Say(Member sender, string payload)
    {
        if (!sender.IsInChat || !ChatPayload.TryParse(payload, out int viewId, out string text) || !AvatarsOf(sender).Contains(viewId))
            return true;

        if (!sender.Peer.ChatMessages.TrySpend())
        {
            sender.Peer.Send(new ServerNotice.ChatClosed());
            return CloseChat(sender);
        }

        var said = new ServerNotice.Said(sender.Info.Nickname, ChatPayload.Compose(viewId, text));
        _history.Enqueue(said);
        if (_history.Count > Limits.ChatHistory)
            _history.Dequeue();

        foreach (Member listener in _members.Where(member => member.IsInChat))
            listener.Peer.Send(said);

        return true;
    }
}
