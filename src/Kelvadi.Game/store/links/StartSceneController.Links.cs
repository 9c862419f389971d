/*
 * Connects the start scene's link buttons to ExternalLinkOpener, with a click sound before each
 * link. Rating goes through RateUsUIController, which also marks the game as rated.
 */
namespace Kelvadi.Game.Foundation;

public sealed partial class StartSceneController
{
    public void OpenFb() => Follow(ExternalLinkOpener.OpenFacebook);

    public void OpenTw() => Follow(ExternalLinkOpener.OpenTwitter);

    public void OpenVk() => Follow(ExternalLinkOpener.OpenVK);

    public void RateTheGame()
    {
        AnalyticsController.RateGameMainScene();
        RateUsUIController.OpenMarketLink();
    }

    private static void Follow(Action link)
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        link();
    }
}
