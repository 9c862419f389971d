/*
 * Builds the rows of settings and connects each control to what it changes. Sliders and quality go
 * through the settings component, while blood and camera go to the two callbacks, so each owner of
 * the page decides how those are applied. The page makes RestartPrompt but does not place it: the
 * owner must add it to its window, as CharacterWindow and SettingsWindow do.
 */
using LevelOfQuality = Kelvadi.Game.Foundation.QualityController.LevelOfQuality;

namespace Kelvadi.Content.Windows;

/// <summary>All the settings, one to a line.</summary>
internal sealed class SettingsPage : Column
{
    private const float ControlWidth = 372f;
    private const float LineHeight = 44f;

    public SettingsPage(Action<bool> turnBlood, Action<bool> turnFixedCamera) : base("SettingsPage")
    {
        Anchor = Anchor.FullWidth;
        ValueSlider music = new("Music"), sound = new("Sound"), sensitivity = new("Sensitivity");
        // The component and the sliders need each other, so this goes in two steps: it takes the
        // sliders here, and its methods are bound to their Changed afterwards. RestartPrompt
        // exists by now because an initializer makes it.
        SettingsWindowTabController settings = Add(new SettingsWindowTabController
        {
            musicSlider = music,
            soundSlider = sound,
            sensitivitySlider = sensitivity,
            restartWindow = RestartPrompt,
        });
        (music.Changed, sound.Changed, sensitivity.Changed) = (settings.SetMusic, settings.SetSound, settings.SetSensitivity);
        sound.Add(new HoldListener(() => { }, () => GlobalAudioManager.PlaySound(AudioClipsKeys.Click)));

        // The index is cast to the enum, so the names must stand in the order of its values,
        // counted from 0.
        Tab[] quality = Choices(
            index => settings.SetQualityLevel((LevelOfQuality)index), "QualityLow", "QualityMid", "QualityHigh");
        // The first name stands for true: BloodOn has index 0 and passes true, BloodOff has index
        // 1 and passes false. The camera's pair below works the same way, so swapping names would
        // swap the setting.
        Tab[] blood = Choices(index => turnBlood(index == 0), "BloodOn", "BloodOff");
        Tab[] camera = Choices(index => turnFixedCamera(index == 0), "CameraFixed", "CameraFree");
        FillPrompt(settings, Add(new QualityToggleGroup(quality[0], quality[1], quality[2])));
        Add(new BloodToggleGroup(blood[0], blood[1]));
        Add(new CamerasToggleGroup(camera[0], camera[1]));

        music.Grow = sound.Grow = sensitivity.Grow = 1f;
        Children.Add(
        [
            Setting("MusicKey", Icons.Music, music),
            Setting("SoundKey", Icons.Sound, sound),
            Setting("SensitivityKey", Icons.Hand, sensitivity),
            Setting("QualityKey", Icons.Photo, quality),
            Setting("CameraKey", Icons.Camera, camera),
            Setting("BloodKey", Icons.Claw, blood),
        ]);
    }

    /// <summary>To be put over the window that holds the page.</summary>
    public Notice RestartPrompt { get; } =
        new("RestartPrompt", "QualityKey", Icons.Photo) { Text = { Term = "RestartPromptKey" } };

    /// <summary>The term of each choice is its name and "Key".</summary>
    private static Tab[] Choices(Action<int> choose, params string[] names)
    {
        // A new group for each call keeps the tabs of one setting apart from those of the others.
        var group = new ToggleGroup();
        return [.. names.Select((name, index) => new Tab(name, name + "Key") { Group = group, Clicked = () => choose(index) })];
    }

    private static Row Setting(string term, Sprite icon, params Widget[] controls) => new()
    {
        Anchor = Anchor.FullWidth,
        Height = LineHeight,
        Gap = Spacing.Medium,
        Children =
        {
            new Icon(icon),
            new Label("Caption", Styles.Strong) { Term = term, Grow = 1f, Align = Anchor.Left, Wraps = false },
            new Row { Width = ControlWidth, Gap = 6f, Children = { controls } },
        },
    };

    /// <summary>
    /// Called once the quality toggles exist, because Cancel has to reach them as well as the
    /// prompt.
    /// </summary>
    private void FillPrompt(SettingsWindowTabController settings, QualityToggleGroup levels)
    {
        RestartToApplyGraphics prompt = RestartPrompt.Add(new RestartToApplyGraphics { settingsWindowTabController = settings });
        RestartPrompt.Buttons.Children.Add(
        [
            new TextButton("Cancel", "KitCancelKey", Tone.Plain)
            {
                // The prompt's own action runs first and SetView on the quality toggles second, so
                // the toggles are set after the cancel has done its work.
                Clicked = (Action)prompt.OnCancelBtnAction + levels.SetView,
                Keys = [Key.Escape, Key.PadEast],
            },
            new TextButton("Apply", "ApplyKey") { Clicked = prompt.OnRestartBtnAction, Keys = [Key.Enter, Key.PadSouth] },
        ]);
    }
}
