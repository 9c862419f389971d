namespace Kelvadi.Game.Story;

/// <summary>
/// Plays a cutscene: a talking head takes the screen from the HUD and goes through a dialog, a phrase for each click.
/// This file holds the staging; the typing and the voice have a file of their own.
/// </summary>
public sealed partial class CutSceneController : Component
{
    public const float SlideSeconds = 1.5f;

    public static readonly ParameterId ShowTrigger = "OnShowCutsCene";
    public static readonly ParameterId HideTrigger = "OnHideCutScene";

    private CutSceneDialog? _dialog;
    private int _phraseIndex;
    private Routine? _firstPhraseRoutine;
    private Routine? _enableCanvasRoutine;

    public static event Action? OnDialogStarted;
    public static event Action? OnDialogEnded;

    public static CutSceneController? I { get => field.IfAlive(); private set; }

    /// <summary>Brings the stage, which is its object's parent, in and out.</summary>
    public required Animator animator { get; init; }

    public required Widget mainCanvas { get; init; }

    public required Button nextBtn { get; init; }

    public required Camera RenderCamera { get; init; }

    public SceneObject? master { get; init; }

    public void ShowDialog(CutSceneDialog dialog)
    {
        (_dialog, _phraseIndex) = (dialog, -1);
        ShowCutScene();
        _firstPhraseRoutine?.Stop();
        _firstPhraseRoutine = After(SlideSeconds, PrintNextPhrase);
    }

    public void DialogClicked()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        _source.Stop();
        PrintNextPhrase();
    }

    public void PrintNextPhrase()
    {
        _firstPhraseRoutine?.Stop();
        if (_dialog is null)
            return;

        if (_phraseIndex + 1 == _dialog.phraseKeys.Length)
            DialogOver();
        else
            ShowDialogPhrase(_dialog.phraseKeys[++_phraseIndex]);
    }

    public void DialogOver()
    {
        _dialog = null;
        _currentWriter?.Stop();
        StopTalkAnim();
        HideCutScene();
        OnDialogEnded?.Invoke();
    }

    public void ShowCutScene()
    {
        nextBtn.IsInteractable = true;
        _enableCanvasRoutine?.Stop();
        SetStage(true);
        animator.Fire(ShowTrigger);
        OnDialogStarted?.Invoke();
    }

    public void HideCutScene()
    {
        (nextBtn.IsInteractable, textBoxObj.IsActive) = (false, false);
        animator.Fire(HideTrigger);
        _enableCanvasRoutine = After(SlideSeconds, () => SetStage(false));
    }

    protected override void WhenCreated() => I = this;

    protected override void WhenStarted()
    {
        _source = Object.Get<SoundSource>();
        boxText.Text += Blank;
        nextBtn.Clicked += DialogClicked;
        Run(BlinkCursor());
    }

    // The HUD is only made invisible: switching it off would end its routines.
    private void SetStage(bool isUp)
    {
        master?.IsActive = isUp;
        (mainCanvas.Alpha, mainCanvas.TakesInput) = (isUp ? 0f : 1f, !isUp);
        animator.Object.Parent!.IsActive = RenderCamera.Object.IsActive = isUp;
    }
}
