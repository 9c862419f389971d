/*
 * Runs on each avatar in a room and plays one of two roles, settled in WhenCreated by whether _pc
 * is set. The owner's copy listens to its own health, death, level and skin events and sends them
 * on, while a puppet applies what arrives to its plate, health bar and model. Health, skin and
 * death travel as remote calls, but the level is a room property, so it can be read at any later
 * time. Damage and rewards go the other way, from any copy to the owner's.
 */
namespace Kelvadi.Game.Online;

/// <summary>Keeps an avatar's health, skin and level in step: the owner's copy tells of them, and the puppets show them.</summary>
public sealed class NetworkPlayerController : Component, IRemoteCallListener
{
    private const string NoQuestItem = "none";

    private static readonly ILog Log = LogManager.GetLogger("NetworkPlayerController");

    private OnlineService _service = null!;
    private NetObject _identity = null!;

    /// <summary>Present on the owner's copy only.</summary>
    private RpgPlayerController? _pc;
    /// <summary>
    /// The plate and the bar are handed over after creation, and may be missing, so they are
    /// reached through null checks.
    /// </summary>
    private NetworkPlayerWorldUi? _worldUi;
    private Image? _progressBar;
    private string _name = "";

    public string LevelKey => GameRules.LevelKey(_identity.ViewId);

    /// <param name="image">Its fill shows the share of health that has been lost.</param>
    public void SetProgressBar(Image image) => _progressBar = image;

    public void SetWorldUi(NetworkPlayerWorldUi panel) => _worldUi = panel;

    /// <summary>
    /// The name is also kept here, because LevelUpRpc needs it for its chat line.
    /// </summary>
    public void SetName(string name)
    {
        _name = name;
        _worldUi?.SetName(name);
    }

    public void SetLevel(int level) => _worldUi?.SetLevel(level);

    public void SetSkin(int skinId)
    {
        if (Object.Find<PlayerSkinChanger>() is { } changer)
            changer.ChangeSkin(SkinManager.GetSkinData(skinId));
        else
            Log.Err("Skin changer not found");
    }

    /// <summary>
    /// For the owner's copy alone, since _pc is null on a puppet. Its callers are either subscribed
    /// or reached after a check of _pc.
    /// </summary>
    public void BroadcastHealth() => _identity.Rpc(nameof(SetHealthRpc), RpcTarget.Others, _pc!.LS.getHealthLevel());

    public void BroadcastSkin(int skinId) => _identity.Rpc(nameof(SetSkinRpc), RpcTarget.Others, skinId);

    public void BroadcastLevel(int level) => _service.SetRoomProperty(LevelKey, level);

    /// <summary>
    /// Each call is tied to a role, so a call that reaches the wrong kind of copy is dropped.
    /// SendReward relies on this: it addresses everyone, yet the owner's copy alone takes the
    /// reward. The arguments are read by position and must match what the sender passed to Rpc.
    /// </summary>
    public void OnRemoteCall(string method, Value[] arguments)
    {
        switch (method, IsOwner: _pc is not null)
        {
            case (nameof(TakeDamageRpc), IsOwner: true):
                TakeDamageRpc(arguments[0].Int);
                break;
            case (nameof(GiveRewardRpc), IsOwner: true):
                GiveRewardRpc(arguments[0].Int, arguments[1].Int, arguments[2].Text!, arguments[3].Bool);
                break;
            case (nameof(SetHealthRpc), IsOwner: false):
                SetHealthRpc(arguments[0].Float);
                break;
            case (nameof(SetSkinRpc), IsOwner: false):
                SetSkinRpc(arguments[0].Int);
                break;
            case (nameof(LevelUpRpc), IsOwner: false):
                LevelUpRpc(arguments[0].Int);
                break;
            case (nameof(PlayerDiedRpc), IsOwner: false):
                PlayerDiedRpc();
                break;
        }
    }

    /// <summary>Asks the avatar's owner to take a hit.</summary>
    internal static void SendDamage(SceneObject avatar, RpcTarget target, int damage) =>
        avatar.Get<NetObject>().Rpc(nameof(TakeDamageRpc), target, Math.Max(0, damage));

    /// <summary>Gives the avatar's owner its share of a kill, which is never experience or coins.</summary>
    internal static void SendReward(SceneObject avatar, string questItem, bool withMeat) =>
        avatar.Get<NetObject>().Rpc(nameof(GiveRewardRpc), RpcTarget.All, 0, 0, questItem, withMeat);

    protected override void Inject(Container services) => _service = services.Get<OnlineService>();

    /// <summary>
    /// The role must be known before WhenEnabled, which subscribes according to it.
    /// </summary>
    protected override void WhenCreated()
    {
        _identity = Object.Get<NetObject>();
        _pc = _identity.IsMine ? Object.Get<RpgPlayerController>() : null;
    }

