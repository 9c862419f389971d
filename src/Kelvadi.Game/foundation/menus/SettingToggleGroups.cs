/*
 * Shows a stored setting on toggles that live inside a settings view. On enabling, the base class
 * calls SetView, which each subclass fills from RpgData, and then listens for changes until the
 * group is disabled. Choosing a toggle plays a sound here but does not write to RpgData.
 */
namespace Kelvadi.Game.Foundation;

/// <summary>Shows a stored setting on a few toggles, and clicks for the one that is switched on. It stores nothing.</summary>
public abstract class SettingToggleGroup : Component
{
    protected abstract Toggle[] Toggles { get; }

    public abstract void SetView();

    protected override void WhenEnabled()
    {
        // The view is set before subscribing, so a toggle that changes while the stored value is
        // being shown plays no click.
        SetView();
        Array.ForEach(Toggles, toggle => toggle.Changed += ClickIfOn);
    }

    protected override void WhenDisabled() => Array.ForEach(Toggles, toggle => toggle.Changed -= ClickIfOn);

    private static void ClickIfOn(bool isOn)
    {
        if (isOn)
            GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
    }
}

/// <summary>Shows the quality level.</summary>
public sealed class QualityToggleGroup(Toggle low, Toggle mid, Toggle high) : SettingToggleGroup
{
    protected override Toggle[] Toggles => [low, mid, high];

    public override void SetView() => setStartQualityView(RpgData.QualityLevel);

    /// <summary>
    /// The level's number is the index into Toggles, so their order must follow the enum's values.
    /// A stored number that names no level is logged and leaves the toggles as they were.
    /// </summary>
    public void setStartQualityView(QualityController.LevelOfQuality level)
    {
        if (Enum.IsDefined(level))
            Toggles[(int)level].IsOn = true;
        else
            World.Log.Error("Incorect quality level");
    }
}

/// <summary>Shows whether there is blood.</summary>
public sealed class BloodToggleGroup(Toggle On, Toggle Off) : SettingToggleGroup
{
    protected override Toggle[] Toggles => [On, Off];

    public override void SetView() => (On.IsOn, Off.IsOn) = (RpgData.IsBloodMode, !RpgData.IsBloodMode);
}

/// <summary>Shows the camera mode.</summary>
public sealed class CamerasToggleGroup(Toggle Fixed, Toggle Free) : SettingToggleGroup
{
    protected override Toggle[] Toggles => [Fixed, Free];

    public override void SetView() => (Fixed.IsOn, Free.IsOn) = (RpgData.IsCameraFixed, !RpgData.IsCameraFixed);
}
