/*
 * Holds the player's options, read from the store on each access and written at once when set.
 * Setters that pass an event raise it after the write, so handlers read the new value. Setting the
 * same value again still raises it.
 */
namespace Kelvadi.Game.Foundation;

public static partial class RpgData
{
    private static readonly ProfileValue<float> Sound = ProfileValue.Float("tolvane_sound_level", 0.5f);
    private static readonly ProfileValue<float> Music = ProfileValue.Float("tolvane_music_level", 0.3f);
    private static readonly ProfileValue<float> Sensitivity = ProfileValue.Float("tolvane_turn_sensitivity", 0.5f);
    private static readonly ProfileValue<int> Quality = ProfileValue.Int("tolvane_quality_level");
    /// <summary>
    /// With nothing stored, the camera is fixed and blood is on, because an inverted flag reads an
    /// absent key as true.
    /// </summary>
    private static readonly ProfileValue<bool> FixedCamera = ProfileValue.InvertedFlag("tolvane_is_camera_fixed");
    private static readonly ProfileValue<bool> Blood = ProfileValue.InvertedFlag("tolvane_is_blood_mod");

    public static event Action? OnSoundChanged;

    public static event Action? OnMusicChanged;

    public static event Action? OnChangeSensitivity;

    public static event Action? OnQualityLevelChanged;

    public static event Action? OnCameraModeChanged;

    public static float SoundLevel { get => Sound.Get(); set => Sound.Set(value, OnSoundChanged); }

    public static float MusicLevel { get => Music.Get(); set => Music.Set(value, OnMusicChanged); }

    public static float TurnSensitivity { get => Sensitivity.Get(); set => Sensitivity.Set(value, OnChangeSensitivity); }

    public static QualityController.LevelOfQuality QualityLevel
    {
        // The cast lets any stored number through, so a reader that indexes by level must check it
        // first.
        get => (QualityController.LevelOfQuality)Quality.Get();
        set => Quality.Set((int)value, OnQualityLevelChanged);
    }

    public static bool IsCameraFixed { get => FixedCamera.Get(); set => FixedCamera.Set(value, OnCameraModeChanged); }

    /// <summary>
    /// Raises no event, so whoever shows blood has to read this when it needs it.
    /// </summary>
    public static bool IsBloodMode { get => Blood.Get(); set => Blood.Set(value); }
}
