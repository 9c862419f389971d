/*
 * Builds the family's button bar, the list window and the controller that ties them together, and
 * adds them to the play screen. The list controller drafts rows through a template and reports the
 * number of cubs, which sets the list's height, the picture and the hint. A click on a row makes
 * its cub the current one. Whether the scene is home decides three things: the breed button, the
 * hint, and whether a click on a row also closes the list.
 */
using Kelvadi.Content.Hud;

namespace Kelvadi.Content.Family;

/// <summary>The family's buttons under the player bar, and the list of cubs that one of them opens.</summary>
internal static class FamilyBar
{
    private const float WindowWidth = 680f;
    private const float ListHeight = 290f;
    private const float RowHeight = 84f;
    private const float FaceSize = 66f;
    private const float GrowthWidth = 140f;
    private const float NeedWidth = 90f;

    private static bool IsAtHome => LoadingSceneController.CurrentSceneName == CoreConfig.HOME_SCENE;

    public static void AddTo(PlayScreen screen)
    {
        var window = new Window("FamilyWindow", "FamilyTitleKey", WindowWidth, new Truce());
        // V is given to this button and, below, added to the window's close button as well, so the
        // same key opens the list and closes it.
        RoundButton show = HudButtons.Tool("Family", Icons.Cub, null, Key.V), close = window.CloseButton;
        var bar = new Row("FamilyBar") { Gap = Spacing.Medium, Children = { show } };
        var controller = new FamilyBarUIController { Root = bar, ShowBtn = show, CloseBtn = close, Scrollable = window };
        (close.IsActive, close.Keys) = (true, [.. close.Keys, Key.V]);
        if (IsAtHome)
            bar.Children.Add(BreedButton(controller));

        FillWindow(window);
        screen.AddWindow(window, controller);
        screen.Add(new MasterDataController());
        screen.Add(new FamilyWindowActionOnStart
        {
            window = controller,
            IsShowWindow = LoadingSceneController.CurrentSceneName != CoreConfig.TUTORIAL_SCENE,
        });
        screen.Places.Family.Children.Add(bar);
    }

    private static TextButton BreedButton(FamilyBarUIController controller) =>
        new("Breed", "BreedButtonKey", Tone.Gold, Icons.Family) { Clicked = controller.OnBreedBtnAction, Keys = [Key.N] };

    private static void FillWindow(Window window)
    {
        var rows = new Column("CubRows") { Gap = 6f };
        var list = new ScrollList("CubList") { Height = ListHeight, Content = rows };
        list.Scrollbar!.Add(new ScrollInitPostion());
        var picture = new Icon(Icons.Family, 76f);
        var hint = new Label("FamilyHint", Styles.Body) { Anchor = Anchor.FullWidth };
        window.Content.Add([list, picture, hint]);
        window.Add(new FamilyListController
        {
            viewTemplate = new Template(() => CubRow(window)),
            list = rows,
            Counted = cubs =>
            {
                (list.IsActive, picture.IsActive) = (cubs > 0, cubs == 0);
                // The window shrinks to fit a short list: two cubs take 2 * (84 + 6) = 180 and the
                // small spacing, while four would take 360 and are held at 290, so the rest must
                // be scrolled to.
                list.Height = MathF.Min(ListHeight, cubs * (RowHeight + rows.Gap) + Spacing.Small);
                hint.Term = HintFor(cubs);
            },
        });
    }

    /// <summary>
    /// The order of the arms matters. The first one catches an empty family whose mate is not yet
    /// found, and the next two need care only about the place. With two cubs, those three fail on
    /// the count, so the mate no longer counts and the place alone chooses the hint.
    /// </summary>
    private static string HintFor(int cubs) => (RpgData.FindMate, cubs, IsAtHome) switch
    {
        (false, 0, _) => "FindMateFirstKey",
        (_, 0, true) => "FamilyBreedHereKey",
        (_, 0, false) => "FamilyBreedAtHomeKey",
        (_, _, true) => "FamilyCareHereKey",
        (_, _, false) => "FamilyCareAtHomeKey",
    };

    private static CardButton CubRow(Window window)
    {
        Action closeList = () => window.IsActive = false;
        // Each drafted row has a view of its own, since the parts and the click handlers below are
        // tied to it.
        var view = new FamilyItemView();
        var parts = new CubParts(view);
        var bars = new Row("Bars")
        {
            Anchor = Anchor.Left,
            Children = { parts.Growth(GrowthWidth), parts.Hunger(NeedWidth), parts.Joy(NeedWidth), parts.Health(NeedWidth) },
        };
        // The cub's id is read at the click, not when the row is drafted. The two actions are
        // joined into one that ReleaseWindow runs after a yes: the cub is released first, then the
        // list closes. After a no, the list stays open.
        var release = new TextButton("Release", "ReleaseKey", Tone.Sky, Icons.Leaf)
        {
            Clicked = () => ReleaseWindow.Ask(view.memberId, view.ReleaseCurrentCub + closeList),
        };
        (view.rootProgress, view.ReleaseBtn) = (bars, release);

        var who = new Column { Grow = 1f, Gap = 0f, Children = { parts.NameAndSex(), bars } };
        Widget[] cells = [parts.Face(FaceSize), who, release, parts.DressButton()];
        var row = new CardButton("CubRow", view)
        {
            Anchor = Anchor.FullWidth,
            Height = RowHeight,
            Clicked = view.SetCurrentMemberId,
            Children = { new Row { Anchor = Anchor.Fill, Gap = Spacing.Medium, Children = { cells } } },
        };

        // At home the cub's own window takes over.
        if (IsAtHome)
            row.Clicked += closeList;

        return row;
    }
}
