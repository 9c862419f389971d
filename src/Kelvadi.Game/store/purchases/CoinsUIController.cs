/*
 * Keeps the coin, meat and doubler displays in step with RpgData. While enabled, it listens to
 * three events, and each one redraws everything through UpdateView. The highlights are separate:
 * they run an icon's animator for a few seconds.
 */
namespace Kelvadi.Game.Store;

/// <summary>The HUD's counters of coins and meat.</summary>
public sealed class CoinsUIController : AbstractUIConroller
{
    private const float HighlightSeconds = 3f;

    public static CoinsUIController? Instance { get => field.IfAlive(); private set; }

    public required Label Coins { get; init; }

    public required Label Meat { get; init; }

    public required Animator MeatIconAnimator { get; init; }

    public required Animator CoinIconAnimator { get; init; }

    public required SceneObject X2 { get; init; }

    public void OnCoinsBtnAction() => ShopUIController.Instance?.Open();

    public void HiglightMeatIcon() => Highlight(MeatIconAnimator);

    public void HiglightCoinIcon() => Highlight(CoinIconAnimator);

    public void UpdateView()
    {
        Coins.Write($"{new CoinAmount(RpgData.CoinsAmount)}");
        Meat.Write($"{RpgData.MeatCount}/{RpgData.MeatCountMax}");
        // The |= only ever switches the badge on: a multiplier of 2 shows it, and a later 1 leaves
        // it showing.
        X2.IsActive |= RpgData.MultyplierCoinsAndExperience >= 2;
    }

    protected override void WhenCreated() => Instance = this;

    protected override void WhenEnabled()
    {
        RpgData.OnBalanceChanged += UpdateView;
        RpgData.OnMeatCountChanged += UpdateView;
        RpgData.OnDoublerChanged += UpdateView;
        // Catches up with changes made while the handlers were not attached.
        UpdateView();
    }

    protected override void WhenStarted() => UpdateView();

    protected override void WhenDisabled()
    {
        RpgData.OnBalanceChanged -= UpdateView;
        RpgData.OnMeatCountChanged -= UpdateView;
        RpgData.OnDoublerChanged -= UpdateView;
    }

    protected override void OnOpened() => UpdateView();

    private void Highlight(Animator icon)
    {
        if (!IsLive)
            return;

        icon.IsEnabled = true;
        // A stopped animator can leave the icon in the middle of a pulse, so its scale is put back
        // to one.
        After(HighlightSeconds, () => (icon.IsEnabled, icon.Object.LocalScale) = (false, Vector3.One));
    }
}
