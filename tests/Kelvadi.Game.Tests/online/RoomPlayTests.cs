/*
 * Plays the online game with one or more scripted players against a test server. Tests with
 * several players hand PlayTogether a script for each, and the scripts keep step through named
 * cues: one calls Cue, another waits in AwaitCue, so a renamed or moved cue leaves its partner
 * waiting. Await repeats a condition while its game goes on, and some conditions also act, such as
 * the one in StrikeUntil. The helpers at the end find creatures, avatars and chat lines by what a
 * player's own scene shows.
 */
namespace Kelvadi.Game.Tests.Online;

public sealed class RoomPlayTests : OnlineTest
{
    /// <summary>
    /// Searched afresh at each use, so creatures that were born or removed in between are counted
    /// rightly; keep a copy to compare two moments.
    /// </summary>
    private static MobAi[] Creatures => [.. World.Current.Scenes.FindAll<MobAi>()];

    /// <summary>
    /// The three scripts run as a relay: "room" lets Moss in, "wounded" brings Moss into the fight,
    /// "heard" lets the master's script end, "handed over" lets Ash in and "done" releases Moss.
    /// </summary>
    [Fact]
    public void Players_meet_hunt_and_chat_and_the_hunt_outlives_its_master() => PlayTogether([], Master, Friend, Latecomer);

    [Fact]
    public void Restarting_the_scene_in_a_room_leaves_no_second_avatar_and_loses_no_creature() => PlayTogether(
        [],
        game =>
        {
            GoOnline(game, "Fern");
            Cue("room");
            AwaitCue(game, "joined");
            // Taken once Moss has joined, so that the restart happens with another player watching
            // the same creatures.
            int[] before = ViewIds();

            GameController.Instance!.RestartForReal();
            game.Frames();
            game.WaitForScene(CoreConfig.MULTIPLAYER_SCENE);
            Await(game, () => PlayerController.Players.Count == 2);
            // Leaves time for a doubled creature or avatar to turn up before the ids are compared.
            game.Seconds(4f);

            Assert.Equal(before, ViewIds());
            game.Press(Key.Enter);
            Say(game, "back");
            AwaitCue(game, "seen");
        },
        game =>
        {
            AwaitCue(game, "room");
            GoOnline(game, "Moss");
            Await(game, () => Creatures.Length > 0 && PlayerController.Players.Count == 2);
            Cue("joined");

            Await(game, () => ChatLines(game).Contains("back"));
            // Counted in the other player's scene, where an avatar left over from before the
            // restart would make three.
            Assert.Equal(2, game.World.Scenes.FindAll<NetworkPlayerController>().Count());
            Cue("seen");
        });

    [Fact]
    public void A_seventh_player_gets_a_room_of_its_own() => PlayTogether(
        [],
        game =>
        {
            GoOnline(game, "Fern");
            Cue("room");
            // Holds Fern's script until the room is full, which proves that the extra seats went
            // to this room before Moss asks for one.
            Await(game, () => MultiplayerUtils.Service.Room!.Players.Count == Limits.PlayersPerRoom);
            AwaitCue(game, "done");
            Assert.DoesNotContain(MultiplayerUtils.Service.Room!.Players, player => player.Nickname == "Moss");
        },
        game =>
        {
            AwaitCue(game, "room");
            // Fern has the first place and these take the rest: with a limit of six, Range(2, 5)
            // gives "player 2" to "player 6". The connections stay open while Moss joins, since a
            // freed seat would let Moss in.
            RoomConnection[] others = [.. Enumerable.Range(2, Limits.PlayersPerRoom - 1).Select(seat => Seat(game, $"player {seat}", "Fern"))];
            GoOnline(game, "Moss");
            // Being master and alone on the list shows that Moss opened a new room.
            Assert.True(MultiplayerUtils.IsMultiplayerMaster());
            Assert.Equal(["Moss"], MultiplayerUtils.Service.Room!.Players.Select(player => player.Nickname));
            Cue("done");
            Array.ForEach(others, other => other.Dispose());
        });

