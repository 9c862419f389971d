/*
 * Displays the level, health and energy that callers push in, without reading them from the player
 * itself. It is also the way into the character window: OpenCharacterWindow readies the preview,
 * the tabs and the skins if the game and its actions exist, then records the event and opens the
 * window in either case.
 */
namespace Kelvadi.Game.Gameplay;

/// <summary>The corner of the HUD with the player's level, health and energy.</summary>
public sealed class PlayerBarUIController : AbstractUIConroller
{
    public static PlayerBarUIController? Instance { get => field.IfAlive(); private set; }

    public required Label playerLevelLabel { get; init; }

    public required Label playerHpLabel { get; init; }

    public required ProgressBar playerHpBar { get; init; }

    public required Label playerManaLabel { get; init; }

    public required ProgressBar playerManaBar { get; init; }

    /// <summary>Shows that there are points to spend.</summary>
    public required SceneObject Paw { get; init; }

    public void SetPlayerLevel(int level) => playerLevelLabel.Write($"{level}");

    public void SetPlayerHealth(int current, int max) => Show(playerHpBar, playerHpLabel, current, max);

    public void SetPlayerMana(int current, int max) => Show(playerManaBar, playerManaLabel, current, max);

    public void TurnLevelUpHighlight(bool on) => Paw.IsActive = on;

    public void OpenCharacterWindow()
    {
        // Opening the window is enough to clear the highlight, whether or not points get spent.
        TurnLevelUpHighlight(false);
        if (GameController.Instance is { } game && GeneralActions.Instance is { } actions)
        {
            game.IsOpenedCharacterScreen = true;
            actions.PreviewPlayer();
            actions.TabsActivator?.SetActiveOverlay(0);
            // Ads are held back until the tutorial has ended.
            if (RpgData.IsGameTutorialEnded)
                actions.ShowInterstitialAdsOnSecondTime();
            else
                World.Log.Info("Tutorial not ended");
            actions.SkinManagerSetPlayer();
        }
        else
        {
            World.Log.Info("Error no gmae controlller");
        }

        AnalyticsController.StatsOpen();
        CharacterWindowUIController.Instance?.Open();
    }

    protected override void WhenCreated() => Instance = this;

    /// <summary>
    /// Health of 30 out of 120 sets the bar to 0.25 and writes "30/120".
    /// </summary>
    private static void Show(ProgressBar bar, Label label, int current, int max)
    {
        // The cast has to come before the division, or whole-number division would give 0 for all
        // values from 0 up to just below max.
        bar.SetProgress((float)current / max);
        label.Write($"{current}/{max}");
    }
}
