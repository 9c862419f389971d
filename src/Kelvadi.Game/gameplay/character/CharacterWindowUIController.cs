/*
 * Writes the player's progress into labels and passes clicks on the point buttons back to that
 * progress. WhenStarted picks up the progress, listens for its stats event and fills the window
 * for the first time. The click handlers redraw nothing themselves: new numbers appear when the
 * event fires or the window is next opened.
 */
namespace Kelvadi.Game.Gameplay;

/// <summary>The character window: the player's numbers, the points to spend on them, and two of the settings.</summary>
public sealed partial class CharacterWindowUIController : AbstractUIConroller
{
    /// <summary>
    /// Taken once, in WhenStarted. Without a player at that moment it stays null: the point buttons
    /// are hidden, and the Add methods only play their click.
    /// </summary>
    private RpgSystem? _progress;

    public static CharacterWindowUIController? Instance { get => field.IfAlive(); private set; }

    /// <summary>The details of one badge, which take the place of <see cref="AchievementsWindow"/>, the list of them all.</summary>
    public SceneObject? AchievementDetails { get; set; }

    public SceneObject? AchievementsWindow { get; set; }

    public required Label freePtsText { get; init; }

    public required Label inteligencePtsText { get; init; }

    public required Label vitalityPtsText { get; init; }

    public required Label strengthPtsText { get; init; }

    public required Label statsLeveLLabel { get; init; }

    public required Label totalExperience { get; init; }

    public required Label healthStats { get; init; }

    public required Label manaStats { get; init; }

    public required Label attackStats { get; init; }

    public required Button vitalityBtn { get; init; }

    public required Button manaBtn { get; init; }

    public required Button strenghtBtn { get; init; }

    public override void Open()
    {
        GeneralActions.Instance?.ShowPreview(true);
        base.Open();
    }

    public override void Close()
    {
        GeneralActions.Instance?.ShowPreview(false);
        // Cleared here, so that the game controller's flag falls whichever way the window is
        // closed.
        GameController.Instance?.IsOpenedCharacterScreen = false;
        base.Close();
    }

    public void UpdateStatsVals()
    {
        // Asks for the current player, not just the stored progress, because greatest health, mana
        // and attack are read through the player. With no player the labels keep their last text.
        if (RpgPlayerController.Instance is not { RPGSYS: var progress } player)
            return;

        freePtsText.Write($"{progress.FreePts}");
        vitalityPtsText.Write($"{progress.HealthPts}");
        inteligencePtsText.Write($"{progress.ManaPts}");
        strengthPtsText.Write($"{progress.AttackPts}");
        totalExperience.Write($"{progress.TotalXp}");
        statsLeveLLabel.Write($"{progress.CurrentLevel}");
        healthStats.Write($"{player.LS.GetMaxHealth()}");
        manaStats.Write($"{player.MaxMana()}");
        attackStats.Write($"{player.GetCurrentAttack()}");
    }

    /// <summary>
    /// A comparison with null is false, so missing progress hides the buttons just as 0 free points
    /// do; 1 point shows them.
    /// </summary>
    public void UpdateSkillButtons() => SetSkillButtons(_progress?.FreePts >= 1);

    public void SetSkillButtons(bool on) => vitalityBtn.IsActive = manaBtn.IsActive = strenghtBtn.IsActive = on;

    public void AddVitality()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        _progress?.IncHealthPts();
    }

    public void AddInteligence()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        _progress?.IncManaPts();
    }

    public void AddStrength()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        _progress?.IncAttackPts();
    }

    public void ShowFreeCoins()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        GeneralActions.Instance?.ShowWatchVideoForMoney();
    }

    public void TurnBlood(bool on)
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        RpgData.IsBloodMode = on;
    }

    public void TurnFixedCamera(bool isFixed)
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        GeneralActions.Instance?.SetCameraModeFixed(isFixed);
    }

    protected override void WhenCreated() => Instance = this;

    protected override void WhenStarted()
    {
        _progress = RpgPlayerController.Instance?.RPGSYS;
        _progress?.onStatsChanged += Refresh;
        // The event reports only later changes, so the first values have to be written here.
        Refresh();
    }

    /// <summary>
    /// Unsubscribes from the stored progress, the same object that was subscribed to, even if the
    /// player's instance has changed since.
    /// </summary>
    protected override void WhenDestroyed() => _progress?.onStatsChanged -= Refresh;

    // Experience changes without the stats event.
    protected override void OnOpened() => Refresh();

    private void Refresh()
    {
        UpdateSkillButtons();
        UpdateStatsVals();
    }
}
