namespace Kelvadi.Game.Foundation;

/// <summary>The window that shows while the game is paused. Every way out of it lets time run again.</summary>
public sealed class PauseMenuUIController : AbstractUIConroller
{
    public static PauseMenuUIController? Instance { get => field.IfAlive(); private set; }

    public void ResumeBtnAction()
    {
        GameController.Instance?.ResumeGame();
        Close();
    }

    public void RestartBtnAction()
    {
        GameController.Instance?.RestartGame();
        ResumeBtnAction();
        GeneralActions.Instance?.ShowAds();
    }

    public void MainMenuBtnAction()
    {
        GameController.Instance?.LoadMainScene();
        ResumeBtnAction();
    }

    protected override void WhenCreated() => Instance = this;
}