    [Fact]
    public void A_lost_connection_leads_back_to_the_start_screen_and_no_server_to_a_window_that_closes() => PlayTogether([], game =>
    {
        GoOnline(game, "Fern");
        RpgData.AddCoins(7);
        // Not awaited, so that the game goes on running below and notices the loss while the
        // server shuts down.
        _ = Server.StopAsync();
        Await(game, () => LoadingSceneController.CurrentSceneName == CoreConfig.INTRO_SCENE);
        // The 7 coins were earned in the room and must survive the fall back to the start screen.
        Assert.Equal((false, 7), (LoadingSceneController.IsMultiplayerScene, RpgData.CoinsAmount));

        // The server is still down, so this second try meets a failed connection instead of a lost
        // one.
        PressOnline(game, "Fern");
        ExpectRefusal(game, "MultCantConnectKey", "Failed to connect");
    });

    [Fact]
    public void Writing_too_fast_is_warned_of_in_the_window_and_the_chat_comes_back() => PlayTogether([], game =>
    {
        GoOnline(game, "Fern");
        string warning = game.World.Texts.Translate(ChatClient.TooFastTerm);
        int sent = 0;
        // The condition writes a further line at each check, so the polling itself is the flood;
        // it stops when the warning shows among the chat lines.
        Await(game, () =>
        {
            Write(game, $"line {sent++}");
            return ChatLines(game).Contains(warning);
        });

        // Objects without a ChatMsg give null here, which the null-conditional comparison passes
        // over.
        ChatMsg row = game.World.Scenes.Objects.Select(line => line.Find<ChatMsg>()).First(line => line?.msgText.Text == warning)!;
        Assert.Equal("Warning", row.authorName.Text);
        // The warning must not come before the permitted burst is used up.
        Assert.True(sent > Limits.ChatBurst);

        // A line that was still on its way can have the chat taken away once more, just after it came back. The server's
        // allowance fills up again in real time, so the next line waits for the last refusal to lie a while back; on a slow
        // machine even that line can be refused, and then it is said again once the chat is back.
        string connected = game.World.Texts.Translate("ChatConnectedKey");
        (int warnings, long warnedAt) = (0, 0L);
        // Remembers how many warnings show and when that number last changed, and returns true
        // just for a change. The waits below use it both to date the last refusal and to notice a
        // new one.
        bool NoteWarnings(string[] lines)
        {
            if (lines.Count(line => line == warning) is var seen && seen != warnings)
            {
                (warnings, warnedAt) = (seen, TimeProvider.System.GetTimestamp());
                return true;
            }

            return false;
        }

        // Goes round again when the line was refused, and gives up after three tries so that a
        // chat that stays shut fails with a clear message.
        for (int attempt = 1; !ChatLines(game).Contains("calm again"); attempt++)
        {
            Assert.True(attempt <= 3, "The chat never took a line again.");
            Await(game, () =>
            {
                string[] lines = ChatLines(game);
                // Comes before the count below, which needs the number of warnings in these same
                // lines.
                NoteWarnings(lines);
                // Joining writes the connected line once and each return writes it again, so one
                // warning calls for two of them. A second warning makes it 2 > 2, which is false
                // until the chat is back a third time.
                return lines.Count(line => line == connected) > warnings
                    && TimeProvider.System.GetElapsedTime(warnedAt).TotalSeconds > 2;
            });
            Write(game, "calm again");
            // Ends on either outcome, the line shown or a new warning; waiting for the line alone
            // would hang on a refusal.
            Await(game, () => ChatLines(game) is var lines && (lines.Contains("calm again") || NoteWarnings(lines)));
        }
    });

