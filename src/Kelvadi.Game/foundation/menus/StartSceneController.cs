/*
 * Loads the game scene from the play button, and on start hides the rating button if the profile
 * is already rated.
 */
namespace Kelvadi.Game.Foundation;

/// <summary>The buttons of the start screen.</summary>
public sealed partial class StartSceneController : Component
{
    public SceneObject? RateUsBtn { get; set; }

    public void PlayBtnAction() => LoadingSceneController.LoadScene(CoreConfig.GAME_SCENE);

    protected override void WhenStarted()
    {
        if (RpgData.IsRated)
            RateUsBtn?.IsActive = false;
    }
}
