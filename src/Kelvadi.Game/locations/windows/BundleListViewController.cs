/*
 * Fills the places window with rows of two kinds. Built-in scenes are spawned once at the start
 * and only load their scene when clicked. Downloadable locations get rows from the manager's list,
 * which are tracked so that they can be destroyed and rebuilt when the list changes, or refreshed
 * singly when an icon or a location arrives. Their buttons pass a level check before they play,
 * download or buy. The static events of BundleManager drive the updates while this component is
 * enabled.
 */
namespace Kelvadi.Game.Locations;

/// <summary>The places window: the built-in scenes and the downloadable locations, but for the one being played.</summary>
public sealed class BundleListViewController : Component
{
    public required SceneObject window, listContent, infoWidnow, shopButton;
    public required Scrollbar scrollBar;
    public required Label infoWidnowtext;
    public required Template viewTemplate;
    public required Template[] staticScenes;

    /// <summary>
    /// Holds only the rows of downloadable locations. Built-in scenes are left out, so rebuilding
    /// the list does not destroy them.
    /// </summary>
    private readonly List<BundleView> _bundleViews = [];

    public event Action? OnShowList;

    public event Action? OnHideList;

    public static BundleListViewController? I { get => field.IfAlive(); private set; }

    public static string CurrentSceneName => LoadingSceneController.CurrentSceneName;

    /// <summary>The player is too young for downloadable locations.</summary>
    public static bool IsBelowLevel => RpgPlayerController.Instance?.RPGSYS.CurrentLevel < GameConfig.MinDlcLevel;

    public void ShowSceneList()
    {
        // The server may not have been up when the game started.
        if (BundleManager.Instance is { IsListFresh: false } manager)
            manager.DownloadBundleList();

        window.IsActive = true;
        OnShowList?.Invoke();
    }

    public void HideSceneList()
    {
        window.IsActive = false;
        OnHideList?.Invoke();
    }

    /// <summary>Shows a refusal. Its text may quote the level that locations need, as {0}.</summary>
    public void ShowWindow(string key, bool showShop)
    {
        // The translated text goes through string.Format, so a literal brace in it must be
        // doubled.
        infoWidnow.IsActive = true;
        infoWidnowtext.Text = string.Format(World.Texts.Translate(key), GameConfig.MinDlcLevel);
        shopButton.IsActive = showShop;
    }

    public void UpdateBundleList()
    {
        World.Log.Info("Updating view for bundle list");
        // The objects go before the references are cleared, since the list is what finds them. The
        // rebuild also sends the scroll bar back to 0.
        _bundleViews.ForEach(view => view.Object.DestroyNow());
        _bundleViews.Clear();
        AddLocations();
    }

    public void UpdateBundleView(string name)
    {
        // A location has no row while it is the one being played, or when the list does not hold
        // it.
        if (ViewOf(name) is not { } view)
            return;

        view.ShowActiveButton();
        // The title is looked up again because a location that is now whole is named from its own
        // texts instead of the list's.
        if (BundleManager.Instance?.Bundles.FirstOrDefault(item => item.name == name) is { } item)
            view.sceneDesc.Text = view.desc = BundleUtils.GetBundleTitle(item);
    }

    public void UpdateButtonStates() => _bundleViews.ForEach(view => view.ShowActiveButton());

    protected override void WhenCreated() => I = this;

    protected override void WhenEnabled()
    {
        // The events are static and would keep this component reachable, so each subscription here
        // needs its match in WhenDisabled.
        BundleManager.OnIconDownloaded += ShowNewIcon;
        BundleManager.OnBundleListUpdated += UpdateBundleList;
        BundleManager.OnBundleDownloaded += UpdateBundleView;
    }

    protected override void WhenStarted()
    {
        foreach (BundleView view in staticScenes.Select(template => template.Draft().Get<BundleView>()))
        {
            // The name is known only from the draft's view, so the draft is made first and simply
            // not spawned for the current scene.
            if (view.bundleName == CurrentSceneName)
                continue;

            view.isStatic = true;
            view.playButton.Clicked += () => LoadingSceneController.LoadScene(view.bundleName);
            view.Object.Spawn(listContent);
        }

        AddLocations();
    }

    protected override void WhenDisabled()
    {
        BundleManager.OnIconDownloaded -= ShowNewIcon;
        BundleManager.OnBundleListUpdated -= UpdateBundleList;
        BundleManager.OnBundleDownloaded -= UpdateBundleView;
    }

    private static void Play(BundleView view)
    {
        // Checked at the click, since the files may have changed after the button was drawn. If
        // the location is no longer whole, the row's buttons are refreshed instead.
        if (BundleUtils.BundleExistsAndValid(view.bundleName))
            LoadingSceneController.LoadBundle(view.bundleName);
        else
            view.ShowActiveButton();
    }

    private static Sprite? IconOf(string name) => CrossPromo.Utils.GetSprite(BundleUtils.GetBundleIconPath(name));

    private void AddLocations()
    {
        // No manager counts as an empty list.
        foreach (BundleItem item in (BundleManager.Instance?.Bundles ?? []).Where(item => item.name != CurrentSceneName))
        {
            BundleView view = viewTemplate.Draft().Get<BundleView>();
            (view.Object.Name, view.bundleName, view.price) = (item.name, item.name, item.price);
            view.desc = BundleUtils.GetBundleTitle(item);
            // Without a usable icon file the template's own sprite stays until ShowNewIcon
            // replaces it.
            view.icon.Sprite = IconOf(item.name) ?? view.icon.Sprite;
            view.playButton.Clicked += Gated(() => Play(view));
            view.downloadButton.Clicked += Gated(() => LoadSceneUI.Instance?.OpenWindowForbundle(item.name));
            view.buyButton.Clicked += Gated(() => Buy(view));
            view.Object.Spawn(listContent);
            _bundleViews.Add(view);
        }

        scrollBar.Value = 0f;
    }

    /// <summary>
    /// Wraps an action so that the level is tested at each click and not when the row is built; a
    /// player who levels up needs no new list. With no player controller the comparison with null
    /// is false, and the action runs.
    /// </summary>
    private Action Gated(Action action) => () =>
    {
        if (IsBelowLevel)
            ShowWindow("NeedHigherLevelKey", showShop: false);
        else
            action();
    };

    private void Buy(BundleView view)
    {
        // Exactly enough is enough: 80 coins buy a price of 80, while 50 bring up the refusal with
        // the shop button.
        if (RpgData.CoinsAmount < view.price)
        {
            ShowWindow("NotEnoughCoinsKey", showShop: true);
            return;
        }

        RpgData.ReduceCoins(view.price);
        BundleUtils.PurchaseBundle(view.bundleName);
        view.ShowActiveButton();
    }

    private void ShowNewIcon(string name)
    {
        // The manager fetches icons for the whole list, including the location being played, which
        // has no row; that is no error.
        if (name == CurrentSceneName)
            return;

        string path = BundleUtils.GetBundleIconPath(name);
        if (ViewOf(name) is not { } view)
            World.Log.Error($"View for [{name}] not found");
        else if (!FileUtils.FileExists(path))
            World.Log.Error($"File [{path}] doesn't exist");
        else if (IconOf(name) is { } sprite)
            view.icon.Sprite = sprite;
        else
            World.Log.Error("Sprite is null");
    }

    /// <summary>
    /// Compares names with exact case and gives null when no row matches.
    /// </summary>
    private BundleView? ViewOf(string name) => _bundleViews.Find(view => view.bundleName == name);
}
