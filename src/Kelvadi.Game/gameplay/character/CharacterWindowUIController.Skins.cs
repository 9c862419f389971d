namespace Kelvadi.Game.Gameplay;

public sealed partial class CharacterWindowUIController
{
    public Label? priceForSkin { get; set; }

    /// <summary>The price together with the button that pays it.</summary>
    public SceneObject? PriceSkin { get; set; }

    /// <summary>Stands for the price in a layout that shows only the button.</summary>
    public SceneObject? BuyButtonSkin { get; set; }

    public SceneObject? SkinMoneyNotificator { get; set; }

    public void ChangeSkin(int index)
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        SkinManager.Instance?.ChangeSkin(index);
    }

    public void BuySkin() => SkinManager.Instance?.BuySkin();

    public void SetPriceForSkin(int price) => priceForSkin?.Write($"{new CoinAmount(price)}");

    public void SetStateSkinPrice(bool on) => (PriceSkin ?? BuyButtonSkin)?.IsActive = on;

    public void ShowSkinMoneyNotificator()
    {
        SkinMoneyNotificator?.IsActive = true;
        After(SkinManager.NoticeSeconds, () => SkinMoneyNotificator?.IsActive = false);
    }
}
