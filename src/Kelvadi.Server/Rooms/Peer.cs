using Microsoft.AspNetCore.SignalR;

namespace Kelvadi.Server.Rooms;

/// <summary>
/// One connected client. What is sent to it goes out at once while its connection keeps up, and otherwise waits in a queue
/// of its own, so a slow one holds up nobody else.
/// </summary>
internal sealed class Peer
{
    // Room for a full room's objects with their buffered calls, and then for many seconds of play.
    private const int MostWaitingNotices = 2048;

    private readonly Queue<byte[]> _waiting = new();
    private readonly IClientProxy _client;
    private readonly HubCallerContext _connection;
    private readonly ILogger _log;
    private bool _isSending;

    public Peer(IClientProxy client, HubCallerContext connection, ILogger log) => (_client, _connection, _log) = (client, connection, log);

    public Allowance Messages { get; } = new(Limits.MessagesPerSecond, Limits.MessageBurst);

    public Allowance ChatMessages { get; } = new(Limits.ChatMessagesPerSecond, Limits.ChatBurst);

    /// <summary>Present once the client has been welcomed.</summary>
    public string? GameVersion { get; set; }

    public Room? Room { get; set; }

    public bool IsDropped { get; private set; }

    public void Send(ServerNotice notice) => Send(Wire.Pack(notice));

    /// <summary>Keeps the order of what is sent, whichever thread sends it.</summary>
    public void Send(byte[] packed)
    {
        lock (_waiting)
        {
            if (IsDropped)
                return;

            if (_isSending)
            {
                if (_waiting.Count < MostWaitingNotices)
                    _waiting.Enqueue(packed);
                else
                    Drop("it has stopped reading");

                return;
            }

            _isSending = true;
        }

        _ = Deliver(packed);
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
    private async Task Deliver(byte[] packed)
    {
        try
        {
            for (byte[]? next = packed; next is not null; next = Next())
                await _client.SendAsync(Wire.ToClient, next, _connection.ConnectionAborted);
        }
        catch (OperationCanceledException)
        {
            // The connection has ended, and the hub hears of that by itself.
        }
    }

    private byte[]? Next()
    {
        lock (_waiting)
        {
            _isSending = _waiting.TryDequeue(out byte[]? next) && !IsDropped;
            return _isSending ? next : null;
        }
    }
}
