namespace Kelvadi.Game.Online;

/// <summary>Tells the chat who comes and goes, and takes the player back to the start screen when the room is left or lost.</summary>
public sealed class MultiplayerGameController : Component
{
    private static readonly ILog Log = LogManager.GetLogger("MultiplayerGameController");

    private OnlineService _service = null!;

    protected override void Inject(Container services) => _service = services.Get<OnlineService>();

    protected override void WhenEnabled()
    {
        _service.PlayerJoined += OnPlayerJoined;
        _service.PlayerLeft += OnPlayerLeft;
        _service.RoomLeft += OnRoomLeft;
    }

    protected override void WhenDisabled()
    {
        _service.PlayerJoined -= OnPlayerJoined;
        _service.PlayerLeft -= OnPlayerLeft;
        _service.RoomLeft -= OnRoomLeft;
    }

    private static void OnPlayerJoined(PlayerInfo player) => Announce("PlayerJoinedKey", player);

    private static void OnPlayerLeft(PlayerInfo player) => Announce("PlayerLeftKey", player);

    private static void Announce(string term, PlayerInfo player)
    {
        Log.InfoF("{0}: player {1}", term, player.Number);
        ChatController.I?.SystemMessage(string.Format(World.Texts.Translate(term), player.Nickname));
    }

    private static void OnRoomLeft()
    {
        // Otherwise the room was left for the sake of a change of scene, which is already under way.
        if (MultiplayerUtils.IsMultiplayer())
            LoadingSceneController.LoadScene(CoreConfig.INTRO_SCENE);
    }
}
