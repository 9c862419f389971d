/*
 * Runs the server and connects clients to it over web sockets to check rooms, state for late
 * joiners, calls, protocol rules, chat and stalled readers. Start launches the server, with
 * settings if given; Enter brings a client into a room, while Connect leaves the requests to the
 * test. Next waits for a notice of one type, and Heard keeps what a client has received. CatchUp
 * is awaited where one client's messages must have taken effect before another acts or before
 * Heard is examined.
 */
using System.Net.WebSockets;

namespace Kelvadi.Server.Tests;

public sealed class RoomTests : ServerTest
{
    [Fact]
    public async Task Six_players_share_a_room_while_a_seventh_and_another_version_get_their_own()
    {
        Start();
        List<string> rooms = [(await Enter("old", version: "0")).Joined.Room];
        for (int i = 0; i < 7; i++)
            rooms.Add((await Enter($"player {i}")).Joined.Room);

        // Counted in order of first appearance: the client of version 0 alone, six of the default
        // version together, and the seventh alone.
        Assert.Equal([1, 6, 1], rooms.CountBy(room => room).Select(room => room.Value));
    }

    [Fact]
    public async Task Two_who_find_no_room_at_the_same_moment_meet_in_one_while_a_deliberate_creation_gets_its_own()
    {
        Start();
        Client[] pair = [Connect(), Connect()];
        foreach (Client client in pair)
        {
            await client.Next<ServerNotice.Welcomed>();
            client.Send(new Request.JoinRandomRoom("early"));
        }

        // Both refusals are awaited before either creates, so both clients have searched in vain
        // when the two creations arrive.
        foreach (Client client in pair)
            Assert.Equal(Refusal.NoOpenRoom, (await client.Next<ServerNotice.Refused>()).Reason);

        Array.ForEach(pair, client => client.Send(new Request.CreateRoom("early", Limits.PlayersPerRoom)));
        string[] rooms = [(await pair[0].Next<ServerNotice.Joined>()).Room, (await pair[1].Next<ServerNotice.Joined>()).Room];
        Assert.Equal(rooms[0], rooms[1]);

        // This one creates without having searched, so it must not be put with the pair although
        // their room has space.
        Client host = Connect();
        await host.Next<ServerNotice.Welcomed>();
        host.Send(new Request.CreateRoom("host", Limits.PlayersPerRoom));
        Assert.NotEqual(rooms[0], (await host.Next<ServerNotice.Joined>()).Room);
    }

    [Fact]
    public async Task A_full_server_refuses_users_and_rooms_until_someone_leaves()
    {
        Start("--Kelvadi:MaxUsers=2", "--Kelvadi:MaxRooms=1");
        Client first = await Enter("first");
        Client second = await Enter("second");
        Assert.Equal(Refusal.UserLimit, (await Connect().Next<ServerNotice.Refused>()).Reason);

        // The first client hears of the departure before the third connects, so a user slot is
        // free by then. The only room still stands, which is why the refusal is now CannotCreate
        // and not UserLimit.
        second.Connection.Dispose();
        await first.Next<ServerNotice.PlayerLeft>();
        Client third = Connect();
        third.Send(new Request.CreateRoom("third", 6));

        Assert.Equal(Refusal.CannotCreate, (await third.Next<ServerNotice.Refused>()).Reason);
    }

    [Fact]
    public async Task A_newcomer_takes_a_start_place_that_nobody_present_holds_however_the_room_has_emptied_before()
    {
        Start();
        Dictionary<int, Client> present = [];
        for (int i = 1; i <= Limits.PlayersPerRoom; i++)
            await Arrive();

        Assert.Equal(0, present[1].Joined.Place);

        // 7 can only take the place of 2, and 8 that of 3. Had 3 left before 2, 8 would find the same members with the other
        // place free, so no game could tell the free one from the list alone.
        foreach (int gone in new[] { 2, 3 })
        {
            present.Remove(gone, out Client? leaver);
            leaver!.Connection.Dispose();
            // The newcomer may come only after the departure is known, or the room would still be
            // full and send it elsewhere.
            await present[1].Next<ServerNotice.PlayerLeft>();
            Client newcomer = await Arrive();
            Assert.Equal(present.Count, present.Values.Select(client => client.Joined.Place).Distinct().Count());
            Assert.InRange(newcomer.Joined.Place!.Value, 1, Limits.PlayersPerRoom - 1);
        }

        Assert.Equal([1, 4, 5, 6, 7, 8], present.Keys.Order());

        async Task<Client> Arrive()
        {
            Client client = await Enter($"player {present.Count + 1}");
            present[client.Joined.You] = client;
            return client;
        }
    }