    [Fact]
    public void Enter_claims_a_done_quest_and_otherwise_opens_the_chat() => PlayTogether([], game =>
    {
        GoOnline(game, "Fern");
        SimpleQuestSystem quests = SimpleQuestSystem.Instance!;
        SimpleQuestSystem.SimpleQuest quest = quests.questDb[0];
        // Registers just as many kills as the quest asks for, which leaves it done but unclaimed.
        for (int kill = 0; kill < quest.killCount; kill++)
            quests.RegisterItem(quest.itemNAme);
        game.Frames(2);
        int coins = RpgData.CoinsAmount;

        game.Press(Key.Enter);
        // The first Enter is spent on the reward and must not open the chat as well.
        Assert.Equal((coins + quest.coinsReward, false), (RpgData.CoinsAmount, game.Sees("ChatWindow")));

        // With the quest claimed, the same key now has nothing to collect and falls through to the
        // chat.
        game.Frames(2);
        game.Press(Key.Enter);
        Assert.True(game.Sees("ChatWindow"));
    });

    /// <summary>
    /// Each row starts the server with one limit at zero, so the first player is already refused;
    /// the two limits differ in the text shown and in the error logged.
    /// </summary>
    [Theory]
    [InlineData("--Kelvadi:MaxUsers=0", "MultServerOverloadKey", "CCU limit reached.")]
    [InlineData("--Kelvadi:MaxRooms=0", "MultCantConnectKey", "Failed to create a room")]
    public void A_refusal_is_told_in_a_window_that_closes(string setting, string term, string logged) => PlayTogether([setting], game =>
    {
        PressOnline(game, "Fern");
        ExpectRefusal(game, term, logged);
    });

    [Fact]
    public void The_servers_table_retunes_online_creatures_only_and_a_bad_one_changes_nothing() => PlayTogether([], game =>
    {
        GoOnline(game, "Fern");
        // The table arrives some time after the player, so its figures are waited for before one
        // is kept for comparison.
        Await(game, () => GoogleSheetDataLoader.I?.GetStats("Rhino") is not null);
        int tuned = GoogleSheetDataLoader.I!.GetStats("Rhino")!.health;

        // The first text is no JSON at all. The second opens with a sound Rhino row of health 5
        // and then breaks, so a table taken over row by row would leave a Rhino with 5.
        foreach (string bad in new[] { "<html>", """[{ "name": "Rhino", "health": 5, "hitDistance": 1, "senseDistance": 1 }, { "health": -1 }]""" })
        {
            GoogleSheetDataLoader.I.ParseData(QueryType.GetTable, ["AnimalStats"], [bad]);
            game.ExpectError("malformed");
        }

        Assert.Equal(tuned, Creatures.First(creature => creature.Stats.name == "Rhino").Stats.maxHealth);
        game.Enter(CoreConfig.GAME_SCENE);
        // The tuned health serves as a marker here: no object of the offline scene may carry it.
        Assert.DoesNotContain(game.World.Scenes.Objects, member => member.Find<Stats>()?.maxHealth == tuned);
    });

    /// <summary>
    /// Sorted, because the order in which a scene lists its creatures may differ after a restart.
    /// </summary>
    private static int[] ViewIds() => [.. Creatures.Select(creature => creature.Object.Get<NetObject>().ViewId).Order()];

    /// <summary>
    /// Master and friend each call this in their own game and must mean the same boar, so the
    /// lowest network id decides. It gives null when the scene holds no boar.
    /// </summary>
    private static MobAi Quarry() => Creatures.Where(creature => creature.Stats.name == "Boar").MinBy(creature => creature.Object.Get<NetObject>().ViewId)!;

    /// <summary>
    /// Finds a player's avatar through the name on its plate and returns the root object, or null
    /// while no such plate is in the scene, which lets callers wait for it.
    /// </summary>
    private static SceneObject? PuppetOf(GameRun game, string name) =>
        game.World.Scenes.FindAll<NetworkPlayerWorldUi>().FirstOrDefault(plate => plate.Object.FindWidget<Label>("Name")!.Text == name)?.Object.Root;

