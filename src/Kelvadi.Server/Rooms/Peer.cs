using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Protocol;

namespace Kelvadi.Server.Rooms;

/// <summary>
/// One connected client. What is sent to it waits in a queue of its own, so a slow one holds up nobody else, and goes out
/// from the thread that sent it once that thread has let go of the room.
/// </summary>
internal sealed class Peer
{
    // Room for a full room's objects with their buffered calls, and then for many seconds of play.
    private const int MostWaitingNotices = 2048;

    // The clients that this thread has given something to send while it held a room's lock.
    [ThreadStatic]
    private static List<Peer>? t_claimed;

    private readonly Queue<SerializedHubMessage> _waiting = new();
    private readonly HubConnectionContext _connection;
    private readonly ILogger _log;
    private bool _isSending;

    public Peer(HubConnectionContext connection, ILogger log) => (_connection, _log) = (connection, log);

    public Allowance Messages { get; } = new(Limits.MessagesPerSecond, Limits.MessageBurst);

    public Allowance ChatMessages { get; } = new(Limits.ChatMessagesPerSecond, Limits.ChatBurst);

    /// <summary>Present once the client has been welcomed.</summary>
    public string? GameVersion { get; set; }

    public Room? Room { get; set; }

    /// <summary>Its last search for an open room found none, and it has asked for nothing since.</summary>
    public bool HasFoundNoRoom { get; set; }

    public bool IsDropped { get; private set; }

    /// <summary>Packs a notice once for everyone who is to get it, down to the hub's own framing.</summary>
    public static SerializedHubMessage Pack(ServerNotice notice) => new(new InvocationMessage(Wire.ToClient, [Wire.Pack(notice)]));

    /// <summary>
    /// Sends what this thread has queued. A write to a socket can be slow, and none is made while a room is locked: every
    /// entry of the hub calls this once it has dealt with its message.
    /// </summary>
    public static void DeliverClaimed()
    {
        if (t_claimed is not { Count: > 0 } claimed)
            return;

        foreach (Peer peer in claimed)
            _ = peer.Deliver();

        claimed.Clear();
    }

    public void Send(ServerNotice notice) => Send(Pack(notice));

    /// <summary>Keeps the order of what is sent, whichever thread sends it.</summary>
    public void Send(SerializedHubMessage message)
    {
        lock (_waiting)
        {
            if (IsDropped)
                return;

            if (_waiting.Count == MostWaitingNotices)
            {
                Drop("it has stopped reading");
                return;
            }

            _waiting.Enqueue(message);
            if (_isSending)
                return;

            _isSending = true;
        }

        (t_claimed ??= []).Add(this);
    }

    public void Drop(string reason)
    {
        lock (_waiting)
        {
            if (IsDropped)
                return;

            IsDropped = true;
            _waiting.Clear();
        }

        _log.LogWarning("Client {Connection} is dropped: {Reason}", _connection.ConnectionId, reason);
        _connection.Abort();
    }

    /// <summary>Runs on the sender's own thread for as long as every write completes at once, as it does while the client keeps up.</summary>
    private async Task Deliver()
    {
        try
        {
            while (Next() is { } message)
                await _connection.WriteAsync(message, _connection.ConnectionAborted);
        }
        catch (OperationCanceledException)
        {
            // The connection has ended, and the hub hears of that by itself.
        }
    }

    private SerializedHubMessage? Next()
    {
        lock (_waiting)
        {
            _isSending = _waiting.TryDequeue(out SerializedHubMessage? next) && !IsDropped;
            return _isSending ? next : null;
        }
    }
}
