/*
 * Draws the toggle's state once at the start, then again whenever its Changed event is raised.
 */
namespace Kelvadi.Game.Foundation;

/// <summary>Shows its toggle's state by the toggle's own sprite.</summary>
public sealed class ToggleListener : Component
{
    public required Sprite On;
    public required Sprite Off;

    private Toggle? _toggle;

    protected override void WhenStarted()
    {
        _toggle = (Toggle)Object;
        _toggle.Changed += Show;
        Show(_toggle.IsOn);
    }

    /// <summary>
    /// The toggle is still null if the component goes before it has started.
    /// </summary>
    protected override void WhenDestroyed() => _toggle?.Changed -= Show;

    private void Show(bool isOn) => _toggle!.Sprite = isOn ? On : Off;
}
