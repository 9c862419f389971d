namespace Kelvadi.Game.Foundation;

/// <summary>Sits on the prompt that asks whether to load the scene again at a new quality level.</summary>
public sealed class RestartToApplyGraphics : Component
{
    public required SettingsWindowTabController settingsWindowTabController { get; init; }

    public void OnRestartBtnAction()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        if (GameController.Instance is { } game)
            game.RestartForReal();
        else
            LoadingSceneController.RestartCurrent();
        settingsWindowTabController.SetSelectedQualityLevel();
    }

    public void OnCancelBtnAction()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        Object.IsActive = false;
    }
}
