/*
 * Offers two ways to set RpgData.IsPlayerBoy: the window's buttons store the choice and close the
 * window, while each toggle stores its own sex as soon as it goes on.
 */
namespace Kelvadi.Game.Story;

/// <summary>The window that asks whether the player's animal is a boy or a girl.</summary>
public sealed class SexTutorialController : AbstractUIConroller
{
    public static SexTutorialController? Instance { get => field.IfAlive(); private set; }

    public void OnBoyPressed() => Choose(isBoy: true);

    public void OnGirlPressed() => Choose(isBoy: false);

    public void Common() => Close();

    protected override void WhenCreated() => Instance = this;

    private void Choose(bool isBoy)
    {
        RpgData.IsPlayerBoy = isBoy;
        Common();
    }
}

/// <summary>One of two toggles for the sex of the player's animal.</summary>
public sealed class ToggleSexButton : Component
{
    private const float ScaleWhenOff = 0.9f;

    private Toggle? _toggle;

    public required Sex sex { get; init; }

    public required Color Active { get; init; }

    public required Color InActive { get; init; }

    public void OnValeChanged(bool on)
    {
        Object.LocalScale = new Vector3(on ? 1f : ScaleWhenOff);
        _toggle?.Color = on ? Active : InActive;
        // The toggle going off writes nothing, so when the choice moves from one to the other it
        // does not matter which hears of it first.
        if (on)
            RpgData.IsPlayerBoy = sex == Sex.Boy;
    }

    protected override void WhenStarted()
    {
        _toggle = (Toggle)Object;
        // Sets the first look by hand, which needs _toggle assigned already, and stores the sex of
        // a toggle that starts on.
        OnValeChanged(_toggle.IsOn);
        _toggle.Changed += OnValeChanged;
    }

    protected override void WhenDestroyed() => _toggle?.Changed -= OnValeChanged;
}
