/*
 * Pauses the game and opens the pause menu on a click. The menu is looked up first, so without one
 * the game is not paused and an error is logged.
 */
namespace Kelvadi.Game.Foundation;

/// <summary>The HUD's pause button.</summary>
public sealed class PauseBtnController : AbstractButton
{
    public void OnCkickAction()
    {
        if (PauseMenuUIController.Instance is not { } menu)
        {
            World.Log.Error("[PauseBtnController] there is no PauseMenuUIController in the scene");
            return;
        }

        GameController.Instance?.PauseGame();
        menu.Open();
    }

    protected override void OnBtnClick() => OnCkickAction();
}
