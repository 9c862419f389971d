/*
 * Takes a place from INACTIVE through ACTIVE and FINISHED to CLOSED. Walking in only starts a
 * dialog; the state moves when DialogController reports that dialog's end to DialogOver. The step
 * from ACTIVE to FINISHED comes from outside, through CompleteAction.
 */
namespace Kelvadi.Game.Story;

/// <summary>
/// A place in the world with something to say: walking in starts its start dialog and, once the scene has called
/// <see cref="CompleteAction"/>, its end dialog. It hears of every dialog that ends.
/// </summary>
public sealed class DialogAction : Component, ITriggerListener
{
    private ActionState _state;

    public enum ActionState
    {
        INACTIVE = 0,
        ACTIVE = 1,
        FINISHED = 2,
        CLOSED = 3,
    }

    public SceneObject? sign { get; init; }

    public DialogName? startDialog { get; init; }

    public DialogName? endDialog { get; init; }

    public Action? onActionStarted { get; set; }

    public Action? onActionOver { get; set; }

    public ActionState State => _state;

    public void WhenTriggerEntered(Collider other)
    {
        // An entry while another dialog runs is dropped, not queued; the state stays, so a later
        // entry can try again.
        if (!RpgUtils.IsPlayer(other.Object) || DialogController.Instance is not { DialogActive: false } dialogs
            || BasicDialogView.Instance is not { } view)
            return;

        // ACTIVE and CLOSED give null, so the place is silent then.
        DialogName? dialog = _state switch
        {
            ActionState.INACTIVE => startDialog,
            ActionState.FINISHED => endDialog,
            _ => null,
        };
        if (dialog is not null && !dialog.Empty())
            dialogs.ShowDialog(dialog.name, view);
    }

    public void CompleteAction()
    {
        _state = ActionState.FINISHED;
        sign?.IsActive = true;
    }

    /// <summary>
    /// Matches by id and state, so endings of other dialogs change nothing.
    /// </summary>
    public void DialogOver(string dialogId)
    {
        if (_state == ActionState.INACTIVE && dialogId == startDialog?.name)
        {
            sign?.IsActive = false;
            // Set before the callback, so a handler that calls CompleteAction at once leaves
            // FINISHED in place.
            _state = ActionState.ACTIVE;
            onActionStarted?.Invoke();
        }
        else if (_state == ActionState.FINISHED && dialogId == endDialog?.name)
        {
            sign?.IsActive = false;
            _state = ActionState.CLOSED;
            onActionOver?.Invoke();
        }
    }

    protected override void WhenStarted()
    {
        sign?.IsActive = true;
        DialogController.Instance?.OnDialogEnded += DialogOver;
    }

    protected override void WhenDestroyed() => DialogController.Instance?.OnDialogEnded -= DialogOver;
}
