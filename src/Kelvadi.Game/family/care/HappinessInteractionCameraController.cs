namespace Kelvadi.Game.Family;

/// <summary>The camera of the playing game: stroking fills the joy bar, and leaving off drains it.</summary>
public sealed class HappinessInteractionCameraController : FlyingCamera
{
    private const float happinnessDelta = 1f / 3f;
    private const float Start = 0.3f;

    public required SceneObject particles;
    public float sessionProgress = Start;

    private bool _isBarCompleted;

    /// <summary>Raised in every frame in which the bar is full.</summary>
    public event Action? OnProgressBarCompleted;

    public void UpdateProgressBar(bool state)
    {
        if (state)
        {
            Cub?.Joy();
            sessionProgress += happinnessDelta * Time.Delta;
        }
        else if (sessionProgress > 0f && !_isBarCompleted)
        {
            Cub?.EndJoy(false);
            sessionProgress -= happinnessDelta * Time.Delta;
        }

        CubInteractionUIController.Instance?.SetProgressBarHappiness(sessionProgress);
        if (sessionProgress >= 1f)
            Complete();
    }

    // A press on the way back is no stroke, or it would lock that very button.
    protected override void EveryFrame() => UpdateProgressBar(
        World.Input.Touches.Length > 0 && CubInteractionUIController.Instance is not { BackButton.IsHeld: true });

    protected override void WhenDisabled() => (particles.IsActive, _isBarCompleted, sessionProgress) = (false, false, Start);

    private void Complete()
    {
        particles.IsActive = true;
        Cub?.EndJoy(true);
        if (!_isBarCompleted)
            JoyController.Instance?.JoyCompleted();

        _isBarCompleted = true;
        OnProgressBarCompleted?.Invoke();
    }
}
