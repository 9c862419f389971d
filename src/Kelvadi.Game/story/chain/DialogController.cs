namespace Kelvadi.Game.Story;

/// <summary>Runs one dialog at a time on a view, a phrase for each call of <see cref="NextPhrase"/>.</summary>
public sealed class DialogController : Component
{
    public const string DataPath = "Data/DialogData";

    private DialogData? _dialogData;
    private int _phraseIndex;
    private Dialog? _currentDialog;
    private IDialogView? _view;

    public event Action<string>? OnDialogStarted;

    public event Action<string>? OnDialogEnded;

    public static DialogController? Instance { get => field.IfAlive(); private set; }

    /// <summary>The player's camera stands still while this is set.</summary>
    public bool DialogActive { get; private set; }

    /// <summary>Whom the player is talking to, for the camera to look at; none for a voice from nowhere.</summary>
    public SceneObject? Speaker { get => DialogActive ? field.IfAlive() : null; private set; }

    public Dialog? FindDialogById(string dialogId)
    {
        foreach (Dialog dialog in _dialogData?.dialogs ?? [])
        {
            if (dialog.dialogId == dialogId)
                return dialog;
        }

        return null;
    }

    public void ShowDialog(string dialogId, IDialogView view, SceneObject? speaker = null)
    {
        if (FindDialogById(dialogId) is not { } dialog)
        {
            World.Log.Warning("No dialog found with id: " + dialogId);
            return;
        }

        (_phraseIndex, _currentDialog, _view, DialogActive, Speaker) = (0, dialog, view, true, speaker);
        OnDialogStarted?.Invoke(dialogId);
        NextPhrase();
    }

    /// <summary>Shows the next phrase or, after the last one, ends the dialog.</summary>
    public void NextPhrase()
    {
        if (_currentDialog is not { } dialog || _view is null)
            return;

        if (_phraseIndex < dialog.phrases.Count)
        {
            _view.SetPhrase(dialog.phrases[_phraseIndex++]);
            return;
        }

        // Over before the news goes out, so that a listener may start another.
        (_currentDialog, DialogActive) = (null, false);
        OnDialogEnded?.Invoke(dialog.dialogId);
    }

    protected override void WhenCreated()
    {
        Instance = this;
        _dialogData = World.Resources.Find<DialogData>(DataPath);
        if (_dialogData is null)
            World.Log.Error("Dialog data not found");

        DialogActive = false;
    }
}
