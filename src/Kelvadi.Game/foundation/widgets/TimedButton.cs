/*
 * Runs an action and a cooldown side by side from one Invoke: durationTime sets when OnActionEnded
 * is raised, resetTime when the button can be used again. Neither waits for the other, so by
 * default the action ends after 1 second and the button returns after 2. Invoke does nothing while
 * the button is not interactable.
 */
namespace Kelvadi.Game.Foundation;

/// <summary>An action button with a cooldown, which a slider among its children counts down.</summary>
public class TimedButton : UiButton
{
    public float durationTime = 1f;
    public float resetTime = 2f;
    public Action? OnActionStarted;
    public Action? OnActionEnded;

    private Slider? _slider;
    private Routine? _cooldown;
    private Routine? _action;

    public Button Btn => (Button)Object;

    public bool IsActive() => Btn.IsInteractable;

    public void Invoke()
    {
        if (!IsActive())
            return;

        OnActionStarted?.Invoke();
        Btn.IsInteractable = false;
        _cooldown = Run(CoolDown());
        _action = After(durationTime, () => OnActionEnded?.Invoke());
    }

    public void ResetImmediately()
    {
        // Both routines stop first, so that a pending end of the action is not raised again after
        // the call below.
        _cooldown?.Stop();
        _action?.Stop();
        EndCooldown();
        OnActionEnded?.Invoke();
    }

    protected override void WhenCreated()
    {
        _slider = Object.FindWidget<Slider>();
        if (_slider is null)
            World.Log.Error("TimedButton must contain slider");
    }

    protected override void WhenEnabled()
    {
        // Hiding the button ended its routines, which would leave it cooling down for ever.
        if (_cooldown is { IsRunning: false })
            ResetImmediately();
    }

    private IEnumerator<Wait> CoolDown()
    {
        // With resetTime at 2, a frame of 0.5 seconds takes off 0.25, so four such frames empty
        // the slider.
        for (float left = 1f; left > 0f; left -= Time.Delta / resetTime)
        {
            _slider?.Value = left;
            yield return Wait.Frame;
        }

        EndCooldown();
    }

    private void EndCooldown()
    {
        // Null tells WhenEnabled that no cooldown was cut short.
        _cooldown = null;
        _slider?.Value = 0f;
        Btn.IsInteractable = true;
    }
}
