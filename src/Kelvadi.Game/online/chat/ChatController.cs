namespace Kelvadi.Game.Online;

/// <summary>The room's chat. This file holds its connection; its window and its preview strip have one of their own.</summary>
public sealed partial class ChatController : Component, IChatListener
{
    public const int MaxMessageLength = Limits.ChatMessageLength;

    /// <summary>Chats of different versions do not hear each other.</summary>
    public const string AppVersion = "1.0";

    private const int History = 10;
    private const float LongestReconnectDelay = 30f;
    private const string YouColor = "78ff0c";
    private const string OtherColor = "fbc904";

    private static readonly ILog Log = SilencedLog();
    private static readonly Color DebugArrowColor = Color.Hex(0xE0483C);

    private OnlineService _service = null!;
    private ChatClient? _chat;
    private bool _connected;
    private int _disconnections;

    /// <summary>Raised with every message that arrives, once it has been filtered.</summary>
    public event Action<ChatMessage>? OnMessageReceived;

    public static ChatController? I { get => field.IfAlive(); private set; }

    public static Color YouArrowColor { get; private set; } = Color.White;

    public static Color OtherArrowColor { get; private set; } = Color.White;

    public required InputField input { get; init; }

    public required BadWordFilter Filter { get; init; }

    private static int? LocalViewId => RpgPlayerController.Instance?.Object.Find<NetObject>()?.ViewId;

    /// <summary>The line shows only when the server has echoed it.</summary>
    public void SendMessageBtn()
    {
        if (!_connected || LocalViewId is not int viewId)
        {
            Log.Info("Cant' send message when not connected");
            return;
        }

        string text = ChatPayload.Shorten(input.Text.Trim(), MaxMessageLength);
        input.Text = "";
        if (text.Length > 0)
            _chat?.Publish(ChatPayload.Compose(viewId, Filter.Clean(text)));
    }

    /// <summary>Reads the colours of the arrows beside the lines: ours, and everyone else's.</summary>
    public static void ParseColors()
    {
        if (Color.TryParse("#78ff0c", out Color you) && Color.TryParse("#fbc904", out Color other))
            (YouArrowColor, OtherArrowColor) = (you, other);
        else
            Log.Err("Failed to parse color");
    }

    public void SystemMessage(string text) => AddLocalMessage(World.Texts.Translate("ChatSystemKey"), text, Color.White);

    public void AddRemoteMessage(string sender, string payload)
    {
        if (ChatMessage.FromRaw(sender, payload) is not { } raw)
            return;

        ChatMessage message = raw with { Message = Filter.Clean(raw.Message) };
        if (message.ViewId == LocalViewId)
        {
            AddLocalMessage(AddColor(World.Texts.Translate("ChatYouKey"), YouColor), message.Message, YouArrowColor);
            ScrollToBottom();
        }
        else
        {
            AddLocalMessage(AddColor(message.Nickname, OtherColor), message.Message, OtherArrowColor);
        }

        OnMessageReceived?.Invoke(message);
    }

    void IChatListener.OnGetMessage(string sender, string payload) => AddRemoteMessage(sender, payload);

    void IChatListener.OnConnected()
    {
        _connected = true;
        Log.Info("Connected");
        SystemMessage(World.Texts.Translate("ChatConnectedKey"));
    }

    void IChatListener.OnSubscribed(string channel) => Log.InfoF("Subscribed to: {0}", channel);

    void IChatListener.OnUnsubscribed(string channel) => Log.InfoF("Unsubscribed from: {0}", channel);

    void IChatListener.OnChatStateChange(ChatState state)
    {
    }

    /// <summary>Also shown in the window, under the level's name and beside a red arrow.</summary>
    void IChatListener.DebugReturn(ChatDebugLevel level, string term)
    {
        string levelName = World.Texts.Translate($"ChatDebug{level}Key");
        string message = World.Texts.Translate(term);
        Log.InfoF("Debug: {0} - {1}", levelName, message);
        AddLocalMessage(levelName, message, DebugArrowColor);
    }

    /// <summary>The first try to reconnect is made at once, and each later one after twice as long a wait.</summary>
    void IChatListener.OnDisconnected()
    {
        _connected = false;
        Log.Info("Disconnected");
        SystemMessage(World.Texts.Translate("ChatDisconnectedKey"));
        float delay = MathF.Min(MathF.Pow(2f, _disconnections++) - 1f, LongestReconnectDelay);

        // The history is in the window already.
        After(Wait.UnscaledSeconds(delay), () => Connect(history: 0));
    }

    protected override void Inject(Container services) => _service = services.Get<OnlineService>();

    protected override void WhenCreated()
    {
        if (!MultiplayerUtils.IsMultiplayer())
        {
            Log.Info("Destroying. not multiplayer");
            Object.DestroyNow();
            return;
        }

        I = this;
        CreateRows();
        ParseColors();
        if (MsgCounter.FindWidget<Label>() is null)
            Log.Err("Label not found");
    }

    protected override void WhenStarted()
    {
        _chat = new ChatClient(_service, this);
        Connect(History);
        HideMessageCounter();
    }

    protected override void WhenDestroyed() => _chat?.Dispose();

    /// <summary>Keeps what players say out of the log.</summary>
    private static ILog SilencedLog()
    {
        ILog log = LogManager.GetLogger("ChatController");
        log.Info("Log disabled");
        LogManager.Disable("ChatController");
        return log;
    }

    private void Connect(int history)
    {
        if (_chat?.Connect(AppVersion, history) != true)
            Log.Err("Failed to connect");
    }
}
