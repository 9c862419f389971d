/*
 * Each button stands for one place in SkinsConfig.SkinsData and shows whether that skin is chosen,
 * owned or still to be paid for. SetUp gives it its place and pictures, a picker moves the
 * highlight through SetGlowState, and the price tag is refreshed on enabling and on balance
 * changes. The two subclasses differ in which window and picker a press goes to.
 */
namespace Kelvadi.Game.Family;

/// <summary>One skin's button in a picker.</summary>
public abstract class AbstractChangeSkinButtonController : Component
{
    private const float HighlightedScale = 0.8f;
    private const float NormalScale = 0.7f;
    private const float InActiveColor = 0.745f;

    public Image BtnImage { get; set; } = null!;

    public Image SelectedGlow { get; set; } = null!;

    /// <summary>Shows the price for as long as the one who is being dressed would have to pay it.</summary>
    public Widget PriceTag { get; set; } = null!;

    public Widget OwnedSign { get; set; } = null!;

    public int index { get; private set; }

    public abstract void OnChangeBtnAction();

    /// <summary>
    /// Must precede the first enabling that should show the right price, since ShowPrice looks the
    /// skin up by this index.
    /// </summary>
    public void SetUp(int index, Sprite image, Sprite selected) =>
        (this.index, BtnImage.Sprite, SelectedGlow.Sprite) = (index, image, selected);

    /// <returns>Whether this is the chosen button.</returns>
    public bool SetGlowState(int numb)
    {
        bool isChosen = SelectedGlow.IsActive = index == numb;
        Object.LocalScale = new Vector3(isChosen ? HighlightedScale : NormalScale);
        BtnImage.Color = isChosen ? Color.White : new Color(InActiveColor, InActiveColor, InActiveColor);
        return isChosen;
    }

    protected override void WhenEnabled()
    {
        // BuySkin stores the skin before it takes the coins, so a balance event raised by that
        // payment already finds it owned.
        RpgData.OnBalanceChanged += ShowPrice;
        ShowPrice();
    }

    protected override void WhenDisabled() => RpgData.OnBalanceChanged -= ShowPrice;

    private void ShowPrice()
    {
        SkinData skin = SkinsConfig.SkinsData[index];
        // A free or owned skin has no tag; without a wearer there is no one to price for, so the
        // tag is hidden and the owned sign shown.
        PriceTag.IsActive = SkinManager.Instance?.GameSkinChanger is { } wearer && !SkinManager.CanWear(wearer.Id, skin);
        OwnedSign.IsActive = !PriceTag.IsActive;
        PriceTag.FindWidget<Label>()?.Write($"{new CoinAmount(skin.price)}");
    }
}

/// <summary>Tries a skin on the cub.</summary>
public sealed class CubChangeSkinButtonController : AbstractChangeSkinButtonController
{
    public override void OnChangeBtnAction()
    {
        // The manager tries the skin on first, then the picker moves the highlight, even to a skin
        // that is not yet paid for.
        CubSkinChangerUIController.Instance?.ChangeSkin(index);
        CubChangeColorUIController.I?.Press(index);
    }
}

/// <summary>Tries a skin on the player.</summary>
public sealed class PlayerChangeSkinButtonController : AbstractChangeSkinButtonController
{
    public override void OnChangeBtnAction()
    {
        CharacterWindowUIController.Instance?.ChangeSkin(index);
        PlayerChangeColorUIController.I?.Press(index);
    }
}
