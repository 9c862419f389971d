/*
 * Steps through the tips over a shared overlay, with _index naming the next tip rather than the
 * one on screen. Starting with a mate, or a cub added while the risen count is zero, calls
 * ShowTipWithDelay, which shows a tip and moves the index on.
 */
namespace Kelvadi.Game.Story;

/// <summary>The tips at home: one when the player comes with a mate, the next when the first cub is born.</summary>
public sealed class HomeTutorialUIController : TipController
{
    private const float NoticeSeconds = 1.5f;

    public static HomeTutorialUIController? Instance { get => field.IfAlive(); private set; }

    public required Image RootOverlay { get; init; }

    public required SceneObject findMateFirstWindow { get; init; }

    public void ShowTipWithDelay() => After(TutorialElement.UsualDelay, ShowCurrentAndMoveToNext);

    public void ShowCurrentAndMoveToNext()
    {
        ShowCurrent();
        // Stops at the length: with two tips the index goes 1, 2, 2, and from then on ShowCurrent
        // only logs.
        _index = Math.Min(_index + 1, tutorialElements.Length);
    }

    public void ShowCurrent()
    {
        if (_index >= tutorialElements.Length)
        {
            World.Log.Info("[GameTutorialUIController] is ENDED");
            return;
        }

        RootOverlay.IsActive = true;
        ShowStep(_index, withHint: true);
    }

    public void HideCurrent()
    {
        // The index has already moved on, so after the first of the tips it is 1 and step 0 is
        // hidden.
        HideStep(_index - 1);
        RootOverlay.IsActive = false;
    }

    public void CompleteHomeTutorial()
    {
        HideEverything();
        RootOverlay.IsActive = false;
    }

    public void ShowFindMateFirst()
    {
        findMateFirstWindow.IsActive = true;
        After(NoticeSeconds, () => findMateFirstWindow.IsActive = false);
    }

    public void CubAdded(CubData cub)
    {
        if (RpgData.TotalCubsRised == 0)
            ShowTipWithDelay();
    }

    protected override void WhenCreated() => Instance = this;

    protected override void WhenEnabled() => CubSystem.OnCubAdded += CubAdded;

    protected override void WhenStarted()
    {
        if (RpgData.FindMate)
            ShowTipWithDelay();
    }

    protected override void WhenDisabled() => CubSystem.OnCubAdded -= CubAdded;
}