    /// <summary>
    /// Reads the active rows; objects that are no chat row give null, which OfType drops.
    /// </summary>
    private static string[] ChatLines(GameRun game) =>
        [.. game.World.Scenes.Objects.Where(row => row.IsActive).Select(row => row.Find<ChatMsg>()?.msgText.Text).OfType<string>()];

    /// <summary>
    /// Opens the chat and says a line. A line that could not go while the chat was away keeps the window open, with it in the
    /// field, and the player rubs it out first.
    /// </summary>
    private void Write(GameRun game, string text)
    {
        if (!game.Sees("ChatWindow"))
            game.Press(Key.Enter);

        // Backspace deletes before the caret, so the caret goes to the end first; otherwise the
        // loop could go on with text left behind it.
        game.Press(Key.End);
        while (ChatController.I!.input.Text.Length > 0)
            game.Press(Key.Backspace);

        Say(game, text);
    }

    /// <summary>Says a line once the window tells that the chat has let the player in, as a player who reads it would.</summary>
    private void Say(GameRun game, string text)
    {
        string connected = game.World.Texts.Translate("ChatConnectedKey");
        // A line typed before the chat has connected might not go out, so the wait comes before
        // the typing.
        Await(game, () => ChatLines(game).Contains(connected));
        game.Type(text);
        game.Press(Key.Enter);
    }

    /// <summary>
    /// Opens the room, starts the fight and leaves. Level and skin are set before "room" is cued,
    /// so the friend has to be told of changes made before it joined.
    /// </summary>
    private void Master(GameRun game)
    {
        // Holds a tag and a format placeholder; the friend looks for this exact text on the plate
        // and in the leaving notice, so neither may be interpreted.
        GoOnline(game, "Fern <b>{0}");
        // One more than the level needs, which takes the player to the level 2 that the friend
        // reads on the plate.
        game.Player.RPGSYS.IncXp(game.Player.RPGSYS.MaxXp + 1);
        SkinManager.SetLastSkinById(RpgPlayerController.PlayerId, 3);
        Cue("room");
        // The fight waits for Moss to be visible, so that both games see it from its start.
        Await(game, () => PuppetOf(game, "Moss") is not null);

        MobAi boar = Quarry();
        StrikeUntil(game, boar, () => !boar.LS.FullHealth());
        // The boar has to strike back too, since the friend checks the health lost on both sides.
        Await(game, () => !game.Player.LS.FullHealth());
        Cue("wounded");
        // Either end of the fight will do, because the friend may kill the boar before or after
        // the master falls.
        Await(game, () => game.Player.LS.isDead() || boar.LS.isDead());
        game.Press(Key.Enter);
        // The friend expects the tags to arrive as typed and the last word as four asterisks.
        Say(game, "well <color=red>done</color>: no shit");
        AwaitCue(game, "heard");
    }

    /// <summary>
    /// Sees the master's level, skin, wounds and chat from a second game, finishes the boar and
    /// then inherits the room. The later waits show that the new master looks after the creatures.
    /// </summary>
    private void Friend(GameRun game)
    {
        AwaitCue(game, "room");
        GoOnline(game, "Moss");

        // The master stands on the island's start marker, and the second player beside it rather than inside it.
        Vector3 start = game.World.Scenes.Find<PlayerPosMarker>()!.Object.Position;
        Assert.InRange(Vector3.Distance(game.Player.Object.Position with { Y = 0f }, start with { Y = 0f }), 2f, 3f);

        // The story is told to one player at a time, so nothing of it is in a room.
        Assert.DoesNotContain(game.World.Scenes.Objects, member => member.Find<QuestController>() is not null);

        Await(game, () => PuppetOf(game, "Fern <b>{0}")?.FindWidget<Label>("Level")!.Text == "2");
        SceneObject fern = PuppetOf(game, "Fern <b>{0}")!;
        Await(game, () => fern.Get<PlayerSkinChanger>().CurrentSkinData?.skinId == 3);

        AwaitCue(game, "wounded");
        MobAi boar = Quarry();
        Await(game, () => fern.FindWidget<Image>("Lost")!.FillAmount > 0f && !boar.LS.FullHealth());
        // Waits until the master stands near the boar in this game as well, so positions have to
        // agree and not just health.
        Await(game, () => Vector3.Distance(fern.Position, boar.Object.Position) < 4f);
        StrikeUntil(game, boar, boar.LS.isDead);
        Await(game, () => game.Lines.Exists(line => line.Contains("Received reward: 0 xp, 0 coins, Boar item")));
        Await(game, () => ChatLines(game).Contains("well <color=red>done</color>: no ****"));
        // Counted while the dead boar still lies there. Getting back to this number after its body
        // is gone therefore takes a new creature, born under the new master.
        int herd = Creatures.Length;
        Cue("heard");

        // The master's game ends here, with the body not yet removed.
        Await(game, () => MultiplayerUtils.IsMultiplayerMaster() && fern.IsDestroyed && boar.IsDestroyed);
        Await(game, () => Creatures.Length == herd);
        Assert.Contains("Fern <b>{0} has left", ChatLines(game));
        Cue("handed over");
        // Moss stays until Ash is finished; leaving earlier would break the count of two players.
        AwaitCue(game, "done");
    }

