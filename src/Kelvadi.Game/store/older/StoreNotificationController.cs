/*
 * Shows a message and lets one routine count down the time until the box hides.
 */
namespace Kelvadi.Game.Store;

/// <summary>The older store's message box. A new message starts its time afresh.</summary>
public sealed class StoreNotificationController : Component
{
    private float _timeLeft;
    private bool _isShown;

    public float duration { get; init; } = 5f;

    public required Animator msgBoxAnim { get; init; }

    public required Label msgText { get; init; }

    public void ShowNotification(string text)
    {
        (msgBoxAnim.Object.IsActive, msgText.Text, _timeLeft) = (true, text, duration);
        msgBoxAnim.Fire("IsShown");
        // While the box is up, its routine is still counting and picks up the renewed _timeLeft,
        // so a second one is not started.
        if (!_isShown)
            Run(HideBox());
    }

    /// <summary>
    /// The routine notices at its next check and still plays the hiding animation.
    /// </summary>
    public void HideNow() => _timeLeft = 0f;

    private IEnumerator<Wait> HideBox()
    {
        for (_isShown = true; _timeLeft > 0f; _timeLeft -= Time.Delta)
            yield return Wait.Frame;

        msgBoxAnim.Fire("IsHidden");
        _isShown = false;
    }
}
