/*
 * Measures how long a state takes from one player to another, and how many states go missing, by
 * running all the players as SignalR clients inside this process against a server in a child
 * process. Measure alternates relay and server; each Load starts its process, seats the players
 * one by one, lets them stream in parallel and sums up what Hear has queued. Sender and receiver
 * read the same clock, so a delay is a plain difference. A ServerBench holds the delays of a
 * single load and is not used again.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Kelvadi.Server;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;

namespace Kelvadi.Tools.Benches;

/// <summary>
/// Puts the same load on the real server and on a bare relay, each in a process of its own on loopback: full rooms whose
/// players all stream their avatars. A delay runs from one player sending a state to another having it.
/// </summary>
internal sealed class ServerBench
{
    private const int Rooms = 200;
    /// <summary>
    /// These ticks are sent with time 0, which Hear does not count, so the start-up of the
    /// connections stays out of the figures.
    /// </summary>
    private const int WarmUpTicks = 40;
    private const int MeasuredTicks = 80;
    private const int Rounds = 3;
    /// <summary>
    /// Each measured state goes to everyone else in its room. If a room held 4 players, that would
    /// be 200 * 4 * 3 * 80 = 192,000 delays.
    /// </summary>
    private const int Expected = Rooms * Limits.PlayersPerRoom * (Limits.PlayersPerRoom - 1) * MeasuredTicks;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Concurrent because the handlers of many connections add to it at the same time.
    /// </summary>
    private readonly ConcurrentQueue<double> _delays = new();

    private static double Now => Stopwatch.GetElapsedTime(0).TotalSeconds;

    /// <summary>
    /// The two take turns, a few times over, and each figure is the median of its turns, so that a passing load on the
    /// machine weighs on neither more than on the other.
    /// </summary>
    public static IEnumerable<Figure> Measure(DebugLog log)
    {
        List<Result> relays = [], servers = [];
        for (int round = 0; round < Rounds; round++)
        {
            // Result blocks until the load is over, so the two servers never run side by side.
            relays.Add(new ServerBench().Load([typeof(BareRelay).Assembly.Location, BareRelay.CommandName], isRelay: true).Result);
            servers.Add(new ServerBench().Load([typeof(KelvadiServer).Assembly.Location, "--urls", BareRelay.AnyPort], isRelay: false).Result);
        }

        // The delays are medians over the rounds, while losses and memory take the worst round.
        return
        [
            new("relay_p99_ms", Median(relays, result => result.P99)),
            new("server_p99_ms", Median(servers, result => result.P99)),
            new("server_lost", servers.Max(result => result.Lost)),
            new("server_rss_mb", servers.Max(result => result.Megabytes)),
        ];
    }

    /// <summary>
    /// With three rounds this is element 1 of the sorted figures, the middle one.
    /// </summary>
    private static double Median(List<Result> results, Func<Result, double> figure) =>
        results.Select(figure).Order().ElementAt(results.Count / 2);

    private static async Task<string> AddressOf(Process server)
    {
        // The child tells its address on its output, so lines are read until one has it. The
        // patience covers one line at a time, and an output that ends without an address leads to
        // the exception below.
        while (await server.StandardOutput.ReadLineAsync().WaitAsync(Patience) is { } line)
        {
            if (line.IndexOf("http://", StringComparison.Ordinal) is >= 0 and int start)
                return line[start..];
        }

        throw new InvalidOperationException("The server did not start.");
    }

    /// <summary>Each player keeps its own beat, so that the load is spread as real players would spread it.</summary>
    private static async Task Stream(Player player, double firstTick)
    {
        for (int tick = -WarmUpTicks; tick < MeasuredTicks; tick++)
        {
            // Beats are counted from the first tick and not from the last send, so a late send
            // does not push back the ones after it. One that is overdue goes out at once.
            double due = firstTick + (tick + WarmUpTicks) * OnlineService.StreamInterval;
            await Task.Delay(TimeSpan.FromSeconds(Math.Max(0, due - Now)));
            await player.Send(new Request.Stream(tick < 0 ? 0 : Now, [player.State]));
        }
    }

    private async Task<Result> Load(string[] command, bool isRelay)
    {
        using Process server = Process.Start(new ProcessStartInfo("dotnet", command) { RedirectStandardOutput = true })!;
        try
        {
            string address = await AddressOf(server) + Wire.HubPath;
            // Seating waits for one player before the next, because place 0 creates a room and the
            // following places join a random one. In parallel, a join could come before its room
            // exists.
            List<Player> players = [];
            for (int seat = 0; seat < Rooms * Limits.PlayersPerRoom; seat++)
                players.Add(await Seat(address, seat, isRelay));

            double start = Now;
            // Spreads the players' first beats over one interval: seat 0 starts at 0, seat 1 at
            // 0.618 of it, seat 2 at 0.236.
            await Task.WhenAll(players.Select((player, seat) => Stream(player, start + OnlineService.StreamInterval * (seat * 0.618 % 1))));
            // The last states may still be on their way when the sending ends. What has not come
            // when the patience runs out counts as lost.
            SpinWait.SpinUntil(() => _delays.Count >= Expected, Patience);

            double[] delays = [.. _delays.Order()];
            // Process caches its figures, so it must be refreshed, while the child still runs, to
            // give the peak that includes the load.
            server.Refresh();
            var result = new Result(delays[delays.Length * 99 / 100] * 1000, Expected - delays.Length, server.PeakWorkingSet64 / 1e6);
            await Task.WhenAll(players.Select(player => player.Hub.DisposeAsync().AsTask()));
            return result;
        }
        finally
        {
            // Runs after a failure too, so that no server process outlives its load.
            server.Kill();
        }
    }

    private async Task<Player> Seat(string address, int seat, bool isRelay)
    {
        (int room, int place) = Math.DivRem(seat, Limits.PlayersPerRoom);
        // The room in the query serves the relay, which gets no request to create or join one.
        // SignalR allows skipping negotiation just when WebSockets is the sole transport.
        HubConnection hub = new HubConnectionBuilder()
            .WithUrl($"{address}?room={room}", http => (http.Transports, http.SkipNegotiation) = (HttpTransportType.WebSockets, true))
            .AddMessagePackProtocol()
            .Build();
        // Without this option, completing the task could run the rest of Seat inside the handler
        // that receives messages. The handler is set before the connection starts, so no early
        // message is missed.
        var joined = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        hub.On<byte[]>(Wire.ToClient, packed => Hear(packed, isRelay, joined));
        await hub.StartAsync();

        var player = new Player(hub, new ObjectState((place + 1) * Limits.ViewIdsPerPlayer, Vector3.One, Quaternion.Identity, [1f, 0f, false]));
        if (isRelay)
            return player;

        await player.Send(new Request.Hello("bench"));
        await player.Send(place == 0 ? new Request.CreateRoom("", Limits.PlayersPerRoom) : new Request.JoinRandomRoom(""));
        // A player spawns its avatar after the server has confirmed the room, and the next seat is
        // not begun before that.
        await joined.Task.WaitAsync(Patience);
        await player.Send(new Request.Spawn(new ObjectInfo(GameRules.AvatarTemplate, place + 1, ["", 0, 1], player.State)));
        return player;
    }

    private void Hear(byte[] packed, bool isRelay, TaskCompletionSource joined)
    {
        // The relay passes on the senders' requests as they are, while the server answers with
        // notices of its own, so the bytes must be unpacked as different types.
        object? message = isRelay ? Wire.Unpack<Request>(packed) : Wire.Unpack<ServerNotice>(packed);
        // Other messages give null and warm-up states give 0; neither matches, so they are not
        // timed.
        if (((message as Request.Stream)?.Time ?? (message as ServerNotice.Streamed)?.Time) is > 0 and double sent)
            _delays.Enqueue(Now - sent);
        else if (message is ServerNotice.Joined)
            joined.SetResult();
    }

    private sealed record Player(HubConnection Hub, ObjectState State)
    {
        public Task Send(Request request) => Hub.SendAsync(Wire.ToServer, Wire.Pack(request));
    }

    private sealed record Result(double P99, int Lost, double Megabytes);
}
