/*
 * Joins a row of tabs to a shared page area through two controllers. The constructor creates the
 * tabs hidden; Fill then shows a tab, stores its page and gives the pages to both controllers.
 * Clicks go to Controller, while ChoosesTab works the other way and marks the tab when its page is
 * enabled, so the two stay in step however a page is opened.
 */
namespace Kelvadi.Content.Windows;

/// <summary>The tabs of the character window, from left to right.</summary>
public enum CharacterTab
{
    /// <summary>
    /// The numbers index the tabs and the overlays, and Fill passes pages on by the literals 0 to
    /// 4. A change of order has to be made there and in the constructor's list as well.
    /// </summary>
    Stats,
    Skins,
    Encyclopedia,
    Achievements,
    Settings,
}

/// <summary>The character window's row of tabs and the pages under it. A tab shows once it has been given a page.</summary>
public sealed class CharacterTabs : Column
{
    public const float PageWidth = 748f;
    public const float PageHeight = 336f;

    private readonly Tab[] _tabs;
    private readonly Widget _pages = new("Pages") { Size = new Vector2(PageWidth, PageHeight) };

    public CharacterTabs() : base("CharacterTabs")
    {
        var group = new ToggleGroup();
        Tab TabFor(CharacterTab tab, Sprite icon, Action clicked) =>
            new($"{tab}Tab", $"{tab}TabKey", icon) { Group = group, Clicked = clicked, IsActive = false };

        (Controller, Activator) = (Add(new CharacterWindowTabController()), Add(new OverlayStoreButtonsController()));
        _tabs =
        [
            TabFor(CharacterTab.Stats, Icons.Paw, Controller.OnStatsBtnAction),
            TabFor(CharacterTab.Skins, Icons.Brush, Controller.OnModifyBtnAction),
            TabFor(CharacterTab.Encyclopedia, Icons.Book, Controller.OnInfoBtnAction),
            TabFor(CharacterTab.Achievements, Icons.Trophy, Controller.OnAchivmentsBtnAction),
            TabFor(CharacterTab.Settings, Icons.Settings, Controller.OnSettingsBtnAction),
        ];
        Activator.overlays = new SceneObject?[_tabs.Length];
        Gap = Spacing.Medium;
        Children.Add([new Row("Tabs") { Width = PageWidth, Gap = Spacing.Tiny, Children = { _tabs } }, _pages]);
    }

    public CharacterWindowTabController Controller { get; }

    /// <summary>Its overlays are the pages, by the number of their tab.</summary>
    public OverlayStoreButtonsController Activator { get; }

    /// <summary>
    /// Call it once for each tab: a second page would take over the slot while the first stayed
    /// among the children.
    /// </summary>
    public void Fill(CharacterTab tab, Widget page)
    {
        _tabs[(int)tab].IsActive = true;
        // Switched off before ChoosesTab is added, so that filling the window does not select each
        // tab in turn.
        page.IsActive = false;
        page.Add(new ChoosesTab(_tabs[(int)tab]));
        _pages.Children.Add(page);

        // This is the activator's own array, so the write below registers the page there. Tabs not
        // yet filled pass null to Controller.
        SceneObject?[] pages = Activator.overlays;
        pages[(int)tab] = page;
        (Controller.StatsTab, Controller.ModifyTab, Controller.InfoTab, Controller.AchivmentsTab, Controller.SettingsTab) =
            (pages[0], pages[1], pages[2], pages[3], pages[4]);
    }

    private sealed class ChoosesTab(Tab tab) : Component
    {
        protected override void WhenEnabled() => tab.SetQuietly(true);
    }
}
