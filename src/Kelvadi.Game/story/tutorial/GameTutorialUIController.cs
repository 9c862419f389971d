/*
 * Turns a block key from TutorialController into a visible lesson. ShowElement finds the element
 * by name, then either fires a trigger on the canvas animator or waits out the element's delay and
 * shows its overlay and hint. Two fields carry the state: _comingTip is the tip still waiting, and
 * _index the last one shown. TutorialController calls HideCurrent before each block, which stops
 * the first and hides the second.
 */
namespace Kelvadi.Game.Story;

/// <summary>Shows the tutorial's lessons, one at a time. What their controls do is in a file of its own.</summary>
public sealed partial class GameTutorialUIController : TipController
{
    public const string EndKey = "EndTutorial";

    private const float EndDelay = 2f;

    private static readonly ILog Log = LogManager.GetLogger("GameTutorialUIController");

    private Animator _canvasAnimator = null!;
    private Routine? _comingTip;

    public static GameTutorialUIController? Instance { get => field.IfAlive(); private set; }

    public required SceneObject TakeToDesertButton { get; init; }

    public required SceneObject ShowQuestsBtn { get; init; }

    public required Joystick Joystick { get; init; }

    public MobAi? enemy { get; init; }

    public void ShowElement(string key)
    {
        int index = GetIndexByName(key.Trim());
        // EndKey needs an entry in tutorialElements too, as the lookup comes first. Its timer is
        // not kept in _comingTip, so HideCurrent does not cancel it.
        if (index < 0)
            Log.ErrF("Tutorial element with key [{0}] not found", key);
        else if (key == EndKey)
            After(EndDelay, LeaveForTheHunt);
        else
            ShowTutorialElement(tutorialElements[index]);
    }

    public void ShowTutorialElement(TutorialElement element)
    {
        if (element.IsAnimationControlled)
            PlayCanvasAnim(element.animationTrigger);
        else
            ShowTipByIndexWithDelay(element);
    }

    /// <summary>
    /// Call HideCurrent first if a tip may be waiting: a second call replaces the kept routine and
    /// leaves the earlier timer running.
    /// </summary>
    public void ShowTipByIndexWithDelay(TutorialElement element)
    {
        RootDescriptionWindow.IsActive = false;
        _comingTip = After(element.delay, () => ShowElementByIndex(GetIndexByName(element.name), element.IsUseDescription));
    }

    public int GetIndexByName(string name) => Array.FindIndex(tutorialElements, element => element.name == name);

    public void ShowElementByIndex(int index, bool IsUseDescription)
    {
        // With three elements, 0 to 2 pass; 3, or the -1 of a name not found, is logged and _index
        // keeps its value.
        if (index < 0 || index >= tutorialElements.Length)
            Log.ErrF("[{0}] : ShowElementByIndex out of bounds", Object.Name);
        else
            ShowStep(_index = index, IsUseDescription);
    }

    public void HideCurrent()
    {
        // A lesson that is over before it has shown must not turn up in the middle of the next.
        _comingTip?.Stop();
        // Only the overlay and the hint go, while the step's Element stays on. Canvas animations
        // do not set _index, so after one this acts on the last tip shown.
        HideStep(_index);
    }

    public void CompleteGameTutorial()
    {
        Log.InfoF("[{0}] : CompleteGameTutorial", Object.Name);
        HideEverything();
        TakeToDesertButton.IsActive = true;
    }

    public void PlayCanvasAnim(string trigger) => _canvasAnimator.Fire(trigger);

    /// <summary>A hidden joystick centres itself, so no stale direction stays.</summary>
    public void SetJoystick(bool visible) => Joystick.IsActive = visible;

    protected override void WhenCreated() => (Instance, _canvasAnimator) = (this, Object.Get<Animator>());

    protected override void WhenStarted()
    {
        enemy?.LS.onDied += OnEnemyDied;
        // Stays off until OnAttackBtnOverlay brings it out.
        enemy?.Object.IsActive = false;
        QuestWindowUIController.Instance?.Close();
        ShowQuestsBtn.IsActive = false;
        SetJoystick(false);
        CutSceneController.OnDialogStarted += OnDialogStarted;
        CutSceneController.OnDialogEnded += OnDialogEnded;
    }

    protected override void WhenDestroyed()
    {
        enemy?.LS.onDied -= OnEnemyDied;
        // These events are static, so without this they would go on calling the destroyed object.
        CutSceneController.OnDialogStarted -= OnDialogStarted;
        CutSceneController.OnDialogEnded -= OnDialogEnded;
    }

    private void LeaveForTheHunt()
    {
        GeneralActions.Instance?.TakeToDesertWithFamily(true);
        Object.Find<TutorialAnalytics>()?.CompleteTutorial();
    }
}
