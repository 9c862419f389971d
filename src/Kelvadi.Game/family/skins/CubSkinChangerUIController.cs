/*
 * Passes a cub's skin choices from the buttons to SkinManager, and shows the price and the lack of
 * coins that the manager reports back. Closing undoes what was tried on and releases the shared
 * cub menu model. A second small class points the rotation buttons at that model.
 */
namespace Kelvadi.Game.Family;

/// <summary>The window in which a cub is dressed.</summary>
public sealed class CubSkinChangerUIController : AbstractUIConroller
{
    public static CubSkinChangerUIController? Instance { get => field.IfAlive(); private set; }

    public required Label CubpriceForSkin { get; init; }

    public required Widget CubBuyButtonSkin { get; init; }

    public required Widget CubPriceSkin { get; init; }

    public required Widget CubSkinMoneyNotificator { get; init; }

    public void ChangeSkin(int index)
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        // The flag is false when the wearer is the menu's own model: the choice is then only
        // stored, and SkinManager dresses that model in any case.
        SkinManager.Instance?.ChangeSkin(index, SkinManager.Instance.IsCubAndInstantiated());
    }

    public void BuyCurrentSkin() => SkinManager.Instance?.BuySkin(SkinManager.Instance.IsCubAndInstantiated());

    public void SetStateSkinPrice(bool state) => CubPriceSkin.IsActive = CubBuyButtonSkin.IsActive = state;

    public void SetPriceForSkin(int price) => CubpriceForSkin.Write($"{new CoinAmount(price)}");

    public void ShowSkinMoneyNotificator()
    {
        CubSkinMoneyNotificator.IsActive = true;
        After(SkinManager.NoticeSeconds, () => CubSkinMoneyNotificator.IsActive = false);
    }

    public override void Close()
    {
        // Comes before the id is reset below, because the stored skin is looked up by the
        // changer's Id, which for a CubSkinChanger follows its CubIdHolder.
        SkinManager.Instance?.GameSkinChanger?.WearStoredSkin();
        base.Close();
        GeneralActions.Instance?.ShowPreview(false);
        GeneralActions.Instance?.SharedCubMenuGO?.Get<CubIdHolder>().Id = CubIdHolder.Nobody;
        GameController.Instance?.IsOpenedCharacterScreen = false;
    }

    protected override void WhenCreated() => Instance = this;
}

/// <summary>Turns the cub's model in the skin window.</summary>
public sealed class MenuCubRotator : ObjectButtonedRotator
{
    protected override void WhenCreated() => target = GeneralActions.Instance?.SharedCubMenuGO?.Find<SimpleRotator>();
}
