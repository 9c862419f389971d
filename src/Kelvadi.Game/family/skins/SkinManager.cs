namespace Kelvadi.Game.Family;

/// <summary>The fitting room: tries skins on the menu's model, sells them, and puts them on the model in the world.</summary>
public sealed partial class SkinManager : Component
{
    /// <summary>How long a skin window says that the coins do not suffice.</summary>
    public const float NoticeSeconds = 1.5f;

    private static readonly ILog Log = LogManager.GetLogger("SkinManager");

    /// <summary>The player's animal has put on the skin with this id.</summary>
    public static event Action<int>? OnSkinChanged;

    public static SkinManager? Instance { get => field.IfAlive(); private set; }

    public AbstractSkinChanger? MenuSkinChanger { get; set; }

    /// <summary>Whoever is being dressed. For a cub with no model in the scene, that is the menu's model itself.</summary>
    public AbstractSkinChanger? GameSkinChanger { get => field.IfAlive(); set; }

    /// <summary>The skin last tried on.</summary>
    public SkinData? selectedSkinData { get; private set; }

    /// <summary>The place in the list of the skin that is really worn.</summary>
    public int? WornIndex =>
        GameSkinChanger?.CurrentSkinData is { } worn ? SkinsConfig.SkinsData.TakeWhile(skin => skin != worn).Count() : null;

    /// <summary>Tries on the skin at a place in the list. One that need not be paid for is chosen at once.</summary>
    public void ChangeSkin(int index, bool isChangeInGame = true)
    {
        if (SkinsConfig.SkinsData.ElementAtOrDefault(index) is not { } skin)
        {
            Log.InfoF("Index {0} is out of bounds", index);
            return;
        }

        if (GameSkinChanger is not { } wearer)
            return;

        selectedSkinData = skin;
        bool isForSale = !CanWear(wearer.Id, skin);
        SetStateSkinPrice(isForSale);
        if (isForSale)
            SetPriceForSkin(skin.price);
        else
            Choose(wearer, skin, isChangeInGame);

        MenuSkinChanger?.ChangeSkin(skin);
    }

    public void BuySkin(bool isChangeInGame = true)
    {
        if (selectedSkinData is not { } skin || GameSkinChanger is not { } wearer || CanWear(wearer.Id, skin))
            return;

        if (RpgData.CoinsAmount < skin.price)
        {
            ReportLackOfCoins();
            return;
        }

        MenuSkinChanger?.ChangeSkin(skin);
        SaveSkin(wearer.Id, skin);
        if (isChangeInGame)
            wearer.ChangeSkin(skin);

        if (MenuSkinChanger is CubSkinChanger)
            AnalyticsController.PurchaseSkinsCub(skin.skinId);
        else
            AnalyticsController.PurchaseSkins(skin.skinId);

        SetStateSkinPrice(false);
        GlobalAudioManager.PlaySound(AudioClipsKeys.CoinsDrop);
        RpgData.ReduceCoins(skin.price);
    }

    /// <summary>Goes back to the skin that is really worn.</summary>
    public void OnModifyWindowClose()
    {
        if (WornIndex is { } worn)
            ChangeSkin(worn);
    }

    public void SetStateSkinPrice(bool state)
    {
        CharacterWindowUIController.Instance?.SetStateSkinPrice(state);
        CubSkinChangerUIController.Instance?.SetStateSkinPrice(state);
    }

    public void SetPriceForSkin(int price)
    {
        CharacterWindowUIController.Instance?.SetPriceForSkin(price);
        CubSkinChangerUIController.Instance?.SetPriceForSkin(price);
    }

    /// <summary>Whether it is a cub's model in the world that is being dressed.</summary>
    public bool IsCubAndInstantiated() => GameSkinChanger is CubSkinChanger && GameSkinChanger != MenuSkinChanger;

    protected override void WhenCreated() => Instance = this.UnlessCopyOf(Instance);

    protected override void WhenStarted()
    {
        GameSkinChanger = RpgPlayerController.Instance?.Object.Find<AbstractSkinChanger>();
        SetStateSkinPrice(false);
    }

    private static void Choose(AbstractSkinChanger wearer, SkinData skin, bool isChangeInGame)
    {
        SetLastSkinById(wearer.Id, skin.skinId);
        if (!isChangeInGame)
            return;

        wearer.ChangeSkin(skin);
        if (wearer is PlayerSkinChanger)
            OnSkinChanged?.Invoke(skin.skinId);
    }

    private void ReportLackOfCoins()
    {
        if (OutOfMoneyUIController.I is { } window)
            window.Open();
        else if (MenuSkinChanger is CubSkinChanger)
            CubSkinChangerUIController.Instance?.ShowSkinMoneyNotificator();
        else
            CharacterWindowUIController.Instance?.ShowSkinMoneyNotificator();
    }
}
