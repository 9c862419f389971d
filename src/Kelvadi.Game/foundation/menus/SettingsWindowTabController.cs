using LevelOfQuality = Kelvadi.Game.Foundation.QualityController.LevelOfQuality;

namespace Kelvadi.Game.Foundation;

/// <summary>The settings' sliders, which store at once, and the quality level, which waits for a restart.</summary>
public sealed class SettingsWindowTabController : Component
{
    private LevelOfQuality lazyQuality;

    public required Slider musicSlider { get; init; }

    public required Slider soundSlider { get; init; }

    public required Slider sensitivitySlider { get; init; }

    public required SceneObject restartWindow { get; init; }

    public void SetMusic(float value) => RpgData.MusicLevel = value;

    public void SetSound(float value) => RpgData.SoundLevel = value;

    public void SetSensitivity(float value) => RpgData.TurnSensitivity = value;

    public void SetQualityLevel(LevelOfQuality value)
    {
        lazyQuality = value;
        Action report = value switch
        {
            LevelOfQuality.LOW => AnalyticsController.LowQualityChosen,
            LevelOfQuality.MID => AnalyticsController.MediumQualityChosen,
            _ => AnalyticsController.HighQualityChosen,
        };
        report();
        restartWindow.IsActive = value != RpgData.QualityLevel;
    }

    public void SetSelectedQualityLevel() => RpgData.QualityLevel = lazyQuality;

    // On every showing, since a scene has more than one way to the settings.
    protected override void WhenEnabled()
    {
        musicSlider.SetQuietly(RpgData.MusicLevel);
        soundSlider.SetQuietly(RpgData.SoundLevel);
        sensitivitySlider.SetQuietly(RpgData.TurnSensitivity);
    }
}
