namespace Kelvadi.Game.Story;

/// <summary>Plays the tutorial's blocks in order, cutscenes and lessons alike, on a store that it has emptied.</summary>
public sealed class TutorialController : Component
{
    private static readonly ILog Log = LogManager.GetLogger("TutorialController");

    private int _currentBlockIndex = -1;
    private bool _isBlockComing;

    public enum PartType
    {
        CutScene,
        TutorialBlock,
    }

    public static TutorialController? I { get => field.IfAlive(); private set; }

    public required CutSceneDialog[] dialogs { get; init; }

    public required TurorialBlock[] elements { get; init; }

    /// <summary>The key of the block that shows or is about to; none before the first and after the last.</summary>
    public string? CurrentKey => elements.ElementAtOrDefault(_currentBlockIndex)?.Key;

    /// <summary>Does nothing while a block is waiting out its delay.</summary>
    public void ShowNextBlock()
    {
        if (_isBlockComing)
            return;

        _isBlockComing = true;
        Run(ShowBlock(++_currentBlockIndex));
    }

    public void EndTutorialBlock()
    {
        TrackAnalytics();
        ShowNextBlock();
    }

    public void TrackAnalytics() => AnalyticsController.TutorialFinishedBlock($"{_currentBlockIndex}_{CurrentKey}");

    public void OnDialogOver() => ShowNextBlock();

    protected override void WhenCreated()
    {
        I = this;
        Log.Info("Removing all stored values");

        // Choosing a quality level loads the scene again, which must not undo the choice.
        QualityController.LevelOfQuality quality = RpgData.QualityLevel;
        RpgDataUtils.DeleteAll();
        RpgData.QualityLevel = quality;
    }

    protected override void WhenEnabled() => CutSceneController.OnDialogEnded += OnDialogOver;

    protected override void WhenStarted()
    {
        ShowNextBlock();
        GlobalAudioManager.Player.setVolume(1f);
        GlobalAudioManager.Player.muteOn();
    }

    protected override void WhenDisabled() => CutSceneController.OnDialogEnded -= OnDialogOver;

    private IEnumerator<Wait> ShowBlock(int index)
    {
        GameTutorialUIController.Instance?.HideCurrent();
        if (index >= elements.Length)
        {
            Log.InfoF("[{0}] : OutOfBoundsException: ShowBlock index {1}, len: {2}", Object.Name, index, elements.Length);
            yield break;
        }

        if (index == elements.Length - 1)
        {
            Log.Info("Saving tutorial progress");
            SimpleQuestSystem.Instance?.ClearQuestData();
            RpgData.IsGameTutorialEnded = true;
        }

        TurorialBlock block = elements[index];
        yield return Wait.Seconds(block.showInSeconds);

        // The game can be paused in the very frame in which a block falls due. A cutscene shown then would cover the pause
        // menu and, as its stage slides away in game time, never leave; so the block waits for play to go on.
        if (GameController.Instance is { IsRunning: false })
            yield return Wait.Until(static () => GameController.Instance?.IsRunning != false);

        bool isShown = Show(block);
        _isBlockComing = false;
        if (block.fallthrough || !isShown)
            ShowNextBlock();
    }

    /// <returns>False for a cutscene that does not exist, and so would never end.</returns>
    private bool Show(TurorialBlock block)
    {
        if (block.Type == PartType.TutorialBlock)
            GameTutorialUIController.Instance?.ShowElement(block.Key);
        else if (CutSceneDialog.Find(dialogs, block.Key) is { } dialog)
            CutSceneController.I?.ShowDialog(dialog);
        else
            return false;

        return true;
    }

    /// <summary>One block of the tutorial.</summary>
    /// <param name="Key">The name of its dialog or of its <see cref="TutorialElement"/>.</param>
    /// <param name="fallthrough">The next block starts as soon as this one has shown.</param>
    public sealed record TurorialBlock(
        string Key, PartType Type = PartType.TutorialBlock, float showInSeconds = 0f, bool fallthrough = false);
}
