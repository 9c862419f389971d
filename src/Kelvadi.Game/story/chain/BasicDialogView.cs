namespace Kelvadi.Game.Story;

/// <summary>The dialog board: a speaker's picture and name over the phrase. It takes the HUD's place while a dialog runs.</summary>
public sealed class BasicDialogView : Component, IDialogView
{
    public static BasicDialogView? Instance { get => field.IfAlive(); private set; }

    /// <summary>The speaker's picture.</summary>
    public required Disc img { get; init; }

    /// <summary>Hidden, with the speaker's name, when a phrase has no speaker.</summary>
    public Widget? speakerFrame { get; init; }

    public Label? speakerName { get; init; }

    public required Label text { get; init; }

    /// <summary>Its own drawing layer, apart from the object that listens, which must stay active.</summary>
    public required Widget canvas { init => _canvas = value; }

    private Widget _canvas = null!;

    public void SetPhrase(DialogPhrase phrase)
    {
        img.Sprite = phrase.entity?.icon;
        speakerFrame?.IsActive = phrase.entity is not null;
        speakerName?.Term = phrase.entity?.name;
        text.Term = phrase.text;
    }

    protected override void WhenCreated()
    {
        Instance = this;
        _canvas.IsActive = false;
    }

    protected override void WhenEnabled()
    {
        DialogController.Instance?.OnDialogStarted += OnDialogStarted;
        DialogController.Instance?.OnDialogEnded += OnDialogEnded;
    }

    protected override void WhenDisabled()
    {
        DialogController.Instance?.OnDialogStarted -= OnDialogStarted;
        DialogController.Instance?.OnDialogEnded -= OnDialogEnded;
    }

    private void OnDialogStarted(string dialogId) => Show(true);

    private void OnDialogEnded(string dialogId) => Show(false);

    private void Show(bool dialog)
    {
        _canvas.IsActive = dialog;
        CanvasController.Instance?.Object.IsActive = !dialog;
    }
}
