/*
 * Each button handler opens its tab through Show, then adjusts what goes with it and reports the
 * visit to analytics. The stats and modify tabs preview the player, and the achievements and
 * settings tabs hide the preview. The info tab leaves the preview as it is and sends its details
 * controller back instead.
 */
namespace Kelvadi.Game.Gameplay;

/// <summary>Shows one tab of the character window at a time, with the model preview set to suit it.</summary>
public sealed class CharacterWindowTabController : Component
{
    public SceneObject? StatsTab { get; set; }

    public SceneObject? ModifyTab { get; set; }

    public SceneObject? InfoTab { get; set; }

    public SceneObject? AchivmentsTab { get; set; }

    public SceneObject? SettingsTab { get; set; }

    public DetailsInfoWindowTabController? detailsController { get; set; }

    public void OnStatsBtnAction()
    {
        Show(StatsTab);
        GeneralActions.Instance?.PreviewPlayer();
        AnalyticsController.CharacterTab();
    }

    public void OnModifyBtnAction()
    {
        Show(ModifyTab);
        GeneralActions.Instance?.PreviewPlayer();
        AnalyticsController.SkinsTab();
    }

    public void OnInfoBtnAction()
    {
        Show(InfoTab);
        detailsController?.OnBack();
        AnalyticsController.AcademiaTab();
    }

    public void OnAchivmentsBtnAction()
    {
        Show(AchivmentsTab);
        GeneralActions.Instance?.ShowPreview(false);
        AnalyticsController.MissionTab();
    }

    public void OnSettingsBtnAction()
    {
        Show(SettingsTab);
        GeneralActions.Instance?.ShowPreview(false);
        AnalyticsController.SettingsTab();
    }

    private void Show(SceneObject? chosen)
    {
        // One pass opens the chosen tab and closes the others, so no record of the open tab is
        // needed. Unset tabs are skipped; if the chosen one is itself unset, the rest still close.
        foreach (SceneObject? tab in (ReadOnlySpan<SceneObject?>)[StatsTab, ModifyTab, InfoTab, AchivmentsTab, SettingsTab])
            tab?.IsActive = tab == chosen;
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
    }
}
