/*
 * Keeps one room's chat, split by version: a member hears and reads back only lines said under the
 * version it opened with. A non-null ChatVersion is the subscription, which OpenChat sets and
 * CloseChat clears. Say returns true even for what it drops, whereas OpenChat returns false for a
 * missing or overlong version.
 */
using Microsoft.AspNetCore.SignalR;

namespace Kelvadi.Server.Rooms;

internal sealed partial class Room
{
    private readonly Queue<(string ChatVersion, ServerNotice.Said Said)> _history = new();

    private static bool CloseChat(Member sender)
    {
        sender.ChatVersion = null;
        return true;
    }

    private bool OpenChat(Member sender, Request.OpenChat open)
    {
        if (open.AppVersion is not { Length: <= Limits.NameLength } version)
            return false;

        sender.ChatVersion = version;
        sender.Peer.Send(new ServerNotice.ChatOpened());
        // TakeLast yields nothing for a zero or negative count, so History needs no range check.
        foreach ((_, ServerNotice.Said said) in _history.Where(line => line.ChatVersion == version).TakeLast(open.History))
            sender.Peer.Send(said);

        return true;
    }

    /// <summary>A payload that is malformed or in another's name is passed over; a chatterbox only loses the chat for a while.</summary>
    private bool Say(Member sender, string payload)
    {
        if (sender.ChatVersion is not { } version || !ChatPayload.TryParse(payload, out int viewId, out string text) || !AvatarsOf(sender).Contains(viewId))
            return true;

        if (!sender.Peer.ChatMessages.TrySpend())
        {
            sender.Peer.Send(new ServerNotice.ChatClosed());
            return CloseChat(sender);
        }

        var said = new ServerNotice.Said(sender.Info.Nickname, ChatPayload.Compose(viewId, text));
        _history.Enqueue((version, said));
        // One queue serves all versions: the 26th line pushes out the oldest, whichever version
        // that was said under.
        if (_history.Count > Limits.ChatHistory)
            _history.Dequeue();

        SerializedHubMessage packed = Peer.Pack(said);
        foreach (Member listener in _members.Where(member => member.ChatVersion == version))
            listener.Peer.Send(packed);

        return true;
    }
}
