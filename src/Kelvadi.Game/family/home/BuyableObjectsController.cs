/*
 * Keeps one current element, chosen by the model the player stands by, and carries out reading,
 * previewing, buying and hurrying on it. What is paid for or unlocked lives in RpgData; this class
 * turns that into active models, triggers and countdowns. Both a purchase and the restore at start
 * go through ConstructHomeElement, which either calls Activate at once or leaves it to the
 * element's HomeElementTimer to raise the event that does.
 */
namespace Kelvadi.Game.Family;

/// <summary>Sells the elements of the home island, previews them, and brings each into the scene when it is finished.</summary>
public sealed partial class BuyableObjectsController : Component
{
    private readonly List<ElementToBuy> _elementsToBuy = [];
    /// <summary>
    /// Outlives the player's stay in the trigger, so an open window or preview still has its
    /// element.
    /// </summary>
    private ElementToBuy? _currentElementToBuy;
    private SceneObject? _currentModel;
    /// <summary>
    /// Set by ShowInfoCurrentObject, so the description has to be shown before a preview can use
    /// the element's camera.
    /// </summary>
    private SceneObject? _currentPreviewCamera;

    /// <summary>Raised when a construction ends, which may be long after the purchase.</summary>
    public static event Action<HomeItemType>? OnHomeItemFinished;

    public static BuyableObjectsController? Instance { get => field.IfAlive(); private set; }

    public IReadOnlyList<ElementToBuy> ElementsToBuy => _elementsToBuy;

    /// <summary>The model of the element that the player stands by. Clearing it keeps that element current.</summary>
    public SceneObject? CurrentModelObject
    {
        get => _currentModel;
        set
        {
            _currentModel = value;
            if (value is not null)
                _currentElementToBuy = GetCurrentElementByModel(value) ?? _currentElementToBuy;
        }
    }

    private static InfoAboutBuyaleController? Info => InfoAboutBuyaleController.Instance;

    /// <summary>A wall is there until it is paid for; every other element is there afterwards.</summary>
    public static bool IsLockType(HomeItemType type) =>
        type is HomeItemType.ISLAND_LOCK_WALL_BEACH or HomeItemType.ISLAND_LOCK_WALL_ISLAND;

    public bool IsLockWall(SceneObject model) => model == LockWallToBeach.model || model == LockWallToTheIsland.model;

    public void ShowInfoCurrentObject()
    {
        if (_currentElementToBuy is not { } element)
            return;

        _currentPreviewCamera = element.previewCamera;
        Info?.SetBuyableObjectDescription(element);
    }

    public void PreviewCurrentObject()
    {
        SetPreviewCamera(true);
        ShowCurrentModel(true);
        Info?.SetInfoWindow(false);
    }

    /// <summary>
    /// The construction may have ended during the preview. The model then stays, and the window and
    /// its button remain hidden; otherwise the model goes and the window returns.
    /// </summary>
    public void ClosePreview()
    {
        bool isUnlocked = _currentElementToBuy is { } element && RpgData.IsHomeElementUnlocked(element.homeItemType);
        SetPreviewCamera(false);
        ShowCurrentModel(isUnlocked);
        if (isUnlocked)
            Info?.SetInfoButton(false);

        Info?.SetInfoWindow(!isUnlocked);
    }

    public void BuyCurrentObject()
    {
        if (_currentElementToBuy is not { } element || IsPaidFor(element.homeItemType) || !EnoughMoneyAndShowInfo(element.price))
            return;

        // The value returned by BuildHomeElement serves as the countdown's end. An element without
        // a countdown is activated inside this call, before the coins are taken.
        ConstructHomeElement(element, RpgData.BuildHomeElement(element.homeItemType, element.timeToConstruct));
        RpgData.ReduceCoins(element.price);
        AnalyticsController.OpenHomeElement(element.homeItemType);
    }

    public bool EnoughMoneyAndShowInfo(int price)
    {
        if (RpgData.CoinsAmount < price)
            Info?.ShowNotEnoughMoneyHint();

        return RpgData.CoinsAmount >= price;
    }

    /// <summary>
    /// Records the skip, then moves the countdown's end to now. The element appears when the timer
    /// next checks, not within this call.
    /// </summary>
    public void CancelTimer()
    {
        if (_currentElementToBuy is not { } element)
            return;

        RpgData.SkipHomeElementConstruction(element.homeItemType);
        element.constructionTimer?.Get<HomeElementTimer>().CancelTimer();
    }

    /// <summary>
    /// The time is a stamp of the game clock at which building ends, not a duration.
    /// </summary>
    public void ConstructHomeElement(ElementToBuy elem, long timerTime)
    {
        if (elem.constructionTimer is not { } countdown)
        {
            Activate(elem);
            return;
        }

        countdown.IsActive = true;
        HomeElementTimer timer = countdown.Get<HomeElementTimer>();
        timer.OnHomeElementBuilded += Activate;
        timer.StartTimer(timerTime, elem);
    }

    public void Activate(ElementToBuy elem)
    {
        // Drops the subscription made in ConstructHomeElement; removing one that was not made does
        // nothing.
        elem.constructionTimer?.Get<HomeElementTimer>().OnHomeElementBuilded -= Activate;
        elem.constructionTimer?.IsActive = false;

        // By now the player may be reading about another element.
        if (elem == _currentElementToBuy)
        {
            Info?.SetInfoButton(false);
            Info?.SetInfoWindow(false);
        }

        elem.trigger.IsActive = false;
        elem.model.IsActive = !IsLockType(elem.homeItemType);
        // Also raised at start for elements that are already unlocked, since Restore calls
        // Activate for them.
        OnHomeItemFinished?.Invoke(elem.homeItemType);
    }

    protected override void WhenCreated() => Instance = this;

    protected override void WhenStarted()
    {
        // The list must be filled before a model is looked up, or the lookup fails and logs an
        // error.
        _elementsToBuy.AddRange(AllElements());
        _elementsToBuy.ForEach(Restore);
    }

    /// <summary>
    /// An element still being built counts as paid for, so a second press does not charge again.
    /// </summary>
    private static bool IsPaidFor(HomeItemType type) =>
        RpgData.IsHomeElementUnlocked(type) || RpgData.IsHomeElementUnderConstruction(type);

    private void Restore(ElementToBuy element)
    {
        HomeItemType type = element.homeItemType;
        if (RpgData.IsHomeElementUnlocked(type))
        {
            Activate(element);
            return;
        }

        // Until building ends a wall stays up and other models stay hidden.
        element.model.IsActive = IsLockType(type);
        if (RpgData.IsHomeElementUnderConstruction(type))
            ConstructHomeElement(element, RpgData.GetElementConstructionTime(type));
        else
            element.constructionTimer?.IsActive = false;
    }

    private ElementToBuy? GetCurrentElementByModel(SceneObject model)
    {
        ElementToBuy? found = _elementsToBuy.Find(element => element.model == model);
        if (found is null)
            World.Log.Error($"No home element has the model '{model.Name}'.");

        return found;
    }

    private void SetPreviewCamera(bool state)
    {
        _currentPreviewCamera?.IsActive = state;
        GameController.Instance?.PlayerCamera?.Object.IsActive = !state;
    }

    /// <summary>
    /// Walls are left alone: closing the preview of an unpaid one passes false here, which would
    /// open the way without payment.
    /// </summary>
    private void ShowCurrentModel(bool state)
    {
        if (_currentElementToBuy is { model: var model } && !IsLockWall(model))
            model.IsActive = state;
    }
}
