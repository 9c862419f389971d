namespace Kelvadi.Game.Gameplay;

/// <summary>Lights the run button while running is on.</summary>
public sealed class RunButtonRuleController : ActionButtonRule
{
    private RpgSystem? _progress;

    public SceneObject? Glow { get; init; }

    // The player arrives later in the frame in which the HUD does.
    protected override void WhenEnabled() => After(Wait.EndOfFrame, Listen);

    protected override void WhenDisabled() => _progress?.OnRunningStateChanged -= OnRunningStateChanged;

    private void Listen()
    {
        _progress = RpgPlayerController.Instance?.RPGSYS;
        _progress?.OnRunningStateChanged += OnRunningStateChanged;
        OnRunningStateChanged();
    }

    private void OnRunningStateChanged()
    {
        bool isRunning = _progress is { IsRunning: true };
        SetSprite(isRunning);
        Glow?.IsActive = isRunning;
    }
}
