namespace Kelvadi.Game.Gameplay;

/// <summary>The button that is held to eat or drink. It completes at most once each time it is shown.</summary>
public sealed class EatButtonController : Component
{
    private const float StartValue = 0.1f;
    private const float DrainShare = 0.5f;

    private float _sessionProgress;
    private bool _isIncreasing;
    private bool _isCompleted;

    public required ProgressBar ProgressBar { get; init; }

    /// <summary>How much of the bar a second of holding fills.</summary>
    public float ProgressDelta { get; init; } = 0.5f;

    /// <summary>The one meal or drink on offer. A new one takes its place, so that a hold can never pay for two.</summary>
    public Action? OnEatCompleted { get; set; }

    public void OnDownEat()
    {
        RpgPlayerController.Instance?.Eat();
        _isIncreasing = true;
    }

    public void OnUpEat()
    {
        _isIncreasing = false;
        RpgPlayerController.Instance?.EndEat();
    }

    public void OnDownDrink()
    {
        RpgPlayerController.Instance?.Drink();
        _isIncreasing = true;
    }

    public void OnUpDrink()
    {
        _isIncreasing = false;
        RpgPlayerController.Instance?.EndDrink();
    }

    protected override void WhenEnabled() => (_sessionProgress, _isIncreasing, _isCompleted) = (StartValue, false, false);

    protected override void EveryFrame()
    {
        if (!_isIncreasing)
        {
            _sessionProgress = MathF.Max(StartValue, _sessionProgress - ProgressDelta * DrainShare * Time.Delta);
        }
        else if (_sessionProgress < 1f || _isCompleted)
        {
            _sessionProgress += ProgressDelta * Time.Delta;
        }
        else
        {
            _isCompleted = true;
            OnEatCompleted?.Invoke();
        }

        ProgressBar.SetProgress(_sessionProgress);
    }

    // A button that is hidden while held is never released.
    protected override void WhenDisabled()
    {
        if (_isIncreasing)
            OnUpEat();
    }
}
