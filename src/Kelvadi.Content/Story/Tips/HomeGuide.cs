/*
 * Adds the home scene's cutscenes and tips to the screen, and does nothing in other scenes. The
 * tips controller shows a hint board and a shade, and each tip has a spotlight whose watcher ends
 * it once the player has done what it asks. Tips and shade lie on two canvases that fade out
 * together while a window is open or the surround is inactive.
 */
using Kelvadi.Content.Hud;

namespace Kelvadi.Content.Story;

/// <summary>Master Kelv at home: his cutscenes, and his two tips on the way to a first cub.</summary>
internal static class HomeGuide
{
    private const float BoardWidth = 600f;

    private static readonly Color Dimming = Palette.Dusk with { A = 0.2f };
    private static readonly Vector3 OverThePlayer = new(0f, 280f, 0f);

    public static void AddTo(PlayScreen screen)
    {
        if (LoadingSceneController.CurrentSceneName != CoreConfig.HOME_SCENE)
            return;

        screen.Add(new HomeCutSceneController { dialogs = Screenplay.Dialogs });

        var board = new HintBoard(BoardWidth);
        var shade = new Image("Shade", Sprite.Solid) { Anchor = Anchor.Fill, Color = Dimming, IsActive = false };
        var lonely = new Image("FindMateNotice", Surfaces.Shade)
        {
            Padding = Spacing.Medium,
            IsActive = false,
            Children = { new Label("Text", Styles.Hud) { Term = "FindMateFirstKey", Wraps = false } },
        };
        HomeTutorialUIController tips = screen.Add(new HomeTutorialUIController
        {
            RootOverlay = shade,
            RootDescriptionWindow = board,
            Description = board.Words,
            findMateFirstWindow = lonely,
            _topPossition = OverThePlayer,
        });
        // Added last because it needs the tips controller, which itself is built around the board.
        board.Line.Children.Add(new TextButton("DismissTip", "KitOkKey") { Clicked = tips.HideCurrent, Keys = [Key.Enter] });

        var canvas = new TipCanvas("Tips", IsBusy);
        bool IsBusy() => World.Current.Ui.IsAnyWindowOpen || !screen.Places.Surround.IsActive;

        TutorialElement Tip(string control, Func<bool> isFollowed, Action end)
        {
            var light = new Spotlight(screen.Hud, control) { ArrowSide = -Vector2.UnitY };
            light.Add(new Watcher(isFollowed, end));
            canvas.Children.Add(light);
            return new TutorialElement(control) { Overlay = light, HintDescKey = $"HomeTip/{control}", IsTopPossition = true };
        }

        // The tips start over on every visit, and a parent needs neither.
        if (RpgData.TotalCubsRised == 0)
        {
            // Each tip waits for a panel to open. A busy canvas is only made transparent and deaf
            // to input, not inactive, so the watchers go on checking even when that very panel
            // hides the tips. The second tip closes the whole home tutorial, not just itself.
            tips.tutorialElements =
            [
                Tip("Breed", () => BuyCubParentController.I is { Root.IsActive: true }, tips.HideCurrent),
                Tip("Family", () => FamilyBarUIController.Instance is { Scrollable.IsActive: true }, tips.CompleteHomeTutorial),
            ];
        }

        canvas.Children.Add([board, lonely]);
        // The shade has its own canvas one step below the HUD, so it dims the world and leaves the
        // controls bright.
        screen.Children.Add([canvas, new TipCanvas("Dimming", IsBusy) { Order = CanvasOrder.Hud - 1, Children = { shade } }]);
    }
}
