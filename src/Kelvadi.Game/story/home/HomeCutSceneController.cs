/*
 * Queues the intros that are due on a first visit, then hands dialogs one by one to
 * CutSceneController. Half a second after the start, Begin attaches the level and dialog-ended
 * handlers and shows the top of the stack; each OnDialogEnded then brings the next after a pause.
 * Purchases and level-ups skip the stack and go straight to ShowDialog. The purchase handler
 * follows enabling and disabling, while the handlers from Begin stay until the object is
 * destroyed.
 */
namespace Kelvadi.Game.Story;

/// <summary>Decides when Master Kelv has something to say at home.</summary>
public sealed class HomeCutSceneController : Component
{
    public const string HomeIntro = "HomeIntro";
    public const string BreedIntro = "BreedIntro";
    public const string StatueInfo = "StatueInfo";
    public const string ChickensInfo = "ChickensInfo";
    public const string TrailerInfo = "TrailerInfo";
    public const string LocationInfo = "LocationInfo";

    private const float FirstDelay = 0.5f;
    private const float DelayBetweenDialogs = 2f;

    /// <summary>
    /// Without a stored value the flag reads as true, so a new profile counts as a first visit.
    /// </summary>
    private static readonly ProfileValue<bool> FirstVisit = ProfileValue.Flag("homeCS_firsttime", absent: true);
    private static readonly ProfileValue<bool> FirstVisitWithMate = ProfileValue.Flag("homeCS_firstTimeMate", absent: true);

    /// <summary>
    /// The last name pushed is shown first, so WhenStarted pushes in reverse order.
    /// </summary>
    private readonly Stack<string> _dialogsToShow = [];
    private RpgSystem? _progress;

    /// <summary>Every dialog that it may ask for.</summary>
    public static IReadOnlyList<string> DialogNames { get; } =
        [HomeIntro, BreedIntro, StatueInfo, ChickensInfo, TrailerInfo, LocationInfo];

    public static HomeCutSceneController? I { get => field.IfAlive(); private set; }

    public static bool IsFirstTime { get => FirstVisit.Get(); set => FirstVisit.Set(value); }

    public static bool IsFirstTimeWithMate { get => FirstVisitWithMate.Get(); set => FirstVisitWithMate.Set(value); }

    public static bool FirstTimeWithMate => RpgData.FindMate && IsFirstTimeWithMate;

    public required CutSceneDialog[] dialogs { get; init; }

    public static void OnStatueBought() => I?.StatueBought();

    public static void OnChikensBought() => I?.ChikensBought();

    public static void OnTrailerBought() => I?.TrailerBought();

    public void TryShowDialog()
    {
        if (_dialogsToShow.TryPop(out string? key))
            ShowDialog(key);
    }

    /// <summary>The cutscene waits its turn behind any window, and behind another cutscene.</summary>
    public void ShowDialog(string key)
    {
        // Find logs a missing name, and the next waiting dialog is tried so that one gap does not
        // hold up the rest. Each try pops a name, so this ends at an empty stack.
        if (CutSceneDialog.Find(dialogs, key) is { } dialog)
            this.WhenNoWindowIsOpen(() => CutSceneController.I?.ShowDialog(dialog));
        else
            TryShowDialog();
    }

    /// <summary>
    /// The event is static, so the end of a purchase dialog also moves the stack on.
    /// </summary>
    public void OnDialogOver() => After(DelayBetweenDialogs, TryShowDialog);

    public void OnHomeItemBought(HomeItemType type)
    {
        if (type == HomeItemType.ISLAND_STATUE_OF_MASTER_KELV)
            StatueBought();
        else if (type == HomeItemType.ISLAND_CHICKENS)
            ChikensBought();
        else if (type == HomeItemType.ISLAND_TRAILER)
            TrailerBought();
    }

    public void StatueBought() => ShowDialog(StatueInfo);

    public void ChikensBought() => ShowDialog(ChickensInfo);

    public void TrailerBought() => ShowDialog(TrailerInfo);

    public void OnLvlUp(int level)
    {
        // Equality keeps later levels from showing the dialog again.
        if (level == GameConfig.MinDlcLevel)
            ShowDialog(LocationInfo);
    }

    protected override void WhenCreated() => I = this;

    protected override void WhenEnabled() => RpgData.OnHomeItemBought += OnHomeItemBought;

    protected override void WhenStarted()
    {
        if (FirstTimeWithMate)
        {
            // Cleared when the dialog is queued, not when it is shown, so a later visit does not
            // queue it again.
            IsFirstTimeWithMate = false;
            _dialogsToShow.Push(BreedIntro);
        }

        if (IsFirstTime)
        {
            IsFirstTime = false;
            // Pushed after BreedIntro, so when both are due HomeIntro plays first.
            _dialogsToShow.Push(HomeIntro);
        }

        After(FirstDelay, Begin);
    }

    protected override void WhenDisabled() => RpgData.OnHomeItemBought -= OnHomeItemBought;

    protected override void WhenDestroyed()
    {
        // Still null if the object goes before Begin has run; removing a handler that was not
        // added does nothing.
        _progress?.OnLevelUp -= OnLvlUp;
        CutSceneController.OnDialogEnded -= OnDialogOver;
    }

    private void Begin()
    {
        // Kept in a field so that WhenDestroyed unsubscribes from this same object, whatever
        // Instance gives by then.
        _progress = RpgPlayerController.Instance?.RPGSYS;
        _progress?.OnLevelUp += OnLvlUp;
        CutSceneController.OnDialogEnded += OnDialogOver;
        TryShowDialog();
    }
}