    /// <summary>
    /// Joins after the change of master, so what it finds must come from the room as Moss keeps it.
    /// </summary>
    private void Latecomer(GameRun game)
    {
        AwaitCue(game, "handed over");
        GoOnline(game, "Ash");
        // The "well" line was said before Ash came, so it can be here only if newcomers are given
        // the earlier chat.
        Await(game, () => PuppetOf(game, "Moss") is not null && ChatLines(game).Any(line => line.StartsWith("well")));
        (MobAi Creature, Vector3 Place)[] atFirst = [.. Creatures.Select(creature => (creature, creature.Object.Position))];
        // One creature more than 2 units from its first place is enough to show that the herd
        // still moves without its first master.
        Await(game, () => atFirst.Any(seen => Vector3.Distance(seen.Creature.Object.Position, seen.Place) > 2f));
        Assert.Equal(2, PlayerController.Players.Count);
        Cue("done");
    }

    /// <summary>A player that takes a place in the room of another, and does nothing else.</summary>
    private RoomConnection Seat(GameRun game, string name, string host)
    {
        var connection = new RoomConnection(Server.Urls.Single());
        // The greeting with the game's version goes ahead of the request for a room.
        connection.Send(new Request.Hello(MultiplayerUtils.GameVersion));
        connection.Send(new Request.JoinRandomRoom(name));
        ServerNotice? heard = null;
        // Each check takes one notice off the queue and drops it unless it is the Joined one, so
        // the connection returned has lost whatever came earlier.
        Await(game, () => connection.Notices.TryRead(out heard) && heard is ServerNotice.Joined);
        // Makes sure that the seat is in the host's room. The caller owns the connection and must
        // dispose of it, as the place lasts no longer than that.
        Assert.Contains(((ServerNotice.Joined)heard!).Players, player => player.Nickname == host);
        return connection;
    }

    /// <summary>
    /// Strikes once per check until the condition holds. A creature that walks off stops being the
    /// target, and the player is then put 1.5 units to its right again.
    /// </summary>
    private void StrikeUntil(GameRun game, MobAi creature, Func<bool> isDone) => Await(game, () =>
    {
        if (game.Player.Target != creature)
            game.PutPlayerAt(creature.Object.ToWorld(Vector3.Right * 1.5f).OnMap);

        game.Press(Key.F);
        return isDone();
    });

    private void ExpectRefusal(GameRun game, string term, string logged)
    {
        Await(game, () => game.Widget<Label>("OnlineStatus").Term == term);
        game.ExpectError(logged);
        game.Press(Key.Escape);
        // Escape must close the window and do no more; on a start screen it could also be taken as
        // a wish to quit.
        Assert.Equal((false, false), (game.Sees("OnlineStatus"), game.World.Application.IsQuitRequested));
    }
}