    [Fact]
    public async Task A_late_joiner_finds_the_room_as_it_now_is_and_runs_it_when_the_master_goes()
    {
        Start();
        Client master = await Enter("master");
        (int dead, int gone) = (master.Avatar + 1, master.Avatar + 2);
        // One creature is moved to 7 and marked dead, the other marked dead and destroyed. A
        // newcomer should then find the first at its streamed position with its buffered call, and
        // neither the second nor the call made on it.
        master.Send(
            Creature(dead), Creature(gone), new Request.Stream(0, [At(dead, 7f)]),
            Call(dead, "OnMobDiedRpc", RpcTarget.AllBuffered), Call(gone, "OnMobDiedRpc", RpcTarget.AllBuffered), new Request.Destroy(gone),
            new Request.SetProperty(GameRules.LevelKey(master.Avatar), 9));
        await master.CatchUp();

        Client late = await Enter("late");
        await late.CatchUp();
        Assert.Equal(9, late.Joined.Properties[GameRules.LevelKey(master.Avatar)]);
        Assert.Equal([(master.Avatar, 0f), (dead, 7f)], late.Heard.OfType<ServerNotice.Spawned>().Select(s => (s.Object.ViewId, s.Object.State.Position.X)));
        Assert.Equal(dead, Assert.Single(late.Heard.OfType<ServerNotice.Called>()).RemoteCall.ViewId);

        // The avatar goes with its player, but the creature belongs to the room and stays.
        // Destroying it is a master's right, so the client that is left must have taken over that
        // role; the old master's level is gone as well.
        master.Connection.Dispose();
        Assert.Equal(master.Avatar, (await late.Next<ServerNotice.Destroyed>()).ViewId);
        late.Send(new Request.Destroy(dead));
        await late.CatchUp();
        Assert.Empty((await Enter("later")).Joined.Properties);
    }

    [Fact]
    public async Task A_call_reaches_its_target_only_and_bears_its_true_sender()
    {
        Start();
        (Client master, Client hunter, Client third) = (await Enter("master"), await Enter("hunter"), await Enter("third"));
        int hare = master.Avatar + 1;
        master.Send(Creature(hare));
        await master.CatchUp();

        // The damage goes to the master alone. The pounce goes to all but is not sent back to the
        // hunter, and the call on view 1 reaches nobody. The 2 in the expected results is the
        // hunter's player number, as the second to enter.
        hunter.Send(Call(hare, "TakeDmgRpc", RpcTarget.MasterClient, 5, hunter.Avatar), Call(hare, "OnPounceRpc", RpcTarget.All), Call(1, "Late", RpcTarget.All));
        // The hunter catches up first, so that its calls have been handled before the others are
        // asked.
        foreach (Client client in new[] { hunter, master, third })
            await client.CatchUp();

        Assert.Equal(["", "2 TakeDmgRpc, 2 OnPounceRpc", "2 OnPounceRpc"], new[] { hunter, master, third }.Select(client =>
            string.Join(", ", client.Heard.OfType<ServerNotice.Called>().Select(called => $"{called.Sender} {called.RemoteCall.Method}"))));
    }

    [Fact]
    public async Task Whoever_breaks_the_protocol_is_dropped_and_nothing_of_it_reaches_the_others()
    {
        Start();
        Client master = await Enter("master");
        int hare = master.Avatar + 1;
        master.Send(Creature(hare));
        await master.CatchUp();
        // The offences run from unreadable, oversized and too frequent messages to streams,
        // spawns, calls and properties that only another player or the master may send. Some
        // differ from a permitted message in one point: OnPounceRpc may go to All, as in the test
        // above, but not to AllBuffered, and damage of 5 is refused when it names another's avatar
        // as its source.
        Action<Client>[] offences =
        [
            rogue => rogue.Connection.Send([0xC1, 1, 2]),
            rogue => rogue.Connection.Send(new byte[Limits.MessageBytes * 2]),
            rogue => rogue.Send([.. Enumerable.Repeat(new Request.CloseChat(), Limits.MessageBurst * 20)]),
            rogue => rogue.Send(new Request.Stream(0, [At(master.Avatar)])),
            rogue => rogue.Send(new Request.Stream(0, [At(hare)])),
            rogue => rogue.Send(new Request.Stream(0, [At(rogue.Avatar, float.NaN)])),
            rogue => rogue.Send(new Request.Stream(0, [null!])),
            rogue => rogue.Send(new Request.Destroy(hare)),
            rogue => rogue.Send(Creature(rogue.Avatar + 1)),
            rogue => rogue.Send(new Request.Spawn(new ObjectInfo(GameRules.AvatarTemplate, rogue.Joined.You, ["twin", 0, 1], At(rogue.Avatar + 1)))),
            rogue => rogue.Send(new Request.SetProperty(GameRules.LevelKey(master.Avatar), 1)),
            rogue => rogue.Send(Call(rogue.Avatar, "Dispose", RpcTarget.Others)),
            rogue => rogue.Send(Call(rogue.Avatar, "SetHealthRpc", RpcTarget.Others, "full")),
            rogue => rogue.Send(Call(rogue.Avatar, "SetHealthRpc", RpcTarget.Others, float.PositiveInfinity)),
            rogue => rogue.Send(Call(master.Avatar, "OnJump", RpcTarget.Others)),
            rogue => rogue.Send(Call(master.Avatar, "GiveRewardRpc", RpcTarget.All, 0, 0, "", true)),
            rogue => rogue.Send(Call(hare, "TakeDmgRpc", RpcTarget.MasterClient, 5, master.Avatar)),
            rogue => rogue.Send(Call(hare, "TakeDmgRpc", RpcTarget.MasterClient, -5, rogue.Avatar)),
            rogue => rogue.Send(Call(hare, "OnPounceRpc", RpcTarget.AllBuffered)),
        ];

        foreach (Action<Client> offend in offences)
        {
            master.Heard.Clear();
            Client rogue = await Enter("rogue");
            offend(rogue);
            await rogue.Dropped();
            await master.Next<ServerNotice.PlayerLeft>();
            // These four notices are the rogue's arrival, its avatar, the avatar's removal and its
            // departure; a trace of the offence would make the list longer.
            Assert.Equal("PlayerJoined Spawned Destroyed PlayerLeft", string.Join(' ', master.Heard.Select(notice => notice.GetType().Name)));
        }
    }