    /// <summary>
    /// Every copy follows the room's properties, but the player's own events are for the owner's
    /// copy. A subscription added here needs its counterpart in WhenDisabled, under the same check.
    /// </summary>
    protected override void WhenEnabled()
    {
        _service.RoomPropertyChanged += OnRoomPropertiesChanged;
        if (_pc is null)
            return;

        _pc.LS.onHealthChanged += BroadcastHealth;
        _pc.LS.onDied += OnDied;
        _pc.RPGSYS.OnLevelUp += OnLevelUp;
        SkinManager.OnSkinChanged += BroadcastSkin;
        _service.PlayerJoined += OnPlayerJoined;
    }

    protected override void WhenStarted()
    {
        if (_pc is null)
        {
            // The level may have been stored before this puppet began to listen, so it is read
            // once here instead of waiting for a change.
            UpdateLevelLabel();
            return;
        }

        BroadcastHealth();
        BroadcastLevel(RpgPlayerController.GetPlayerLevelUgly());
    }

    protected override void WhenDisabled()
    {
        _service.RoomPropertyChanged -= OnRoomPropertiesChanged;
        if (_pc is null)
            return;

        _pc.LS.onHealthChanged -= BroadcastHealth;
        _pc.LS.onDied -= OnDied;
        _pc.RPGSYS.OnLevelUp -= OnLevelUp;
        // The event belongs to the SkinManager type and not to this avatar, so a handler left on
        // it would go on being called after the avatar is gone.
        SkinManager.OnSkinChanged -= BroadcastSkin;
        _service.PlayerJoined -= OnPlayerJoined;
    }

    private static void GiveRewardRpc(int xp, int coins, string questItem, bool withMeat)
    {
        Log.InfoF("Received reward: {0} xp, {1} coins, {2} item", xp, coins, questItem);
        if (questItem is not ("" or NoQuestItem))
            SimpleQuestSystem.Instance?.RegisterItem(new ItemName(questItem));

        if (withMeat)
            RpgData.AddMeat(1);
    }

    private void OnDied()
    {
        Log.Info("I just died. Ops...");
        _identity.Rpc(nameof(PlayerDiedRpc), RpcTarget.Others);
    }

    /// <summary>
    /// The room property updates the number on the puppets' plates, and the call adds what should
    /// happen once: the effect and the chat line.
    /// </summary>
    private void OnLevelUp(int level)
    {
        BroadcastLevel(level);
        _identity.Rpc(nameof(LevelUpRpc), RpcTarget.Others, level);
    }

    /// <summary>The level needs no repeating, since the room keeps it.</summary>
    private void OnPlayerJoined(PlayerInfo newcomer)
    {
        // Remote calls sent earlier did not reach the newcomer, so health and skin are told again.
        // Everyone else hears them too, which merely sets the same values once more.
        BroadcastHealth();
        BroadcastSkin(RpgPlayerController.GetPlayerSkinUgly());
    }

    /// <summary>
    /// The key contains the avatar's view id, so a change of another player's level is passed over.
    /// </summary>
    private void OnRoomPropertiesChanged(string key)
    {
        if (key == LevelKey)
            UpdateLevelLabel();
    }

    private void UpdateLevelLabel()
    {
        // With no room, or no level stored yet, the label keeps what it shows.
        if (_service.Room is { } room && room.Properties.TryGetValue(LevelKey, out int level))
            SetLevel(level);
    }

    private void TakeDamageRpc(int damage) => _pc?.TakeDamage(damage);

    /// <summary>
    /// Turns health left into health lost: 0.75 fills a quarter of the bar, and 1.2 is clamped to 1
    /// and leaves it empty.
    /// </summary>
    private void SetHealthRpc(float fraction) => _progressBar?.FillAmount = 1f - Math.Clamp(fraction, 0f, 1f);

    private void SetSkinRpc(int skinId)
    {
        SetSkin(skinId);
        Log.InfoF("Received Skin id {0}", skinId);
    }

    private void LevelUpRpc(int level)
    {
        SpawnLevelUpEffect();
        ChatController.I?.SystemMessage(string.Format(World.Texts.Translate("ChatPlayerLvlUpKeyFormatted"), _name, level));
    }

    private void SpawnLevelUpEffect() => TemplateManager.LevelUp.Spawn(Object);

    /// <summary>
    /// Makes this copy's creatures forget the dead player by its view id. Without a spawner or a
    /// group the loop has nothing to go through.
    /// </summary>
    private void PlayerDiedRpc()
    {
        foreach (MobAi creature in World.Scenes.Find<NetworkAnimalSpawner>()?.AnimalGroup?.FindAllInBranch<MobAi>() ?? [])
            creature.RemoveTarget(_identity.ViewId);
    }
}
