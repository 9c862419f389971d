/*
 * Fills one entry from its fields when it starts, then shows the button that fits the location's
 * state. Fields changed later are not redrawn, but ShowActiveButton can be called again to choose
 * the button afresh, since it asks BundleUtils each time.
 */
namespace Kelvadi.Game.Locations;

/// <summary>One entry of the places window. It shows exactly one of its three buttons.</summary>
public sealed class BundleView : Component
{
    /// <summary>The location's name, or a built-in entry's scene.</summary>
    public string bundleName = "";
    public string desc = "";
    public int price;
    public bool isStatic;
    public Sprite? iconSpite;

    public required Image icon;
    public required Label sceneDesc;
    public required Button downloadButton, playButton, buyButton;

    public void ShowActiveButton()
    {
        // The order of the tests matters: a priced location that is not yet bought shows the buy
        // button even if its bundle is already present, and a price of 0 skips the purchase test.
        if (isStatic)
            ShowPlayButton();
        else if (price > 0 && !BundleUtils.IsBundlePurchased(bundleName))
            ShowBuyButton();
        else if (!BundleUtils.BundleExistsAndValid(bundleName))
            ShowDownloadbutton();
        else
            ShowPlayButton();
    }

    public void ShowBuyButton() => ShowOnly(buyButton);

    public void ShowDownloadbutton() => ShowOnly(downloadButton);

    public void ShowPlayButton() => ShowOnly(playButton);

    protected override void WhenStarted()
    {
        sceneDesc.Text = desc;
        if (price > 0)
            buyButton.FindWidget<Label>()?.Write($"{new CoinAmount(price)}");

        icon.Sprite = iconSpite ?? icon.Sprite;
        ShowActiveButton();
    }

    private void ShowOnly(Button shown)
    {
        foreach (Button button in (ReadOnlySpan<Button>)[downloadButton, playButton, buyButton])
            button.IsActive = button == shown;
    }
}
