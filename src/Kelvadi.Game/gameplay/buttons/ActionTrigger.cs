namespace Kelvadi.Game.Gameplay;

/// <summary>A zone in which the player is offered one action, on the <see cref="ActionButton"/>.</summary>
public sealed class ActionTrigger : Component, ITriggerListener
{
    public Action? onTriggerEnter;
    public Action? onTriggerExit;
    public Action? triggerAction;

    /// <summary>The button has to be held for <see cref="timeRequired"/> seconds.</summary>
    public bool takesTime;

    public float timeRequired;

    /// <summary>The button's caption: a term, or else the text itself.</summary>
    public string actionName = "";

    public static ActionTrigger? CurrentTrigger { get => field.IfAlive(); private set; }

    public void InvokeActions() => triggerAction?.Invoke();

    public void WhenTriggerEntered(Collider other)
    {
        if (!RpgUtils.IsPlayer(other.Object))
            return;

        CurrentTrigger = this;
        onTriggerEnter?.Invoke();
        ActionButton.Instance?.SetText(actionName);
        ActionButton.Instance?.ShowButton();
    }

    public void WhenTriggerExited(Collider other)
    {
        if (!RpgUtils.IsPlayer(other.Object))
            return;

        CurrentTrigger = null;
        onTriggerExit?.Invoke();
        ActionButton.Instance?.HideButton();
    }

    protected override void WhenCreated() => Object.Get<Collider>().IsTrigger = true;
}
