using System.Buffers;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;
using Kelvadi.Services.Rooms;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.SignalR.Protocol;

namespace Kelvadi.Server.Tests;

/// <summary>Gives each test the real server on a loopback port of its own, and real clients.</summary>
public abstract class ServerTest : IAsyncDisposable
{
    private WebApplication? _server;

    protected string Address => _server!.Urls.Single();

    public async ValueTask DisposeAsync()
    {
        await _server!.StopAsync();
        await _server.DisposeAsync();
    }

    protected static ObjectState At(int viewId, float x = 0f) => new(viewId, new Vector3(x, 0f, 0f), Quaternion.Identity, []);

    protected static Request.Call Call(int viewId, string method, RpcTarget target, params Value[] arguments) =>
        new(new RemoteCall(viewId, method, target, arguments));

    protected void Start(params string[] settings) => _server = KelvadiServer.StartPrivately(settings);

    protected Client Connect(string version = "1")
    {
        var client = new Client(new RoomConnection(Address));
        client.Send(new Request.Hello(version));
        return client;
    }

    /// <summary>Does as the game does: joins an open room or else creates one, and spawns an avatar.</summary>
    protected async Task<Client> Enter(string name, string version = "1")
    {
        Client client = Connect(version);
        await client.Next<ServerNotice.Welcomed>();
        client.Send(new Request.JoinRandomRoom(name));
        if (await client.Next<ServerNotice>() is not ServerNotice.Joined joined)
        {
            client.Send(new Request.CreateRoom(name, Limits.PlayersPerRoom));
            joined = await client.Next<ServerNotice.Joined>();
        }

        client.Joined = joined;
        client.Send(new Request.Spawn(new ObjectInfo(GameRules.AvatarTemplate, joined.You, [name, 0, 1], At(client.Avatar))));
        return client;
    }

    /// <summary>
    /// A client that joins a room and then reads nothing more, as one whose player's machine has frozen. Its socket takes in
    /// little, so that what the server sends it soon waits at the server.
    /// </summary>
    protected async Task<WebSocket> EnterWithoutReading(string name)
    {
        var handler = new SocketsHttpHandler
        {
            ConnectCallback = async (context, cancel) =>
            {
                var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { ReceiveBufferSize = 4096 };
                await socket.ConnectAsync(context.DnsEndPoint, cancel);
                return new NetworkStream(socket, ownsSocket: true);
            },
        };
        var client = new ClientWebSocket();
        await client.ConnectAsync(new Uri(Address.Replace("http", "ws") + Wire.HubPath), new HttpMessageInvoker(handler), default);
        await client.SendAsync(Encoding.UTF8.GetBytes("{\"protocol\":\"messagepack\",\"version\":1}\u001e"), WebSocketMessageType.Text, true, default);
        await client.ReceiveAsync(new byte[64], default);

        var protocol = new MessagePackHubProtocol();
        foreach (Request request in new Request[] { new Request.Hello("1"), new Request.JoinRandomRoom(name) })
        {
            var framed = new ArrayBufferWriter<byte>();
            protocol.WriteMessage(new InvocationMessage(Wire.ToServer, [Wire.Pack(request)]), framed);
            await client.SendAsync(framed.WrittenMemory, WebSocketMessageType.Binary, true, default);
        }

        return client;
    }

    protected sealed class Client(RoomConnection connection)
    {
        private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

        public RoomConnection Connection => connection;

        public ServerNotice.Joined Joined { get; set; } = null!;

        public int Avatar => Joined.You * Limits.ViewIdsPerPlayer;

        public List<ServerNotice> Heard { get; } = [];

        public void Send(params Request[] requests) => Array.ForEach(requests, connection.Send);

        /// <summary>The next notice of a kind; others are passed over, but kept in <see cref="Heard"/>.</summary>
        public async Task<T> Next<T>() where T : ServerNotice
        {
            do
                Heard.Add(await connection.Notices.ReadAsync().AsTask().WaitAsync(Patience));
            while (Heard[^1] is not T);

            return (T)Heard[^1];
        }

        /// <summary>Returns when the server has dealt with all that this client sent, and it has heard all it was sent before.</summary>
        public async Task CatchUp()
        {
            Send(new Request.OpenChat(0, "1.0"));
            await Next<ServerNotice.ChatOpened>();
        }

        public async Task Dropped()
        {
            while (await connection.Notices.WaitToReadAsync().AsTask().WaitAsync(Patience))
                connection.Notices.TryRead(out _);
        }
    }
}
