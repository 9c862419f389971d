namespace Kelvadi.Tools.Gallery.Pages;

/// <summary>The way into a room, a room with two other players in it, and two real games that meet.</summary>
internal sealed class OnlinePages : IChapter
{
    public IEnumerable<Page> Pages =>
    [
        new("online-connecting", studio =>
        {
            studio.Open(CoreConfig.INTRO_SCENE);
            StartSceneMultiplayerUi status = studio.World.Scenes.Find<StartSceneMultiplayerUi>()!;
            status.ShowConnecting();
            studio.Run(0.4f);
            status.ShowCantConnect();
            studio.Run(0.1f);
            studio.Shoot();
        }),
        new("online-room", studio => InRoom(studio, () => { })),
        new("online-chat", studio => InRoom(studio, () => HudPages.Click(studio, "Chat"))),
        new("online-chat-too-fast", studio => InRoom(studio, () => TalkTooFast(studio))),
        new("online-two-games", TwoGames.Host),
    ];

    /// <summary>Our player writes line after line, until the chat pauses it and says so in the window.</summary>
    private static void TalkTooFast(Studio studio)
    {
        ChatController chat = ChatController.I!;
        string warning = studio.World.Texts.Translate(ChatClient.TooFastTerm);
        for (int line = 1; line <= Limits.ChatBurst + 1; line++)
        {
            chat.input.Text = $"Over here, by the rocks! {line}";
            chat.SendMessageBtn();
        }

        studio.RunUntil(() => studio.World.Scenes.Objects.Any(row => row.IsActive && row.Find<ChatMsg>()?.msgText.Text == warning));
        HudPages.Click(studio, "Chat");
    }

    /// <summary>
    /// The start screen, once the run's first pass through the loading scene has gone to a target of its own, which would
    /// otherwise replace the start screen a moment later.
    /// </summary>
    internal static void OpenStartScreen(Studio studio)
    {
        studio.Open(CoreConfig.LOADING_SCENE);
        studio.RunUntil(() => LoadingSceneController.CurrentSceneName != CoreConfig.LOADING_SCENE);
        studio.Open(CoreConfig.INTRO_SCENE);
    }

    private static void InRoom(Studio studio, Action arrange)
    {
        OpenStartScreen(studio);
        HudPages.Click(studio, "Online");
        studio.RunUntil(() => ChatController.I is not null && RpgPlayerController.Instance is not null);
        studio.Run(1f);

        using RoomConnection fern = Visit(studio, 2, "Fern", skin: 4, new Vector3(-1.8f, 0f, 2.5f), "Boars by the big tree! Who is coming?");
        using RoomConnection moss = Visit(studio, 3, "Мох", skin: 6, new Vector3(2.6f, 0f, 5f), "Я с вами!");
        studio.Run(0.5f);
        arrange();
        studio.Run(0.4f);
        studio.Shoot();
        LoadingSceneController.LoadScene(CoreConfig.INTRO_SCENE);
        studio.RunFrames(1);
    }

    /// <summary>Another player, who stands near ours, is a little hurt, and has something to say.</summary>
    private static RoomConnection Visit(Studio studio, int number, string name, int skin, Vector3 offset, string words)
    {
        Vector3 place = RpgPlayerController.Instance!.Object.ToWorld(offset);
        place.Y = studio.World.Physics.Terrain!.HeightAt(place);
        var state = new ObjectState(number * Limits.ViewIdsPerPlayer, place, Quaternion.Facing(-offset), []);
        var visitor = new RoomConnection(studio.World.Settings[Settings.Server]);
        Request[] visit =
        [
            new Request.Hello(MultiplayerUtils.GameVersion),
            new Request.JoinRandomRoom(name),
            new Request.Spawn(new ObjectInfo(GameRules.AvatarTemplate, number, [name, skin, 2 * skin], state)),
            new Request.Call(new RemoteCall(state.ViewId, "SetHealthRpc", RpcTarget.Others, [0.7f])),
            new Request.OpenChat(0, ChatController.AppVersion),
            new Request.Say(ChatPayload.Compose(state.ViewId, words)),
        ];

        bool isHeard = false;
        ChatController.I!.OnMessageReceived += _ => isHeard = true;
        Array.ForEach(visit, visitor.Send);
        studio.RunUntil(() => isHeard);
        return visitor;
    }
}
