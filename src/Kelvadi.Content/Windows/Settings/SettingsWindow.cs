namespace Kelvadi.Content.Windows;

/// <summary>The settings in a window of their own, for the start screen and the pause menu.</summary>
public sealed class SettingsWindow : Window
{
    public SettingsWindow() : base("SettingsWindow", "KitSettingsKey", 660f)
    {
        var page = new SettingsPage(on => RpgData.IsBloodMode = on, isFixed => RpgData.IsCameraFixed = isFixed);
        Content.Add(page);
        Children.Add(page.RestartPrompt);
        Closing = () => Show(false);
    }

    public void Open() => Show(true);

    private void Show(bool isShown)
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        IsActive = isShown;
    }
}