    [Fact]
    public async Task Chat_stays_in_its_room_in_its_speakers_name_and_within_its_limits()
    {
        Start();
        (Client fern, Client moss, Client stranger) = (await Enter("Fern"), await Enter("Moss"), await Enter("Stranger", version: "2"));
        Client older = await Enter("Older");
        older.Send(new Request.OpenChat(10, "0.9"));
        await stranger.CatchUp();
        await fern.CatchUp();
        string almostFull = new('a', Limits.ChatMessageLength - 1);

        // The first message bears another's view number and the second none, so neither is passed
        // on. The third has room for one more character, but the fox takes two UTF-16 units; it is
        // dropped whole rather than cut in half.
        fern.Send(new Request.Say($"{moss.Avatar}:forged"), new Request.Say("no colon"), new Request.Say($"{fern.Avatar}:{almostFull}🦊"));
        await fern.CatchUp();
        moss.Send(new Request.OpenChat(10, "1.0"));
        Assert.Equal(new ServerNotice.Said("Fern", $"{fern.Avatar}:{almostFull}"), await moss.Next<ServerNotice.Said>());

        moss.Send([.. Enumerable.Repeat(new Request.Say($"{moss.Avatar}:hi"), Limits.ChatBurst * 10)]);
        await moss.Next<ServerNotice.ChatClosed>();
        await stranger.CatchUp();
        await older.CatchUp();
        // The stranger is in another room; the older client shares the room but has opened its
        // chat under 0.9, not 1.0.
        Assert.Empty(stranger.Heard.OfType<ServerNotice.Said>().Concat(older.Heard.OfType<ServerNotice.Said>()));
    }

    [Fact]
    public async Task A_client_that_stops_reading_holds_up_nobody_and_is_put_out_of_its_room()
    {
        Start();
        Client master = await Enter("master");
        int[] herd = [.. Enumerable.Range(master.Avatar + 1, 150)];
        master.Send([.. herd.Select(Creature)]);
        Client[] others = [await Enter("first"), await Enter("second"), await Enter("third")];
        using WebSocket stalled = await EnterWithoutReading("stalled");
        PlayerInfo joined;
        // Notices of the three earlier arrivals come first and are skipped, so that joined ends as
        // the stalled player.
        do
            joined = (await master.Next<ServerNotice.PlayerJoined>()).Player;
        while (joined.Nickname != "stalled");

        // The herd fills whatever the sockets between hold, so that the players' many small notices, each within its sender's
        // allowance, then wait at the server.
        var herdState = new Request.Stream(1, [.. herd.Select(viewId => At(viewId))]);
        master.Send([.. Enumerable.Repeat(herdState, 800)]);
        await master.CatchUp();
        foreach (Client other in others)
            other.Send([.. Enumerable.Repeat(new Request.Stream(1, [At(other.Avatar)]), 900)]);

        Assert.Equal(joined.Number, (await master.Next<ServerNotice.PlayerLeft>()).Number);
        foreach (Client other in others)
        {
            await other.CatchUp();
            // The master's 800 streams arrive in full, so the stalled reader has cost the others
            // nothing.
            Assert.Equal(800, other.Heard.OfType<ServerNotice.Streamed>().Count(heard => heard.Sender == master.Joined.You));
        }

        await master.CatchUp();
        Assert.Single(master.Heard.OfType<ServerNotice.PlayerLeft>());
    }

    private static Request.Spawn Creature(int viewId) => new(new ObjectInfo("Hare", ObjectInfo.RoomOwned, [], At(viewId)));
}
