using System.Buffers;
using MessagePack;

namespace Kelvadi.Server.Tests;

/// <summary>Games and servers of different releases meet, so what one adds to a notice the other must be able to pass over.</summary>
public sealed class WireTests
{
    private static CancellationToken Cancel => TestContext.Current.CancellationToken;

    [Fact]
    public void A_start_place_is_passed_over_by_earlier_games_and_missing_from_earlier_servers()
    {
        PlayerInfo[] players = [new(1, "first"), new(7, "late")];
        Dictionary<string, int> properties = new() { ["level"] = 3 };

        // A notice is its union tag and then its record, which a game from before places reads with four members.
        var reader = new MessagePackReader(Wire.Pack(new ServerNotice.Joined("room", 7, players, properties, Place: 1)));
        Assert.Equal((2, 2), (reader.ReadArrayHeader(), reader.ReadInt32()));
        EarlierJoined earlier = MessagePackSerializer.Deserialize<EarlierJoined>(reader.ReadRaw(), cancellationToken: Cancel);
        Assert.Equal(("room", 7, 3), (earlier.Room, earlier.You, earlier.Properties["level"]));
        Assert.Equal(players, earlier.Players);

        var packed = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(packed);
        writer.WriteArrayHeader(2);
        writer.Write(2);
        writer.WriteRaw(MessagePackSerializer.Serialize(new EarlierJoined("room", 7, players, properties), cancellationToken: Cancel));
        writer.Flush();
        var joined = Assert.IsType<ServerNotice.Joined>(Wire.Unpack<ServerNotice>(packed.WrittenMemory.ToArray()));
        Assert.Equal((7, null), (joined.You, joined.Place));
    }

    /// <summary>The notice as it was before the server handed out start places.</summary>
    [MessagePackObject]
    public sealed record EarlierJoined(
        [property: Key(0)] string Room,
        [property: Key(1)] int You,
        [property: Key(2)] PlayerInfo[] Players,
        [property: Key(3)] Dictionary<string, int> Properties);
}
