/*
 * Shows one tab of items at a time and, for the chosen item, either the buy group or the use
 * button. StoreButton passes its item to SetCurrentItem, which fills the labels and picks the
 * group from IsPurchased. A click on the buy button runs PurchaseCurrentItem, which leaves payment
 * and reward to the item and then selects it again. The current item and the current tab are the
 * shared state, and the price label depends on both.
 */
namespace Kelvadi.Game.Store;

/// <summary>The older, tabbed store, where items are bought for coins.</summary>
public sealed class StoreController : Component
{
    public const int MONEY_INDEX = 2;

    private const int CentsInOne = 100;

    /// <summary>
    /// Null until an item is chosen; buying and using do nothing until then.
    /// </summary>
    private StoreItem? _currentItem;
    private int _currentTabIndex;
    private StoreNotificationController? _notif;

    public static StoreController? Instance { get => field.IfAlive(); private set; }

    public required StoreTab[] tabs { get; init; }
    public required Button BuyBtn { get; init; }
    public required Button UseBtb { get; init; }
    public required Label priceLabel { get; init; }
    public required Label description { get; init; }
    public required Label moreDescription { get; init; }
    public required SceneObject priceObj { get; init; }

    public void SetCurrentItem(StoreItem item)
    {
        _currentItem = item;
        SetBuyGroupState(!item.IsPurchased());
        SetUseGroupState(item.IsPurchased());
        SetCurrentPrice();
        item.FormDescription();
        SetDescription(item.description);
        SetMoreDescription(item.additionalDescription);
    }

    public void ActivateTab(int index)
    {
        // The old tab goes off before the new one comes on. Activating the tab that is already
        // current therefore resets it, where the reverse order would leave it hidden.
        SetTabState(_currentTabIndex, false);
        SetTabState(_currentTabIndex = index, true);
        SetDescription("");
        SetMoreDescription("");
        SetBuyGroupState(false);
        SetUseGroupState(false);
    }

    public void SetTabState(int index, bool state)
    {
        StoreTab tab = tabs[index];
        // Previews go off in either state, so a newly opened tab shows its initial object until
        // EnableObject picks a preview.
        tab.tabCanvasContent.IsActive = tab.initialObject.IsActive = state;
        foreach (SceneObject preview in tab.tabWorldContent)
            preview.IsActive = false;
    }

    public void EnableTabObj(int index) => tabs[_currentTabIndex].EnableObject(index);

    /// <summary>
    /// On the money tab the price is in cents, and D2 keeps the leading zero: 205 becomes "$ 2.05".
    /// On other tabs the number is written as it is, in coins.
    /// </summary>
    public void SetCurrentPrice() => priceLabel.Text = _currentItem switch
    {
        { } item when _currentTabIndex != MONEY_INDEX => $"{item.price}",
        { type: CollectibleType.COINS, price: var cents } => $"$ {cents / CentsInOne}.{cents % CentsInOne:D2}",
        _ => "",
    };

    public void SetDescription(string text) => description.Text = text;

    public void SetMoreDescription(string text) => moreDescription.Text = text;

    public void SetBuyGroupState(bool state) => BuyBtn.IsActive = priceObj.IsActive = state;

    public void SetUseGroupState(bool state) => UseBtb.IsActive = state;

    public void PurchaseCurrentItem()
    {
        if (_currentItem is not { } item)
            return;

        if (!item.Purchase())
        {
            _notif?.ShowNotification(World.Texts.Translate("StoreNotEnoughKey"));
            return;
        }

        // A coin pack has only been asked for; the billing handler says whether it is bought.
        if (item.type == CollectibleType.COINS)
            return;

        // Selecting the item again rereads IsPurchased: an item bought for good now swaps the buy
        // group for the use button, and a repeatable one stays on sale.
        SetCurrentItem(item);
        item.UseItem();
        _notif?.ShowNotification(World.Texts.Translate("StoreBoughtKey"));
    }

    public void UseCurrentItem() => _currentItem?.UseItem();

    protected override void WhenCreated()
    {
        (Instance, _notif) = (this, Object.Find<StoreNotificationController>());
        // ActivateTab turns off the current tab alone, so the others have to be hidden here first.
        for (int tab = 0; tab < tabs.Length; tab++)
            SetTabState(tab, false);
        ActivateTab(0);
    }

    protected override void WhenEnabled()
    {
        BuyBtn.Clicked += PurchaseCurrentItem;
        UseBtb.Clicked += UseCurrentItem;
    }

    protected override void WhenDisabled()
    {
        BuyBtn.Clicked -= PurchaseCurrentItem;
        UseBtb.Clicked -= UseCurrentItem;
    }

    /// <summary>A page of items, a preview of each, and what shows while none is chosen.</summary>
    public sealed record StoreTab(SceneObject tabCanvasContent, SceneObject[] tabWorldContent, SceneObject initialObject)
    {
        /// <summary>
        /// The index must lie within tabWorldContent, unless that list is empty, when it is not
        /// read.
        /// </summary>
        public void EnableObject(int index)
        {
            initialObject.IsActive = false;
            foreach (SceneObject preview in tabWorldContent)
                preview.IsActive = preview == tabWorldContent[index];
        }
    }
}
